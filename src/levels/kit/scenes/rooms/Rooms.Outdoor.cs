namespace Quorrel.Kit;

public static partial class Rooms
{
    /// <summary>A picket fence and a flower bed before a hedge and apple trees, over a mown lawn; at night, fireflies.</summary>
    public const string Garden = "room-garden/day", GardenEvening = "room-garden/evening", GardenNight = "room-garden/night";

    /// <summary>A red barn and a silo behind a rail fence, over a grassy yard with a worn track; in autumn, pumpkins and no barn.</summary>
    public const string Farm = "room-farm/day", FarmEvening = "room-farm/evening", FarmAutumn = "room-farm/autumn";

    /// <summary>Two broad trees, a bench and a lamp before a far town, over a lawn that a gravel path crosses, with a bush and a small tree on it.</summary>
    public const string Park = "room-park/day", ParkAutumn = "room-park/autumn";

    /// <summary>A palm, a striped umbrella and a calm sea with a far boat, over warm sand.</summary>
    public const string Beach = "room-beach/day", BeachSunset = "room-beach/sunset";

    /// <summary>A row of shops with striped awnings under strings of lanterns, over a cobbled street.</summary>
    public const string MarketStreet = "room-market-street/day", MarketStreetEvening = "room-market-street/evening";

    /// <summary>Open sky over a low hilltop with a cottage; the sky is the play area.</summary>
    public const string Sky = "room-sky/day", SkyDusk = "room-sky/dusk", SkyNight = "room-sky/night";

    /// <summary>A blackboard, a clock and a window under bunting, over the top of a wooden desk.</summary>
    public const string Classroom = "room-classroom/day", ClassroomEvening = "room-classroom/evening";

    /// <summary>A cottage deep in snow, pines and a snowman, over soft snow; festive, with lights and a wreath.</summary>
    public const string SnowyYard = "room-snowy-yard/day", SnowyYardNight = "room-snowy-yard/night",
        SnowyYardFestive = "room-snowy-yard/festive";

    /// <summary>
    /// A striped wall with a window, bunting and balloons, over a spotted tablecloth; at Christmas, a fir garland with
    /// warm lights and a wreath on the snowy window in their place.
    /// </summary>
    public const string PartyTable = "room-party-table/day", PartyTableEvening = "room-party-table/evening",
        PartyTableChristmas = "room-party-table/christmas";

    /// <summary>
    /// The things a room lays apart from its picture, in its own units about its middle: in a front corner, the party
    /// table's napkin and fork and a plate, small, whole and clear of the screen's sides, so that they read as the table's
    /// and not as pieces; on the wall, with no corner, the things that hang or stand there, each under a short name, which
    /// the kit leaves out where a level's own art covers them; on the floor, a rug or a mat under its short name, which a
    /// level leaves out where only a sliver of it would show.
    /// </summary>
    internal static RoomProp[] PropsOf(string room) => room switch
    {
        PartyTable => PartyCorners(Color.White),
        PartyTableEvening => PartyCorners(EveningTint),
        PartyTableChristmas => PartyCorners(Color.White),
        Kitchen => KitchenWall(""),
        KitchenEvening => KitchenWall("-evening"),
        KitchenLemon => KitchenWall("-lemon"),
        LivingRoom => [.. LivingWall(""), LivingRug("")],
        LivingRoomEvening => [.. LivingWall("-evening"), LivingRug("-evening")],
        Bathroom => [.. BathroomWall(""), BathroomMat("")],
        BathroomMint => [.. BathroomWall("-mint"), BathroomMat("-mint")],
        Salon => SalonWall(""),
        SalonMint => SalonWall("-mint"),
        Workshop => WorkshopWall(""),
        WorkshopEvening => WorkshopWall("-evening"),
        Bedroom => [.. BedroomWall(""), BedroomRug("")],
        BedroomNight => [.. BedroomWall("-night"), BedroomRug("-night")],
        Classroom => ClassroomWall(""),
        ClassroomEvening => ClassroomWall("-evening"),
        Nursery => NurseryWall(""),
        NurseryNight => NurseryWall("-night"),
        Garden => GardenBack("", ("sun", (-0.467f, 3.44f))),
        GardenEvening => GardenBack("-evening", ("sun", (-0.544f, 3.36f))),
        GardenNight => GardenBack("-night", ("moon", (-1f, 3.54f))),
        Farm => FarmSkyline,
        Beach => [BeachBoat("", (-0.5f, 2.05f)), .. BeachDay],
        BeachSunset => [BeachBoat("-sunset", (-1.3f, 2.05f))],
        MarketStreet => MarketProps(""),
        MarketStreetEvening => MarketProps("-evening"),
        SnowyYard => [.. SnowyYardBank, .. SnowyYardBack("")],
        SnowyYardNight => SnowyYardBack("-night"),
        SnowyYardFestive => SnowyYardBack("-festive"),
        Sky => SkyDay,
        Park => [.. ParkBack(""), .. ParkFlowers],
        ParkAutumn => ParkBack("-autumn"),
        SkyDusk => SkyDuskThings,
        SkyNight => SkyNightThings,
        _ => [],
    };

