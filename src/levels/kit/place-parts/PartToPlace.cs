/*
 * Runs one part through three states: loose and floating, dragged, and snapped. SetUp records the
 * pose to return to and wires the mouse events, which lead to StartDrag and StopDrag; StopDrag
 * then picks Snap or ReleaseNotSnap. OnFrame moves the part only while it is dragged or rests
 * loose, and leaves it to _tweenSnap in between. Either modifier ends a drag when it turns on, and
 * the parts share one drag depth through DragDepth.
 */
namespace PlacePartsGame;

/// <summary>
/// A part that is dragged onto its place and snaps into the pose it was given in the scene, once the parts it rests on are in.
/// </summary>
public partial class PartToPlace : Component
{
    /// <summary>Each drag brings its part this much nearer the camera, so that the last one dragged lies in front.</summary>
    public const float PosZIncEachDrag = -0.001f;

    private const string OutlineColorProperty = "_OutlineColor";

    /// <summary>Shared by every part for the whole run.</summary>
    private static float PositionZ
    {
        get => World.Get<DragDepth>().Z;
        set => World.Get<DragDepth>().Z = value;
    }

    public GeneralConfig _generalConfig = new();
    public SpriteRenderer _spriteRenderer = null!;
    public ForwardMouseEvent _forwardMouseEvent = null!;
    public Collider2D _collider = null!;
    public Vec3 _liftOffsetOnDrag;
    public Vec2 _snapPosition;
    public PartToPlace[] _requiredPrevPartsSnapped = [];

    /// <summary>Told the new snapped state.</summary>
    public Callbacks<bool> _onSnapChanged { get; } = [];
    public Callbacks<PartToPlace> onSnapChanged { get; } = [];

    private int _sortOrderOnSnap;
    private float _snapAngle;
    private Vec3 _snapScale = Vec3.One;
    private Vec3 _mouseWposStartDrag;
    private Vec3 _objPosStartDrag;
    private Vec3 _floatingAnchor;
    private float _timeOffsetFloating;
    private Tween? _tweenSnap;
    private bool _isWired;

    public PartToPlace()
    {
        // Gives both properties an object before SetUp runs; SetUp replaces them, so a modifier
        // set earlier does not carry over.
        BlockInteractModifiers = new BoolModifierWithRegisteredSource(OnBlockChanged);
        TakeControlTransformModifiers = new BoolModifierWithRegisteredSource(OnTakeControlChanged);
    }

    public BoolModifierWithRegisteredSource BlockInteractModifiers { get; private set; }

    /// <summary>Someone else moves the part, so it neither drags nor floats.</summary>
    public BoolModifierWithRegisteredSource TakeControlTransformModifiers { get; private set; }

    public bool IsSnapped { get; private set; }
    public bool IsDragging { get; private set; }
    public bool IsAllowInteract => !BlockInteractModifiers.Value;
    public Vec2 SnapPosition => _snapPosition;

    public void SetUp(GeneralConfig config)
    {
        _generalConfig = config;
        SetUp();
    }

    public void SetUp()
    {
        _spriteRenderer ??= Node.FindBelow<SpriteRenderer>(includeInactive: true)!;
        _collider ??= Node.FindBelow<Collider2D>(includeInactive: true)!;
        _forwardMouseEvent ??= Node.GetOrAdd<ForwardMouseEvent>();
        // The angle, scale and sorting order to return to are read before anything changes them;
        // the place itself comes from _snapPosition. A caller that shrinks loose parts must do so
        // after this call.
        _snapAngle = Node.Angle;
        _snapScale = Node.LocalScale;
        _sortOrderOnSnap = _spriteRenderer.SortingOrder;
        _spriteRenderer.SortingOrder = _generalConfig.sortOrderOnDrag;
        BlockInteractModifiers = new BoolModifierWithRegisteredSource(OnBlockChanged);
        TakeControlTransformModifiers = new BoolModifierWithRegisteredSource(OnTakeControlChanged);
        // SetUp may run again, and the mouse callbacks must not be added twice.
        if (!_isWired)
        {
            _forwardMouseEvent.onMouseDown.Add(_ => StartDrag());
            _forwardMouseEvent.onMouseUp.Add(_ => StopDrag());
            _isWired = true;
        }
        IsSnapped = false;
        IsDragging = false;
        TellSnapChanged();
        UpdateFloatingAnchor();
        Node.Angle = _snapAngle + RandomTilt();
    }

