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

    /// <summary>
    /// Where things of these sizes land over a grid of cells across an area, one a cell as <see cref="Strewn"/> lays them,
    /// each whole within its cell: see the other form.
    /// </summary>
    public static (Vec2 At, float Angle)[] Landings(IReadOnlyList<Vec2> sizes, Rect area, float maxTilt)
    {
        var (columns, rows) = GridFor(sizes.Count, area);
        var cell = new Vec2(area.Width / columns, area.Height / rows);
        var cells = Enumerable.Range(0, columns * rows)
            .Select(k => new Rect(area.X + cell.X * (k % columns), area.Y + cell.Y * (k / columns), cell.X, cell.Y)).ToArray();
        return Landings(sizes, cells, maxTilt);
    }

    /// <summary>
    /// Where things of these sizes land, one in each of these cells in random order, turned at random by up to
    /// <paramref name="maxTilt"/> degrees either way and whole within the cell: a thing that no such turn fits lies a
    /// quarter turned, and one that fits no way at all takes the turn that overflows least. Cells that do not overlap
    /// keep the things apart.
    /// </summary>
    public static (Vec2 At, float Angle)[] Landings(IReadOnlyList<Vec2> sizes, IReadOnlyList<Rect> cells, float maxTilt)
    {
        if (cells.Count < sizes.Count)
            throw new ArgumentException($"{sizes.Count} things need as many cells, not {cells.Count}.", nameof(cells));
        var order = Enumerable.Range(0, cells.Count).ToArray();
        var landings = new (Vec2 At, float Angle)[sizes.Count];
        for (var i = 0; i < sizes.Count; i++)
        {
            var k = Rng.Range(i, order.Length);
            (order[i], order[k]) = (order[k], order[i]);
            var cell = cells[order[i]];
            var angle = TurnToFit(sizes[i], cell.Size, maxTilt);
            var slack = Vec2.Max((cell.Size - Extent(sizes[i], angle)) / 2, Vec2.Zero);
            landings[i] = (cell.Center + (Rng.Range(-slack.X, slack.X), Rng.Range(-slack.Y, slack.Y)), angle);
        }
        return landings;
    }

    private const int TurnsTried = 6;

    private static float TurnToFit(Vec2 size, Vec2 room, float maxTilt)
    {
        var quarter = Rng.Chance(0.5f) ? 90f : -90f;
        var (best, least) = (0f, float.MaxValue);
        for (var i = 0; i < TurnsTried + 2; i++)
        {
            var angle = i < TurnsTried ? Rng.Range(-maxTilt, maxTilt) : i == TurnsTried ? 0 : quarter;
            var over = Vec2.Max(Extent(size, angle) - room, Vec2.Zero);
            if (over == Vec2.Zero)
                return angle;
            if (over.X + over.Y < least)
                (best, least) = (angle, over.X + over.Y);
        }
        return best;
    }

    /// <summary>The width and height that a thing of this size covers, turned by this angle.</summary>
    public static Vec2 Extent(Vec2 size, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
        (sin, cos) = (MathF.Abs(sin), MathF.Abs(cos));
        return new(size.X * cos + size.Y * sin, size.X * sin + size.Y * cos);
    }

    private static (int Columns, int Rows) GridFor(int count, Rect area)
    {
        var columns = Math.Max(1, (int)MathF.Round(MathF.Sqrt(Math.Max(count, 1) * area.Width / area.Height)));
        return (columns, (Math.Max(count, 1) + columns - 1) / columns);
    }
}
