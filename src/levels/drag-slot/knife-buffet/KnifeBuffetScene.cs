/*
 * Builds six knife levels from one scene, each a table laid with food and a row of targets to play
 * in order. Build looks up the Course for the level's Variant, lays the table, adds the level and
 * hands the targets to Match with a single thrower. What a hit or a bounce means in each StageMode
 * is decided in KnifeMatch, so the table here holds only the numbers.
 */
using Vantosh.SpecialLevels;

namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Variant is an index into Courses: the first level gives none and takes the fruit table, the last
/// gives 5 and takes the cake table. A seventh level needs a seventh course.
/// </summary>
[Pack(Title = "PackKnives")]
[Level(1747, "Fruit slices", On = Shelf.ExtraPack, List = nameof(LevelExtra.KnifeThrow))]
[Level(1748, "Kiwi and melon", On = Shelf.ExtraPack, List = nameof(LevelExtra.KnifeThrow), Variant = 1)]
[Level(1749, "Pizza night", On = Shelf.ExtraPack, List = nameof(LevelExtra.KnifeThrow), Variant = 2)]
[Level(1750, "Tea time", On = Shelf.ExtraPack, List = nameof(LevelExtra.KnifeThrow), Variant = 3)]
[Level(1751, "Cheese board", On = Shelf.ExtraPack, List = nameof(LevelExtra.KnifeThrow), Variant = 4)]
[Level(1752, "Layer cake", On = Shelf.ExtraPack, List = nameof(LevelExtra.KnifeThrow), Variant = 5)]
public sealed class KnifeBuffetScene : KnifeScene
{
    private const string Cleaver = "cleaver";

    /// <summary>
    /// With several layers a bounce starts the stage over, so at one damage a knife the knives must
    /// at least equal the layers' sum: rind 4 and melon 4 take 8, while cake 4, donut 4 and cookie
    /// 3 take 11. Unlimited can give 0 knives because that mode spawns without asking the count,
    /// and its stage ends at the first bounce.
    /// </summary>
    private static readonly Course[] Courses =
    [
        new("fruit-table", Palette.Orange, ["lemon", "orange"],
        [
            new(StageMode.Normal, 5, Spins.Slow, "orange"),
            new(StageMode.Normal, 7, Spins.Steady, "kiwi"),
        ]),
        new("picnic-table", Palette.Red, ["watermelon-slice", "grapes"],
        [
            new(StageMode.CutObject, 7, Spins.Slow, "kiwi") { Fruit = "food/strawberry", FruitAt = [30, 150, 270] },
            new(StageMode.MultipleLayers, 8, Spins.Steady, ("rind", 4), ("melon", 4)),
        ]),
        new("pizza-table", Palette.Yellow, ["mushroom", "pepper"],
        [
            new(StageMode.Normal, 7, Spins.StopAndGo, "pizza") { ArmorAt = [90], Armor = Cleaver },
            new(StageMode.CutObject, 8, Spins.Brisk, "pizza") { Fruit = "food/tomato", FruitAt = [0, 90, 180, 270] },
        ]),
        new("tea-table", Palette.Wood, ["cupcake", "croissant"],
        [
            new(StageMode.Unlimited, 0, Spins.Brisk, ("cake", 14)),
            new(StageMode.Normal, 8, Spins.ToAndFro, "cookie"),
            new(StageMode.CutObject, 8, Spins.StopAndGo, "donut") { Fruit = "food/peach", FruitAt = [0, 72, 144, 252] },
        ]),
        new("cheese-table", Palette.Yellow, ["bread", "grapes"],
        [
            new(StageMode.Normal, 8, Spins.Brisk, "cheese") { ArmorAt = [0, 180], Armor = Cleaver },
            new(StageMode.MultipleLayers, 9, Spins.ToAndFro, ("wax", 5), ("cheese", 4)),
        ]),
        new("cake-table", Palette.Pink, ["cake-slice", "lollipop"],
        [
            new(StageMode.CutObject, 8, Spins.Fitful, "layer-cake") { Fruit = "food/strawberry", FruitAt = [18, 90, 162, 234, 306] },
            new(StageMode.MultipleLayers, 11, Spins.Fitful, ("cake", 4), ("donut", 4), ("cookie", 3)) { ArmorAt = [45, 225], Armor = Cleaver },
        ]),
    ];

    protected override void Build()
    {
        var course = Courses[Variant];
        Stage(course.Table);
        // Inside the table's charger, which keeps clear of the screen's sides.
        Decor("platter", TargetCentre, scale: 0.92f);
        Decor("napkin", at: (0, -3.3f));
        Decor("saucer", at: (1.9f, -2.5f));
        // Both foods share the saucer at (1.9, -2.5): this one lies 0.18 left of and above its
        // middle, the next 0.22 right and 0.18 below. Sides therefore needs two names.
        Decor($"food/{course.Sides[0]}", at: (1.72f, -2.32f), scale: 0.56f, angle: 15);
        Decor($"food/{course.Sides[1]}", at: (2.12f, -2.68f), scale: 0.56f, angle: -15);
        Root.Add(new Level162Extra());
        Match(course.Targets, TargetCentre, SoloThrower("knives/knife-table", course.Crumbs));
    }

    private sealed record Course(string Table, Color Crumbs, string[] Sides, Target[] Targets);
}
