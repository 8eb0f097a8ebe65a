namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Slots that all take decorations of one kind: the first decoration dropped in decides which, and from then on that
/// kind goes nowhere else.
/// </summary>
public sealed class SamePlacement
{
    /// <summary>The slots still empty.</summary>
    public List<Slot> SlotList { get; init; } = [];

    /// <summary>The decorations that may still come here.</summary>
    public List<PlacableItem> PlacableItemList { get; private set; } = [];

    public bool Completed { get; private set; }

    public void Initialize(PlacableItem[] placableItems, Action<Slot, Draggable> onRemove, Action onComplete)
    {
        PlacableItemList = [.. placableItems];
        foreach (var slot in SlotList.ToList())
            slot.OnChangeCurrentDraggable.Add((_, now) => Slot_OnChange(slot, now, onRemove, onComplete));
    }

    public bool TryGetPlacableItem(Draggable draggable, out PlacableItem? placableItem)
    {
        placableItem = PlacableItemList.Find(item => item.Draggable == draggable);
        return placableItem is not null;
    }

    private void Slot_OnChange(Slot slot, Draggable? now, Action<Slot, Draggable> onRemove, Action onComplete)
    {
        if (now is null || !TryGetPlacableItem(now, out var placed))
            return;
        SlotList.Remove(slot);
        PlacableItemList.Remove(placed!);
        onRemove(slot, now);
        if (SlotList.Count == 0)
        {
            Completed = true;
            onComplete();
            return;
        }
        for (var i = PlacableItemList.Count - 1; i >= 0; i--)
        {
            var item = PlacableItemList[i];
            if (item.Type == placed!.Type)
            {
                item.Draggable.TargetSlots = [.. SlotList];
                continue;
            }
            item.Draggable.TargetSlots = [.. item.Draggable.TargetSlots.Except(SlotList)];
            PlacableItemList.RemoveAt(i);
        }
    }
}
