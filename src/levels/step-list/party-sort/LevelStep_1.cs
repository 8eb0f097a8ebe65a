namespace Marrowin.NewYear.PartySort;

/// <summary>The dinner's one step: the pieces rain in spinning, and it is done when every dish is.</summary>
public sealed class LevelStep_1 : LevelStepBase
{
    private const float FallTime = 0.25f, MostDelay = 0.1f, Spin = 6, Above = 1.2f;

    public IItemMoving[] items = [];
    public Plate[] plates = [];
    public NewYearVFX[] newYearVFXs = [];

    /// <summary>The band of cloth below the dishes where the pieces land, clear of every dish.</summary>
    public Rect heap = new(-2.6f, -4.8f, 5.2f, 2);

    /// <summary>The piece that lands on top of all.</summary>
    public IItemMoving? first;

    public override void OnStart()
    {
        // Strewn a cell each, so that the heap is loose enough to see what is in it; smaller things lie over larger ones.
        var landings = Places.Strewn(items.Length, heap);
        // The first lands in the upper row, left of the middle, so that the hand below it lies on the heap and the way to its
        // dish is clear.
        if (Array.IndexOf(items, first) is var lead and >= 0)
        {
            var spot = Enumerable.Range(0, landings.Length).MinBy(k => MathF.Abs(landings[k].X + 0.6f) + 3 * (heap.Top - landings[k].Y));
            (landings[lead], landings[spot]) = (landings[spot], landings[lead]);
        }
        var sizes = items.Select(item => item.TF.Find<Collider2D>() is { } area ? area.Bounds.Size.XY : Vec2.One).ToList();
        var order = Enumerable.Range(0, items.Length).OrderByDescending(i => sizes[i].X * sizes[i].Y).ToList();
        var top = Camera.Main.View.Top;
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            // However it lies after its spin, it lies whole within the heap, and so over no dish.
            var reach = MathF.Min(sizes[i].Length / 2, heap.Height / 2);
            var (x, y) = (Math.Clamp(landings[i].X, heap.Left + reach, heap.Right - reach), Math.Clamp(landings[i].Y, heap.Bottom + reach, heap.Top - reach));
            var node = item.TF;
            // From above the screen, and quickly, so that the rain is over while the curtain opens.
            node.Position = new(x, top + Above + reach, 0);
            // Nothing is caught in mid-air: each can be taken once it has landed.
            var hits = node.All<Collider2D>().Where(hit => hit.Enabled).ToList();
            hits.ForEach(hit => hit.Enabled = false);
            node.MoveTo(new Vec3(x, y, 0), FallTime).Delay(Rng.Range(0f, MostDelay)).OnUpdate(() => node.LocalAngle += Spin)
                .OnComplete(() => hits.ForEach(hit => hit.Enabled = true));
            item.OrderLayer = item == first ? 1 + items.Length : 1 + order.IndexOf(i);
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
