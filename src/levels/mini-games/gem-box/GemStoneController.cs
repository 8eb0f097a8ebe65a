namespace Alvenor;

/// <summary>A loose gem. It straightens in the hand, and settles into its own place in the box for good.</summary>
public sealed class GemStoneController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required Node gemStoneTransform;
    public required Node placeholder;
    public required float dropDistance;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public required Sound placeSfx;
    public required Sound pickSfx;
    public int minLayer = 1;

    public bool IsBlocked { get; set; }
    public bool IsCorrect { get; private set; }

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 25;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Lift(pickSfx, spriteRenderer);
        gemStoneTransform.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        gemStoneTransform.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(placeSfx);
        gemStoneTransform.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(placeholder, dropDistance))
        {
            IsBlocked = true;
            gemStoneTransform.MoveTo(placeholder.XY, SettleTime).Ease(Ease.OutBounce);
            gemStoneTransform.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            OnCheckWin.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = MaxLayer;
        gemStoneTransform.RotateTo(Rng.Range(-15, 15), SettleTime).Ease(Ease.OutBounce);
        IsCorrect = false;
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        gemStoneTransform.Angle = Rng.Range(-15, 15);
    }
}
