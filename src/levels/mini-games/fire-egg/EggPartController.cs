namespace Alvenor;

/// <summary>Drags a piece of the egg. It straightens and swells in the hand, and snaps onto its own place.</summary>
public sealed class EggPartController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required EggPart item;
    public required Node placeholder;
    public required float dropDistance;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public int minLayer = 1;
    public required Sound placeSfx;
    public required Sound pickSfx;
    public bool IsBlocked;

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 25;

    private Node Piece => item.Node;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Lift(pickSfx, spriteRenderer);
        Piece.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Piece.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(placeSfx);
        Piece.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(placeholder, dropDistance))
        {
            Piece.MoveTo(placeholder.XY, SettleTime).Ease(Ease.OutBounce);
            Piece.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
            spriteRenderer.SortingOrder = minLayer;
            item.IsCorrect = true;
            OnCheckWin.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = MaxLayer;
        Piece.RotateTo(Rng.Range(-10, 10), SettleTime).Ease(Ease.OutBounce);
        item.IsCorrect = false;
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        Piece.Angle = Rng.Range(-10, 10);
    }
}
