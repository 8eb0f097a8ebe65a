namespace Brantle;

/// <summary>Moves <see cref="Draggable"/>s with the finger, and decides which <see cref="Slot"/> they fall into.</summary>
public sealed partial class ObjectDragController : BaseDragController
{
    public int _maxDraggableSortingOrder = Draggable.DEFAULT_MAX_SORTING_ORDER;
    public int _tempOrderIncrement = Draggable.DEFAULT_TEMP_ORDER_INCREMENT;
    public int _orderIncrement = Draggable.DEFAULT_ORDER_INCREMENT;

    /// <summary>How far above the finger a thing that asks for it is held.</summary>
    public float _dragUpperOffset = 1;

    /// <summary>Picking a thing up takes it out of its slot at once, so that it does not snap back.</summary>
    public bool _canExitSlotWhenDragging;

    private Vec2 _offset;
    private Node? _lastDraggedParent;

    /// <summary>After a drop, the things that overlapped the dropped one get another chance to fall into a slot.</summary>
    public bool CanCheckDropLastOverlapDraggables { get; set; }

    public Draggable? LastDragged => LastDraggable as Draggable;

    public float LeftOffset => DragLimitOffset.Left / ResolutionRef.X * Screen.Width;
    public float RightOffset => DragLimitOffset.Right / ResolutionRef.X * Screen.Width;
    public float TopOffset => DragLimitOffset.Top / ResolutionRef.Y * Screen.Height;
    public float BottomOffset => DragLimitOffset.Bottom / ResolutionRef.Y * Screen.Height;

    private Draggable? Held => LastDragged is { IsDestroyed: false, Enabled: true } held ? held : null;

    protected override void OnCreated() =>
        (Draggable.MaxSortingOrder, Draggable.TempOrderIncrement, Draggable.OrderIncrement) =
            (_maxDraggableSortingOrder, _tempOrderIncrement, _orderIncrement);

    protected override void OnDestroyed() => Draggable.ResetStatic();

    protected override void InitDrag()
    {
        base.InitDrag();
        if (Held is not { } held)
            return;

        _offset = held.Node.XY - PointerWorldPosition.XY;
        _lastDraggedParent = held.Node.Parent;
        if (_canExitSlotWhenDragging)
            held.ExitSlot();
        held.InitDrag();
    }

    protected override void Drag()
    {
        if (Held is not { } held)
            return;

        var goal = PointerWorldPosition.XY;
        if (held.IsAffectedByDragOffset)
            goal += _offset;
        if (held.IsAffectedByUpperDragOffset)
            goal += Vec2.Up * _dragUpperOffset;

        var area = Rect.FromCorners(
            Camera.Main.ScreenToPlane((LeftOffset, BottomOffset)),
            Camera.Main.ScreenToPlane(Screen.Size - (RightOffset, TopOffset)));
        held.Node.Position = DragPosition = area.Clamp(goal);
        held.Drag();
    }

    protected override void Drop()
    {
        base.Drop();
        if (Held is not { } held)
            return;

        HandleDraggableDrop(held, held.Node.Position);
        if (CanCheckDropLastOverlapDraggables)
            held.OnDrop.Add(DropNeighbours);
        if (held.Node.Active)
            held.Drop();

        void DropNeighbours()
        {
            held.OnDrop.Remove(DropNeighbours);
            foreach (var other in held.LastOverlapDraggableList.Union(held.CurrentOverlapDraggableList).ToList())
            {
                if (other.IsAlive())
                    HandleDraggableDrop(other, other.Node.Position);
            }
        }
    }
}
