namespace Alvenor;

/// <summary>
/// A piece that lies tilted: it straightens and swells in the hand and snaps onto its own spot; let go elsewhere it stays
/// where it fell, tilted again. A placed piece can be picked up again, unless it locks, until the level blocks it.
/// </summary>
public abstract class TiltedPiece : SnapDragItem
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

    /// <summary>Whether it lies on its spot.</summary>
    public bool IsPlaced => Placed;

    /// <summary>Tilts are whole degrees from minus this up to, not including, this.</summary>
    protected virtual int MaxTilt => 10;

    /// <summary>Whether a placed piece stays put for good.</summary>
    protected virtual bool LocksWhenPlaced => false;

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
            IsBlocked |= LocksWhenPlaced;
            OnCheckWin.Invoke();
            return;
        }
        Picture.SortingOrder = MaxLayer;
        Part.RotateTo(Rng.Range(-MaxTilt, MaxTilt), SettleTime).Ease(Ease.OutBounce);
        Placed = false;
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        Part.Angle = Rng.Range(-MaxTilt, MaxTilt);
    }
}
