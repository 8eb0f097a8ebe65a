namespace Orvick;

/// <summary>A part that answers the pointer events of its collider.</summary>
public class PellinDraggable : PellinUnit, IPressListener, IDragListener
{
    /// <summary>From the pointer to the part, while it is dragged.</summary>
    protected Vec3 offset;

    public virtual void MouseDown(PointerEvent eventData) { }
    public virtual void MouseDrag(PointerEvent eventData) { }
    public virtual void MouseUp(PointerEvent eventData) { }

    /// <summary>
    /// Stands the part upright, lifted to the scene's root unless <paramref name="toRoot"/> is false. With
    /// <paramref name="isUseOffset"/> it jumps to the pointer and its pick offset; otherwise it keeps where it was taken hold of.
    /// </summary>
    protected void Grab(PointerEvent eventData, bool isUseOffset, Vec3 offsetPick, bool toRoot = true)
    {
        if (toRoot)
            Node.SetParent(null);
        Node.KillTweens();
        var pointer = eventData.WorldPosition.WithZ(0);
        if (isUseOffset)
            Node.MoveTo(pointer + offsetPick, 0.05f);
        else
            offset = Node.Position with { Z = 0 } - pointer;
        Node.RotateTo(Vec3.Zero, 0.15f);
    }

    /// <summary>Keeps a grabbed part with the pointer, as <see cref="Grab"/> took it.</summary>
    protected void Follow(PointerEvent eventData, bool isUseOffset, Vec3 offsetPick) =>
        Node.Position = (eventData.WorldPosition + offset.XY + (isUseOffset ? offsetPick.XY : Vec2.Zero)).WithZ(Node.Z);

    /// <summary>Keeps where the part was taken, so that it follows the finger from there.</summary>
    protected void TakeOffset(PointerEvent eventData) => offset = Node.Position - eventData.WorldPosition.WithZ(Node.Z);

    /// <summary>The part at the finger plus its <see cref="offset"/>, at its own depth.</summary>
    protected void FollowFinger(PointerEvent eventData) => Node.Position = eventData.WorldPosition.WithZ(Node.Z) + offset with { Z = 0 };

    void IPressListener.OnPointerDown(PointerEvent pointer) => MouseDown(pointer);
    void IDragListener.OnDrag(PointerEvent pointer) => MouseDrag(pointer);
    void IPressListener.OnPointerUp(PointerEvent pointer) => MouseUp(pointer);
}
