namespace Marrowin.Party;

/// <summary>The table's one step: the laid table is scattered as it starts, and is done when every listed thing is back.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    private const float FallTime = 0.25f, Stagger = 0.005f, MostLean = 12, Above = 1.2f;

    public IItemMoving[] itemStarts = [];
    public IItemMoving[] itemChecks = [];

    /// <summary>The band of cloth below the laid places where the scattered things land, clear of every place.</summary>
    public Rect heap;

    /// <summary>The thing the guiding hand shows first: it lands on top of the heap.</summary>
    public IItemMoving? first;

    /// <summary>How many rows the heap is laid in.</summary>
    public int rows = 2;

    public enum Fx { Take, Put, Drop, PourWine }

    public override void OnStart()
    {
        var sizes = itemStarts.Select(item => item.TF.Find<Collider2D>() is { } area ? area.Bounds.Size.XY : Vec2.One).ToList();
        var landings = Land(sizes, [.. itemStarts.Select(item => item is Item)]);
        // Smaller things lie over larger ones, so that a bit of each shows; the first thing to take lies over all.
        var order = Enumerable.Range(0, itemStarts.Length).OrderByDescending(i => sizes[i].X * sizes[i].Y).ToList();
        var top = Camera.Main.View.Top;
        for (var i = 0; i < itemStarts.Length; i++)
        {
            var item = itemStarts[i];
            var (at, angle) = landings[i];
            // From above the screen, and quickly, so that the rain is over while the curtain opens: nothing hangs over the
            // table or the capybara once the level shows.
            item.TF.Position = new Vec3(at.X, top + Above + sizes[i].Y, 0);
            var hits = item.TF.All<Collider2D>().Where(hit => hit.Enabled).ToList();
            hits.ForEach(hit => hit.Enabled = false);
            item.TF.MoveTo(at.WithZ(0), FallTime).Delay(i * Stagger).OnComplete(() => hits.ForEach(hit => hit.Enabled = true));
            item.OrderLayer = item == first ? 10 + itemStarts.Length : 10 + order.IndexOf(i);
            if (item is Item piece)
                piece.LeanBy(angle);
        }
    }

    /// <summary>
    /// Lays the things in rows across the heap, each row as wide in all as the others, the largest shared out first; along a
    /// row they are spaced evenly, overlapping where the row is too full, and every one lies whole within the heap. Only those
    /// that may lean are turned.
    /// </summary>
    public (Vec2 At, float Angle)[] Land(IReadOnlyList<Vec2> sizes, IReadOnlyList<bool> leans)
    {
        var lines = Enumerable.Range(0, rows).Select(_ => new List<int>()).ToArray();
        var widths = new float[rows];
        foreach (var i in Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].X * sizes[i].Y))
        {
            var row = Array.IndexOf(widths, widths.Min());
            lines[row].Add(i);
            widths[row] += sizes[i].X;
        }
        var landings = new (Vec2 At, float Angle)[sizes.Count];
        var height = heap.Height / rows;
        for (var row = 0; row < rows; row++)
        {
            var line = lines[row].OrderBy(_ => Rng.Value).ToList();
            if (line.Count == 0)
                continue;
            var y = heap.Top - height * (row + 0.5f);
            // Centres spread from the first's half width in from the left to the last's from the right.
            var (left, right) = (heap.Left + sizes[line[0]].X / 2, heap.Right - sizes[line[^1]].X / 2);
            var span = line.Take(line.Count - 1).Select((i, k) => (sizes[i].X + sizes[line[k + 1]].X) / 2).Sum();
            var x = left;
            for (var k = 0; k < line.Count; k++)
            {
                var i = line[k];
                var angle = leans[i] ? Rng.Range(-MostLean, MostLean) : 0;
                var extent = Extent(sizes[i], angle);
                var at = new Vec2(x, y + Rng.Range(-0.1f, 0.1f));
                landings[i] = (Clamp(at, extent), angle);
                if (k < line.Count - 1)
                    x += (sizes[i].X + sizes[line[k + 1]].X) / 2 * (span > 0 ? (right - left) / span : 0);
            }
        }
        return landings;
    }

    private Vec2 Clamp(Vec2 at, Vec2 extent)
    {
        var half = Vec2.Min(extent / 2, heap.Size / 2);
        return new(Math.Clamp(at.X, heap.Left + half.X, heap.Right - half.X), Math.Clamp(at.Y, heap.Bottom + half.Y, heap.Top - half.Y));
    }

    /// <summary>The upright box of a thing of this size turned by so many degrees.</summary>
    private static Vec2 Extent(Vec2 size, float degrees)
    {
        var (c, s) = (MathF.Abs(MathF.Cos(degrees * Maths.ToRadians)), MathF.Abs(MathF.Sin(degrees * Maths.ToRadians)));
        return new(size.X * c + size.Y * s, size.X * s + size.Y * c);
    }

    public override bool IsDone() => itemChecks.All(item => item.IsDone);
}
