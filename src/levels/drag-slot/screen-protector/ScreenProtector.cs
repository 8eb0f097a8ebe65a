/*
 * Keeps count of the bubbles under the film through its trigger collider, and tells each bubble
 * when it slips under or out. A rub moves whatever is at the pointer; a bubble that gets out is
 * only noted, and is checked for completion at the next release. With no bubble left under it, the
 * film counts as done and a release switches its collider off.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>The freshly laid film. Rubbing it pushes the bubbles under the finger the way the finger goes.</summary>
public sealed class ScreenProtector : Rubbable
{
    private const int MaxHits = 20;

    public required Collider2D _collider2D;
    public Camera? _camera;
    public int _draggableLayerMask = Layers.All;

    private readonly List<ScreenProtectorBubble> _overlapBubbleList = [];
    private readonly List<ScreenProtectorBubble> _removedBubbleList = [];

    public Collider2D Collider2D => _collider2D;

    public override void CheckCompletion(bool withAction)
    {
        // Worked out afresh each time, so a bubble that slides back under makes the film
        // unfinished again.
        IsCompleted = _overlapBubbleList.Count == 0;
        if (IsCompleted && withAction)
            _collider2D.Enabled = false;
    }

    protected override void OnReleased()
    {
        // A noted bubble may have slid back under since; it then has a wall again and its check
        // does nothing.
        foreach (var bubble in _removedBubbleList)
            bubble.CheckCompletion(true);
        _removedBubbleList.Clear();
    }

    protected override void OnPointerExited() => OnDrag.Invoke(false);

    protected override void OnFrame()
    {
        // A resting finger may send no drag event, so the stop is reported from here.
        if (!IsCompleted && Input.Touches.Count > 0 && Input.Touches[0].Phase == TouchPhase.Still)
            OnDrag.Invoke(false);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        // A bubble can own several colliders, so it may enter more than once but is listed once.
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

    /// <summary>Pushes what lies under the finger, the bubbles among it.</summary>
    protected override void Rub(Vec2 direction)
    {
        var point = BrantleUtility.GetPointerWorldPosition(_camera).XY;
        // The cap of 20 counts colliders; Distinct then keeps a node with two of them from moving
        // twice in one step.
        var hits = Physics.AllAtPoint(point, _draggableLayerMask).Take(MaxHits).Select(hit => hit.Node).Distinct().ToList();
        foreach (var hit in hits)
            hit.Position += direction * _dragSpeed * GameTime.Delta;
    }
}
