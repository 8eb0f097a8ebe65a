namespace Quorrel.Levels.DragSlot;

/// <summary>Air trapped under the film. Once outside every film it goes at the next release.</summary>
public sealed class ScreenProtectorBubble : Component
{
    private const float ShrinkTime = 0.2f;

    public required Collider2D[] _collider2Ds;
    public required Node _rendererTransform;
    public float _dragSpeed = 1;

    private readonly List<Node> _overlapWallList = [];
    private PointerMove _move;

    public Callbacks<bool> OnDrag { get; } = [];
    public Callbacks OnComplete { get; } = [];
    public bool IsCompleted { get; private set; }

    public void SetActiveColliders(bool value)
    {
        foreach (var collider in _collider2Ds)
            collider.Enabled = value;
    }

    public void AddOverlapWall(Node wall)
    {
        if (!_overlapWallList.Contains(wall))
            _overlapWallList.Add(wall);
    }

    public void RemoveOverlapWall(Node wall) => _overlapWallList.Remove(wall);

    public void CheckCompletion(bool withAction)
    {
        IsCompleted = _overlapWallList.Count == 0;
        if (!IsCompleted || !withAction)
            return;

        SetActiveColliders(false);
        _rendererTransform.ScaleTo(Vec3.Zero, ShrinkTime).OnComplete(() =>
        {
            OnComplete.Invoke();
            Node.Active = false;
        });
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
            Node.Position += direction * _dragSpeed * GameTime.Delta;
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
        CheckCompletion(true);
    }
}
