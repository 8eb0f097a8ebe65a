namespace Alvenor;

/// <summary>
/// What the grill's carried pieces share, the charcoal, the match and the skewers: picked up it grows a little and follows
/// the finger within the screen; let go it shrinks back, and says so.
/// </summary>
public abstract class GrillPiece : PimEventTriggerBehaviour
{
    public Sound? pickSfx, placeSfx;
    public Vec3 sizeInit = Vec3.One, sizeIncrease = Vec3.All(1.1f);
    protected Vec3 mOffset;

    public bool IsBlocked { get; set; }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - GetMouseWorldPos();
        OnPicked();
        Node.ScaleTo(sizeIncrease, 0.2f);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlocked)
            Node.Position = ScreenEdges.Clamp((GetMouseWorldPos() + mOffset).XY).WithZ(0);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        Node.ScaleTo(sizeInit, 0.2f);
        OnDropped();
    }

    protected virtual void OnPicked()
    {
    }

    protected abstract void OnDropped();

    /// <summary>Glides back to where it waits, taking no press on the way.</summary>
    protected void GoBack(Vec2 home)
    {
        IsBlocked = true;
        Node.MoveTo(home, 0.2f).OnComplete(() => IsBlocked = false);
    }
}
