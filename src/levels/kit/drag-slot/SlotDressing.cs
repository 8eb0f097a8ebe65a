namespace Brantle;

/// <summary>Small touches that chain onto a <see cref="SlotScene"/>'s things and slots.</summary>
public static class SlotDressing
{
    /// <summary>Makes the slot a target of each thing, which from then on goes into its targets only.</summary>
    public static Slot Takes(this Slot slot, params IEnumerable<Draggable> items)
    {
        foreach (var item in items)
            (item.HasAnyTargetSlot, item.TargetSlots) = (true, [.. item.TargetSlots, slot]);
        return slot;
    }

    /// <summary>Lets a thing lie askew until it is picked up.</summary>
    public static Draggable Tilted(this Draggable item, float least = 6, float most = 12)
    {
        (item.CanChangeRotation, item._rotationRange) = (true, (least, most));
        return item;
    }
}
