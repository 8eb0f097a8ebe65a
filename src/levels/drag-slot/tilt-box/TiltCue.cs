namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Arrow keys lying by the box, each pressed down and lit while its key is held, so that the keys show how to tilt. Until
/// the player first tilts, one of them mimes being pressed, and a little card beside them rocks a box from side to side
/// with its ball rolling to the low end.
/// </summary>
public sealed class ArrowKeyCaps : Component
{
    private const float Travel = 0.03f;
    private static readonly Color Lit = "#FFD66B";

    public required (SpriteRenderer Cap, Vec2 Way)[] Keys { get; init; }

    /// <summary>The way that a key mimes being pressed, over and over, until the first touch or key.</summary>
    public Vec2 Mimed { get; init; }

    /// <summary>The first ball's way home, drawn until the player first tilts, and then faded out.</summary>
    public Node? Route { get; set; }

    /// <summary>The card's tray, turned about its stand, and the ball that rolls along it.</summary>
    public (Node Tray, Node Ball)? Sign { get; init; }

    private const float Rock = 14, RockRate = 2.4f, Roll = 0.55f;
    // It starts leant over, so that even a still picture shows the box tipped and its ball rolled down.
    private float phase = 2.2f, swing = 1;

    private float[] rest = [];
    private Vec2 shown;
    private bool hasTilted, routeFading;
    private const float RouteFade = 0.4f;

    protected override void OnCreated()
    {
        rest = [.. Keys.Select(key => key.Cap.Node.LocalY)];
        if (Mimed != Vec2.Zero)
            StartRoutine(Mime());
    }

    protected override void OnFrame()
    {
        hasTilted |= Input.Axes != Vec2.Zero || (Input.PointerPressed && !Input.IsPointerOverUi)
            || LevelBase.instance.OrNull() is { IsInEndGameState: true };
        if (hasTilted && !routeFading && Route is { } route)
        {
            routeFading = true;
            var lines = route.AllBelow<ITinted>().ToList();
            lines[0].FadeTo(0, RouteFade).OnComplete(() => route.Active = false);
            lines.Skip(1).ToList().ForEach(line => line.FadeTo(0, RouteFade));
        }
        var held = hasTilted ? Input.Axes : shown;
        foreach (var ((cap, way), y) in Keys.Zip(rest))
        {
            var isDown = Vec2.Dot(held, way) > 0;
            cap.Color = isDown ? Lit : Color.White;
            cap.Node.LocalY = isDown ? y - Travel : y;
        }
        if (Sign is var (tray, ball))
        {
            // Once the player tilts, the card settles level and stays out of the way.
            phase += GameTime.Delta * RockRate;
            swing = hasTilted ? swing * MathF.Max(0, 1 - 4 * GameTime.Delta) : 1;
            tray.LocalAngle = Rock * swing * MathF.Sin(phase);
            // The ball lags the tray a little, as a rolling ball does.
            ball.LocalX = -Roll * swing * MathF.Sin(phase - 0.7f);
        }
    }

    private IEnumerator Mime()
    {
        var (up, down) = (Wait.Seconds(0.9f), Wait.Seconds(0.6f));
        while (!hasTilted)
        {
            yield return up;
            shown = Mimed;
            yield return down;
            shown = Vec2.Zero;
        }
    }
}
