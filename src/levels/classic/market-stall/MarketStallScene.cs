using static Quorrel.Levels.Classic.LvMarketSort;

namespace Quorrel.Levels.Classic;

[Level(1601, "Market stall")]
public sealed class MarketStallScene : LevelScene
{
    /// <summary>One tray a kind, each with two places: the second lies opposite the first.</summary>
    private static readonly Ware[] Stock =
    [
        new(FoodType.Meat, "food/steak", Size: 0.68f, Tray: (-1.24f, 0.66f), Place: (0.53f, 0.05f)),
        new(FoodType.Fish, "food/fish", Size: 0.62f, Tray: (1.24f, 0.66f), Place: (0.42f, 0.24f)),
        new(FoodType.Sausage, "food/sausage", Size: 0.72f, Tray: (-1.24f, -0.84f), Place: (0.3f, 0.27f)),
        new(FoodType.Chicken, "food/drumstick", Size: 0.66f, Tray: (1.24f, -0.84f), Place: (0.45f, 0)),
    ];

    protected override void Build()
    {
        // The rules snap within 0.2 units, which only a close camera makes kind to a finger: this one gives it a
        // tenth of a tray's width, enough for a drop that lands a little short.
        Stage("market", cameraSize: 1.8f, scaleToFit: true);
        Decor("awning", at: (0, 5.05f));
        Onlooker(at: (0, 1.1f));
        Decor("stall", at: (0, -6.2f));
        Decor("chalkboard", at: (-1.75f, 3.62f), scale: 0.7f);
        Decor("crate-fruit", at: (-1.75f, 1.6f), scale: 0.85f);
        Decor("scales", at: (1.45f, 1.62f), scale: 0.9f);
        Decor("crate-greens", at: (2.25f, 1.6f), scale: 0.72f);

        List<Lv110_Target> targets = [.. Stock.SelectMany(Tray)];
        var spots = Places.Grid(4, 2, centre: (0, -3.6f), spacing: (1.25f, 1.35f));
        int[] jumble = [2, 0, 3, 1, 1, 3, 0, 2];
        List<Lv110_Food> foods = [.. spots.Zip(jumble, (spot, kind) => Food(Stock[kind], spot + Rng.InCircle * 0.1f))];

        ShowMove(foods[1], targets[0]);
        Root.Add(new LvMarketSort
        {
            foods = foods,
            targets = targets,
            minPos = Point(0, -4.5f),
            pickSfx = Sounds.Pick,
            putSfx = Sounds.PutSoft,
        });
    }

    private Lv110_Target[] Tray(Ware ware)
    {
        Decor("tray", ware.Tray);
        return [Place(ware.Tray - ware.Place), Place(ware.Tray + ware.Place)];

        Lv110_Target Place(Vec2 at) => Ghost(ware.Picture, at, ware.Size).Add(new Lv110_Target { FoodType = ware.Kind });
    }

    private Lv110_Food Food(Ware ware, Vec2 at)
    {
        var picture = Touchable(ware.Picture, at, ware.Size);
        return picture.Add(new Lv110_Food
        {
            FoodType = ware.Kind,
            spriteRenderer = picture,
            sizeInit = Vec3.All(ware.Size),
            sizePickUp = Vec3.All(ware.Size * 1.2f),
        });
    }

    private sealed record Ware(FoodType Kind, string Picture, float Size, Vec2 Tray, Vec2 Place);
}
