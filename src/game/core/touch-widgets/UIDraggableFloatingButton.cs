namespace Utilities;

/// <summary>
/// A button that can be dragged about an area and glides to its edge when let go. Anchor it at the area's pivot.
/// </summary>
public sealed class UIDraggableFloatingButton : Component
{
    public required ForwardUIPointerEvent _forwardMouseEvent;
    public required UiRect _controlledTransform;

    /// <summary>By default the parent's rectangle.</summary>
    public UiRect? _draggableRectArea;
    public GeneralConfig _config = new();
    public HorizontalSnapDirection _horizontalSnapDirection;
    public VerticalSnapDirection _verticalSnapDirection;

    private bool _isDragging;
    private Vec2 _dragStartMousePos;
    private Vec2 _dragStartAnchoredPos;
    private float _dragStartTime;
    private Tween? _snapTween;

    public UIDraggableFloatingButton() => BlockDragModifier = new(OnBlockChanged);

    public enum HorizontalSnapDirection { None, Left, Right, Both }

    public enum VerticalSnapDirection { None, Top, Bottom, Both }

    /// <summary>While it is held the pointer is ignored.</summary>
    public BoolModifierWithRegisteredSource BlockDragModifier { get; set; }

    /// <summary>Raised for a short, still press; any other ends in <see cref="onDragEnd"/>.</summary>
    public Callbacks onClick { get; } = [];
    public Callbacks onDragEnd { get; } = [];

    public UiRect ControlledTransform => _controlledTransform;

    private UiRect Field => _draggableRectArea ??= Node.Parent!.Get<UiRect>();

    private Vec2 DraggedPosition =>
        _dragStartAnchoredPos + Field.ScreenToLocal(Input.Pointer) - Field.ScreenToLocal(_dragStartMousePos);

    /// <summary>Glides to the edge that is nearest to where the pointer has taken the button.</summary>
    public void Snap() => Snap(DraggedPosition);

    /// <summary>Glides to the edge that is nearest to an anchored position.</summary>
    public void Snap(Vec2 desiredPos)
    {
        var area = Field.Area;
        var (x, y) = area.Clamp(desiredPos);
        var (left, right) = (area.Left + _config.edgeSnapOffsetLeft, area.Right - _config.edgeSnapOffsetRight);
        var (bottom, top) = (area.Bottom + _config.edgeSnapOffsetBottom, area.Top - _config.edgeSnapOffsetTop);
        var goal = new Vec2(
            _horizontalSnapDirection switch
            {
                HorizontalSnapDirection.Left => left,
                HorizontalSnapDirection.Right => right,
                HorizontalSnapDirection.Both => Nearer(x, left, right),
                _ => x,
            },
            _verticalSnapDirection switch
            {
                VerticalSnapDirection.Top => top,
                VerticalSnapDirection.Bottom => bottom,
                VerticalSnapDirection.Both => Nearer(y, bottom, top),
                _ => y,
            });

        _snapTween?.Kill();
        var distance = Vec2.Distance(_controlledTransform.AnchoredPosition, goal);
        var seconds = MathF.Min(_config.maxSnapDuration, distance / _config.snapSpeed);
        _snapTween = _controlledTransform.AnchoredMoveTo(goal, seconds).Ease(Ease.OutQuad);
    }

    protected override void OnCreated()
    {
        _forwardMouseEvent.onMouseDown.Add(OnDown);
        _forwardMouseEvent.onMouseUp.Add(OnUp);
    }

    protected override void OnEnabled() => Snap(_controlledTransform.AnchoredPosition);

    protected override void OnDisabled()
    {
        _isDragging = false;
        _snapTween?.Kill();
    }

    protected override void OnFrame()
    {
        if (!_isDragging)
            return;
        var position = _controlledTransform.AnchoredPosition;
        position.LerpToWithUnscaledTime(Field.Area.Clamp(DraggedPosition), _config.lerpPositionSpeed);
        _controlledTransform.AnchoredPosition = position;
    }

    private static float Nearer(float value, float low, float high) =>
        MathF.Abs(value - low) < MathF.Abs(value - high) ? low : high;

    private void OnDown(ForwardUIPointerEvent source, PointerEvent pointer)
    {
        if (BlockDragModifier.Value || _isDragging)
            return;
        _isDragging = true;
        _snapTween?.Kill();
        _dragStartMousePos = pointer.Position;
        _dragStartAnchoredPos = _controlledTransform.AnchoredPosition;
        _dragStartTime = GameTime.Now;
    }

    private void OnUp(ForwardUIPointerEvent source, PointerEvent pointer)
    {
        if (BlockDragModifier.Value || !_isDragging)
            return;
        _isDragging = false;
        var isClick = Vec2.Distance(_dragStartMousePos, pointer.Position) < _config.thresholdMoveDistanceAllowClick
            && GameTime.Now - _dragStartTime < _config.thresholdHoldDurationAllowClick;
        (isClick ? onClick : onDragEnd).Invoke();
        Snap();
    }

    // An idle button is at its edge or on its way there, and where the pointer is has nothing to do with it.
    private void OnBlockChanged()
    {
        if (!BlockDragModifier.Value || !_isDragging)
            return;
        _isDragging = false;
        Snap();
    }

    public sealed class GeneralConfig
    {
        /// <summary>The share of the way to the pointer that each frame covers.</summary>
        public float lerpPositionSpeed = 0.5f;
        public float edgeSnapOffsetLeft;
        public float edgeSnapOffsetRight;
        public float edgeSnapOffsetTop;
        public float edgeSnapOffsetBottom;

        /// <summary>Pixels a second.</summary>
        public float snapSpeed = 10;
        public float maxSnapDuration = 0.5f;
        public float thresholdMoveDistanceAllowClick = 1;
        public float thresholdHoldDurationAllowClick = 0.25f;
    }
}
