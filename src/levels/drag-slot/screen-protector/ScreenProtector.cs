namespace Quorrel.Levels.DragSlot;

/// <summary>The freshly laid film. Rubbing it pushes the bubbles under the finger the way the finger goes.</summary>
public sealed class ScreenProtector : Component
{
    private const int MaxHits = 20;

    public required Collider2D _collider2D;
    public float _dragSpeed = 1;
    public Camera? _camera;
    public int _draggableLayerMask = Layers.All;

    private readonly List<ScreenProtectorBubble> _overlapBubbleList = [];
    private readonly List<ScreenProtectorBubble> _removedBubbleList = [];
    private PointerMove _move;

    /// <summary>True while the film is rubbed and the finger moves; false when the rubbing stops.</summary>
    public Callbacks<bool> OnDrag { get; } = [];
    public Collider2D Collider2D => _collider2D;
    public bool IsCompleted { get; private set; }

    public void CheckCompletion(bool withAction)
    {
        IsCompleted = _overlapBubbleList.Count == 0;
        if (IsCompleted && withAction)
            _collider2D.Enabled = false;
    }

    protected override void OnPointerPressed()
    {
        if (!IsCompleted)
            _move.Start();
    }

    protected override void OnPointerDragged()
    {
        if (IsCompleted)
            return;

        if (_move.Moved(out var direction))
        {
            Push(direction);
            OnDrag.Invoke(true);
        }
        else
        {
            OnDrag.Invoke(false);
        }
        CheckCompletion(false);
    }

    protected override void OnPointerReleased()
    {
        OnDrag.Invoke(false);
        foreach (var bubble in _removedBubbleList)
            bubble.CheckCompletion(true);
        _removedBubbleList.Clear();
        CheckCompletion(true);
    }

    protected override void OnPointerExited() => OnDrag.Invoke(false);

    protected override void OnFrame()
    {
        if (!IsCompleted && Input.Touches.Count > 0 && Input.Touches[0].Phase == TouchPhase.Still)
            OnDrag.Invoke(false);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.FindAbove<ScreenProtectorBubble>() is { } bubble && !_overlapBubbleList.Contains(bubble))
        {
            _overlapBubbleList.Add(bubble);
            bubble.AddOverlapWall(Node);
        }
    }

    protected override void OnTriggerExited(Collider2D other)
    {
        if (other.Node.FindAbove<ScreenProtectorBubble>() is { } bubble && _overlapBubbleList.Remove(bubble))
        {
            _removedBubbleList.Add(bubble);
            bubble.RemoveOverlapWall(Node);
        }
    }

    private void Push(Vec2 direction)
    {
        var point = BrantleUtility.GetPointerWorldPosition(_camera).XY;
        var hits = Physics.AllAtPoint(point, _draggableLayerMask).Take(MaxHits).Select(hit => hit.Node).Distinct().ToList();
        foreach (var hit in hits)
            hit.Position += direction * _dragSpeed * GameTime.Delta;
    }
}
