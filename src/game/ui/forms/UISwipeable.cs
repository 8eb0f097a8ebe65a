/*
 * Moves a card by one smoothed swipe value. Presses and releases change the state and the value
 * aimed at; OnFrame then eases towards that aim and reads position, angle, scale and alpha from
 * the config's curves. A release compares the smoothed value with a threshold to send the card out
 * or back to rest. SetUp must run first, since it connects the pointer events and works out the
 * boundary that scales the position.
 */
namespace Quorrel.Game;

/// <summary>A card that is swiped sideways off a pile. Its place, tilt, size and fade all follow one swipe value.</summary>
public sealed class UISwipeable : UiComponent
{
    public required GeneralConfig _generalConfig;
    public required ForwardUIPointerEvent _forwardUIPointerEvent;
    public UiGroup? _canvasGroup;

    private State _state;
    /// <summary>
    /// The smoothed value that is drawn; it trails _desiredEndSwipePosX, which may jump.
    /// </summary>
    private float _swipePosX;
    private float _desiredEndSwipePosX;
    /// <summary>
    /// A share of the screen's width, not pixels, and less than the pointer's own share when the
    /// default offset is positive.
    /// </summary>
    private float _viewportPosXOnMouseDown;
    /// <summary>
    /// Turns the position curves' normalised values into units: in a parent of 1080 by 1920 it is
    /// (540, 960), so a curve value of 1 across gives 540.
    /// </summary>
    private Vec2 _anchoredPosBoundary;
    private Vec2 _anchoredPosOffsetOnSwiping;
    private float _scaleMultiplierOnSwiping = 1;

    public enum State
    {
        Idle = 0,
        Swiping = 1,
        SwipedOut = 2,
    }

    /// <summary>While held, the card cannot be swiped. Every change of it ends a swipe in progress.</summary>
    public BoolModifierWithRegisteredSource BlockInteractModifiers => field ??= new(OnBlockChanged);

    /// <summary>Raised with the card, its old state and its new one.</summary>
    public Callbacks<UISwipeable, State, State> onChangeState { get; } = [];

    private static float PointerViewportX => Input.Pointer.X / Screen.Width;

    public void SetUp(GeneralConfig generalConfig)
    {
        _generalConfig = generalConfig;
        SetUp();
    }

    public void SetUp()
    {
        // SetUp may be called again for the same card, so the listeners are added in a way that
        // does not double them.
        _forwardUIPointerEvent.onMouseDown.AddListenerOnce(OnPress);
        _forwardUIPointerEvent.onMouseUp.AddListenerOnce(OnRelease);
        // Set directly rather than through ChangeState, so onChangeState is not raised.
        _state = State.Idle;
        _anchoredPosBoundary = _generalConfig.autoSetAnchoredPosBoundary
            ? Node.Parent!.Rect.Size / 2
            : _generalConfig.anchoredPosBoundary;
    }

    /// <summary>
    /// With the offset of 0.25, a press at 0.6 of the width measures from 0.35, so the curve is
    /// read at 0.25 before the pointer has moved.
    /// </summary>
    public void StartSwipe() => StartSwipe(PointerViewportX - _generalConfig.initSwipeOffsetViewportPosX);

    /// <summary>Has the card follow the pointer, measured from this share of the screen's width.</summary>
    public void StartSwipe(float initViewportPosX)
    {
        // Only a block or a running swipe refuses; a card already swiped out can be taken up
        // again.
        if (BlockInteractModifiers.Value || _state == State.Swiping)
            return;
        (_viewportPosXOnMouseDown, _scaleMultiplierOnSwiping, _anchoredPosOffsetOnSwiping) = (initViewportPosX, 1, Vec2.Zero);
        ChangeState(State.Swiping);
    }

    public void EndSwipe()
    {
        if (_state != State.Swiping)
            return;
        // Judged by the smoothed value, not by the pointer, so a quick flick may end before the
        // card has passed the threshold. With the defaults, -0.4 goes out towards -2, while
        // exactly 0.3 returns to 0.
        var isOut = MathF.Abs(_swipePosX) > _generalConfig.idleSwipeThreshold;
        _desiredEndSwipePosX = isOut ? MathF.CopySign(_generalConfig.endSwipePosOnSwipedOut, _swipePosX) : 0;
        ChangeState(isOut ? State.SwipedOut : State.Idle);
    }

