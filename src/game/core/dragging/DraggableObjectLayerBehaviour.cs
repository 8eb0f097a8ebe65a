namespace Utilities;

/// <summary>The sorting order and depth of the <see cref="DraggableObject"/> on its node.</summary>
public sealed class DraggableObjectLayerBehaviour : Component, IDraggableLayerBehaviour
{
    /// <summary>Takes the order in place of <see cref="spriteRenderer"/>.</summary>
    public SortingGroup? sortingGroup;
    public SpriteRenderer? spriteRenderer;

    /// <summary>Takes the depth. Without one, the first write chooses this node.</summary>
    public Node? objTransform;

    public Callbacks<IDraggableLayerBehaviour> onDragStart { get; } = [];
    public Callbacks<IDraggableLayerBehaviour> onEndStart { get; } = [];

    public int CurrentSortOrder => sortingGroup?.SortingOrder ?? spriteRenderer?.SortingOrder ?? 0;
    public float CurrentZPosition => objTransform?.Z ?? 0;

    public void SetSortOrder(int value)
    {
        if (sortingGroup is not null)
            sortingGroup.SortingOrder = value;
        else
            spriteRenderer?.SortingOrder = value;
    }

    public void SetZPosition(float value) => (objTransform ??= Node).LocalZ = value;

    protected override void OnFirstFrame()
    {
        var draggable = Node.Get<DraggableObject>();
        draggable.OnStartDrag.Add(() => onDragStart.Invoke(this));
        draggable.OnEndDrag.Add(() => onEndStart.Invoke(this));
    }
}
