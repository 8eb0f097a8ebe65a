namespace Marrowin.PictureFraming;

/// <summary>Dragging up and down scales the layers: dragging down raises the value.</summary>
public sealed class ControlForward : ControlDrag
{
    protected override float Travel => start.Y - Input.Pointer.Y;
}
