namespace Quorrel.Kit;

/// <summary>
/// The shared rooms that a level starts from with <see cref="LevelScene.Room"/>: one sheet a room, a variant a time of
/// day or colour, each 600 by 1040 units with the same named places. <c>./playtest rooms DIR</c> shows them all.
/// </summary>
public static partial class Rooms
{
    /// <summary>A tiled kitchen wall with a shelf and a window over a wooden worktop.</summary>
    public const string Kitchen = "room-kitchen/day", KitchenEvening = "room-kitchen/evening", KitchenMint = "room-kitchen/mint";
}
