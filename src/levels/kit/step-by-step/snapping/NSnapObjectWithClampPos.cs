namespace Fennick;

/// <summary>Cannot be dragged out of a world rectangle.</summary>
public class NSnapObjectWithClampPos : NSnapObject
{
    public required Rect areaClampPosition;

    public void ClampPosition() => Node.XY = areaClampPosition.Clamp(Node.XY);

    protected override void OnPointerDragged()
    {
        base.OnPointerDragged();
        // A glide would otherwise carry it out again in the same frame.
        _mousePos = areaClampPosition.Clamp(_mousePos.XY).WithZ(_mousePos.Z);
        ClampPosition();
    }
}
