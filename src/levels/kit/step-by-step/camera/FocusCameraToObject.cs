namespace Fennick;

/// <summary>Zooms in on its own node while that is pressed.</summary>
public class FocusCameraToObject : CameraZoom
{
    public void Focus() => ZoomIn(Node.XY, angle: null);
    public void OutFocus() => ZoomOut(delay: 0, turns: false);

    protected override void OnPointerPressed()
    {
        if (!isBlocking && LevelBase.instance.OrNull() is { IsAllowInteract: true })
            Focus();
    }

    protected override void OnPointerReleased() => OutFocus();
}
