/*
 * Tracks whether one bar of meat and its slices are all stored on their dish: each place closes as
 * it fills, and the action given to Initialize runs once none is left empty.
 */
namespace Quorrel.Levels.DragSlotTwo;

public sealed partial class QuorrelLevelCookingSandwich
{
    /// <summary>A bar of meat and its dish: a place for the bar's end and one for each slice.</summary>
    public sealed class MeatConfig
    {
        public required FoodBar MeatBar { get; init; }
        public required Slot MeatBarDishSlot { get; init; }
        public required Slot[] MeatSliceSlots { get; init; }
        /// <summary>
        /// Runs parallel to MeatSliceSlots: the group at an index belongs to the slot at the same
        /// index.
        /// </summary>
        public required SortingGroup[] MeatSliceSlotSortingGroups { get; init; }

        private Action? _onDone;

        public void Initialize(Action onDone)
        {
            _onDone = onDone;
            // The bar's place and the slices' places share one handler, so they can be filled in
            // any order.
            foreach (var slot in MeatSliceSlots.Prepend(MeatBarDishSlot))
            {
                slot.OnChangeCurrentDraggable.Add((old, now) =>
                {
                    if (now is null)
                        return;
                    slot.Collider2D.Enabled = false;
                    Slot_OnChangeCurrentDraggable(old, now);
                });
            }
        }

        /// <summary>A piece on the dish stays there.</summary>
        public void Slot_OnChangeCurrentDraggable(Draggable? oldDraggable, Draggable newDraggable)
        {
            newDraggable.Collider2D.Enabled = false;
            if (IsAllSlotsDone())
                _onDone?.Invoke();
        }

        /// <summary>
        /// With three slice places, four must be filled, the bar's included.
        /// </summary>
        public bool IsAllSlotsDone() => MeatSliceSlots.Prepend(MeatBarDishSlot).All(slot => slot.CurrentDraggable.IsAlive());

        public SortingGroup? GetMeatSliceSlotSortingGroup(Draggable draggable)
        {
            // Gives null for a piece in none of the slice places, such as the bar itself.
            var index = Array.FindIndex(MeatSliceSlots, slot => slot.CurrentDraggable == draggable);
            return index < 0 ? null : MeatSliceSlotSortingGroups[index];
        }
    }
}
