namespace Quorrel.Levels.DragSlotTwo;

/// <summary>A gift that shows a warning while it lies in the box on top of another gift or against the box's side.</summary>
public sealed class ChristmasItem : Component
{
    public required Draggable _draggable;
    public required Node _invalidGO;
    public Node? _validGO;

    public Draggable Draggable => _draggable;

    public bool IsBadlyPlaced => _draggable.CheckOverlapWithAnySlot && (_draggable.CheckOverlapWithAnyDraggable || _draggable.CheckOverlapWithAnyWall);

    protected override void OnFirstFrame() => _validGO?.Active = false;

    protected override void OnFrame() => _invalidGO.Active = IsBadlyPlaced;
}
