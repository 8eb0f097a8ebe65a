namespace Marrowin.NewYear.PartySort;

/// <summary>The dinner's one step: the pieces rain in spinning, and it is done when every dish is.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    public const float FallTime = 0.5f, MostDelay = 1, Drop = 10, SpinEachFrame = 6;
    public const int Orders = 40;

    /// <summary>Where the pieces land: their middles, anywhere over the table.</summary>
    public static readonly Rect Landing = Rect.FromCorners((-2, -3.6f), (2, 4));

    /// <summary>How many draws each may take to find a clear spot: the table leaves only narrow gaps between its places.</summary>
    private const int Draws = 400;

    /// <summary>How far apart the landed pieces' boxes are kept, where they can be.</summary>
    private const float Gap = 0.1f;

    /// <summary>How many times over an overlap with the first piece or the hand on it counts against a spot.</summary>
    private const int LeadWeight = 3;

    /// <summary>How many times over an overlap with another piece counts against a spot, against once for a dish.</summary>
    private const int PieceWeight = 2;

    /// <summary>How many times over every piece but the first is drawn again, against all the others as they lie.</summary>
    private const int Rounds = 2;

    public IItemMoving[] items = [];
    public Plate[] plates = [];
    public NewYearVFX[] newYearVFXs = [];

    /// <summary>The dishes, the band under the buttons and the screen's edges: the landings keep clear of them where they can.</summary>
    public Rect[] keepClear = [];

    /// <summary>The piece the hand shows first: it finds the clearest spot, with room for the hand below it.</summary>
    public IItemMoving? first;

    /// <summary>Where the guiding hand lies on the first piece, measured from that piece's middle.</summary>
    public Rect guideHand;

    public override void OnStart()
    {
        var sizes = items.Select(item => item.TF.Find<Collider2D>() is { } area ? area.Bounds.Size.XY : Vec2.One).ToList();
        // A piece spins about half a turn as it falls, and covers the same box upright or upside down. The first is drawn
        // first, so that it finds the clearest spot, with the hand's box below it: that is drawn about their joint middle,
        // so that the piece's own middle still lands within the range. The rest keep well clear of both, the larger drawn
        // before the smaller, which find room in the gaps left between them.
        var lead = Array.IndexOf(items, first);
        var hand = lead < 0 ? Rect.Around(Vec2.Zero, Vec2.Zero) : Rect.Around(Vec2.Zero, sizes[lead]).Union(guideHand);
        var leadAt = lead < 0 ? Vec2.Zero : Places.Apart([Rect.Around(Landing.Center + hand.Center, Landing.Size)], [hand.Size], Gap, keepClear, Draws)[0];
        // One at a time, so that a piece lying over another counts more against a spot than one lying over a dish's edge.
        List<Rect> clear = [.. keepClear, .. Enumerable.Repeat(Rect.Around(leadAt, hand.Size), lead < 0 ? 0 : LeadWeight)];
        var spots = new Vec2[items.Length];
        foreach (var i in Enumerable.Range(0, items.Length).Where(i => i != lead).OrderByDescending(i => sizes[i].X * sizes[i].Y))
        {
            spots[i] = Places.Apart([Landing], [sizes[i]], Gap, clear, Draws)[0];
            clear.AddRange(Enumerable.Repeat(Rect.Around(spots[i], sizes[i]).Grown(Gap / 2), PieceWeight));
        }
        // Drawn one after another, the last and smallest find only the gaps the rest left, often on another piece: each
        // is then drawn again against all the others where they lie.
        Rect[] fixedClear = [.. clear.Take(keepClear.Length + (lead < 0 ? 0 : LeadWeight))];
        var loose = Enumerable.Range(0, items.Length).Where(i => i != lead).ToArray();
        Vec2[] settled = [.. loose.Select(i => spots[i])];
        Places.Settle(settled, [.. loose.Select(_ => Landing)], [.. loose.Select(i => sizes[i])], Gap, fixedClear, PieceWeight, Rounds, Draws);
        foreach (var (i, k) in loose.Select((i, k) => (i, k)))
            spots[i] = settled[k];
        if (lead >= 0)
            spots[lead] = leadAt - hand.Center;
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            var (x, y) = spots[i];
            var node = item.TF;
            node.Position = new(x, y + Drop, 0);
            // Nothing is caught in mid-air: each can be taken once it has landed.
            var hits = node.All<Collider2D>().Where(hit => hit.Enabled).ToList();
            hits.ForEach(hit => hit.Enabled = false);
            var falls = item as ItemMovingBase;
            falls?.FallsTo((x, y));
            // Gathering speed as a fall does: most of the way it is out of sight over the garland, and it crosses the
            // table only in its last quick drop.
            node.MoveTo(new Vec3(x, y, 0), FallTime).Delay(Rng.Range(0f, MostDelay)).Ease(Ease.InQuad)
                .OnUpdate(() => node.LocalAngle += SpinEachFrame)
                .OnComplete(() =>
                {
                    hits.ForEach(hit => hit.Enabled = true);
                    falls?.Landed();
                });
            item.OrderLayer = Rng.Range(0, Orders);
        }
        for (var i = 0; i < 6; i++)
        {
            var fireworks = newYearVFXs[i];
            plates[i].OnDoneAction = [fireworks.Play];
        }
        // The last string goes off for the later of the last two dishes.
        plates[6].OnDoneAction = [() => { if (plates[7].IsDone) newYearVFXs[6].Play(); }];
        plates[7].OnDoneAction = [() => { if (plates[6].IsDone) newYearVFXs[6].Play(); }];
    }

    public override bool IsDone() => plates.All(plate => plate.IsDone);
}
