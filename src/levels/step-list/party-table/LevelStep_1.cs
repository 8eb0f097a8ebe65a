namespace Marrowin.Party;

/// <summary>The table's one step: the laid table is scattered as it starts, and is done when every listed thing is back.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    private const float Height = 5, FallTime = 0.5f, Stagger = 0.025f, MostLean = 30;

    public IItemMoving[] itemStarts = [];
    public IItemMoving[] itemChecks = [];

    /// <summary>Where the scattered things land.</summary>
    public Rect scatter = new(-1.75f, -2.5f, 3.5f, 6.1f);

    public enum Fx { Take, Put, Drop, PourWine }

    public override void OnStart()
    {
        // A cell each, every piece whole within its own at a lean that fits it, so that none lies over another.
        var sizes = itemStarts.Select(item => item.TF.Find<Collider2D>() is { } area ? area.Bounds.Size.XY : Vec2.One).ToList();
        var landings = Places.Landings(sizes, scatter, MostLean);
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

    public override bool IsDone() => itemChecks.All(item => item.IsDone);
}