    public void SetPos(Vec2 position)
    {
        Node.Position = position.WithZ(Node.Position.Z);
        UpdateFloatingAnchor();
    }

    public void StartDrag()
    {
        if (BlockInteractModifiers.Value || TakeControlTransformModifiers.Value || IsDragging
            || (IsSnapped && !_generalConfig.isAllowDragAfterSnap))
            return;
        _tweenSnap?.Kill();
        IsDragging = true;
        // These two keep the grip: with the pointer at 2 and the part at 1.5, a pointer moved to 3
        // asks for 2.5, so the part does not jump to the pointer.
        _mouseWposStartDrag = PointerInWorld();
        _objPosStartDrag = Node.Position;
        PositionZ += PosZIncEachDrag;
        _generalConfig.audioSource.PlaySfx(_generalConfig.sfxPick);
        Haptics.Play(_generalConfig.hapticPick);
        if (IsSnapped)
        {
            IsSnapped = false;
            TellSnapChanged();
        }
    }

    public void StopDrag()
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        // Measured from the part, which trails the pointer and includes the lift, not from the
        // pointer itself. An empty list of required parts counts as met.
        var near = Vec2.Distance(Node.Position.XY, _snapPosition) < _generalConfig.snapRadius;
        if (near && _requiredPrevPartsSnapped.All(part => part.IsSnapped))
            Snap();
        else
            ReleaseNotSnap();
    }

    /// <summary>
    /// Checks neither distance nor required parts, so a caller can use it to place a part outright.
    /// </summary>
    public void Snap()
    {
        if (IsSnapped)
            return;
        IsSnapped = true;
        if (!_generalConfig.isAllowDragAfterSnap)
            _collider.Enabled = false;
        Node.Angle = _snapAngle;
        ClearOutline();
        _tweenSnap?.Kill();
        var duration = _generalConfig.durationSnap;
        _tweenSnap = Tween.Sequence(this)
            .Append(Node.MoveTo(_snapPosition.WithZ(0), duration).Ease(Ease.OutQuad))
            .Join(Node.ScaleTo(_snapScale, duration).Ease(Ease.OutQuad))
            .OnComplete(() =>
            {
                // Put back only on landing; until then the part keeps the order it was dragged
                // with.
                _spriteRenderer.SortingOrder = _sortOrderOnSnap;
                OnDoneSnap();
            });
        // Told as the movement starts; OnDoneSnap marks its end.
        TellSnapChanged();
        _generalConfig.audioSource.PlaySfx(_generalConfig.sfxSnap);
        Haptics.Play(_generalConfig.hapticSnap);
    }

    public void ReleaseNotSnap()
    {
        // The lift is left out here, so the part settles down from it, at the depth its drag was
        // given.
        var target = Clamped(PointerInWorld() - _mouseWposStartDrag + _objPosStartDrag) with { Z = PositionZ };
        var duration = _generalConfig.durationSnap;
        _tweenSnap?.Kill();
        _tweenSnap = Tween.Sequence(this)
            .Append(Node.MoveTo(target, duration).Ease(Ease.OutQuad))
            .Join(Node.RotateTo(_snapAngle + RandomTilt(), duration).Ease(Ease.OutQuad))
            .OnComplete(UpdateFloatingAnchor);
        _generalConfig.audioSource.PlaySfx(_generalConfig.sfxRelease);
        Haptics.Play(_generalConfig.hapticRelease);
        if (IsSnapped)
        {
            IsSnapped = false;
            TellSnapChanged();
        }
    }

    /// <summary>Lets another's movement of the part run until it ends or the part snaps.</summary>
    internal void MoveUnder(Tween movement)
    {
        // Kept as the part's own tween, so that the float waits for it and a drag or snap kills
        // it.
        _tweenSnap?.Kill();
        _tweenSnap = movement;
    }

    /// <summary>Rests the idle float here, at the phase the config restarts it from.</summary>
    public void UpdateFloatingAnchor()
    {
        _floatingAnchor = Node.Position;
        var period = _generalConfig.durationFloatingIdle;
        // Makes Float begin at curveTimeOffset. With period 2, time 7 and offset 0.25, 3.5 rounds
        // to 4 and the time offset is 4.25 * 2 - 7 = 1.5; then (7 + 1.5) / 2 = 4.25, which wraps
        // to 0.25.
        var periods = MathF.Round(GameTime.Now / period, MidpointRounding.ToEven);
        _timeOffsetFloating = (periods + _generalConfig.curveTimeOffset) * period - GameTime.Now;
    }

    /// <summary>For a level's own parts: the snap movement has ended.</summary>
    protected virtual void OnDoneSnap() { }

    protected override void OnFrame()
    {
        if (TakeControlTransformModifiers.Value)
            return;
        if (IsDragging)
            FollowPointer();
        else if (!IsSnapped && _tweenSnap is not { IsPlaying: true })
            Float();
    }

    private void FollowPointer()
    {
        var config = _generalConfig;
        var target = PointerInWorld() - _mouseWposStartDrag + _objPosStartDrag + _liftOffsetOnDrag + config.liftOffsetOnDrag;
        var position = Node.Position;
        position.LerpTo(target, config.dragPositionLerpSpeed);
        // The depth comes from the shared counter, not from the blend, whose target still builds
        // on the depth the part had before the drag.
        position = Clamped(position) with { Z = PositionZ };
        var angle = Node.Angle;
        angle = Maths.LerpAngle(angle, _snapAngle, config.dragPositionLerpSpeed);
        (Node.Position, Node.Angle) = (position, angle);
        var scale = Node.LocalScale;
        scale.LerpTo(_snapScale * config.scaleMulOnDrag, config.dragPositionLerpSpeed);
        Node.LocalScale = scale;
    }

    private void Float()
    {
        var period = _generalConfig.durationFloatingIdle;
        var phase = Maths.Wrap((GameTime.Now + _timeOffsetFloating) / period, 1);
        var position = Node.Position;
        position.LerpTo(_floatingAnchor + Vec3.Up * _generalConfig.curveFloatingIdle.At(phase), _generalConfig.dragPositionLerpSpeed);
        Node.Position = position;
    }

    private Vec3 Clamped(Vec3 position) =>
        _generalConfig.isClampPosition
            ? _generalConfig.areaClampPosition.InWorld(_generalConfig.isClampRelativeToViewport).Clamp(position)
            : position;

    /// <summary>
    /// With 5 and 30 the tilt lies between 5 and 30 or between -30 and -5, so a loose part does not
    /// look already straight.
    /// </summary>
    private float RandomTilt()
    {
        var clockwise = Rng.Value > 0.5f;
        var tilt = Rng.Range(_generalConfig.minRandomAngleVariant, _generalConfig.maxRandomAngleVariant);
        return clockwise ? tilt : -tilt;
    }

    private void ClearOutline()
    {
        if (_spriteRenderer.Material.Shader == Shaders.Outline)
            _spriteRenderer.OwnMaterial.Set(OutlineColorProperty, Color.Clear);
    }

    private void TellSnapChanged()
    {
        // IsSnapped must be set before this call, as listeners read it to see whether the whole
        // set is in.
        onSnapChanged.Invoke(this);
        _onSnapChanged.Invoke(IsSnapped);
    }

    private void OnBlockChanged()
    {
        // A block in mid-drag acts as a release, so the part may still snap if it is near enough.
        if (BlockInteractModifiers.Value)
            StopDrag();
    }

    private void OnTakeControlChanged()
    {
        // Ending the drag starts a snap or release tween, which MoveUnder can then replace. When
        // control comes back, the float rests where the mover left the part.
        if (TakeControlTransformModifiers.Value)
            StopDrag();
        else
            UpdateFloatingAnchor();
    }

    private static Vec3 PointerInWorld() => Input.PointerInWorld.WithZ(0);

    private sealed class DragDepth
    {
        /// <summary>
        /// Snapped parts rest at 0; the first drag takes -0.101 and the second -0.102.
        /// </summary>
        public float Z = -0.1f;
    }
}
