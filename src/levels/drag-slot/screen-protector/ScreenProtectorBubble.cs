/*
 * Holds the list of films lying over this bubble, which ScreenProtector fills and empties from its
 * trigger events. An empty list means the bubble is out; the check made on a release then shrinks
 * it away and reports OnComplete.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Air trapped under the film. Once outside every film it goes at the next release.</summary>
public sealed class ScreenProtectorBubble : Rubbable
{
    private const float ShrinkTime = 0.2f;

    public required Collider2D[] _collider2Ds;
    public required Node _rendererTransform;

    private readonly List<Node> _overlapWallList = [];

    public Callbacks OnComplete { get; } = [];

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

    public override void CheckCompletion(bool withAction)
    {
        // Set before the shrinking starts, so bubbles freed by one release all read as completed
        // when the first of them reports.
        IsCompleted = _overlapWallList.Count == 0;
        if (!IsCompleted || !withAction)
            return;

        // Off at once, so the bubble cannot be rubbed again during the 0.2 seconds it takes to
        // shrink.
        SetActiveColliders(false);
        _rendererTransform.ScaleTo(Vec3.Zero, ShrinkTime).OnComplete(() =>
        {
            OnComplete.Invoke();
            Node.Active = false;
        });
    }

    protected override void Rub(Vec2 direction) => Node.Position += direction * _dragSpeed * GameTime.Delta;
}
