namespace Alvenor;

/// <summary>
/// An item of a filmed level: it keeps the distance between itself and the finger taken at the press, so it never
/// jumps to the finger, and hears nothing while it is blocked.
/// </summary>
public abstract class PromoItem : PimEventTriggerBehaviour
{
    /// <summary>The item's position less the pointer's, at the press.</summary>
    public Vec3 mOffset;

    protected abstract bool Blocked { get; }

    /// <summary>Where the item would be if it followed the finger.</summary>
    protected Vec3 Held => GetMouseWorldPos() + mOffset;

    public sealed override void MouseDown(PointerEvent eventData)
    {
        if (Blocked)
            return;
        mOffset = Tf.Position - GetMouseWorldPos();
        OnPress();
    }

    public sealed override void MouseDrag(PointerEvent eventData)
    {
        if (!Blocked)
            OnDrag();
    }

    public sealed override void MouseUp(PointerEvent eventData)
    {
        if (!Blocked)
            OnRelease();
    }

    protected virtual void OnPress()
    {
    }

    protected virtual void OnDrag()
    {
    }

    protected virtual void OnRelease()
    {
    }
}
