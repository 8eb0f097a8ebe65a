namespace Fennick;

/// <summary>Zooms, moves and tilts the camera onto a target when the level says so.</summary>
public class FocusCamera : CameraZoom
{
    public required Node target;
    public Vec2 offSetFocus;
    public float zRotate;

    public void Focus()
    {
        if (!isBlocking)
            ZoomIn(target.XY + offSetFocus, zRotate);
    }

    /// <summary>Goes back, blocked or not.</summary>
    public void OutFocus(float delay = 0) => ZoomOut(delay, turns: true);
}
