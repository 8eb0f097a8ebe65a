namespace Quorrel.Kit;

public static partial class Rooms
{
    /// <summary>A picket fence and a flower bed before a hedge and apple trees, over a mown lawn; at night, fireflies.</summary>
    public const string Garden = "room-garden/day", GardenEvening = "room-garden/evening", GardenNight = "room-garden/night";

    /// <summary>A red barn and a silo behind a rail fence, over a grassy yard with a worn track; in autumn, pumpkins.</summary>
    public const string Farm = "room-farm/day", FarmEvening = "room-farm/evening", FarmAutumn = "room-farm/autumn";

    /// <summary>Two broad trees, a bench and a lamp before a far town, over a lawn that a gravel path crosses.</summary>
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

    /// <summary>A striped wall with a window, bunting and balloons, over a spotted tablecloth.</summary>
    public const string PartyTable = "room-party-table/day", PartyTableEvening = "room-party-table/evening";

    /// <summary>
    /// The things a room lays apart from its picture, in its own units about its middle: in a front corner, the party
    /// table's napkin and fork and a plate, small, whole and clear of the screen's sides, so that they read as the table's
    /// and not as pieces; on the wall, with no corner, the kitchen's shelf of jars and its sill plant and the living room's
    /// tall plant and floor lamp, which the kit leaves out where a level's own art covers them.
    /// </summary>
    internal static (string Picture, Vec2 At, RoomCorner? Corner, Color Tint)[] PropsOf(string room) => room switch
    {
        PartyTable => PartyCorners(Color.White),
        PartyTableEvening => PartyCorners(EveningTint),
        Kitchen => KitchenWall(""),
        KitchenEvening => KitchenWall("-evening"),
        KitchenLemon => KitchenWall("-lemon"),
        LivingRoom => LivingWall(""),
        LivingRoomEvening => LivingWall("-evening"),
        _ => [],
    };

    // Where the shelf and the plant stood in the kitchen's picture, whose middle is at (300, 520) of its 600 by 1040.
    private static (string, Vec2, RoomCorner?, Color)[] KitchenWall(string variant) =>
    [
        ($"wall-props/kitchen-shelf{variant}", (-1.56f, 2.57f), null, Color.White),
        ($"wall-props/kitchen-sill-plant{variant}", (0.96f, 2f), null, Color.White),
    ];

    private static (string, Vec2, RoomCorner?, Color)[] LivingWall(string variant) =>
    [
        ($"wall-props/living-plant{variant}", (-1.99f, 1.8f), null, Color.White),
        ($"wall-props/living-lamp{variant}", (2.02f, 2.29f), null, Color.White),
    ];

    private static readonly Color EveningTint = "#E8E6EE";

    private static (string, Vec2, RoomCorner?, Color)[] PartyCorners(Color tint) =>
    [
        ("table-props/corner-napkin", (-1.86f, -3.92f), RoomCorner.FrontLeft, tint),
        ("table-props/corner-plate", (1.8f, -3.92f), RoomCorner.FrontRight, tint),
    ];
}
