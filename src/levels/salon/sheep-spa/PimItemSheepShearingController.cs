namespace Alvenor;

/// <summary>A spa tool, picked up from the row and let go to spring back; it serves the level steps of its list in turn.</summary>
public class PimItemSheepShearingController : PimEventTriggerMonoBehavior
{
    private const float ReturnTime = 0.1f;

    public required Node defaultItem, usingItem;
    public required Sound pickSfx, dropSfx;
    public required List<int> stepList;
    public Callbacks eventMouseDown { get; } = [];
    public Callbacks eventMouseUp { get; } = [];

    protected Collider2D coll2d = null!;
    protected Vec3 mOffset;
    protected bool isDragging;
    private Vec2 initPos;

    public Callbacks<PimItemSheepShearingController> OnPickItem { get; } = [];
    public Callbacks<PimItemSheepShearingController> OnDoneAction { get; } = [];
    public Callbacks OnMoveToInitPos { get; } = [];

    public bool IsCanBeUsed { get; set; }

    public bool IsBlock { get; set; }

    protected override void OnCreated() => InitValue();

    public void InitValue()
    {
        coll2d = Node.Get<Collider2D>();
        initPos = Node.XY;
    }

    public int GetStep() => stepList.Count > 0 ? stepList[0] : -1;

    public void RemoveStep()
    {
        if (stepList.Count > 0)
            stepList.RemoveAt(0);
    }

    public void PlaySoundAndVibrate(Sound clip, HapticPattern pattern)
    {
        AudioManager.PlaySFX(clip, 1);
        Haptics.Play(pattern);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        isDragging = true;
        mOffset = this.GrabOffset();
        defaultItem.Active = false;
        usingItem.Active = true;
        OnPickItem.Invoke(this);
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
        if (IsCanBeUsed)
            OnHandleMouseDown();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlock && isDragging)
            this.FollowClamped(mOffset, GetMouseWorldPos().Z + mOffset.Z);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        coll2d.Enabled = false;
        IsBlock = true;
        isDragging = false;
        defaultItem.Active = true;
        usingItem.Active = false;
        PlaySoundAndVibrate(dropSfx, HapticPattern.MediumImpact);
        Node.MoveTo(initPos.WithZ(0), ReturnTime).OnComplete(() =>
        {
            IsBlock = false;
            coll2d.Enabled = true;
            OnMoveToInitPos.Invoke();
        });
        if (IsCanBeUsed)
            OnHandleMouseUp();
    }

    protected virtual void OnHandleMouseDown()
    {
    }

    protected virtual void OnHandleMouseUp()
    {
    }
}
