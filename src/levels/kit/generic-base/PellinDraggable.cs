namespace Orvick;

/// <summary>A part that answers the pointer events of its collider.</summary>
public class PellinDraggable : PellinUnit, IPressListener, IDragListener
{
    /// <summary>From the pointer to the part, while it is dragged.</summary>
    protected Vec3 offset;

    public virtual void MouseDown(PointerEvent eventData) { }
    public virtual void MouseDrag(PointerEvent eventData) { }
    public virtual void MouseUp(PointerEvent eventData) { }

    void IPressListener.OnPointerDown(PointerEvent pointer) => MouseDown(pointer);
    void IDragListener.OnDrag(PointerEvent pointer) => MouseDrag(pointer);
    void IPressListener.OnPointerUp(PointerEvent pointer) => MouseUp(pointer);
}
