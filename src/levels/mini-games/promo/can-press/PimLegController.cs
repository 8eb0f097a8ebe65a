namespace Alvenor;

/// <summary>
/// The press's leg, pulled down onto the can in the slot. Once it has come down to the can it cannot be lifted again;
/// at the bottom it crushes the can and springs back up.
/// </summary>
public sealed class PimLegController : PromoItem
{
    private const float StartWithin = 0.1f, EndWithin = 0.2f, ReturnTime = 0.2f;

    public required float minY, maxY;

    /// <summary>Where the leg meets the top of a can, and where the can is flat.</summary>
    public required float posYStartPress, posYEndPress;

    public PimPressCan? currentCan;
    public float tempMaxY;
    public bool isStartPress;
    public bool isDragging;

    public bool IsBlocked { get; set; }

    protected override bool Blocked => IsBlocked || currentCan is null;

    protected override void OnFirstFrame() => tempMaxY = maxY;

    /// <summary>Takes a can let go near the slot, if the slot is free and the leg is up.</summary>
    public void PlaceCan(PimPressCan can)
    {
        if (currentCan is not null || !can.IsCanSnap() || Tf.Y <= posYStartPress)
            return;
        currentCan = can;
        can.MoveToSlot();
    }

    protected override void OnPress()
    {
        isDragging = true;
        Haptics.Play(HapticPattern.MediumImpact);
    }

    protected override void OnRelease()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        isDragging = false;
    }

    protected override void OnDrag()
    {
        if (!isDragging)
            return;
        var y = Tf.Y;
        if (MathF.Abs(y - posYStartPress) < StartWithin)
        {
            isStartPress = true;
            tempMaxY = y;
        }
        else if (isStartPress)
        {
            tempMaxY = y;
        }

        if (MathF.Abs(y - posYEndPress) < EndWithin)
        {
            (isStartPress, isDragging, tempMaxY) = (false, false, maxY);
            Tf.MoveYTo(maxY, ReturnTime);
            currentCan!.Pressed();
            currentCan = null;
            return;
        }
        Tf.Position = (Tf.X, Maths.Clamp(Held.Y, minY, tempMaxY), 0);
    }
}
