namespace Quorrel.Game;

/// <summary>Turns the rays behind a prize, also while the game is paused.</summary>
public sealed class SlowTurn : Component
{
    private const float DegreesPerSecond = 14;

    protected override void OnFrame() => Node.LocalAngle -= DegreesPerSecond * GameTime.RealDelta;
}
