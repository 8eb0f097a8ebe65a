namespace Quorrel.Levels.DragSlot;

/// <summary>A sweet's kind, and the marker that says it lies badly: over a compartment, and on another sweet or a wall.</summary>
public sealed class Sweet : Component
{
    public SweetType _sweetType;
    public required Draggable _draggable;
    public required Node _invalidGO;
    public Node? _validGO;

    public SweetType SweetType => _sweetType;

    protected override void OnFirstFrame() => _validGO?.Active = false;

    protected override void OnFrame()
    {
        if (!_draggable.IsAlive())
            return;
        _invalidGO.Active = _draggable.CheckOverlapWithAnySlot
            && (_draggable.CheckOverlapWithAnyDraggable || _draggable.CheckOverlapWithAnyWall);
    }
}
