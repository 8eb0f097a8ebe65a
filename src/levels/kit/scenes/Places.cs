namespace Quorrel.Kit;

/// <summary>Evenly spaced places.</summary>
public static class Places
{
    public static Vec2[] Row(int count, Vec2 centre, float spacing) => Grid(count, 1, centre, (spacing, 0));

    /// <summary>From the top down.</summary>
    public static Vec2[] Column(int count, Vec2 centre, float spacing) => Grid(1, count, centre, (0, spacing));

    /// <summary>In reading order.</summary>
    public static Vec2[] Grid(int columns, int rows, Vec2 centre, Vec2 spacing) =>
        [.. Enumerable.Range(0, columns * rows).Select(i =>
            centre + spacing * (i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns))];

    /// <summary>Clockwise from the top.</summary>
    public static Vec2[] Ring(int count, Vec2 centre, float radius) =>
        [.. Enumerable.Range(0, count).Select(i => centre + Vec2.FromAngle(90 - 360f * i / count) * radius)];

    /// <summary>
    /// Random points over an area, one in each of as many cells of a grid over it, in random order: things strewn this way
    /// land loosely, and never all in one heap.
    /// </summary>
    /// <param name="jitter">How far a point may stray from its cell's middle, as a share of the cell.</param>
    public static Vec2[] Strewn(int count, Rect area, float jitter = 0.25f)
    {
        if (count <= 0)
            return [];
        var columns = Math.Max(1, (int)MathF.Round(MathF.Sqrt(count * area.Width / area.Height)));
        var rows = (count + columns - 1) / columns;
        var cell = new Vec2(area.Width / columns, area.Height / rows);
        var cells = Enumerable.Range(0, columns * rows).ToList();
        var points = new Vec2[count];
        for (var i = 0; i < count; i++)
        {
            var k = Rng.Range(i, cells.Count);
            (cells[i], cells[k]) = (cells[k], cells[i]);
            var middle = area.Min + cell * (cells[i] % columns + 0.5f, cells[i] / columns + 0.5f);
            points[i] = middle + cell * (Rng.Range(-jitter, jitter), Rng.Range(-jitter, jitter));
        }
        return points;
    }
}
