namespace Brantle;

/// <summary>Turns the pointer into drags. Only the first frame of a touch can pick something up.</summary>
public class BaseDragController : Component
{
    public int _maxDetectedDraggable = 20;
    public bool _hasBlockLayer;

    /// <summary>A collider of these layers vetoes every pick-up under it.</summary>
    public int _blockLayerMask;
    public bool _canDetectDragOverUI;

    public int DraggableLayerMask { get; set; } = Layers.All;
    public Vec2 ResolutionRef { get; set; } = Screen.Size;

    /// <summary>The margin of the screen that dragged things stay out of, in pixels of <see cref="ResolutionRef"/>.</summary>
    public Insets DragLimitOffset { get; set; }

    public bool CanDrag { get; private set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>What the last touch picked up. It is kept after the drop.</summary>
    public IDraggable? LastDraggable { get; private set; }
    public Vec3 PointerWorldPosition { get; private set; }
    public Vec3 DragPosition { get; set; }

    /// <summary>Switching off drops whatever is held.</summary>
    public void SetControl(bool value)
    {
        CanDrag = value;
        if (!value && IsDragging)
            Drop();
    }

    /// <summary>The topmost thing at a world point that can be dragged now.</summary>
    public virtual IDraggable? DetectDraggable(Vec2 point)
    {
        if (_hasBlockLayer && Physics.AtPoint(point, _blockLayerMask) is not null)
            return null;

        return Physics.AllAtPoint(point, DraggableLayerMask)
            .Select(hit => hit.Node.Find<IDraggable>())
            .OfType<IDraggable>()
            .Take(_maxDetectedDraggable)
            .Where(draggable => draggable.CanBeDragged)
            .OrderBy(draggable => (draggable.GetSpriteRenderer().SortingLayer, draggable.GetSpriteRenderer().SortingOrder))
            .LastOrDefault();
    }

    /// <summary>A press on a blocker, or on a thing that cannot be dragged now, reaches for nothing beside it.</summary>
    private bool Covers(Vec2 point) =>
        (_hasBlockLayer && Physics.AtPoint(point, _blockLayerMask) is not null)
        || Physics.AllAtPoint(point, DraggableLayerMask).Any(hit => hit.Node.Find<IDraggable>() is not null);

    protected virtual void InitDrag() => IsDragging = true;

    protected virtual void Drag()
    {
    }

    protected virtual void Drop() => IsDragging = false;

    protected override void OnFrame()
    {
        if (!CanDrag)
            return;

        if (BrantleUtility.IsPointerUp() || !BrantleUtility.IsPointerActive())
        {
            if (IsDragging)
                Drop();
            return;
        }

        PointerWorldPosition = Input.PointerInWorld;
        if (IsDragging)
            Drag();
        else if (BrantleUtility.IsPointerDown())
            PickUp();
    }

    protected override void OnDisabled()
    {
        if (IsDragging)
            Drop();
    }

    private void PickUp()
    {
        LastDraggable = PointerRouter.PickInWorld(Input.Pointer, DetectDraggable, _canDetectDragOverUI, Covers);
        if (LastDraggable is not null)
            InitDrag();
    }
}
