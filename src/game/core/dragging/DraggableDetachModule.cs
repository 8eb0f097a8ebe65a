/*
 * Carries tunable values and one flag for other code to read, covering pull distances, haptics,
 * sound and visual effects. The sound, node, emitter and renderer start as null, so a reader must
 * allow for their absence.
 */
namespace Utilities;

/// <summary>Settings for something that comes loose when it is pulled. It has no behaviour of its own.</summary>
public sealed class DraggableDetachModule : Component
{
    public float distanceDragCauseDetach = 3;
    /// <summary>
    /// By default a straight line, giving back the ratio it is asked for.
    /// </summary>
    public Curve distanceReduceRateByDragDistanceRatio = Curve.Linear((0, 0), (1, 1));
    public Curve dragMoveBeforeDetach = Curve.Linear((0, 0), (1, 1));
    public float positionLerpSpeed = 0.5f;
    public HapticPattern hapticDrag = HapticPattern.SoftImpact;
    public float deltaDistanceDragTriggerHaptic = 0.5f;
    public Sound? sfxDetach;
    public Vec2 sfxDetachRandoPitch = (0.9f, 1.1f);
    public HapticPattern hapticDetach = HapticPattern.MediumImpact;
    public int numTouchCauseDetach = 3;
    public float dragDistanceCauseDetach = 0.5f;
    public Node? shakeTransform;
    public ParticleEmitter? vfxDetach;
    public SpriteRenderer? spriteRenderer;

    /// <summary>
    /// Starts false and is changed only from outside.
    /// </summary>
    public bool IsDetached { get; set; }
}
