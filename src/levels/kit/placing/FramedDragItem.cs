namespace Alvenor;

/// <summary>
/// An item carried above the floor to its frame: it grows while held and shrinks back when let go, then is judged by its
/// reach of the frame. What a drop near the frame or away from it does is each item's own.
/// </summary>
public abstract class FramedDragItem : SnapDragItem
{
    protected const float SettleTime = 0.15f;

    public required Node frameHolder;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required float dropDistance;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public required Sound pickSfx;
    public required Sound placeSfx;

    public bool IsBlocked { get; set; }

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Lift(pickSfx, spriteRenderer);
        Node.ScaleTo(sizeIncrease, SettleTime).Linear();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        AnswerDrop();
        Node.ScaleTo(sizeInit, SettleTime).Linear();
        LetGo(IsWithin(frameHolder, dropDistance));
    }

    /// <summary>The first order of its kind once it is in play.</summary>
    protected override void OnFirstFrame() => MaxLayer = 25;

    /// <summary>The buzz, and any sound, of a drop anywhere.</summary>
    protected abstract void AnswerDrop();

    /// <summary>Lands it in its frame, or not, after it has shrunk back.</summary>
    protected abstract void LetGo(bool nearFrame);
}
