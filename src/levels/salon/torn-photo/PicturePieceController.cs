namespace Alvenor;

/// <summary>A torn piece carried to its place in the picture; near enough it settles in, else it lies tilted where it fell.</summary>
public sealed class PicturePieceController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required PicturePiece picturePiece;
    public required Node placeholder;
    public float dropDistance = 0.4f;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public int minLayer = 1;

    public bool IsBlocked { get; set; }

    public Callbacks OnWinLevel { get; } = [];
    public Callbacks OnPlayPickSfx { get; } = [];
    public Callbacks OnPlayDropSfx { get; } = [];

    protected override float FloorY => -3;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        OnPlayPickSfx.Invoke();
        Grip();
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        OnPlayDropSfx.Invoke();
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(placeholder, dropDistance))
        {
            Node.MoveTo(placeholder.Position, SettleTime).Ease(Ease.OutBounce);
            Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
            spriteRenderer.SortingOrder = minLayer;
            picturePiece.IsCorrect = true;
            OnWinLevel.Invoke();
            return;
        }
        picturePiece.IsCorrect = false;
        spriteRenderer.SortingOrder = MaxLayer;
        Node.RotateTo(Rng.Range(-10, 10), SettleTime).Ease(Ease.OutBounce);
    }

    protected override void OnFirstFrame() => MaxLayer = FirstLayer;
}
