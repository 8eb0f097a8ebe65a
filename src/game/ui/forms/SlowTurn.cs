namespace Quorrel.Game;

/// <summary>Turns the rays behind a prize, also while the game is paused.</summary>
public sealed class SlowTurn : Component
{
    private const float DegreesPerSecond = 14;

    // Long enough to slow gently rather than stop.
    private const float SlowingSeconds = 2;

    private float age;

    /// <summary>
    /// Seconds it turns at full speed before slowing to rest; null to turn for ever. Rays over the whole screen that
    /// never rest draw all of it again in every frame, which a card left open for a while need not pay for.
    /// </summary>
    public float? RestsAfter { get; init; }

    protected override void OnFrame()
    {
        age += GameTime.RealDelta;
        var speed = RestsAfter is { } rest ? Maths.Clamp01(1 - (age - rest) / SlowingSeconds) : 1;
        if (speed > 0)
            Node.LocalAngle -= speed * DegreesPerSecond * GameTime.RealDelta;
    }
}
