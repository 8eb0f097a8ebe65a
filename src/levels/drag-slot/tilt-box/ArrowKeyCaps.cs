namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Arrow keys lying by the box, each pressed down and lit while its key is held, so that the keys show how to tilt. Until
/// the player first tilts, one of them mimes being pressed.
/// </summary>
public sealed class ArrowKeyCaps : Component
{
    private const float Travel = 0.03f;
    private static readonly Color Lit = "#FFD66B";

    public required (SpriteRenderer Cap, Vec2 Way)[] Keys { get; init; }

    /// <summary>The way that a key mimes being pressed, over and over, until the first touch or key.</summary>
    public Vec2 Mimed { get; init; }

    private float[] rest = [];
    private Vec2 shown;
    private bool hasTilted;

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
        var held = hasTilted ? Input.Axes : shown;
        foreach (var ((cap, way), y) in Keys.Zip(rest))
        {
            var isDown = Vec2.Dot(held, way) > 0;
            cap.Color = isDown ? Lit : Color.White;
            cap.Node.LocalY = isDown ? y - Travel : y;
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
