namespace Fennick;

/// <summary>A button that shrinks while it is pressed, in a canvas or on a collider. Its resting scale is 1.</summary>
public abstract class XarSpriteButton : XarBehaviour, IPressListener
{
    private const float Seconds = 0.3f;

    protected bool isLockBtn;
    protected bool isPointerDown;
    private Tween? tween;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (isLockBtn || isPointerDown)
            return;
        isPointerDown = true;
        ScaleButton(0.9f, Seconds);
        OnButtonDown();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        Unpress();
        OnButtonUp();
    }

    public void LockButton(bool isLock)
    {
        isLockBtn = isLock;
        if (isLock && isPointerDown)
            Unpress();
    }

    public void ScaleButton(float scale, float time)
    {
        tween?.Complete();
        tween = Node.ScaleTo(scale, time).Ease(Ease.OutBounce);
    }

    protected virtual void OnButtonDown() { }

    /// <summary>At every release, even while it is locked.</summary>
    protected virtual void OnButtonUp() { }

    private void Unpress()
    {
        isPointerDown = false;
        ScaleButton(1, Seconds);
    }
}
