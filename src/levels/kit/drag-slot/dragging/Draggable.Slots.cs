namespace Brantle;

public sealed partial class Draggable
{
    /// <summary>May lie where it is let go. Otherwise it goes back to the slot that it was in.</summary>
    public bool CanDropFree { get; set; }
    public Slot? CurrentSlot { get; set; }

    /// <summary>Goes into the <see cref="TargetSlots"/> only.</summary>
    public bool HasAnyTargetSlot { get; set; }
    public Slot[] TargetSlots { get; set; } = [];

    public void SetTargetSlots(params Slot[] slots) => TargetSlots = slots;

    public bool HasTargetSlot(Slot slot) => TargetSlots.Contains(slot);

    public bool Fits(Slot slot) => !HasAnyTargetSlot || HasTargetSlot(slot);

    /// <summary>Leaves its slot, if it is in one, and stays where it is.</summary>
    public void ExitSlot()
    {
        if (CurrentSlot is not null)
            MoveInto(null, null);
    }

    /// <summary>
    /// Joins a slot that has room, whatever the drop rules say. <see cref="PlaySnapAnimation"/> then takes it there.
    /// </summary>
    public void EnterSlot(Slot slot)
    {
        ExitSlot();
        MoveInto(slot, slot.GetAvailableAlignedPoint(true, Node));
        if (slot.CanHaveMultipleDraggables)
            slot.AddDraggableToList(this);
        else
            slot.CurrentDraggable = this;
    }

    /// <summary>Changes slot and parent, and tells the former slot. Telling the new one is left to the caller.</summary>
    internal void MoveInto(Slot? slot, Node? parent)
    {
        var former = CurrentSlot;
        if (former != slot)
        {
            former?.FreeAlignedPoint(Node.Parent);
            // A free thing stays under the scene's root, which may be scaled.
            Node.SetParent(parent ?? (Node.Top == Node || Node.Top == former?.Node ? null : Node.Top));
        }

        CurrentSlot = slot;
        if (former is { CanHaveMultipleDraggables: true })
            former.RemoveDraggableFromList(this);
        else
            former?.CurrentDraggable = null;
    }
}
