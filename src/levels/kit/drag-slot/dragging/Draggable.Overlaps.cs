/*
 * Keeps three lists of what the thing's trigger touches: other draggables, slots and walls.
 * Entering and leaving colliders both go through Track, which brings all three up to date, and the
 * checks only read the lists, without asking the physics again.
 */
namespace Brantle;

// What its trigger overlaps.
public sealed partial class Draggable
{
    private readonly List<Slot> _currentOverlapSlotList = [];
    private readonly List<DraggableWall> _currentOverlapWallList = [];

    /// <summary>While off, the overlaps are not kept up to date.</summary>
    public bool CanUpdatePhysics { get; set; } = true;
    /// <summary>
    /// The same list is changed in place by trigger events, so copy it before a loop that may set
    /// off more of them.
    /// </summary>
    public List<Draggable> CurrentOverlapDraggableList { get; } = [];

    /// <summary>Those that it overlapped when it was last picked up.</summary>
    public List<Draggable> LastOverlapDraggableList { get; private set; } = [];

    /// <summary>
    /// A destroyed thing can stay listed until the next trigger event, so the count alone would not
    /// do.
    /// </summary>
    public bool CheckOverlapWithAnyDraggable => CurrentOverlapDraggableList.Exists(other => other.IsAlive());
    public bool CheckOverlapWithAnySlot => _currentOverlapSlotList.Count > 0;
    public bool CheckOverlapWithAnyWall => _currentOverlapWallList.Count > 0;

    public bool CheckOverlapWithDraggable(Draggable draggable) => CurrentOverlapDraggableList.Contains(draggable);

    public bool CheckOverlapWithSlot(Slot slot) => _currentOverlapSlotList.Contains(slot);

    protected override void OnTriggerEntered(Collider2D other) => Track(other, isInside: true);

    protected override void OnTriggerExited(Collider2D other) => Track(other, isInside: false);

    protected override void OnDisabled() => CurrentOverlapDraggableList.Clear();

    private void Track(Collider2D other, bool isInside)
    {
        // Events that arrive while this is off are not replayed: a slot left in that time stays
        // listed until a later event removes it.
        if (!CanUpdatePhysics)
            return;

        Update(CurrentOverlapDraggableList);
        Update(_currentOverlapSlotList);
        Update(_currentOverlapWallList);

        void Update<T>(List<T> overlaps) where T : Component
        {
            // Removing before adding keeps a node from being listed twice when it enters again,
            // and clears out destroyed entries on the way.
            overlaps.RemoveAll(known => known.IsDestroyed || known.Node == other.Node);
            if (isInside && other.Node.Find<T>() is { } entered)
                overlaps.Add(entered);
        }
    }
}
