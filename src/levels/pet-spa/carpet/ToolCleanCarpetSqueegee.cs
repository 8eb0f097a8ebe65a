/*
 * Watches the held tool's movement and plays a splash when it has rested for longer than
 * durationCountAsTurnIdle. A move beyond the dead zone records the place and time and arms the
 * splash; firing disarms it until the next such move.
 */
namespace Vantosh.Levels.CleanCarpet;

/// <summary>The squeegee, which pushes the foam off; it splashes once each time it comes to a stop.</summary>
public sealed class ToolCleanCarpetSqueegee : ToolCleanCarpetRubberBroom
{
    public float moveDeadZone = 0.1f;
    public float durationCountAsTurnIdle = 0.2f;
    public ParticleEmitter? vfxOnTurnIdle;
    public Curve mappingDeltaPosZToParticleLifetime = Curve.Linear((0, 0), (1, 1));

    private float _lastTimeMove;
    private Vec3 _prevPos;
    private bool _isPlayFxOnTurnIdle;

    protected override void OnStartUse()
    {
        base.OnStartUse();
        (_prevPos, _lastTimeMove) = (Node.Position, GameTime.Now);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (!IsUsing)
            return;
        var position = Node.Position;
        // _prevPos stays put within the dead zone, so slow movement adds up: three steps of 0.04
        // one way make 0.12 and count as a move.
        if (Vec2.Distance((position.X, position.Z), (_prevPos.X, _prevPos.Z)) > moveDeadZone)
        {
            (_prevPos, _lastTimeMove, _isPlayFxOnTurnIdle) = (position, GameTime.Now, true);
            return;
        }
        if (!_isPlayFxOnTurnIdle || !IsUsable || GameTime.Now - _lastTimeMove <= durationCountAsTurnIdle)
            return;
        _isPlayFxOnTurnIdle = false;
        if (vfxOnTurnIdle is null)
            return;
        // The tool is within the dead zone of _prevPos here, so the curve is read between 0 and
        // moveDeadZone.
        vfxOnTurnIdle.Lifetime = mappingDeltaPosZToParticleLifetime.At(MathF.Abs(position.Z - _prevPos.Z));
        vfxOnTurnIdle.Node.Rotation = Rotation.FromEuler((0, position.Z > _prevPos.Z ? 180 : 0, 0));
        vfxOnTurnIdle.Play();
    }
}
