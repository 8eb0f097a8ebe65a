namespace Fennick;

/// <summary>Is dragged along a circle, one way only. It goes the long way round to a pointer that is behind it.</summary>
public class MoveAroundObjectOneDirection : AroundGesture
{
    private const float RoundingSlack = 0.01f;

    public float moveSensitivity = 1;

    /// <summary>The most degrees in one frame.</summary>
    public float maxAngleDelta = 30;

    /// <summary>Set, the angle only grows, which is counter-clockwise on the screen; clear, it only shrinks.</summary>
    public bool rotateClockwise = true;

    /// <summary>A pointer that leaves this world rectangle ends the drag.</summary>
    public required Rect constraintRect;

    /// <summary>Raised with the squared length of each move.</summary>
    public Callbacks<float> OnPositionChanged = [];

    /// <summary>Raised once when it comes to rest, and when the drag ends.</summary>
    public Callbacks OnPositionUnChanged = [];

    private bool _isCheckUnChanged;
    private float _currentAngle;

    protected override void OnCreated()
    {
        base.OnCreated();
        _currentAngle = (Node.XY - aroundPoint.XY).Angle;
    }

    protected override void Follow(Vec2 pointer)
    {
        if (!constraintRect.Contains(pointer))
        {
            Release();
            return;
        }
        var (from, centre) = (Node.XY, aroundPoint.XY);
        _currentAngle = Maths.WrapAngle(_currentAngle + moveSensitivity * StepTowards((pointer - centre).Angle));
        Node.XY = centre + Vec2.FromAngle(_currentAngle) * Vec2.Distance(from, centre);

        var moved = DistanceToInSqrVec2(from);
        var wasResting = _isCheckUnChanged;
        _isCheckUnChanged = moved <= TOLERANCE;
        if (!_isCheckUnChanged)
            OnPositionChanged.Invoke(moved);
        else if (!wasResting)
            OnPositionUnChanged.Invoke();
    }

    protected override void OnDragEnded() => OnPositionUnChanged.Invoke();

    private float StepTowards(float angle)
    {
        var way = rotateClockwise ? 1 : -1;
        var ahead = Maths.AngleDelta(_currentAngle, angle) * way;

        // Without the slack, rounding would send it round for ever under a still finger.
        if (ahead < -RoundingSlack)
            ahead += 360;
        return Maths.Clamp(ahead, 0, maxAngleDelta) * way;
    }
}
