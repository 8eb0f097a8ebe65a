namespace Alvenor;

/// <summary>
/// A piece that goes into whichever free slot it is dropped at, and rests on the picture of that slot's place. Pieces
/// may share slots.
/// </summary>
public class PimRoomItemWithSlot : PimRoomItem
{
    public PimSlotItemSort[] slots = [];

    public SnapType snapType;

    /// <summary>Rests at whatever tilt it had when it was let go, as a tossed pillow does.</summary>
    public bool keepsTilt;

    protected PimSlotItemSort? curSlot;

    protected override IEnumerable<Vec2> Places => slots.Select(slot => slot.Node.XY);

    public override void CheckItemPlacement()
    {
        isDragging = false;
        if (!IsPrerequisiteMet || !IsCanSnapToSlot())
        {
            OnFailedSnap();
            return;
        }
        var holder = GetPlaceHolder();
        switch (snapType)
        {
            case SnapType.SnapDeactive:
                OnSnapDeactive(holder);
                break;
            case SnapType.DeactiveImmediately:
                OnDeactiveImmediately(holder);
                break;
            default:
                OnNormalSnap(holder);
                break;
        }
    }

    public void OnNormalSnap(Node placeHolder) => Snap(placeHolder, then: null);

    public void OnSnapDeactive(Node placeHolder) => Snap(placeHolder, then: () => (Node.Active, placeHolder.Active) = (false, true));

    public void OnDeactiveImmediately(Node placeHolder)
    {
        Settle();
        Node.KillTweens();
        sprite.SortingOrder = minLayer;
        Node.Active = false;
        placeHolder.Active = true;
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
        OnFinish.Invoke(this);
        OnDoneSort.Invoke();
    }

    /// <summary>Swaps a piece that went into a slot for its picture there, when something outside the rules asks.</summary>
    public void HandleOnDoneBooster()
    {
        if (curSlot is null)
            return;
        Node.Active = false;
        GetPlaceHolder().Active = true;
    }

    private void Snap(Node holder, Action? then)
    {
        Settle();
        var order = holder.Get<SpriteRenderer>().SortingOrder;
        (minLayer, sprite.SortingOrder) = (order, order);
        SnapTo(holder, then, upright: !keepsTilt);
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
        OnFinish.Invoke(this);
    }

    /// <summary>Takes the nearest free slot if it lies within reach.</summary>
    public virtual bool IsCanSnapToSlot()
    {
        if (GetNearestEmpySlot(Node) is not { } slot || !IsInReach(slot.Node.XY))
            return false;
        curSlot = slot;
        slot.IsEmpty = false;
        return true;
    }

    /// <summary>The nearest free slot in x and y, the first of equals winning.</summary>
    public virtual PimSlotItemSort? GetNearestEmpySlot(Node tf) =>
        Nearest(slots.Where(slot => slot.IsEmpty), slot => slot.Node, tf.XY);

    /// <summary>The place that belongs to the slot taken.</summary>
    public virtual Node GetPlaceHolder() => Nearest(placeholders, place => place, curSlot!.Node.XY)!;

    private static T? Nearest<T>(IEnumerable<T> candidates, Func<T, Node> node, Vec2 to) where T : class
    {
        T? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var candidate in candidates)
        {
            var distance = Vec2.Distance(node(candidate).XY, to);
            if (distance < bestDistance)
                (best, bestDistance) = (candidate, distance);
        }
        return best;
    }
}
