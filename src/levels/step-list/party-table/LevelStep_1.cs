namespace Marrowin.Party;

/// <summary>The table's one step: the laid table is scattered as it starts, and is done when every listed thing is back.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    private const float FallTime = 0.25f, Stagger = 0.005f, MostLean = 7, Above = 1.2f;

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
        // Side by side in rows; only the laid table's own things lean, the bottle and the glasses stand.
        var landings = Places.InRows(sizes, heap, rows, [.. itemStarts.Select(item => item is Item ? MostLean : 0f)]);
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

    public override bool IsDone() => itemChecks.All(item => item.IsDone);
}
