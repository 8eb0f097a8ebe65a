/*
 * Changes the camera's size by how much the gap between exactly two touches changed this frame.
 */
namespace Marrowin.PictureFraming;

/// <summary>Pinching zooms the camera: spreading the fingers zooms in.</summary>
public sealed class ControlZoom : ControlBase
{
    public const float CONTROL_ZOOM_SPEED = 0.004f;

    public required Camera camera;

    public override void OnExecute()
    {
        if (Input.Touches is not [var first, var second])
            return;
        var now = Vec2.Distance(first.Position, second.Position);
        var before = Vec2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        // A gap growing from 300 to 400 lowers the size by 0.4, within limit.
        camera.Size = Clamp(camera.Size - (now - before) * CONTROL_ZOOM_SPEED);
    }
}
