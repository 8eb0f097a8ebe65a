namespace Quorrel.Game;

/// <summary>
/// Follows the pointer while its collider is pressed. Disable it to lock it; subclasses extend the three drag steps.
/// </summary>
public class DragObject2D : Component, IGizmoSource
{
    private const float ReturnDuration = 0.5f;

    /// <summary>On a press, jumps under the pointer and to z 0.</summary>
    public bool zeroOnDragStart;

    /// <summary>Keeps x as it is.</summary>
    public bool restrictX;

    /// <summary>Keeps y as it is.</summary>
    public bool restrictY;
    public bool restrictWithinRect;
    public Rect rect;

    /// <summary>Slides back to the screen's edge when dropped beyond it.</summary>
    public bool returnOffScreen;

    /// <summary>Within this distance of its parent it sticks to the parent's position.</summary>
    public float centerSnapDistance;

    protected Vec3 offset;
    protected bool dragging;
    private Tween? twnReturn;

    public Callbacks onDragStart { get; } = [];
    public Callbacks onDragStop { get; } = [];

    public bool IsDragging => dragging;

    protected static Vec3 PointerPoint => Camera.Main.ScreenToWorld(Input.Pointer);

    /// <summary>Where the pointer would take it, before any restriction.</summary>
    protected virtual Vec3 Goal => PointerPoint + offset;

    public virtual void OnDragStart()
    {
        twnReturn?.Kill();
        if (zeroOnDragStart)
            Node.Position = PointerPoint.XY;
        offset = Node.Position - PointerPoint;
        dragging = true;
        onDragStart.Invoke();
    }

    /// <summary>Every frame of a drag, after the move.</summary>
    /// <param name="direction">How far this frame moved it.</param>
    public virtual void OnDrag(Vec3 direction) { }

    public virtual void OnDragStop()
    {
        dragging = false;
        onDragStop.Invoke();
        CheckOffScreen();
    }

    public void CheckOffScreen()
    {
        if (!returnOffScreen)
            return;
        var shown = Camera.Main.WorldToScreen(Node.Position);
        var inside = Screen.Rect.Clamp(shown);
        if (inside == shown)
            return;

        twnReturn?.Kill();
        twnReturn = Node.MoveTo(Camera.Main.ScreenToWorld(inside).XY, ReturnDuration);
    }

    public virtual void DrawGizmos()
    {
        if (restrictWithinRect)
            GizmoUtility.DrawRect(rect, Color.Red);
    }

    // A release that came while this was disabled was never heard, and would leave it stuck to the pointer.
    protected override void OnEnabled() => dragging &= Input.PointerHeld;

    protected override void OnPointerPressed() => OnDragStart();
    protected override void OnPointerReleased() => OnDragStop();

    protected override void OnFrame()
    {
        if (!dragging)
            return;

        var (from, to) = (Node.Position, Goal);
        if (restrictWithinRect)
            to = rect.Clamp(to);
        if (restrictX)
            to.X = from.X;
        if (restrictY)
            to.Y = from.Y;
        if (Node.Parent is { } parent && Vec3.Distance(to, parent.Position) < centerSnapDistance)
            to = parent.Position;
        Node.Position = to;
        OnDrag(to - from);
    }
}