    // Where each thing stood in its room's picture, whose middle is at (300, 520) of its 600 by 1040.
    private static RoomProp[] Wall(string room, string variant, params (string Name, Vec2 At)[] things) =>
        SheetWall("wall-props", room, variant, things);

    private static RoomProp[] SheetWall(string sheet, string room, string variant, params (string Name, Vec2 At)[] things) =>
        [.. things.Select(thing => new RoomProp($"{sheet}/{room}-{thing.Name}{variant}", thing.At, Name: thing.Name))];

    private static RoomProp[] KitchenWall(string variant) =>
        Wall("kitchen", variant, ("shelf", (-1.56f, 2.57f)), ("sill-plant", (0.96f, 2f)));

    private static RoomProp[] LivingWall(string variant) =>
        Wall("living", variant, ("plant", (-1.99f, 1.8f)), ("lamp", (1.97f, 2.29f)));

    // The shelf's two bottles apart from its plant, so that a thing in front of the bottles leaves the plant its shelf; so
    // small a thing is left out for less than a wide one, as anything over a bottle heaps on it.
    private static RoomProp[] BathroomWall(string variant) =>
    [
        .. Wall("bathroom", variant, ("mirror", (0.005f, 2.5f)), ("towel", (2.02f, 2.15f)), ("shelf", (-1.85f, 2.27f))),
        new($"wall-props/bathroom-bottles{variant}", (-1.53f, 2.25f), Name: "bottles", Ends: SmallWallPropEnds),
    ];

    // The mirror with its ring of bulbs, the short shelf of bottles at its right, well in from the view's side, and the plant
    // on its own shelf at its left.
    private static RoomProp[] SalonWall(string variant) =>
        Wall("salon", variant, ("mirror", (0.005f, 2.33f)), ("shelf", (1.97f, 2.6f)), ("plant", (-2.1f, 2.6f)));

    // The pegboard with its tools, and the window with the plant on its sill.
    private static RoomProp[] WorkshopWall(string variant) =>
        Wall("workshop", variant, ("pegboard", (-0.94f, 2.25f)), ("window", (1.88f, 2.52f)));

    // The curtained window, hung a little lower than the picture once drew it so that its rail keeps clear of the hint
    // button; the picture; and the bedside table with its lamp, which stands on the floor against the wall.
    private static RoomProp[] BedroomWall(string variant) =>
        Wall("bedroom", variant, ("window", (1.345f, 2.735f)), ("picture", (-0.395f, 2.805f)), ("bedside", (-1.685f, 2.115f)));

    // The blackboard with its chalk drawings and tray, the clock and the window, each well in from the view's sides; the
    // bunting runs along the wall's top. Along the desk's back, a short groove with the pencil at the left and one with the
    // chalk and an eraser at the right, each left out under a board or a thing laid over more than its very end, so that
    // neither peeks out cut at a board's sides.
    private static RoomProp[] ClassroomWall(string variant) =>
    [
        .. Wall("classroom", variant, ("blackboard", (-1.155f, 2.355f)), ("clock", (0.625f, 2.195f)), ("window", (1.795f, 2.445f))),
        new($"wall-props/classroom-pencil{variant}", (-1.42f, 0.44f), Name: "pencil", Ends: SmallWallPropEnds),
        new($"wall-props/classroom-chalk{variant}", (1.75f, 0.44f), Name: "chalk", Ends: SmallWallPropEnds),
    ];

