namespace Quorrel.Kit;

/// <summary>
/// Keeps the top of a hanging thing's line at one height in the world, so it stays tied to what it hangs from however
/// the thing is pulled, lowered or grown; the line hides while the thing is at or above that height.
/// </summary>
public sealed class TiedAbove : Component
{
    /// <summary>The line on the thing's node: its first point is where it meets the thing, its last is kept at the top.</summary>
    public required LineRenderer line;

    public required float topY;

    /// <summary>Hangs <paramref name="thing"/> on a line from <paramref name="foot"/>, a point of its own, up to <paramref name="topY"/>.</summary>
    public static LineRenderer Hang(Node thing, Vec3 foot, float topY, float width, Color color, int order, float outline = 0.02f)
    {
        var line = thing.Add(new LineRenderer
        {
            Points = [foot, foot],
            IsLocal = true,
            Width = width,
            Color = color,
            OutlineWidth = outline,
            SortingOrder = order,
        });
        thing.Add(new TiedAbove { line = line, topY = topY });
        return line;
    }

    protected override void OnLateFrame()
    {
        if (line.Points is not [var bottom, var was])
            return;
        var top = Node.ToLocal(Node.Position with { Y = topY }).Y;
        line.Enabled = top > bottom.Y;
        if (was.Y != top)
            line.Points = [bottom, (was.X, top, was.Z)];
    }
}
