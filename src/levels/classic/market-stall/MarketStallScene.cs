using static Quorrel.Levels.Classic.LvMarketSort;

namespace Quorrel.Levels.Classic;

[Level(1601, "Market stall")]
public sealed class MarketStallScene : LevelScene
{
    /// <summary>One tray a kind, named in the layout with its two places.</summary>
    private static readonly Ware[] Stock =
    [
        new(FoodType.Meat, "food/steak", Size: 0.68f, "meat"),
        new(FoodType.Fish, "food/fish", Size: 0.62f, "fish"),
        new(FoodType.Sausage, "food/sausage", Size: 0.74f, "sausage"),
        new(FoodType.Chicken, "food/drumstick", Size: 0.66f, "chicken"),
    ];

    private static readonly Color PlaceInk = "#E6DCCD";

    /// <summary>How far above a piece's middle the finger takes it, in the piece's own units.</summary>
    private const float GripAbove = 0.3f;

    /// <summary>How much of each thing's own lines shows through the ink of its place: only a whisper.</summary>
    private const float PlaceTrace = 0.1f;

    protected override void Build()
    {
        // The rules snap within 0.2 units, which only a close camera makes kind to a finger: this one gives it a
        // tenth of a tray's width, enough for a drop that lands a little short.
        Stage("market", cameraSize: 1.8f, scaleToFit: true);
        Decor("awning", at: Anchor("awning"));
        Onlooker(at: Anchor("onlooker"));
        Decor("stall", at: Anchor("stall"));
        Decor("chalkboard", at: Anchor("chalkboard"), scale: 0.7f);
        // Set in a little from the stall's left post; the counter holds no crate of greens, as between the scales and the
        // right post there is no room for one that does not stand against the post.
        Decor("crate-fruit", at: Anchor("crate-fruit") + (0.1f, 0), scale: 0.85f);
        Decor("scales", at: Anchor("scales"), scale: 0.9f);

        List<Lv110_Target> targets = [.. Stock.SelectMany(Tray)];
        var spots = Places.Grid(4, 2, centre: Anchor("goods"), spacing: (1.25f, 1.35f));
        int[] jumble = [2, 0, 3, 1, 1, 3, 0, 2];
        List<Lv110_Food> foods = [.. spots.Zip(jumble, (spot, kind) => Food(Stock[kind], spot + Rng.InCircle * 0.1f))];

        // The hand takes the steak by its upper edge, so that its palm ends above the drumstick in the row below.
        var grip = (0, GripAbove);
        ShowMove(Group("grip", at: grip, foods[1].Node), Group("grip", at: grip, targets[0].Node));
        Root.Add(new LvMarketSort
        {
            foods = foods,
            targets = targets,
            minPos = Group("lowest", Anchor("lowest")),
            pickSfx = Sounds.Pick,
            putSfx = Sounds.PutSoft,
        });
    }

    private Lv110_Target[] Tray(Ware ware)
    {
        Decor("tray", Anchor($"tray-{ware.Name}"));
        return [Place(Anchor($"{ware.Name}-1")), Place(Anchor($"{ware.Name}-2"))];

        Lv110_Target Place(Vec2 at)
        {
            // Printed solid a shade deeper than the tray: a see-through brown would muddy its white.
            var place = PrintedGhost(ware.Picture, PlaceInk, at, ware.Size, trace: PlaceTrace);
            return place.Add(new Lv110_Target { FoodType = ware.Kind });
        }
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

    private sealed record Ware(FoodType Kind, string Picture, float Size, string Name);
}