    // The crib rail, which stands on the floor against the wall and ends at the skirting, the shelf with its toy blocks
    // and teddy, and the bunting along the wall's top, which a card or a board hung over its middle leaves out; then a
    // short string of flags hangs at the wall's left, or else at its right, where it fits beside the card or board.
    private static RoomProp[] NurseryWall(string variant) =>
    [
        .. SheetWall("nursery-props", "nursery", variant, ("crib", (-1.5f, 1.43f)), ("shelf", (1.43f, 1.695f)), ("bunting", (0, 2.69f))),
        new($"nursery-props/nursery-garland{variant}", (-1.62f, 2.86f), Name: "garland", StandsIn: "bunting", Spots: [(1.85f, 2.86f)]),
    ];

    // The sun (at night the moon) and the cloud, the two apple trees, the fourteen flowers along the fence's foot and the
    // four on the lawn, each left out where a level's sign, cabinet, tower, pool or stack of bricks would half hide it; the
    // hedge and the fence stay in the picture, as things stand before them.
    private static RoomProp[] GardenBack(string variant, (string Name, Vec2 At) light) =>
    [
        .. SheetWall("garden-props", "garden", variant, light, ("cloud", GardenCloud), ("tree-left", (-1.98f, 2.675f)),
            ("tree-right", (1.89f, 2.73f))).Select(thing => thing with { Ends = SmallWallPropEnds, Spots = thing.Name == "cloud" ? GardenLowCloud : null }),
        .. GardenFlowers.Concat(GardenLawnFlowers).Select(flower =>
            new RoomProp($"garden-props/garden-{flower.Name}{variant}", flower.At, Name: flower.Name, Ends: SmallWallPropEnds)),
    ];

    // The sun (or moon) stands left of the middle, clear of the level menu's button, and the cloud at the right above the
    // right tree, clear of the stars and the hint button, where a sign or a card in the sky's middle seldom reaches.
    private static readonly Vec2 GardenCloud = (0.85f, 3.81f);

    // Where a beam or a card runs across the top of the sky, the cloud drifts low at the right, just over the hedge.
    private static readonly Vec2[] GardenLowCloud = [(1.45f, 2.84f)];

    // Left to right along the fence's foot, each a little higher or lower than the last, as the picture once drew them.
    private static readonly (string Name, Vec2 At)[] GardenFlowers =
    [
        ("flower-1", (-2.5f, 0.86f)), ("flower-2", (-2.12f, 0.85f)), ("flower-3", (-1.74f, 0.85f)), ("flower-4", (-1.35f, 0.83f)),
        ("flower-5", (-0.97f, 0.85f)), ("flower-6", (-0.58f, 0.83f)), ("flower-7", (-0.2f, 0.92f)), ("flower-8", (0.19f, 0.88f)),
        ("flower-9", (0.57f, 0.83f)), ("flower-10", (0.96f, 0.86f)), ("flower-11", (1.34f, 0.83f)), ("flower-12", (1.73f, 0.91f)),
        ("flower-13", (2.11f, 0.88f)), ("flower-14", (2.5f, 0.9f)),
    ];

    // Two at each side of the lawn, one nearer the fence and one nearer the front, as the picture once drew them.
    private static readonly (string Name, Vec2 At)[] GardenLawnFlowers =
    [
        ("lawn-flower-1", (-2.48f, -1.3f)), ("lawn-flower-2", (2.45f, -1.8f)), ("lawn-flower-3", (-2.42f, -3.6f)),
        ("lawn-flower-4", (2.4f, -3.9f)),
    ];

    // The barn, the silo beside it, the sun above the barn's roof and clear of it, the fence, which runs between a post
    // clear of the silo's side and one in from the view's, and the two hay bales between its posts, apart, so that a level's
    // carrot on its rod or a sheep's head over the barn leaves the hills behind it rather than half a barn, and a sheep's
    // fleece over the fence leaves no rail or bale peeking out behind it. The barn stays for a picture whose box only
    // reaches up to its door, as a pipe's in front of the yard.
    private static readonly RoomProp[] FarmSkyline =
    [
        new("farm-props/farm-barn", (-1.35f, 1.91f), Name: "barn", Ends: 0.35f),
        .. SheetWall("farm-props", "farm", "", ("silo", (0.14f, 1.97f)), ("sun", (-2.12f, 3.48f))),
        .. SheetWall("farm-props", "farm", "", ("fence", (1.615f, 1.235f)), ("hay-left", (1.3f, 0.835f)), ("hay-right", (1.99f, 0.675f)))
            .Select(thing => thing with { Ends = SmallWallPropEnds }),
    ];

