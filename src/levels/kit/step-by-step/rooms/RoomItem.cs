namespace Fennick.XarRoomBuildingSystem;

public enum ShowType { None, Fade, MoveUp, MoveDown, Dissolve, Rotate }

/// <summary>Says where a thing belongs in a room. Adding and removing it have no effect.</summary>
public class RoomItem : XarBehaviour
{
    public int positionId;
    public Vec3 positionOffset;
    public Room? _room;

    public void AddToRoom() { }
    public void RemoveFromRoom() { }
}
