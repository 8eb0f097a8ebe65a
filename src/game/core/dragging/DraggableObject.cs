namespace Utilities;

/// <summary>
/// Keeps the grabbed point under the pointer. What a drop means is up to the listeners of <see cref="OnEndDrag"/>.
/// </summary>
public sealed class DraggableObject : Draggable, IGizmoSource
{
    public bool isClampPosition;

    /// <summary>The area is in fractions of the view, not in world units.</summary>
    public bool isClampRelativeToViewport;
    public Rect areaClampPosition = new(0.05f, 0.1f, 0.9f, 0.85f);

    private Grip grip;

    /// <summary>Refuses presses while it is held, and ends a running drag.</summary>
    public BoolModifierWithRegisteredSource isPreventDrag => Blocks;

    public Callbacks OnStartDrag { get; } = [];

    /// <summary>Raised after the move on every held frame, except while the game is paused.</summary>
    public Callbacks OnDrag { get; } = [];
    public Callbacks OnEndDrag { get; } = [];

    private Rect ClampArea => areaClampPosition.InWorld(isClampRelativeToViewport);

    public void DrawGizmos()
    {
        if (isClampPosition)
            GizmoUtility.DrawRect(ClampArea, Color.Green);
    }

    protected override void TakeHold()
    {
        grip = Grip.On(Node);
        OnStartDrag.Invoke();
    }

    protected override void Follow()
    {
        if (GameTime.Scale <= 0)
            return;
        Node.Position = isClampPosition ? ClampArea.Clamp(grip.Position) : grip.Position;
        OnDrag.Invoke();
    }

    protected override void RaiseEnd() => OnEndDrag.Invoke();
}
