namespace Fennick;

/// <summary>Is spun about a centre by a finger that circles it.</summary>
public class RotateAroundObject : AroundGesture
{
    private const float MAXIMUM_DIFF = 180;

    public float rotationSensitivity = 1;
    public float ignoreInputAtCenterRadius = 0.5f;
    public float tolerance = TOLERANCE;

    /// <summary>Raised with each frame's turn in degrees, except for a frame in which the angle crosses 0.</summary>
    public Callbacks<float> OnRotationDiffChanged = [];

    public Action? onDrag;
    public Action? onRelease;

    protected override void OnDragBegan() => onDrag?.Invoke();
    protected override void OnDragEnded() => onRelease?.Invoke();

    protected override void Follow(Vec2 pointer)
    {
        var turn = TurnTo(pointer) * rotationSensitivity;
        _lastMouseInput = pointer;
        if (turn == 0 || IsWithin(ignoreInputAtCenterRadius, pointer))
            return;
        var before = Node.Angle;
        Node.RotateAround(aroundPoint.Position, Vec3.Forward, turn);
        var change = Node.Angle - before;
        if (MathF.Abs(change) > tolerance && MathF.Abs(change) < MAXIMUM_DIFF)
            OnRotationDiffChanged.Invoke(change);
    }
}
