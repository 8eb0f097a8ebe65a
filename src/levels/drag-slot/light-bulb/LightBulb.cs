namespace Quorrel.Levels.DragSlot;

/// <summary>
/// A bulb that a sideways drag screws up into its socket or down out of it, between two heights, turning its filament as it
/// goes. Dragging right raises it.
/// </summary>
public sealed class LightBulb : Component, IDragListener
{
    public Callbacks<bool> OnScrewing { get; } = [];
    public Callbacks OnTargetReached { get; } = [];
    public Callbacks OnOriginReached { get; } = [];

    /// <summary>World units of height for each screen pixel of sideways drag.</summary>
    public float _screwSpeed = 1;
    public required Node _offTransform, _onTransform;
    public required Node _filamentTransform;

    /// <summary>Degrees of filament turn for each screen pixel of sideways drag.</summary>
    public float _filamentRotateSpeed = 1;

    /// <summary>The heights, in world y, of the bulb screwed fully in and fully out. Out is not above in.</summary>
    public Node? _plugInPoint, _plugOutPoint;

    /// <summary>Screen pixels of sideways drag short of fully in that still seat the bulb when the finger lifts.</summary>
    private const float SeatingSlack = 24;

    private bool _isDragging;
    private Vec2 _lastDragPosition;

    public bool Draggable { get; set; }

    public void Setup(Node plugInPoint, Node plugOutPoint) => (_plugInPoint, _plugOutPoint) = (plugInPoint, plugOutPoint);

    public void SetState(bool value)
    {
        _onTransform.Active = value;
        _offTransform.Active = !value;
    }

    public bool HasReachedTarget() => _plugInPoint is { } point && IsAbout(Node.Y, point.Y);

    public bool HasReachedOrigin() => _plugOutPoint is { } point && IsAbout(Node.Y, point.Y);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!Draggable)
            return;
        _isDragging = true;
        _lastDragPosition = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Draggable || _plugInPoint is not { } plugIn || _plugOutPoint is not { } plugOut)
            return;

        var dx = pointer.Position.X - _lastDragPosition.X;
        var y = Node.Y + dx * _screwSpeed;
        if (y < plugOut.Y)
            y = plugOut.Y;
        else if (y > plugIn.Y)
            y = plugIn.Y;

        if (IsAbout(y, plugOut.Y) || IsAbout(y, plugIn.Y))
        {
            _filamentTransform.LocalRotation = Rotation.None;
            OnScrewing.Invoke(false);
        }
        else
        {
            _filamentTransform.LocalEuler = (0, _filamentTransform.LocalEuler.Y + dx * _filamentRotateSpeed, 0);
            OnScrewing.Invoke(true);
        }

        var goal = Node.Position with { Y = y };
        if ((goal - Node.Position).LengthSquared >= 1e-10f)
        {
            Node.Position = goal;
            if (HasReachedTarget())
                OnTargetReached.Invoke();
            else if (HasReachedOrigin())
                OnOriginReached.Invoke();
        }
        _lastDragPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!Draggable)
            return;
        _isDragging = false;
        OnScrewing.Invoke(false);
        Seat();
    }

    /// <summary>A bulb that looks screwed in when the stroke ends, after a small slip back, is screwed in.</summary>
    private void Seat()
    {
        if (_plugInPoint is not { } plugIn || HasReachedTarget() || plugIn.Y - Node.Y > SeatingSlack * _screwSpeed)
            return;

        Node.Position = Node.Position with { Y = plugIn.Y };
        _filamentTransform.LocalRotation = Rotation.None;
        OnTargetReached.Invoke();
    }

    protected override void OnFrame()
    {
        // The sound stops while the finger rests.
        if (_isDragging && Input.Touches.Count > 0 && Input.Touches[0].Phase == TouchPhase.Still)
            OnScrewing.Invoke(false);
    }

    private static bool IsAbout(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
