/*
 * The piece has two looks under one node: initItem while it waits on the rail, useItem while it is
 * carried. A press swaps the first for the second, and a release either flies the node to
 * placeHolder or swaps the looks back and returns it. On arrival the node is hidden and
 * placeHolder is shown instead. A placed piece stays blocked, and its IsCorrect opens the way for
 * any piece that names it as firstCorrectClothes.
 */
namespace Alvenor;

/// <summary>A piece of clothing carried from the rail onto the girl: near enough, she wears it; else it goes back.</summary>
public sealed class PimGirlClothesMvr : PimEventTriggerBehaviour
{
    private const float Snap = 0.15f;

    public PimGirlClothesMvr? firstCorrectClothes;
    public required Node placeHolder;
    public required Collider2D coll;
    public required Node initItem, useItem;
    public required Sound pickSfx, placeSfx;
    public required Vec2 useItemIncreaseScale, useItemInitScale;
    public float dropDistance = 0.5f;

    private bool isDragging;
    private Vec3 offset, initPos, placeHolderPos;
    private bool isBlock;

    public Callbacks OnDoneSort { get; } = [];

    /// <summary>Fired once it has come to rest on the girl.</summary>
    public Callbacks OnDoneSortEvent { get; } = [];

    public bool IsCorrect { get; private set; }

    protected override void OnCreated()
    {
        initPos = Node.Position;
        useItem.LocalScale = useItemInitScale.WithZ(0);
        // Read once, so moving placeHolder later doesn't shift the target.
        placeHolderPos = placeHolder.Position;
    }

    public void BlockControl(bool isBlock)
    {
        this.isBlock = isBlock;
        coll.Enabled = !isBlock;
    }

    public void PlaySoundAndVibrate(Sound clip, HapticPattern pattern)
    {
        AudioManager.PlaySFX(clip, 1);
        Haptics.Play(pattern);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (isBlock)
            return;
        isDragging = true;
        offset = this.GrabOffset();
        // Stops a flight back to the rail that is still under way, which would otherwise pull the
        // piece against the finger.
        Node.KillTweens();
        useItem.ScaleTo(useItemIncreaseScale, Snap);
        initItem.Active = false;
        useItem.Active = true;
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!isBlock && isDragging)
            this.FollowClamped(offset, 0);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (isBlock)
            return;
        isDragging = false;
        // With the default 0.5, a release 0.4 away counts and one at exactly 0.5 doesn't. A null
        // firstCorrectClothes passes the pattern; one that is set but not yet worn refuses the
        // piece.
        if (Vec2.Distance(Node.XY, placeHolderPos.XY) < dropDistance && firstCorrectClothes is not { IsCorrect: false })
        {
            IsCorrect = true;
            BlockControl(true);
            Node.MoveTo(placeHolderPos, Snap).OnComplete(() =>
            {
                OnDoneSortEvent.Invoke();
                Node.Active = false;
                placeHolder.Active = true;
            });
            PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
            // Fires on the release itself, while OnDoneSortEvent waits for the 0.15-second move to
            // end.
            OnDoneSort.Invoke();
            return;
        }
        useItem.ScaleTo(useItemInitScale, Snap);
        useItem.Active = false;
        initItem.Active = true;
        // The full start position brings back the depth too, which dragging had set to 0.
        Node.MoveTo(initPos, Snap);
    }
}
