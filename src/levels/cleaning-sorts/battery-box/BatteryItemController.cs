/*
 * Carries one battery from press to release and settles it in a slot or loose on the bench.
 * MouseDown lifts it and frees its slot, MouseDrag moves it, and MouseUp hands it to SnapToSlot or
 * NormalPlace. Batteries given the same slots share their IsHavingBattery flags, which keep two
 * from settling in one slot. OnPlaceBattery tells listeners of each seating, right or wrong.
 */
namespace Alvenor;

/// <summary>
/// A battery that, let go over the box, drops into the nearest free slot, its own or not; it counts as sorted only while it
/// sits in its own.
/// </summary>
public sealed class BatteryItemController : Component
{
    public required BatteryPlaceHolder[] placeholders;
    public required BatteryPlaceHolder correctPlace;
    public required Vec3 sizeInit, sizeIncrease;
    public Vec3 offsetVector;
    public required Sound pickSfx, placeSfx;
    public required Collider2D range;
    public int minLayer = 1;
    public float minAngle = -20, maxAngle = 20;
    public float minY = -6;

    public BatteryPlaceHolder? currentHolder;

    private SpriteRenderer spriteRenderer = null!;
    private Vec3 mOffset;

    public Callbacks OnPlaceBattery { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; private set; }

    /// <summary>Sorted as it stands now: seated in its own slot, not merely last released there.</summary>
    public bool IsInOwnPlace => IsCorrect && currentHolder == correctPlace;

    /// <summary>
    /// One counter shared by the batteries: each pick-up raises it, so the latest one lifted is
    /// drawn above those lifted before.
    /// </summary>
    private static int maxLayer
    {
        get => LayerCounter<BatteryItemController>.Current.Value;
        set => LayerCounter<BatteryItemController>.Current.Value = value;
    }

    protected override void OnFirstFrame()
    {
        maxLayer = 50;
        spriteRenderer = Node.Get<SpriteRenderer>();
        Node.Angle = Rng.Range(minAngle, maxAngle);
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        var pointer = ScreenEdges.PointerWorld();
        // Keeps the grip: with the pointer at x 2 and the battery at 2.3, the offset is 0.3 and it
        // doesn't jump to the finger.
        mOffset = Node.Position - pointer + offsetVector;
        Node.Position = SortDrag.PickClamp(pointer + mOffset);
        spriteRenderer.SortingOrder = ++maxLayer;
        Node.ScaleTo(sizeIncrease, 0.3f);
        Node.RotateTo(0, 0.3f);
        // Freed at pick-up, so the search on release can offer this same slot again.
        if (currentHolder is { } holder)
        {
            holder.IsHavingBattery = false;
            currentHolder = null;
        }
    }

    public void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = SortDrag.DragClamp(ScreenEdges.PointerWorld() + mOffset, minY);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        if (SortDrag.Inside(range, Node.Position) && GetNearestBattery() is { } slot)
            SnapToSlot(slot);
        else
            NormalPlace();
    }

    public void SnapToSlot(BatteryPlaceHolder slot)
    {
        AudioManager.PlaySFX(placeSfx);
        currentHolder = slot;
        slot.IsHavingBattery = true;
        spriteRenderer.SortingOrder = minLayer;
        IsCorrect = slot == correctPlace;
        Node.ScaleTo(sizeInit, 0.3f);
        Node.MoveTo(slot.Node.Position, 0.15f);
        // Comes last because a listener may read IsInOwnPlace, which needs both currentHolder and
        // IsCorrect already set.
        OnPlaceBattery.Invoke();
    }

    /// <summary>The nearest free slot in x and y; on equal distances the earlier one.</summary>
    public BatteryPlaceHolder? GetNearestBattery()
    {
        // Stays null when each slot is taken, and MouseUp then leaves the battery loose. Distance
        // has no limit: with free slots 0.4 and 0.6 away the first wins, but if that is taken, the
        // second.
        BatteryPlaceHolder? nearest = null;
        var best = float.MaxValue;
        foreach (var slot in placeholders)
        {
            if (slot.IsHavingBattery)
                continue;
            var distance = Vec2.Distance(Node.XY, slot.Node.XY);
            if (distance < best)
                (nearest, best) = (slot, distance);
        }
        return nearest;
    }

    public void NormalPlace()
    {
        IsCorrect = false;
        spriteRenderer.SortingOrder = maxLayer;
        Node.ScaleTo(sizeInit, 0.3f);
        Node.RotateTo(Rng.Range(minAngle, maxAngle), 0.3f);
    }
}
