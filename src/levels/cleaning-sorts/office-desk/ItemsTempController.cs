/*
 * Lets a thing be dragged at will and, once IsOnPhase2 is set, snaps it to placeHolder when let go
 * near enough. MouseDown takes the offset that MouseDrag uses, here and in subclasses, and MouseUp
 * decides. Before that flag is set, letting go only restores the size, so IsCorrect and
 * OnCheckFinish wait for the second phase.
 */
namespace Alvenor;

/// <summary>A thing on the desk, moved aside freely while the papers are cleared, then put back on its outline.</summary>
public class ItemsTempController : Component
{
    public required Vec3 sizeInit, sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public required Sound pickSfx, placeSfx;
    public required Node placeHolder;
    public float dropDistance = 0.5f;
    public int minLayer = 2;

    protected Vec3 mOffset;

    public Callbacks OnCheckFinish { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsOnPhase2 { get; set; }

    public bool IsCorrect { get; private set; }

    public static int maxLayer
    {
        get => LayerCounter<ItemsTempController>.Current.Value;
        set => LayerCounter<ItemsTempController>.Current.Value = value;
    }

    /// <summary>
    /// Each thing sets the shared counter back on its first frame, so the first pick is drawn at
    /// 21.
    /// </summary>
    protected override void OnFirstFrame() => maxLayer = 20;

    public virtual void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        spriteRenderer.SortingOrder = ++maxLayer;
        Node.ScaleTo(sizeIncrease, 0.3f);
    }

    public virtual void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = SortDrag.DragClamp(ScreenEdges.PointerWorld() + mOffset, -7);
    }

    public virtual void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        Node.ScaleTo(sizeInit, 0.3f).Ease(Ease.OutBounce);
        if (!IsOnPhase2 || !SortDrag.Within(Node, placeHolder, dropDistance))
            return;
        Node.MoveTo(placeHolder.Position, 0.3f);
        IsCorrect = true;
        // Set before the callback, so listeners find the thing settled, though its slide is still
        // running.
        IsBlocked = true;
        spriteRenderer.SortingOrder = minLayer;
        OnCheckFinish.Invoke();
    }
}
