/*
 * A press lifts the decoration, a drag carries it within the screen, and the release decides where
 * it goes. Inside the box, with every item in firstDoneItems already correct, it flies to
 * placeHolderItem, which then takes its place on show. Otherwise it returns to where it was
 * created. IsBlocked guards all three pointer handlers and stays set once the piece is placed.
 */
namespace Alvenor;

/// <summary>
/// A decoration taken out of the hair: dropped in the box it flies to its own place there, unless one that lies over it
/// is still in the hair; anywhere else it goes back.
/// </summary>
public sealed class PimDecorHairMvr : PimEventTriggerBehaviour
{
    private const float Snap = 0.1f;

    public required EmotionManagerr emotionManagerr;
    public required PimBoxHolderItemMeshMvr boxHolder;
    /// <summary>
    /// Left empty, it lets the piece go at any time, since All is true of an empty array.
    /// </summary>
    public PimDecorHairMvr[] firstDoneItems = [];
    public required Vec2 initScale, pickUpScale, placeHolderScale;
    public required Node placeHolderItem;
    public required SpriteRenderer spriteRenderer;
    public required Sound pickSfx, dropSfx;
    public int selectOrder = 20;
    public int dropLayer;

    private Vec3 mOffset;
    private Vec2 initPos;
    private bool isDragging;

    public Callbacks OnPlaceItem { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; private set; }

    protected override void OnCreated()
    {
        initPos = Node.XY;
        // Replaces whatever was set before with the sprite's order at this moment; a failed drop
        // restores it.
        dropLayer = spriteRenderer.SortingOrder;
    }

    public void PlaySoundAndVibrate(Sound clip, HapticPattern pattern)
    {
        AudioManager.PlaySFX(clip, 1);
        Haptics.Play(pattern);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        isDragging = true;
        mOffset = this.GrabOffset();
        spriteRenderer.SortingOrder = selectOrder;
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
        Node.ScaleTo(pickUpScale, Snap);
        // Only a warning: the piece can still be dragged, but MouseUp sends it back while any of
        // firstDoneItems is not yet correct.
        if (!FirstOnesAreOut)
            emotionManagerr.ShowEmotion(EmotionType.Wrong);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlocked && isDragging)
            this.FollowClamped(mOffset, 0);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        isDragging = false;
        IsBlocked = true;
        PlaySoundAndVibrate(dropSfx, HapticPattern.MediumImpact);
        if (boxHolder.IsMeshItemInsideBox(Node) && FirstOnesAreOut)
        {
            // Set before OnPlaceItem fires, so listeners and the pieces waiting on this one count
            // it as out at once, 0.1 seconds before placeHolderItem appears.
            IsCorrect = true;
            Node.ScaleTo(placeHolderScale, Snap);
            Node.MoveTo(placeHolderItem.XY, Snap).OnComplete(() =>
            {
                Node.Active = false;
                placeHolderItem.Active = true;
            });
            OnPlaceItem.Invoke();
            return;
        }
        Node.ScaleTo(initScale, Snap);
        // Lifts the block set at the start of the release, so a missed piece can be picked again.
        IsBlocked = false;
        spriteRenderer.SortingOrder = dropLayer;
        Node.MoveTo(initPos.WithZ(0), Snap);
    }

    private bool FirstOnesAreOut => firstDoneItems.All(item => item.IsCorrect);
}
