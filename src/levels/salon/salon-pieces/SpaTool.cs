namespace Alvenor;

/// <summary>
/// What the salon's and the spa's tools share: picked up from their place and let go to spring back, they serve the level
/// steps of their list in turn, and do their own work on a press and a release only while the level lets them.
/// </summary>
public abstract class SpaTool : PimEventTriggerBehaviour
{
    private const float ReturnTime = 0.1f;

    public required Node defaultItem, usingItem;
    public required Sound pickSfx, dropSfx;
    public required List<int> stepList;

    protected Collider2D coll2d = null!;
    protected Vec3 mOffset;
    protected bool isDragging;
    private Vec3 initPos;

    public bool IsCanBeUsed { get; set; }

    public bool IsBlock { get; set; }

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
        Picked();
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
        if (IsCanBeUsed)
            OnHandleMouseDown();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlock && isDragging)
            this.FollowClamped(mOffset, DragDepth);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        (IsBlock, coll2d.Enabled) = (true, false);
        isDragging = false;
        defaultItem.Active = true;
        usingItem.Active = false;
        PlaySoundAndVibrate(dropSfx, HapticPattern.MediumImpact);
        Node.MoveTo(initPos with { Z = ReturnDepth(initPos.Z) }, ReturnTime).OnComplete(() =>
        {
            (IsBlock, coll2d.Enabled) = (false, true);
            Returned();
        });
        if (IsCanBeUsed)
            OnHandleMouseUp();
    }

    /// <summary>Tells the level of the press, which decides whether the tool may act now.</summary>
    protected abstract void Picked();

    /// <summary>Tells the level that the tool is back in its place.</summary>
    protected abstract void Returned();

    /// <summary>The depth that the tool is carried at.</summary>
    protected abstract float DragDepth { get; }

    /// <summary>The depth that it goes back to, from the one it started at.</summary>
    protected abstract float ReturnDepth(float start);

    protected virtual void OnHandleMouseDown()
    {
    }

    protected virtual void OnHandleMouseUp()
    {
    }
}
