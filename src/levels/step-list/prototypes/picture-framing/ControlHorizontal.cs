namespace Marrowin.PictureFraming;

/// <summary>Dragging sideways pans the layers.</summary>
public sealed class ControlHorizontal : ControlDrag
{
    protected override float Travel => Input.Pointer.X - start.X;
}
