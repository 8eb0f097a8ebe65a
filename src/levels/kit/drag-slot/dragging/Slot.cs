using System.Diagnostics.CodeAnalysis;

namespace Brantle;

/// <summary>
/// A place for one <see cref="Draggable"/> or for several. What it holds becomes a child of its node or of an aligned point
/// and keeps its own local scale, so leave those unscaled.
/// </summary>
public sealed class Slot : Component
{
    /// <summary>A thing takes the nearest free point instead of the first.</summary>
    public bool _canAlignToNearestPoint;
    public List<Node> _alignedPointList = [];
    public bool _canSwapFromOutside;

    private readonly HashSet<Node> _usedAlignedPointList = [];

    public bool CanHaveMultipleDraggables { get; set; }
    public bool CanAlignDraggable { get; set; } = true;
    public bool CanHaveOverlapDraggables { get; set; }

    /// <summary>A thing dropped on another of this slot changes places with it.</summary>
    public bool CanSwapDraggables { get; set; }

    /// <summary>Raised with the old and the new holder at every write, even of the same one.</summary>
    public Callbacks<Draggable?, Draggable?> OnChangeCurrentDraggable { get; } = [];

    /// <summary>Raised with the thing that was added or removed.</summary>
    public Callbacks<Draggable> OnChangeCurrentDraggableList { get; } = [];

    /// <summary>What a single slot holds.</summary>
    public Draggable? CurrentDraggable
    {
        get;
        set
        {
            var old = field;
            field = value;
            OnChangeCurrentDraggable.Invoke(old, value);
        }
    }

    /// <summary>What a slot of several holds, in the order of arrival.</summary>
    public List<Draggable> CurrentDraggableList { get; init; } = [];

    public Collider2D Collider2D => Node.Get<Collider2D>();
    public bool IsAnyAlignedPointLeft => _usedAlignedPointList.Count < _alignedPointList.Count;

    public void AddDraggableToList(Draggable draggable)
    {
        if (CurrentDraggableList.Contains(draggable))
            return;

        CurrentDraggableList.Add(draggable);
        OnChangeCurrentDraggableList.Invoke(draggable);
    }

    public void RemoveDraggableFromList(Draggable draggable)
    {
        if (CurrentDraggableList.Remove(draggable))
            OnChangeCurrentDraggableList.Invoke(draggable);
    }

    /// <summary>The parent for a thing that enters, or null when every point is taken.</summary>
    /// <param name="use">Marks the point as taken.</param>
    public Node? GetAvailableAlignedPoint(bool use, Node? targetTransform = null)
    {
        if (!CanHaveMultipleDraggables || _alignedPointList.Count == 0)
            return Node;
        if (_canAlignToNearestPoint && targetTransform is null)
        {
            Log.Error("Parameter nearestTargetTransform is null");
            return null;
        }

        var point = _alignedPointList
            .Where(point => !_usedAlignedPointList.Contains(point))
            .MinBy(point => _canAlignToNearestPoint ? Vec3.Distance(point.Position, targetTransform!.Position) : 0);
        if (use && point is not null)
            _usedAlignedPointList.Add(point);
        return point;
    }

    public void FreeAlignedPoint(Node? point)
    {
        if (point is not null)
            _usedAlignedPointList.Remove(point);
    }

    /// <summary>Exchanges the parents of a dropped thing and of the one it lies on. Neither moves yet.</summary>
    public bool TrySwapPosition(
        Node? lastSourceParent, Draggable sourceDraggable, [NotNullWhen(true)] out Draggable? targetDraggable)
    {
        if (!TryGetNearestSwappableDraggable(lastSourceParent, sourceDraggable, out targetDraggable))
            return false;

        var sourceParent = sourceDraggable.Node.Parent;
        sourceDraggable.Node.SetParent(targetDraggable.Node.Parent);
        targetDraggable.Node.SetParent(sourceParent);
        return true;
    }

    /// <param name="lastSourceParent">The parent that the dropped thing had when it was picked up.</param>
    public bool TryGetNearestSwappableDraggable(
        Node? lastSourceParent, Draggable sourceDraggable, [NotNullWhen(true)] out Draggable? targetDraggable)
    {
        var maySwap = _canSwapFromOutside || _alignedPointList.Exists(point => point == lastSourceParent);
        targetDraggable = CurrentDraggableList
            .Where(other => maySwap && other != sourceDraggable && sourceDraggable.CheckOverlapWithDraggable(other))
            .MinBy(other => Vec3.Distance(other.Node.Position, sourceDraggable.Node.Position));
        return targetDraggable is not null;
    }

    /// <summary>Whether an entry of <see cref="CurrentDraggableList"/> sits on the aligned point of that order.</summary>
    public bool IsDraggableInRightOrder(int draggableIndex, int draggableOrder) =>
        CurrentDraggableList[draggableIndex].Node.Parent == _alignedPointList[draggableOrder];

    protected override void OnFirstFrame()
    {
        if (!CanHaveMultipleDraggables && CurrentDraggable.IsAlive() && CurrentDraggable.Node.Parent != Node)
            CurrentDraggable.Node.SetParent(Node);
        _usedAlignedPointList.UnionWith(_alignedPointList.Where(point => point.FindBelow<Draggable>() is not null));
    }
}
