namespace Quorrel.Kit;

/// <summary>
/// The shared rooms that a level starts from with <see cref="LevelScene.Room"/>: one sheet a room, a variant a time of
/// day or colour, each 600 by 1040 units with the same named places. <c>./playtest rooms DIR</c> shows them all.
/// </summary>
public static partial class Rooms
{
    /// <summary>A tiled kitchen wall with a shelf and a window over a wooden worktop.</summary>
    public const string Kitchen = "room-kitchen/day", KitchenEvening = "room-kitchen/evening", KitchenLemon = "room-kitchen/lemon";

    /// <summary>A window over a worktop with a drainer and a deep basin.</summary>
    public const string Sink = "room-sink/day", SinkEvening = "room-sink/evening";

    /// <summary>A tiled wall with a round mirror and a towel over a tiled floor with a bath mat.</summary>
    public const string Bathroom = "room-bathroom/day", BathroomMint = "room-bathroom/mint";

    /// <summary>Dotted wallpaper, a curtained window and a bedside lamp over a wooden floor with a rug.</summary>
    public const string Bedroom = "room-bedroom/day", BedroomNight = "room-bedroom/night";

    /// <summary>Striped wallpaper, pictures, a plant and a floor lamp over a wooden floor with a square rug.</summary>
    public const string LivingRoom = "room-living/day", LivingRoomEvening = "room-living/evening";

    /// <summary>A starry wall with bunting, a crib rail and a shelf of toys over a soft mat of squares.</summary>
    public const string Nursery = "room-nursery/day", NurseryNight = "room-nursery/night";

    /// <summary>A panelled wall with an arched mirror and bottles over a pale stone dressing counter.</summary>
    public const string Salon = "room-salon/day", SalonMint = "room-salon/mint";

    /// <summary>A panelled wall with a menu board, lamps and cups over a wooden serving counter.</summary>
    public const string Restaurant = "room-restaurant/day", RestaurantNight = "room-restaurant/night";

    /// <summary>A pegboard of tools and a window over a workbench of thick planks.</summary>
    public const string Workshop = "room-workshop/day", WorkshopEvening = "room-workshop/evening";
}
