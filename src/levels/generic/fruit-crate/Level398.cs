namespace Orvick.Plovar.Level119Remake;

/// <summary>Fruit drops onto the worktop; each goes into the crate's place that shows it. A full, right crate wins.</summary>
public sealed class Level398 : PellinLevelBase<Level398>
{
    public required SortIntoHolders rules;
    public required Node minPosDrop;
    public required Node maxPosDrop;
    public float distanceCheck = 0.5f;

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
        var spots = Landings(rules.items.Count, (1 - s * a, s * a - 1), (minPosDrop.Y, maxPosDrop.Y));
        for (var k = 1; k <= rules.items.Count; k++)
        {
            var item = rules.items[k - 1];
            var spot = spots[k - 1];
            item.OnInit(new Vec3(spot.X, s + 3, item.Node.Z), k);
            item.Drop(spot.Y, Rng.Range(1, 2.5f));
        }
    }

    /// <summary>
    /// Random spots within the drop's ranges, one in each of three columns of a back and a front row, in random order:
    /// fruit dropped anywhere in them would land in heaps, and a player could not tell one from another.
    /// </summary>
    private static Vec2[] Landings(int count, Vec2 across, Vec2 heights)
    {
        const int Columns = 3;
        const float Stray = 0.12f;
        var rows = (count + Columns - 1) / Columns;
        var width = across.Y - across.X;
        var (low, high) = (MathF.Min(heights.X, heights.Y), MathF.Max(heights.X, heights.Y));
        var spacing = new Vec2(width * 0.36f, rows > 1 ? (high - low - 2 * Stray) / (rows - 1) : 0);
        var middle = new Vec2((across.X + across.Y) / 2, (low + high) / 2);
        // Rows half a column apart, so that a fruit falling to the back row passes beside the front row's, not over it.
        var stagger = spacing.X / 4;
        return [.. Places.Grid(Columns, rows, middle, spacing)
            .Select((spot, i) => spot + new Vec2(i / Columns % 2 == 0 ? -stagger : stagger, 0))
            .OrderBy(_ => Rng.Value)
            .Take(count)
            .Select(spot => new Vec2(
                Math.Clamp(spot.X + Rng.Range(-Stray, Stray), across.X, across.Y),
                Math.Clamp(spot.Y + Rng.Range(-Stray, Stray), low, high)))];
    }
}
