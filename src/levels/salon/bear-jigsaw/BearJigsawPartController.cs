namespace Alvenor;

/// <summary>A part of the bear: picked up it straightens, and let go on its outline it snaps in and stays.</summary>
public sealed class BearJigsawPartController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required Node placeholder;
    public required Sound placeSfx;
    public required Sound pickSfx;
    public required SpriteRenderer spriteRenderer;
    public int minLayer = 3;
    public float dropDistance = 0.5f;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsCorrect { get; private set; }

    public bool IsBlocked { get; set; }

    protected override float FloorY => -3.5f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 25;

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
            IsCorrect = true;
            IsBlocked = true;
            OnCheckWin.Invoke();
            return;
        }
        IsCorrect = false;
        spriteRenderer.SortingOrder = MaxLayer;
        Node.RotateTo(Rng.Range(-15, 15), SettleTime).Ease(Ease.OutBounce);
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        Node.Angle = Rng.Range(-15, 15);
    }
}
