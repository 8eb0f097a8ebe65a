/*
 * Records the node's world and local position whenever it is enabled, then writes one of them back
 * in the single phase of the frame that updateType names. All three phase hooks go through
 * ResetIn, while ResetPosition puts the node back at once, whatever the phase.
 */
namespace Quorrel.Game;

/// <summary>Holds its node where it stood when this was enabled.</summary>
public sealed class KeepPosition : Component
{
    public UpdateType updateType;
    public bool local;

    private Vec3 _initialPosition;
    private Vec3 _initialLocalPosition;

    /// <summary>When in the frame the node is put back.</summary>
    public enum UpdateType
    {
        Frame,
        LateFrame,
        PhysicsStep,
    }

    public void ResetPosition()
    {
        if (local)
            Node.LocalPosition = _initialLocalPosition;
        else
            Node.Position = _initialPosition;
    }

    /// <summary>
    /// Both are taken here, so local can be switched later and still find its value.
    /// </summary>
    protected override void OnEnabled() => (_initialPosition, _initialLocalPosition) = (Node.Position, Node.LocalPosition);

    protected override void OnFrame() => ResetIn(UpdateType.Frame);

    protected override void OnLateFrame() => ResetIn(UpdateType.LateFrame);

    protected override void OnPhysicsStep() => ResetIn(UpdateType.PhysicsStep);

    private void ResetIn(UpdateType phase)
    {
        if (phase == updateType)
            ResetPosition();
    }
}
