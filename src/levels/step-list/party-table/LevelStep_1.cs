namespace Marrowin.Party;

/// <summary>The table's one step: the laid table is scattered as it starts, and is done when every listed thing is back.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    public const float FallTime = 0.5f, Stagger = 0.025f, Drop = 5;

    /// <summary>Where the scattered things land: their middles, anywhere over the table.</summary>
    public static readonly Rect Landing = Rect.FromCorners((-1.75f, -2.5f), (1.75f, 3.6f));

    /// <summary>How many draws each may take to find a clear spot: the table leaves only narrow gaps between its places.</summary>
    private const int Draws = 1000;

    /// <summary>How far apart the landed things' boxes are kept, where they can be.</summary>
    private const float Gap = 0.2f;

    /// <summary>How many times over an overlap with the first thing or the hand on it counts against a spot.</summary>
    private const int LeadWeight = 6;

    /// <summary>How many times over an overlap with another thing counts against a spot, against once for a place.</summary>
    private const int ThingWeight = 2;

    /// <summary>How many times over every thing but the first is drawn again, against all the others as they lie.</summary>
    private const int Rounds = 8;

    /// <summary>How many fall first, down before the curtain has opened.</summary>
    private const int EarlyOnes = 4;

    public IItemMoving[] itemStarts = [];
    public IItemMoving[] itemChecks = [];

    /// <summary>The places and the top band under the buttons: the landings keep clear of them where they can.</summary>
    public Rect[] keepClear = [];

    /// <summary>The thing the guiding hand shows first: it lies over all it touches.</summary>
    public IItemMoving? first;

    /// <summary>Where the guiding hand lies on the first thing, from that thing's middle: kept clear with it.</summary>
    public Rect guideHand;

    /// <summary>Where the guiding hand's arrow lies with the first thing landed on a spot: kept clear with it.</summary>
    public Func<Vec2, Rect>? guideArrow;

    public enum Fx { Take, Put, Drop, PourWine }

    public override void OnStart()
    {
        // Each of the laid table's own things leans as it lands, by an angle drawn now: the first to take, which the rest
        // keep well clear of, is judged by the box it fills leaning; the glasses stand.
        var leans = itemStarts.Select(item => item is Item ? PartySound.Lean() : 0).ToList();
        var sizes = itemStarts.Select(item => item.TF.Find<Collider2D>() is { } area ? area.Bounds.Size.XY : Vec2.One).ToList();
        // The first to take is drawn first, so that it finds the clearest spot, with the hand's box below it: that is drawn
        // about their joint middle, so that the thing's own middle still lands within the range. The rest keep well clear
        // of both, the larger drawn before the smaller, which find room in the gaps left between them.
        var lead = Array.IndexOf(itemStarts, first);
        if (lead >= 0)
            sizes[lead] = Leaning(sizes[lead], leans[lead]);
        var hand = lead < 0 ? Rect.Around(Vec2.Zero, Vec2.Zero) : Rect.Around(Vec2.Zero, sizes[lead]).Union(guideHand);
        var leadAt = lead < 0 ? Vec2.Zero : Places.Apart([Rect.Around(Landing.Center + hand.Center, Landing.Size)], [hand.Size], Gap, keepClear, Draws)[0];
        // The first few to fall land while the curtain opens, and are drawn next, so that they find the spots clearest of
        // the places.
        var drawn = Enumerable.Range(0, itemStarts.Length).Where(i => i != lead)
            .OrderBy(i => i < EarlyOnes ? i : EarlyOnes).ThenByDescending(i => sizes[i].X * sizes[i].Y).ToList();
        // One at a time, so that a thing lying over another counts more against a spot than one lying over a place: a place
        // partly covered still reads, a thing half hidden may not.
        List<Rect> clear = [.. keepClear, .. Enumerable.Repeat(Rect.Around(leadAt, hand.Size), lead < 0 ? 0 : LeadWeight)];
        if (lead >= 0 && guideArrow is { } arrow)
            clear.AddRange(Enumerable.Repeat(arrow(leadAt - hand.Center), LeadWeight));
        Rect[] fixedClear = [.. clear];
        Vec2[] rest = [.. drawn.Select(i =>
        {
            var at = Places.Apart([Landing], [sizes[i]], Gap, clear, Draws)[0];
            clear.AddRange(Enumerable.Repeat(Rect.Around(at, sizes[i]).Grown(Gap / 2), ThingWeight));
            return at;
        })];
        // The last drawn find only the gaps the rest left, often on another thing: each is drawn again against all the
        // others where they lie.
        Places.Settle(rest, [.. drawn.Select(_ => Landing)], [.. drawn.Select(i => sizes[i])], Gap, fixedClear, ThingWeight, Rounds, Draws);
        var spots = Enumerable.Range(0, itemStarts.Length).Select(i => i == lead ? leadAt - hand.Center : rest[drawn.IndexOf(i)]).ToList();
        // Smaller things lie over larger ones, so that a bit of each shows; the first thing to take lies over all.
        var order = Enumerable.Range(0, itemStarts.Length).OrderByDescending(i => sizes[i].X * sizes[i].Y).ToList();
        // The cover lifts onto the table with everything down: caught in mid-air over the rest, the rain reads as a heap.
        TransitionManager.OpeningSetsIn(FallTime + itemStarts.Length * Stagger);
        for (var i = 0; i < itemStarts.Length; i++)
        {
            var item = itemStarts[i];
            var at = spots[i];
            item.TF.Position = new Vec3(at.X, at.Y + Drop, 0);
            // Nothing is caught in mid-air: each can be taken once it has landed.
            var hits = item.TF.All<Collider2D>().Where(hit => hit.Enabled).ToList();
            hits.ForEach(hit => hit.Enabled = false);
            var falls = item as ItemMovingBase;
            falls?.FallsTo(at);
            item.TF.MoveTo(at.WithZ(0), FallTime).Delay(i * Stagger).OnComplete(() =>
            {
                hits.ForEach(hit => hit.Enabled = true);
                falls?.Landed();
            });
            item.OrderLayer = item == first ? 10 + itemStarts.Length : 10 + order.IndexOf(i);
            if (item is Item piece)
                piece.LeanBy(leans[i]);
        }
    }

    public override bool IsDone() => itemChecks.All(item => item.IsDone);

    /// <summary>The upright box round a box turned by so many degrees.</summary>
    private static Vec2 Leaning(Vec2 size, float degrees)
    {
        var (sin, cos) = MathF.SinCos(MathF.Abs(degrees) * MathF.PI / 180);
        return (size.X * cos + size.Y * sin, size.X * sin + size.Y * cos);
    }
}
