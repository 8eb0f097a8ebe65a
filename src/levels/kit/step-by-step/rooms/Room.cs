/*
 * Holds rooms as plain data: each room has numbered places that may hold an item, and RoomDataSO
 * lists rooms.
 */
namespace Fennick.XarRoomBuildingSystem;

/// <summary>A numbered place in a room.</summary>
public sealed class ItemPosition
{
    public required int positionId;
    public required Node position;
    public RoomItem? currentItem;
}

public class Room : XarBehaviour
{
    public ItemPosition[] itemPositions = [];
    public int _roomID;

    /// <summary>
    /// Null if no place has the id; of duplicates, the first wins.
    /// </summary>
    public ItemPosition? GetPosition(int positionId) => Array.Find(itemPositions, place => place.positionId == positionId);
}

public sealed class RoomDataSO : IShared
{
    public Room[] rooms = [];
}
