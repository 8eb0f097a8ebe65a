using System.Diagnostics.CodeAnalysis;

namespace Brantle;

// Where a released thing belongs. The snap into place is the thing's own business.
public sealed partial class ObjectDragController
{
    public int _slotLayerMask = Layers.All;

    /// <summary>Overlapping another draggable does not keep a thing out of a slot.</summary>
    public bool _canDropOnSlotThroughDraggable;
    public bool _canHaveCustomSortingOrderWhenDroppingOnSlot;
    public int _customSortingOrderWhenDroppingOnSlot;

    public void HandleDraggableDrop(Draggable draggable, Vec3 position)
    {
        if (!TryGetTopSlot(position, draggable, out var slot))
        {
            if (draggable.CanDropFree)
                draggable.ExitSlot();
            return;
        }
        if (IsTurnedAway(draggable, slot))
        {
            // Turned away it says so, whether it flies home or lies where it fell: lying there silent, it could pass for put
            // away.
            Refuse(draggable, slot);
            if (draggable.CanDropFree)
                draggable.ExitSlot();
            return;
        }

        var isAccepted = slot.CanHaveMultipleDraggables ? DropAmongSeveral(draggable, slot) : DropAlone(draggable, slot);
        if (!isAccepted)
            Refuse(draggable, slot);
        else if (_canHaveCustomSortingOrderWhenDroppingOnSlot)
            draggable.OriginSortingOrder = _customSortingOrderWhenDroppingOnSlot;
    }

    /// <summary>
    /// Of the slots at a point, one that would take the thing comes first, so that a full or foreign place lying over its own
    /// does not turn it away; then the one with the greatest z, and among equals the one whose middle is nearest.
    /// </summary>
    public bool TryGetTopSlot(Vec3 position, Draggable draggable, [NotNullWhen(true)] out Slot? topSlot)
    {
        topSlot = Physics.AllAtPoint(position.XY, _slotLayerMask)
            .Select(hit => hit.Node.Find<Slot>())
            .OfType<Slot>()
            .MaxBy(slot => (HasRoomFor(slot, draggable), slot.Node.Z, -Vec2.Distance(slot.Node.XY, position.XY)));
        return topSlot is not null;
    }

    private static bool HasRoomFor(Slot slot, Draggable draggable) =>
        slot == draggable.CurrentSlot || (draggable.Fits(slot) && (slot.CanHaveMultipleDraggables
            ? slot.GetAvailableAlignedPoint(false, draggable.Node) is not null
            : !slot.CurrentDraggable.IsAlive()));

    // Put back where it came from, a drop that a slot turns down must say so.
    private static void Refuse(Draggable draggable, Slot slot)
    {
        if (slot != draggable.CurrentSlot)
            Refusal.Play(draggable.Node, draggable.OnDrop);
    }

    private bool IsTurnedAway(Draggable draggable, Slot slot)
    {
        var isCrowded = !_canDropOnSlotThroughDraggable && draggable.CheckOverlapWithAnyDraggable;
        return slot.CanHaveMultipleDraggables
            ? !draggable.Fits(slot) || (isCrowded && !slot.CanHaveOverlapDraggables && !slot.CanSwapDraggables)
            : isCrowded && draggable.CanDropFree;
    }

    private bool DropAmongSeveral(Draggable draggable, Slot slot)
    {
        var parent = slot == draggable.CurrentSlot ? draggable.Node.Parent : slot.GetAvailableAlignedPoint(true, draggable);
        if (parent is null && slot.CanAlignDraggable)
            return false;

        draggable.MoveInto(slot, parent);
        if (slot.CanSwapDraggables && slot.TrySwapPosition(_lastDraggedParent, draggable, out var partner))
            partner.PlaySnapAnimation();
        slot.AddDraggableToList(draggable);
        return true;
    }

    private static bool DropAlone(Draggable draggable, Slot slot)
    {
        if (slot.CurrentDraggable.IsAlive() || !draggable.Fits(slot))
            return false;

        draggable.MoveInto(slot, slot);
        slot.CurrentDraggable = draggable;
        return true;
    }
}
