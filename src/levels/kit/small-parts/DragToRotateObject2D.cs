namespace Quorrel.Kit;

/// <summary>A part that the player turns by circling a finger around its centre.</summary>
public class DragToRotateObject2D : Component
{
    /// <summary>Degrees turned for each degree circled, for each second of the frame: 60 follows the finger exactly.</summary>
    public float speedMove = 1;

    /// <summary>Keeps the angle between <see cref="minRotate"/> and <see cref="maxRotate"/>.</summary>
    public bool restrictWithinRect;
    public float minRotate = -90;
    public float maxRotate = 90;

    /// <summary>Released within this many degrees of upright, it snaps upright.</summary>
    public float centerSnapDistance;

    private Vec2 offset;
    private float oldAngle;

    public Callbacks onDragStart { get; } = [];
    public Callbacks onDragStop { get; } = [];
    public Callbacks onSnapToCenter { get; } = [];

    public bool IsDragging { get; private set; }

    private float FingerAngle => (Input.Pointer - offset).Angle;

    public virtual void OnDragStart()
    {
        offset = Camera.Main.WorldToScreen(Node.Position).XY;
        oldAngle = FingerAngle;
        IsDragging = true;
        onDragStart.Invoke();
    }

    /// <param name="direction">How far this frame turned it, in degrees.</param>
    public virtual void OnDrag(Vec3 direction) { }

    public virtual void OnDragStop()
    {
        IsDragging = false;
        onDragStop.Invoke();
        if (MathF.Abs(Maths.AngleDelta(Node.Angle, 0)) < centerSnapDistance)
            Node.RotateTo(0, 0.1f).OnComplete(onSnapToCenter.Invoke);
    }

    protected override void OnPointerPressed() => OnDragStart();
    protected override void OnPointerReleased() => OnDragStop();
    protected override void OnDisabled() => IsDragging = false;

    protected override void OnFrame()
    {
        if (!IsDragging)
            return;

        // The short way round, or the part would jump as the finger passes due left of it.
        var circled = Maths.AngleDelta(oldAngle, oldAngle = FingerAngle);
        var from = Maths.AngleDelta(0, Node.Angle);
        var to = from + circled * speedMove * GameTime.Delta;
        if (restrictWithinRect)
            to = Maths.Clamp(to, minRotate, maxRotate);
        Node.Euler = (0, 0, to);
        OnDrag((0, 0, to - from));
    }
}
