namespace Quorrel.Levels.DragSlotTwo;

/// <summary>Drags from the ball's holder and aims at whatever can be targeted under the finger.</summary>
public sealed class FootballPlayerDragController : BaseDragController
{
    public Callbacks OnStartDrag { get; } = [];
    public Callbacks<ITargetable?> OnDrag { get; } = [];
    public Callbacks<ITargetable?> OnEndDrag { get; } = [];

    public ITargetable? LastTarget { get; private set; }
    public TeamPlayer? LastDragged => LastDraggable as TeamPlayer;

    protected override void InitDrag()
    {
        base.InitDrag();
        OnStartDrag.Invoke();
    }

    protected override void Drag()
    {
        var target = DetectTarget();
        DragPosition = target?.GetWorldPosition() ?? PointerWorldPosition with { Z = 0 };
        OnDrag.Invoke(target);
        if (target != LastTarget)
            LastTarget = target;
    }

    protected override void Drop()
    {
        base.Drop();
        OnEndDrag.Invoke(DetectTarget());
    }

    /// <summary>The targetable thing under the pointer that sorts highest; a tie goes to the later hit.</summary>
    private ITargetable? DetectTarget() => Physics.AllAtPoint(PointerWorldPosition.XY, DraggableLayerMask)
        .Take(_maxDetectedDraggable)
        .Select(hit => hit.Node.Find<ITargetable>())
        .OfType<ITargetable>()
        .Where(target => target.CanBeTargeted)
        .Aggregate((ITargetable?)null, (best, target) =>
            best is null || target.GetSpriteRenderer().SortingOrder >= best.GetSpriteRenderer().SortingOrder ? target : best);
}
