namespace Orvick.Plovar.Level119Remake;

/// <summary>Fruit drops onto the worktop; each goes into the crate's place that shows it. A full, right crate wins.</summary>
public sealed class Level398 : PellinLevelBase<Level398>
{
    public required SortIntoHolders rules;
    public required Node minPosDrop;
    public required Node maxPosDrop;
    public float distanceCheck = 0.5f;

    private const float SpotGap = 0.1f;

    /// <summary>How far over the view's top each fruit waits before it falls.</summary>
    public const float WaitsAbove = 3;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    private void OnInit()
    {
        rules.distanceCheck = distanceCheck;
        var s = Camera.Main.Size;
        var a = Screen.Aspect;
        // Drawn within the written range, again while a fruit would lie on one already placed, so none lands in a heap.
        var range = Rect.FromCorners((1 - s * a, minPosDrop.Y), (s * a - 1, maxPosDrop.Y));
        var spots = Places.Apart(range, [.. rules.items.Select(Extent)], gap: SpotGap);
        for (var k = 1; k <= rules.items.Count; k++)
        {
            var item = rules.items[k - 1];
            var spot = spots[k - 1];
            item.OnInit(new Vec3(spot.X, s + WaitsAbove, item.Node.Z), k);
            item.Drop(spot.Y, Rng.Range(1, 2.5f));
        }
    }

    private static Vec2 Extent(Item item) => item.spr is { } picture ? picture.Size * picture.Node.LocalScale.X : Vec2.One;
}
