namespace Quorrel.Game;

/// <summary>Spins its node about its own z axis.</summary>
public sealed class LoopRotateCircle : Component
{
    public bool clockwise;

    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    protected override void OnFrame() => Node.Rotate((0, 0, (clockwise ? -speed : speed) * GameTime.Delta));
}
