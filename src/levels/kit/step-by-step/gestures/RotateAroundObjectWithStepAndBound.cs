namespace Fennick;

/// <summary>A dial that spins in place, freely or in clicks, and if need be between two stops.</summary>
public class RotateAroundObjectWithStepAndBound : AroundGesture
{
    public float rotationSensitivity = 1;
    public float ignoreInputAtCenterRadius = 0.5f;
    public bool useRotationStep;
    public float rotationStep = 45;
    public bool useBoundRotation;

    /// <summary>The stops, less than a whole turn apart. They may be negative.</summary>
    public float minRotation = -180;
    public float maxRotation;

    public Sound? rotateChangeSound;

    /// <summary>Raised with each turn, in degrees counter-clockwise.</summary>
    public Callbacks<float> OnRotationDiffChanged = [];

    private float _accumulatedRotation;
    private float _lastAngleCache;

    protected override void OnDragBegan() => _accumulatedRotation = _lastAngleCache = 0;

    protected override void Follow(Vec2 pointer)
    {
        if (IsWithin(ignoreInputAtCenterRadius, pointer))
        {
            _lastMouseInput = pointer;
            return;
        }
        var turn = TurnTo(pointer) * rotationSensitivity;
        if (useRotationStep && !TakeStep(ref turn))
            return;
        _lastMouseInput = pointer;
        if (useBoundRotation)
            turn = Limit(turn);
        if (MathF.Abs(turn) <= TOLERANCE)
            return;
        Node.Angle += turn;
        OnRotationDiffChanged.Invoke(turn);
        AudioManager.PlaySFX(rotateChangeSound);
    }

    private bool TakeStep(ref float turn)
    {
        if (MathF.Abs(turn - _lastAngleCache) > 0.001f)
            _accumulatedRotation += turn;
        _lastAngleCache = turn;
        if (MathF.Abs(_accumulatedRotation) < rotationStep)
            return false;
        turn = rotationStep * Maths.Sign(_accumulatedRotation);
        _accumulatedRotation -= turn;
        return true;
    }

    private float Limit(float turn)
    {
        // A node's angle reads in [0, 360), so it is first brought into the same turn as the stops.
        var middle = (minRotation + maxRotation) / 2;
        var angle = middle + Maths.AngleDelta(middle, Node.Angle);
        return Maths.Clamp(angle + turn, minRotation, maxRotation) - angle;
    }
}
