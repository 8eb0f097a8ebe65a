namespace Quorrel.Kit;

public abstract partial class LevelScene
{
    private readonly List<(RoomCorner Corner, Node Prop)> roomProps = [];

    /// <summary>
    /// Sets up the camera in one of the shared rooms, a <see cref="Rooms"/> name, as <see cref="Stage"/> does, with the low
    /// things the room lays in the free corners of its lower half, which <see cref="FreeRoomCorners"/> takes away.
    /// </summary>
    protected Camera Room(string room, float cameraSize = UsualCameraSize, bool scaleToFit = false, float? staysAtY = null)
    {
        var camera = Stage(room, cameraSize, scaleToFit, staysAtY);
        foreach (var (picture, at, corner, tint) in Rooms.PropsOf(room))
        {
            var prop = Sprite(picture, at: at, order: BackdropOrder + 1, parent: setting, tint: tint);
            prop.SortingLayer = -1;
            roomProps.Add((corner, prop.Node));
        }
        return camera;
    }

    /// <summary>Takes away the room's own things from these corners, for a level whose pieces or places lie there.</summary>
    protected void FreeRoomCorners(params RoomCorner[] corners)
    {
        foreach (var (corner, prop) in roomProps)
            if (corners.Contains(corner))
                prop.Active = false;
    }
}

/// <summary>A front corner of a room's lower half, where the room may lay a low thing of its own.</summary>
public enum RoomCorner { FrontLeft, FrontRight }
