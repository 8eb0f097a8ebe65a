namespace Quorrel.Levels.TouchGames;

/// <summary>
/// Keeps the top line's places unseen while they sit behind the bar at the top, and fades them in as the lines are
/// lowered to bring that line into view.
/// </summary>
public sealed class ShownWhenLowered : Component
{
    private const float Fade = 0.6f;

    public required SpriteRenderer[] places;

    private float startY;

    protected override void OnFirstFrame()
    {
        startY = Node.Y;
        foreach (var place in places)
            place.Alpha = 0;
    }

    protected override void OnFrame()
    {
        if (Node.Y > startY - 0.05f)
            return;

        foreach (var place in places)
            place.FadeTo(1, Fade);
        Enabled = false;
    }
}
