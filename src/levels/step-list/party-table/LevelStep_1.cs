namespace Marrowin.Party;

/// <summary>The table's one step: the laid table is scattered as it starts, and is done when every listed thing is back.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    private const float Height = 5, FallTime = 0.5f, Stagger = 0.025f, MostLean = 30;

    public IItemMoving[] itemStarts = [];
    public IItemMoving[] itemChecks = [];

    /// <summary>Where the scattered things land, one to a cell: cells of the sizes of the things, so that each fits one.</summary>
    public Rect[] cells = [];

    public enum Fx { Take, Put, Drop, PourWine }

    public override void OnStart()
    {
        // A cell each, every piece whole within its own at a lean that fits it, so that none lies over another.
        var sizes = itemStarts.Select(item => item.TF.Find<Collider2D>() is { } area ? area.Bounds.Size.XY : Vec2.One).ToList();
        var landings = Land(sizes);
        for (var i = 0; i < itemStarts.Length; i++)
        {
            var item = itemStarts[i];
            var (at, angle) = landings[i];
            item.TF.Position = at.WithZ(0) + new Vec3(0, Height, 0);
            // Nothing is caught in mid-air: each can be taken once it has landed.
            var hits = item.TF.All<Collider2D>().Where(hit => hit.Enabled).ToList();
            hits.ForEach(hit => hit.Enabled = false);
            item.TF.MoveTo(at.WithZ(0), FallTime).Delay(i * Stagger).OnComplete(() => hits.ForEach(hit => hit.Enabled = true));
            if (item is Item piece)
                piece.LeanBy(angle);
        }
    }

    /// <summary>
    /// The largest things choose first, each a free cell at random among those it fits upright or lying across; a thing
    /// that fits none takes the largest cell left.
    /// </summary>
    private (Vec2 At, float Angle)[] Land(IReadOnlyList<Vec2> sizes)
    {
        var free = cells.ToList();
        var landings = new (Vec2 At, float Angle)[sizes.Count];
        foreach (var i in Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].X * sizes[i].Y))
        {
            var size = sizes[i];
            var fitting = free.Where(cell => Fits(size, cell.Size) || Fits((size.Y, size.X), cell.Size)).ToList();
            var cell = fitting.Count > 0 ? fitting[Rng.Range(0, fitting.Count)] : free.MaxBy(cell => cell.Width * cell.Height);
            free.Remove(cell);
            landings[i] = Places.Landings([size], [cell], MostLean)[0];
        }
        return landings;
    }

    private static bool Fits(Vec2 size, Vec2 room) => size.X <= room.X && size.Y <= room.Y;

    public override bool IsDone() => itemChecks.All(item => item.IsDone);
}