    // The far boat on the horizon, apart from the sea, so that a level's thing hanging or flying in front of it leaves the
    // sea bare rather than a sail peeking out behind it.
    private static RoomProp BeachBoat(string variant, Vec2 at) => new($"beach-props/beach-boat{variant}", at, Name: "boat");

    // The day's sun, its two clouds, the palm and the umbrella, apart, so that a level's posts or beam half over one leaves
    // the sky and sand behind it rather than a crown, a cloud or a canopy peeking out. The sun stands high at the left,
    // clear of the pause button, the palm's crown low enough below it and the small cloud well right of its halo.
    private static readonly RoomProp[] BeachDay =
    [
        .. SheetWall("beach-props", "beach", "", ("sun", (-1.62f, 3.36f)), ("palm", (-1.68f, 1.25f)), ("umbrella", (1.57f, 0.94f))),
        new("beach-props/beach-cloud", (1.145f, 3.665f), Name: "cloud", Ends: SmallWallPropEnds),
        // So small a cloud beside a knife or a post reads as pressed against it: anything over its box leaves it out.
        new("beach-props/beach-cloud-small", (-0.3f, 2.869f), Name: "cloud-small", Ends: 0),
    ];

    // The row of shops with its lanterns' string, left out where a level's case or board covers its middle; a pot of flowers
    // on the pavement at each side, in from the view's edges: before the second shop's window and before the fourth's,
    // beside its door.
    private static RoomProp[] MarketProps(string variant) =>
    [
        new($"market-street-props/market-street-shops{variant}", (0, 2.202f), Name: "shops"),
        new($"market-street-props/market-street-pot{variant}", (-1.75f, 1.265f), Name: "pot-left"),
        new($"market-street-props/market-street-pot{variant}", (1.2f, 1.265f), Name: "pot-right"),
    ];

    // The cottage at the left, the pine at the right and the small snowman by the fence, each left out where a level's own
    // art would half hide it: a cottage peeking out behind a snowman reads as a heap.
    private static RoomProp[] SnowyYardBack(string variant) =>
        SheetWall("snowy-yard-props", "snowy-yard", variant, ("cottage", (-1.75f, 1.64f)), ("pine", (1.7f, 2.12f)), ("snowman", (0.4f, 1.09f)));

    // The day yard's two pines on the far bank and the fence before them, laid first so that they stand behind the cottage,
    // the big pine and the small snowman, each left out where a level's snowmen would half hide it.
    private static readonly RoomProp[] SnowyYardBank =
        SheetWall("snowy-yard-props", "snowy-yard", "", ("pines", (0.25f, 2.13f)), ("fence", (0.8f, 1.27f)));

    // The day sky's sun, its clouds, the two trees and the cottage on the hill, each left out where a level's panel,
    // platform, pipe or capybara would half hide it.
    private static readonly RoomProp[] SkyDay = SkyThings("",
        ("sun", (1.25f, 3.08f)), ("cloud-high", (-1.69f, 3.27f)), ("cloud-upper", (1.11f, 2.15f)),
        ("cloud-left", (-1.78f, 0.36f)), ("cloud-right", (1.38f, -0.68f)), ("cloud-low", (-0.71f, -2.22f)),
        ("far-tree", (2.12f, -2.57f)), ("house", (0.29f, -2.63f)), ("near-tree", (-1.88f, -2.82f)));

    // The dusk sky's two clouds and the night sky's moon and two clouds, and in both the two trees and the cottage, each
    // left out where a level's gondola, boom, jetty or cat would half hide it.
    private static readonly RoomProp[] SkyDuskThings = SkyThings("dusk-",
        ("cloud-upper", (-1.59f, 2.32f)), ("cloud-lower", (1.58f, -0.6f)),
        ("far-tree", (2.12f, -2.58f)), ("house", (0.29f, -2.63f)), ("near-tree", (-1.88f, -2.82f)));

    private static readonly RoomProp[] SkyNightThings = SkyThings("night-",
        ("moon", (1.15f, 2.98f)), ("cloud-left", (-1.49f, -1.37f)), ("cloud-right", (1.6f, -0.1f)),
        ("far-tree", (2.12f, -2.58f)), ("house", (0.29f, -2.63f)), ("near-tree", (-1.88f, -2.82f)));

