namespace Alvenor;

/// <summary>
/// What both picture-part controllers do: a part straightens in the hand and snaps onto its own spot; let go elsewhere it
/// stays, tilted again. A placed part can be picked up again until the level blocks it.
/// </summary>
public abstract class PicturePieceBase : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required float dropDistance;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public int minLayer = 1;
    public bool IsBlocked;

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => IsBlocked;

    protected abstract Node Part { get; }
    protected abstract Node Spot { get; }
    protected abstract SpriteRenderer Picture { get; }
    protected abstract bool Placed { get; set; }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Lift(pickSfx, Picture);
        Part.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Part.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(placeSfx);
        Part.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(Spot, dropDistance))
        {
            Part.MoveTo(Spot.XY, SettleTime).Ease(Ease.OutBounce);
            Part.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
            Picture.SortingOrder = minLayer;
            Placed = true;
            OnCheckWin.Invoke();
            return;
        }
        Picture.SortingOrder = MaxLayer;
        Part.RotateTo(Rng.Range(-10, 10), SettleTime).Ease(Ease.OutBounce);
        Placed = false;
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        Part.Angle = Rng.Range(-10, 10);
    }
}
