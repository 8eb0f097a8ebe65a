namespace Alvenor;

/// <summary>The charcoal: carried onto its bed in the grill, it stays there for the match.</summary>
public sealed class CharacoalController : PimEventTriggerMonoBehavior
{
    public required Node placeHolder;
    public Sound? pickSfx, placeSfx;
    public required Collider2D coll2d;
    public Vec3 sizeInit = Vec3.One, sizeIncrease = Vec3.All(1.1f);
    public float dropDistance = 1;
    private Vec3 mOffset;

    public bool IsBlocked { get; set; }

    public Callbacks OnFinishSort { get; } = [];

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
        if (!SortDrag.Within(Node, placeHolder, dropDistance))
            return;
        coll2d.Enabled = false;
        IsBlocked = true;
        Node.MoveTo(placeHolder.XY, 0.2f);
        OnFinishSort.Invoke();
    }
}
