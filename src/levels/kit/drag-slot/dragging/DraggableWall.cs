namespace Brantle;

/// <summary>An area that knows which draggables are in it: a bin, a mouth, the opening of a box.</summary>
public sealed class DraggableWall : Component
{
    private readonly HashSet<Draggable> _overlapDraggablesList = [];

    public bool CheckOverlapWithAnyDraggable()
    {
        _overlapDraggablesList.RemoveWhere(draggable => draggable.IsDestroyed);
        return _overlapDraggablesList.Count > 0;
    }

    public bool CheckOverlapWithDraggable(Draggable draggable) => _overlapDraggablesList.Contains(draggable);

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Find<Draggable>() is { } draggable)
            _overlapDraggablesList.Add(draggable);
    }

    protected override void OnTriggerExited(Collider2D other) =>
        _overlapDraggablesList.RemoveWhere(draggable => draggable.Node == other.Node);
}
