namespace Alvenor;

/// <summary>
/// A salon tool, picked up from its place on the counter and let go to spring back. It serves the level steps of its list in
/// turn; when it is picked at a step it does not serve, it moves but does nothing.
/// </summary>
public class PimItemWashHairMvr : PimEventTriggerMonoBehavior
{
    private const float ReturnTime = 0.1f;

    public required Node defaultItem, usingItem;
    public required Sound pickSfx, dropSfx;
    public required List<int> stepList;

    protected Collider2D coll2d = null!;
    protected Vec3 mOffset;
    protected bool isDragging;
    private Vec3 initPos;

    public Callbacks<PimItemWashHairMvr> OnPickItem { get; } = [];
    public Callbacks<PimItemWashHairMvr> OnDoneAction { get; } = [];
    public Callbacks<PimItemWashHairMvr> OnMoveToInitPos { get; } = [];

    public bool IsCanBeUsed { get; set; }

    public bool IsBlock { get; private set; }

    protected override void OnCreated()
    {
        coll2d = Node.Get<Collider2D>();
        initPos = Node.Position;
    }

    public int GetStep() => stepList.Count > 0 ? stepList[0] : -1;

    public void RemoveStep()
    {
        if (stepList.Count > 0)
            stepList.RemoveAt(0);
    }

    public virtual void BlockControl(bool isBlock)
    {
        IsBlock = isBlock;
        coll2d.Enabled = !isBlock;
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
            this.FollowClamped(mOffset, Node.Z);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        BlockControl(true);
        isDragging = false;
        defaultItem.Active = true;
        usingItem.Active = false;
        PlaySoundAndVibrate(dropSfx, HapticPattern.MediumImpact);
        Node.MoveTo(initPos, ReturnTime).OnComplete(() =>
        {
            BlockControl(false);
            OnMoveToInitPos.Invoke(this);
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

    /// <summary>Tells the level that this step is done, and goes on to the next of its own.</summary>
    protected void FinishStep()
    {
        OnDoneAction.Invoke(this);
        RemoveStep();
    }
}