    private static RoomProp[] SkyThings(string variant, params (string Name, Vec2 At)[] things) =>
        [.. things.Select(thing => new RoomProp($"sky-props/sky-{variant}{thing.Name}", thing.At, Name: thing.Name, Ends: SmallWallPropEnds))];

    // The park's two clouds, its far town, its two broad trees, the lamp between the left one and the bench, the bench, the
    // bush on the lawn at the left, the small tree on the lawn at the right and a second bush at the lawn's front left,
    // none before another, each left out where a level's board, box, flag or tree would half hide it.
    private static RoomProp[] ParkBack(string variant) =>
    [
        .. SheetWall("park-props", "park", variant, ("cloud-left", (-1.25f, 3.45f)), ("cloud-right", (1.655f, 3.53f)),
            ("town", (0.38f, 1.92f)), ("tree-left", (-1.885f, 1.835f)), ("tree-right", (2.015f, 1.725f)),
            ("lamp", (-0.8f, 1.83f)), ("bench", (0.3f, 0.97f)), ("bush", (-2.02f, 0.47f)),
            ("tree-small", (2.085f, -0.795f))).Select(thing => thing with { Ends = SmallWallPropEnds }),
        new($"park-props/park-bush{variant}", (-2.04f, -3.67f), Name: "bush-front", Ends: SmallWallPropEnds),
    ];

    // The day park's four flowers on its lawn, each left out where a level's tray or loose brick would half hide it.
    private static readonly RoomProp[] ParkFlowers =
    [
        .. new (string Name, Vec2 At)[]
        {
            ("pink", (-2.385f, -2.88f)), ("yellow", (2.356f, -2.303f)), ("white", (2.308f, -4.514f)), ("lilac", (-0.481f, -4.514f)),
        }.Select(thing => new RoomProp($"park-props/park-flower-{thing.Name}", thing.At, Name: $"flower-{thing.Name}", Ends: SmallWallPropEnds)),
    ];

    // The living room's square rug with its fringes, the bedroom's oval rug and the bathroom's mat, where the rooms' pictures
    // once drew them.
    private static RoomProp LivingRug(string variant) => Floor($"living-rug{variant}", "rug", (0, -2.66f));

    private static RoomProp BedroomRug(string variant) => Floor($"bedroom-rug{variant}", "rug", (0, -2.84f));

    private static RoomProp BathroomMat(string variant) => Floor($"bathroom-mat{variant}", "mat", (0, -3.8f));

    private static RoomProp Floor(string picture, string name, Vec2 at) => new($"floor-props/{picture}", at, Name: name, OnFloor: true);

    private static readonly Color EveningTint = "#E8E6EE";

    /// <summary>
    /// The share of a wall thing's box at each side that a level's picture may overlap and leave it standing: a picture
    /// that only grazes an end, or whose box is mostly clear margin, leaves the wall its shelf rather than bare.
    /// </summary>
    internal const float WallPropEnds = 0.3f, SmallWallPropEnds = 0.12f;

    private static RoomProp[] PartyCorners(Color tint) =>
    [
        new("table-props/corner-napkin", (-1.86f, -3.92f), RoomCorner.FrontLeft, tint),
        new("table-props/corner-plate", (1.8f, -3.92f), RoomCorner.FrontRight, tint),
    ];
}

/// <summary>
/// A thing a room lays apart from its picture: in a front corner, on the wall under a short name, or on the floor
/// (<see cref="OnFloor"/>) under a short name. <see cref="Ends"/> is the share of a wall thing's box at each side that a
/// level's picture may overlap and leave it standing. A wall thing that <see cref="StandsIn"/> for another, by its name,
/// shows only where that one is left out, at <see cref="At"/> or else the first of its <see cref="Spots"/> that nothing
/// covers, so that the wall is not left bare; any other wall thing with <see cref="Spots"/>, covered at its place, stands at
/// the first of them that nothing covers.
/// </summary>
internal readonly record struct RoomProp(
    string Picture, Vec2 At, RoomCorner? Corner = null, Color? Tint = null, string? Name = null, float Ends = Rooms.WallPropEnds,
    bool OnFloor = false, string? StandsIn = null, Vec2[]? Spots = null);
