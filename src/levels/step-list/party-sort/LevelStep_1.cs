namespace Marrowin.NewYear.PartySort;

/// <summary>The dinner's one step: the pieces rain in spinning, and it is done when every dish is.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    public const float FallTime = 0.5f, MostDelay = 1, Drop = 10, SpinEachFrame = 6;
    public const int Orders = 40;

    /// <summary>Where the pieces land: their middles, anywhere over the table.</summary>
    public static readonly Rect Landing = Rect.FromCorners((-2, -3.6f), (2, 4));

    /// <summary>
    /// How near the middle of a cell of the table's grid a draw must come to be kept: the pieces are drawn again until each
    /// lies in a cell of its own, so that they wait in rows instead of heaped.
    /// </summary>
    public const float Reach = 0.07f;

    /// <summary>Enough draws that a free cell is all but always found; past them a piece takes a free cell's middle.</summary>
    private const int Draws = 100_000;

    public IItemMoving[] items = [];
    public Plate[] plates = [];
    public NewYearVFX[] newYearVFXs = [];

    /// <summary>The middles of the cells that the pieces are drawn into, one a cell, all within the landing range.</summary>
    public Vec2[] cells = [];

    /// <summary>The piece the hand shows first: it lands in a cell of its own, with the cells under it left free for the hand.</summary>
    public IItemMoving? first;

    /// <summary>The cells the first piece may land in, each with the cells under it that are then left free for the hand.</summary>
    public (int Cell, int[] Hand)[] leadCells = [];

    /// <summary>The cells left free for the hand, under the cell that the first piece landed in.</summary>
    public int[] handCells { get; private set; } = [];

    public override void OnStart()
    {
        var free = Enumerable.Range(0, cells.Length).ToList();
        var spots = new Vec2[items.Length];
        // The first is drawn first, like the rest over the whole range, until it lies in a cell with room for the hand below.
        var lead = leadCells.Length > 0 ? Array.IndexOf(items, first) : -1;
        if (lead >= 0)
        {
            List<int> room = [.. leadCells.Select(cell => cell.Cell)];
            spots[lead] = Draw(room);
            var (cell, hand) = leadCells.First(cell => cell.Cell == Nearest(room, spots[lead]));
            handCells = hand;
            free.RemoveAll(k => k == cell || hand.Contains(k));
        }
        for (var i = 0; i < items.Length; i++)
        {
            if (i == lead)
                continue;
            spots[i] = Draw(free);
            free.Remove(Nearest(free, spots[i]));
        }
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
        // The cover lifts on the table with everything down: mid-fall, most of the dinner is still above the garland and
        // the runner reads as bare.
        TransitionManager.OpeningSetsIn(FallTime + MostDelay);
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

    /// <summary>A spot drawn over the whole landing range, drawn again until it lies near the middle of one of these cells.</summary>
    private Vec2 Draw(List<int> among)
    {
        for (var draw = 0; draw < Draws; draw++)
        {
            var at = Rng.In(Landing);
            if (among.Any(k => Vec2.Distance(at, cells[k]) < Reach))
                return at;
        }
        return cells[among[Rng.Range(0, among.Count)]];
    }

    private int Nearest(List<int> among, Vec2 at) => among.MinBy(k => Vec2.Distance(at, cells[k]));
}
