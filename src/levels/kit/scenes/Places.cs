namespace Quorrel.Kit;

/// <summary>Where things stand: evenly spaced, or strewn at random but apart.</summary>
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
        var (columns, rows) = GridFor(count, area);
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

    /// <summary>
    /// Where things of these sizes land in rows across an area, side by side: the widest are shared out first, each to
    /// the row that is least full, and along a row they lie in random order with the room left over spread evenly between
    /// and beside them, so that none overlaps another while a row's things fit its width; a row too full for that squeezes
    /// them evenly. Each is turned by up to its own tilt either way, and lies whole within the area where it fits.
    /// </summary>
    public static (Vec2 At, float Angle)[] InRows(IReadOnlyList<Vec2> sizes, Rect area, int rows, IReadOnlyList<float> maxTilts,
        float jitter = 0.05f)
    {
        var angles = sizes.Select((_, i) => maxTilts[i] > 0 ? Rng.Range(-maxTilts[i], maxTilts[i]) : 0).ToArray();
        var extents = sizes.Select((size, i) => Extent(size, angles[i])).ToArray();
        var landings = new (Vec2 At, float Angle)[sizes.Count];
        var laid = ShareOut(extents, rows).Select(line =>
        {
            var order = line.OrderBy(_ => Rng.Value).ToList();
            return (Line: order, Angles: order.Select(i => angles[i]).ToList(), Extents: order.Select(i => extents[i]).ToList());
        }).Where(row => row.Line.Count > 0).ToList();
        // Each row is as tall as its tallest thing, and the height to spare lies between and beside the rows, as along them.
        var heights = laid.Select(row => row.Extents.Max(extent => extent.Y)).ToList();
        var spareY = area.Height - heights.Sum();
        var squeezedY = spareY < 0 && laid.Count > 1;
        var gapY = squeezedY ? spareY / (laid.Count - 1) : spareY / Math.Max(1, laid.Count);
        var y = area.Top - (squeezedY ? 0 : gapY / 2);
        foreach (var ((line, turns, spans), height) in laid.Zip(heights))
        {
            LayRow(line, turns, spans, y - height / 2, height, area, jitter, landings);
            y -= height + gapY;
        }
        return landings;
    }

    // The widest first, each to the row that is least full.
    private static List<int>[] ShareOut(Vec2[] extents, int rows)
    {
        var lines = Enumerable.Range(0, rows).Select(_ => new List<int>()).ToArray();
        var widths = new float[rows];
        foreach (var i in Enumerable.Range(0, extents.Length).OrderByDescending(i => extents[i].X))
        {
            var row = Array.IndexOf(widths, widths.Min());
            lines[row].Add(i);
            widths[row] += extents[i].X;
        }
        return lines;
    }

    // One row's things side by side about its middle height, each stirred up or down within the row's height by up to
    // the jitter, and kept whole within the area.
    private static void LayRow(List<int> line, List<float> turns, List<Vec2> spans, float middle, float height, Rect area,
        float jitter, (Vec2 At, float Angle)[] landings)
    {
        // Room to spare goes between and beside them; a shortfall is shared between them, the outer two at the edges.
        var free = area.Width - spans.Sum(extent => extent.X);
        var squeezed = free < 0 && line.Count > 1;
        var gap = squeezed ? free / (line.Count - 1) : free / line.Count;
        var x = area.Left + (squeezed ? 0 : gap / 2);
        for (var k = 0; k < line.Count; k++)
        {
            var extent = spans[k];
            var slack = MathF.Max(0, MathF.Min(jitter, (height - extent.Y) / 2));
            var half = Vec2.Min(extent / 2, area.Size / 2);
            var at = new Vec2(
                Math.Clamp(x + extent.X / 2, area.Left + half.X, area.Right - half.X),
                Math.Clamp(middle + Rng.Range(-slack, slack), area.Bottom + half.Y, area.Top - half.Y));
            landings[line[k]] = (at, turns[k]);
            x += extent.X + gap;
        }
    }

    private const int DrawsTried = 24;

    /// <summary>
    /// Random points, each drawn anywhere within its own range as a level's rules give it, and drawn again while the thing
    /// there would overlap one placed before it or a spot to keep clear: a thing that finds no clear draw takes the one
    /// that overlaps least. The ranges stay as written; only which draw is kept changes.
    /// </summary>
    /// <param name="gap">How far apart the things' boxes are kept.</param>
    /// <param name="keepClear">Places, targets and the like that no thing should cover.</param>
    /// <param name="draws">How many draws each thing may take to find a clear spot: more, where a crowded range leaves
    /// only narrow gaps.</param>
    public static Vec2[] Apart(IReadOnlyList<Rect> ranges, IReadOnlyList<Vec2> sizes, float gap = 0,
        IReadOnlyList<Rect>? keepClear = null, int draws = DrawsTried) =>
        Apart(ranges, sizes, keepClear ?? [], (i, at) => Rect.Around(at, sizes[i]).Grown(gap / 2), OverlapArea, draws);

    /// <summary>
    /// Things already strewn apart one after another, each drawn again within its own range against all the others where
    /// they now lie: the last of a crowded range find only the gaps the rest left, often on another thing. A thing moves
    /// only to a draw that it overlaps less, so nothing ends worse placed, and the ranges stay as written.
    /// </summary>
    /// <param name="points">Where the things lie, moved in place.</param>
    /// <param name="keepClear">Spots that stay put, as places or a thing not settled with the rest.</param>
    /// <param name="weight">How many times over an overlap with another thing counts, against once for a kept spot.</param>
    public static void Settle(Vec2[] points, IReadOnlyList<Rect> ranges, IReadOnlyList<Vec2> sizes, float gap = 0,
        IReadOnlyList<Rect>? keepClear = null, float weight = 1, int rounds = 1, int draws = DrawsTried)
    {
        if (ranges.Count != points.Length || sizes.Count != points.Length)
            throw new ArgumentException($"{points.Length} things need as many ranges and sizes.", nameof(ranges));
        var kept = keepClear ?? [];
        Rect Box(int i, Vec2 at) => Rect.Around(at, sizes[i]).Grown(gap / 2);
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < points.Length; i++)
            {
                float Cost(Vec2 at)
                {
                    var box = Box(i, at);
                    var others = 0f;
                    for (var j = 0; j < points.Length; j++)
                        others += j == i ? 0 : OverlapArea(box, Box(j, points[j]));
                    return kept.Sum(spot => OverlapArea(box, spot)) + weight * others;
                }
                var least = Cost(points[i]);
                for (var draw = 0; draw < draws && least > 0; draw++)
                {
                    var at = Rng.In(ranges[i]);
                    if (Cost(at) is var cost && cost < least)
                        (points[i], least) = (at, cost);
                }
            }
        }
    }

    /// <summary>The same for things that share one range.</summary>
    public static Vec2[] Apart(Rect range, IReadOnlyList<Vec2> sizes, float gap = 0, IReadOnlyList<Rect>? keepClear = null) =>
        Apart([.. sizes.Select(_ => range)], sizes, gap, keepClear);

    /// <summary>
    /// The same for things that lie turned, each by its own angle in degrees, judged as they lie: the upright box around a
    /// long thing lying aslant is up to twice its own area, and judging by it turns down spots that are really clear.
    /// </summary>
    public static Vec2[] Apart(IReadOnlyList<Rect> ranges, IReadOnlyList<Vec2> sizes, IReadOnlyList<float> angles, float gap = 0,
        IReadOnlyList<Rect>? keepClear = null)
    {
        if (angles.Count != sizes.Count)
            throw new ArgumentException($"{sizes.Count} things need as many angles, not {angles.Count}.", nameof(angles));
        return Apart(ranges, sizes, [.. (keepClear ?? []).Select(spot => Corners(spot.Center, spot.Size, 0))],
            (i, at) => Corners(at, sizes[i] + Vec2.One * gap, angles[i]), OverlapArea, DrawsTried);
    }

    /// <summary>The same for turned things that share one range.</summary>
    public static Vec2[] Apart(Rect range, IReadOnlyList<Vec2> sizes, IReadOnlyList<float> angles, float gap = 0,
        IReadOnlyList<Rect>? keepClear = null) =>
        Apart([.. sizes.Select(_ => range)], sizes, angles, gap, keepClear);

    private static Vec2[] Apart<TBox>(IReadOnlyList<Rect> ranges, IReadOnlyList<Vec2> sizes, IEnumerable<TBox> keepClear,
        Func<int, Vec2, TBox> boxAt, Func<TBox, TBox, float> overlap, int draws)
    {
        if (ranges.Count != sizes.Count)
            throw new ArgumentException($"{sizes.Count} things need as many ranges, not {ranges.Count}.", nameof(ranges));
        List<TBox> taken = [.. keepClear];
        var points = new Vec2[sizes.Count];
        for (var i = 0; i < sizes.Count; i++)
        {
            var (best, least) = (Vec2.Zero, float.MaxValue);
            for (var draw = 0; draw < draws && least > 0; draw++)
            {
                var at = Rng.In(ranges[i]);
                var box = boxAt(i, at);
                var over = taken.Sum(other => overlap(box, other));
                if (over < least)
                    (best, least) = (at, over);
            }
            points[i] = best;
            taken.Add(boxAt(i, best));
        }
        return points;
    }

    /// <summary>How much of two boxes lies in both.</summary>
    public static float OverlapArea(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left))
        * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom));

    /// <summary>How much of two things of these sizes, standing at these points and turned by these angles, lies in both.</summary>
    public static float OverlapArea(Vec2 atA, Vec2 sizeA, float angleA, Vec2 atB, Vec2 sizeB, float angleB) =>
        OverlapArea(Corners(atA, sizeA, angleA), Corners(atB, sizeB, angleB));

    /// <summary>A box's corners, anticlockwise.</summary>
    private static Vec2[] Corners(Vec2 at, Vec2 size, float angle)
    {
        var half = size / 2;
        return [.. new Vec2[] { (-half.X, -half.Y), (half.X, -half.Y), (half.X, half.Y), (-half.X, half.Y) }
            .Select(corner => at + corner.Rotated(angle))];
    }

    /// <summary>The area two convex outlines, both anticlockwise, share: the one cut down to the inside of each of the other's sides.</summary>
    private static float OverlapArea(Vec2[] a, Vec2[] b)
    {
        IReadOnlyList<Vec2> inside = a;
        for (var k = 0; k < b.Length && inside.Count > 0; k++)
        {
            var (from, to) = (b[k], b[(k + 1) % b.Length]);
            float Side(Vec2 p) => Vec2.Cross(to - from, p - from);
            var cut = new List<Vec2>();
            for (var m = 0; m < inside.Count; m++)
            {
                var (p, q) = (inside[m], inside[(m + 1) % inside.Count]);
                var (sp, sq) = (Side(p), Side(q));
                if (sp >= 0)
                    cut.Add(p);
                if ((sp >= 0) != (sq >= 0))
                    cut.Add(p + (q - p) * (sp / (sp - sq)));
            }
            inside = cut;
        }
        var area = 0f;
        for (var m = 0; m < inside.Count; m++)
            area += Vec2.Cross(inside[m], inside[(m + 1) % inside.Count]);
        return MathF.Max(0, area / 2);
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

    // A grid over the area with a cell for each of the things, its cells about square.
    private static (int Columns, int Rows) GridFor(int count, Rect area)
    {
        var columns = Math.Max(1, (int)MathF.Round(MathF.Sqrt(Math.Max(count, 1) * area.Width / area.Height)));
        return (columns, (Math.Max(count, 1) + columns - 1) / columns);
    }
}