    protected override void OnFrame()
    {
        var config = _generalConfig;
        // Outside a swipe the aim stays as EndSwipe left it, and the card keeps easing towards it.
        if (_state == State.Swiping)
            _desiredEndSwipePosX = config.map_MouseViewportPosX_SwipePosX.At(PointerViewportX - _viewportPosXOnMouseDown);
        // The lift and the enlargement remain after the card is swiped out; they are withdrawn
        // only in Idle.
        var (offset, scale) = _state == State.Idle
            ? (Vec2.Zero, 1)
            : (config.anchoredPosOffsetOnSwiping, config.scaleMultiplierOnSwiping);
        var liftShare = ShareAt(config.anchoredPosOffsetOnSwipingLerpSpeed);
        _swipePosX = Maths.Lerp(_swipePosX, _desiredEndSwipePosX, ShareAt(config.swipePosLerpSpeed));
        _anchoredPosOffsetOnSwiping = Vec2.Lerp(_anchoredPosOffsetOnSwiping, offset, liftShare);
        _scaleMultiplierOnSwiping = Maths.Lerp(_scaleMultiplierOnSwiping, scale, liftShare);

        var place = new Vec2(
            config.map_SwipePosX_AnchoredNormPosX.At(_swipePosX), config.map_SwipePosX_AnchoredNormPosY.At(_swipePosX));
        // The lift is added after scaling by the boundary, so it is in plain units.
        Rect.AnchoredPosition = place * _anchoredPosBoundary + _anchoredPosOffsetOnSwiping;
        Node.LocalAngle = config.map_SwipePosX_RotationZ.At(_swipePosX);
        Node.LocalScale = Vec3.One * config.map_SwipePosX_Scale.At(_swipePosX) * _scaleMultiplierOnSwiping;
        _canvasGroup?.Alpha = config.map_SwipePosX_GroupAlpha.At(_swipePosX);
    }

    /// <summary>
    /// Without scaled time the speed itself is the share: 0.5 takes a value from 0 towards 1 by way
    /// of 0.5, 0.75 and 0.875, whatever the frame rate.
    /// </summary>
    private float ShareAt(float speed) => _generalConfig.isUseScaledTime ? MathExtension.FrameFraction(speed) : speed;

    private void OnPress(ForwardUIPointerEvent source, PointerEvent pointer) => StartSwipe();

    private void OnRelease(ForwardUIPointerEvent source, PointerEvent pointer) => EndSwipe();

    private void OnBlockChanged()
    {
        // Ends the swipe before the forwarder is switched off, as the release that would have
        // ended it may then not arrive.
        EndSwipe();
        _forwardUIPointerEvent.Enabled = !BlockInteractModifiers.Value;
    }

    private void ChangeState(State state)
    {
        var old = _state;
        // Stored before the callbacks run, so a listener that calls StartSwipe or EndSwipe meets
        // the new state.
        _state = state;
        onChangeState.Invoke(this, old, state);
    }

    public sealed class GeneralConfig : IShared
    {
        /// <summary>A release beyond this swipe value, to either side, sends the card out.</summary>
        public float idleSwipeThreshold = 0.3f;
        public float endSwipePosOnSwipedOut = 2;
        public float swipePosLerpSpeed = 0.5f;

        /// <summary>Otherwise the smoothing covers a fixed share of the way in each frame.</summary>
        public bool isUseScaledTime = true;
        public required Curve map_MouseViewportPosX_SwipePosX;
        public required Curve map_SwipePosX_AnchoredNormPosX;
        public required Curve map_SwipePosX_AnchoredNormPosY;
        public required Curve map_SwipePosX_RotationZ;
        public required Curve map_SwipePosX_Scale;
        public required Curve map_SwipePosX_GroupAlpha;
        public float initSwipeOffsetViewportPosX = 0.25f;
        public Vec2 anchoredPosOffsetOnSwiping;
        public float scaleMultiplierOnSwiping = 1.1f;
        public float anchoredPosOffsetOnSwipingLerpSpeed = 0.4f;

        /// <summary>Whether the boundary is half the size of the card's parent.</summary>
        public bool autoSetAnchoredPosBoundary = true;
        public Vec2 anchoredPosBoundary = (540, 960);
    }
}
