namespace Alvenor;

/// <summary>The big match: struck on its box it lights, and dropped over the charcoal it sets the grill alight.</summary>
public sealed class BigMatchController : PimEventTriggerMonoBehavior
{
    public required BigMatchFire bigMatchFire;
    public required Collider2D coll2d;
    public Sound? pickSfx, placeSfx;
    public Vec3 sizeInit = Vec3.One, sizeIncrease = Vec3.All(1.1f);
    public Vec2 initPos;
    public required Collider2D targetRange;
    private Vec3 mOffset;

    public bool IsBlocked { get; set; }

    public Callbacks OnFinishFire { get; } = [];

    public void SetBlock(bool isBlock) => IsBlocked = isBlock;

    public bool IsInTargetRange() => SortDrag.Inside(targetRange, Node.Position);

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pickSfx, 1);
        mOffset = Node.Position - GetMouseWorldPos();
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
        AudioManager.PlaySFX(placeSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit, 0.2f);
        if (IsInTargetRange())
        {
            OnFinishFire.Invoke();
            Node.Active = false;
            return;
        }
        IsBlocked = true;
        Node.MoveTo(initPos, 0.2f).OnComplete(() => IsBlocked = false);
    }
}
