namespace Alvenor;

/// <summary>A small part that goes anywhere the finger takes it, and stays put once it sits in its hollow.</summary>
public sealed class DragDropp : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required ObjectItem item;
    public required Node placeholder;
    public float dropDistance = 0.4f;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required Collider2D collider;
    public required SpriteRenderer spriteRenderer;
    public int minLayer = 1;

    protected override float FloorY => float.NegativeInfinity;

    protected override bool IsLocked => Level17.Instance.IsBlocked;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Haptics.Play(HapticPattern.HeavyImpact);
        Grip();
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsLocked)
            Node.XY = (GetMouseWorldPos() + mOffset).XY;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Haptics.Play(HapticPattern.HeavyImpact);
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(placeholder, dropDistance))
        {
            Node.MoveTo(placeholder.Position, SettleTime).Ease(Ease.OutBounce);
            Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
            spriteRenderer.SortingOrder = minLayer;
            collider.Enabled = false;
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
