namespace Orvick;

/// <summary>A part that answers the pointer events of its collider.</summary>
public class PellinDraggable : PellinUnit, IPressListener, IDragListener
{
    /// <summary>From the pointer to the part, while it is dragged.</summary>
    protected Vec3 offset;

    public virtual void MouseDown(PointerEvent eventData) { }
    public virtual void MouseDrag(PointerEvent eventData) { }
    public virtual void MouseUp(PointerEvent eventData) { }

    /// <summary>Keeps where the part was taken, so that it follows the finger from there.</summary>
    protected void TakeOffset(PointerEvent eventData) => offset = Node.Position - eventData.WorldPosition.WithZ(Node.Z);

    /// <summary>The part at the finger plus its <see cref="offset"/>, at its own depth.</summary>
    protected void FollowFinger(PointerEvent eventData) => Node.Position = eventData.WorldPosition.WithZ(Node.Z) + offset with { Z = 0 };

    void IPressListener.OnPointerDown(PointerEvent pointer) => MouseDown(pointer);
    void IDragListener.OnDrag(PointerEvent pointer) => MouseDrag(pointer);
    void IPressListener.OnPointerUp(PointerEvent pointer) => MouseUp(pointer);
}
