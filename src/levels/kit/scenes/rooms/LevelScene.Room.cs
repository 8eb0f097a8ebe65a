namespace Quorrel.Kit;

public abstract partial class LevelScene
{
    /// <summary>Sets up the camera in one of the shared rooms, a <see cref="Rooms"/> name, as <see cref="Stage"/> does.</summary>
    protected Camera Room(string room, float cameraSize = UsualCameraSize, bool scaleToFit = false, float? staysAtY = null) =>
        Stage(room, cameraSize, scaleToFit, staysAtY);
}
