/*
 * Snaps the target to its starting point, then moves it each frame towards the current point by
 * speed times frame time, stepping to the next on arrival.
 */
namespace Brantle;

/// <summary>Patrols a round of points, which share a parent with what is moved.</summary>
public sealed class AutoMovingObject : Component
{
    private const float ArrivalDistance = 0.1f;

    public required Node _targetTransform;
    public required List<Node> _pointList;
    public required float _speed;
    public int _startIndex;

    private int _currentIndex;

    private Vec3 ToGoal => _pointList[_currentIndex].LocalPosition - _targetTransform.LocalPosition;

    protected override void OnFirstFrame()
    {
        _currentIndex = _startIndex;
        _targetTransform.LocalPosition = _pointList[_currentIndex].LocalPosition;
    }

    protected override void OnFrame()
    {
        // True right after the snap, so the first goal is the next point; with 3 points, index 2
        // wraps to 0.
        if (ToGoal.Length < ArrivalDistance)
            _currentIndex = (_currentIndex + 1) % _pointList.Count;
        _targetTransform.Position += _targetTransform.Rotation * ToGoal.Normalized * _speed * GameTime.Delta;
    }
}
