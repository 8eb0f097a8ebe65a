/*
 * Latches a dragged record onto the placeholder when it is let go near enough. MouseDown grips and
 * enlarges it; MouseUp shrinks it back and then tests the distance. A drop that counts sets
 * IsBlocked, which turns away later presses, and then runs OnCorrect, so listeners must be added
 * before that.
 */
namespace Alvenor;

/// <summary>The record, which is dragged onto the turntable and stays there.</summary>
public sealed class DishMusicController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required Node placeholder;
    public required float dropDistance;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public int minLayer = 3;

    public bool IsCorrect { get; private set; }
    public bool IsBlocked { get; private set; }

    public Callbacks OnCorrect { get; } = [];

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => minLayer;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(pickSfx);
        Grip();
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(placeSfx);
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        // A miss ends here with nothing locked, so the record can be picked up again.
        if (!IsWithin(placeholder, dropDistance))
            return;
        Node.MoveTo(placeholder.XY, SettleTime).Ease(Ease.OutBounce);
        coll2D.Enabled = false;
        spriteRenderer.SortingOrder = minLayer;
        // Both flags are set before OnCorrect runs, so its callbacks already see the record as
        // placed.
        IsCorrect = IsBlocked = true;
        OnCorrect.Invoke();
    }
}
