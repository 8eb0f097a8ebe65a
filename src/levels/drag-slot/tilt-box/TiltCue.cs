namespace Quorrel.Levels.DragSlot;

/// <summary>
/// The cues that say tilt before the player first does: a toy seesaw by the box that rocks its ball from end to end,
/// and the first ball's way home. Once the player tilts, by finger or key, the way fades and the toy settles level.
/// </summary>
public sealed class TiltCue : Component
{
    /// <summary>The first ball's way home, drawn until the player first tilts, and then faded out.</summary>
    public Node? Route { get; set; }

    /// <summary>The toy's board, turned about its stand, and the ball that rolls along it.</summary>
    public (Node Board, Node Ball)? Toy { get; init; }

    private const float Rock = 14, RockRate = 2.4f, Roll = 0.55f;

    /// <summary>How fast the toy's swing dies away once the player has tilted, as a share of it each second.</summary>
    private const float SettleRate = 4;

    /// <summary>How far, in the rocking's phase, the ball lags the board.</summary>
    private const float BallLag = 0.7f;

    // It starts leant over, so that even a still picture shows the board tipped and its ball rolled down.
    private float phase = 2.2f, swing = 1;

    private bool hasTilted, routeFading;
    private const float RouteFade = 0.4f;

    /// <summary>The toy's swing, from 1 while it rocks to 0 once it has settled.</summary>
    public float Swing => swing;

    protected override void OnFrame()
    {
        hasTilted |= Input.Axes != Vec2.Zero || (Input.PointerPressed && !Input.IsPointerOverUi)
            || LevelBase.instance.OrNull() is { IsInEndGameState: true };
        if (hasTilted && !routeFading && Route is { } route)
        {
            routeFading = true;
            route.FadeAwayTree(RouteFade);
        }
        if (Toy is var (board, ball))
        {
            phase += GameTime.Delta * RockRate;
            swing = hasTilted ? swing * MathF.Max(0, 1 - SettleRate * GameTime.Delta) : 1;
            board.LocalAngle = Rock * swing * MathF.Sin(phase);
            // The ball rolls to the low end, lagging the board a little as a rolling ball does.
            ball.LocalX = Roll * swing * MathF.Sin(phase - BallLag);
        }
    }
}
