namespace Alvenor;

/// <summary>A tool picked up with a sound, carried above the bench's edge, and let go in its hollow or tilted where it falls.</summary>
public sealed class ItemControllerLevel17 : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required ObjectItem item;
    public required Node placeholder;
    public float dropDistance = 0.5f;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public int minLayer = 1;
    public required Sound placeSfx;
    public required Sound pickSfx;

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => Level17.Instance.IsBlocked;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Answer(pickSfx);
        Grip();
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Answer(placeSfx);
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(placeholder, dropDistance))
        {
            Node.MoveTo(placeholder.Position, SettleTime).Ease(Ease.OutBounce);
            Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
            spriteRenderer.SortingOrder = minLayer;
            item.IsCorrect = true;
            Level17.Instance.CheckWinLevel();
            return;
        }
        item.IsCorrect = false;
        spriteRenderer.SortingOrder = MaxLayer;
        Node.RotateTo(Rng.Range(-10, 10), SettleTime).Ease(Ease.OutBounce);
    }

    protected override void OnFirstFrame() => MaxLayer = FirstLayer;
}
