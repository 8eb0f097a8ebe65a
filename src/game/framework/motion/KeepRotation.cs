namespace Quorrel.Game;

/// <summary>Holds its node at one world rotation, however its parents turn.</summary>
public sealed class KeepRotation : Component
{
    public Rotation rotation = Rotation.None;

    protected override void OnEnabled() => Node.Rotation = rotation;

    protected override void OnFrame() => Node.Rotation = rotation;

    // Again after the tweens, or the picture would lag a frame behind a turning parent.
    protected override void OnLateFrame() => Node.Rotation = rotation;
}
