/*
 * A single number, the scroll progress, drives the bar: 0 is its normal height, 1 the top, and
 * below 0 it hangs lower. Idle sways it until the first press, OnFrame eases it towards the finger
 * during a drag, and Settle nudges it after a release. All three write it through Apply, which
 * places the bar, colours the scene and, the first time progress reaches 1, locks the blind and
 * invokes onScrolledToTop. A press stops both routines first, so that they don't fight the finger
 * over the bar.
 */
namespace Vantosh.Levels.WipeFogWindow;

/// <summary>A roller blind pulled up by its handle: the bar follows the finger, settles when let go, and stays up once at the top.</summary>
public sealed class WindowScrollCurtainControl : Component
{
    public float _scrollProgress;
    public RenderersColorTransitionControl? _colorTransitionControlOnScroll;
    public Curve _mappingScrollProgressToColorTransitionProgress = Curve.Linear((0, 0), (1, 1));
    public required Node _bottomBar;
    public required ForwardMouseEvent scrollHandler;
    public required Collider2D _interactCollider;
    public float _offsetBottomBarLocalPositionY = -0.1f;
    public float _bottomBarLocalPositionYNormal = -10;
    public float _bottomBarLocalPositionYOverbelow = -12;
    public float _bottomBarLocalPositionYTop;
    public float _progressLerpSpeed = 0.1f;
    public float _localPosYAddedIfOverbelow = 0.5f;
    public float _durationAnimIdle = 1;
    public Curve _scrollProgressCurveIdle = Curve.Constant(0);
    public float _durationAnimAfterReleaseHandler = 0.5f;
    public Curve _scrollProgressCurveAfterReleaseHandler = Curve.Constant(0);
    public required Node _handlerObj;
    public float _durationMoveHandler = 1;
    public float _handlerLocalPosYEnd;
    public SoundSource? _audioSource;
    public Sound? sfxStartInteract, sfxScroll, sfxRelease, sfxScrolledToTop;
    public HapticPattern hapticStartInteract = HapticPattern.MediumImpact;
    public float deltaMouseMoveTriggerFxOnScroll = 0.1f;
    public HapticPattern hapticScroll = HapticPattern.SoftImpact;
    public HapticPattern hapticOverbelow = HapticPattern.RigidImpact;
    public HapticPattern hapticRelease = HapticPattern.LightImpact;
    public HapticPattern hapticScrolledToTop = HapticPattern.Success;

    private float _mouseWorldPosY_OnStartUseHandler, _currentMouseWorldPosY, _bottomBarLocalPositionY_OnStartUseHandler;
    private float _sumDeltaMouseMove, _deltaMouseMoveY;
    private bool _isInteract, _isScrolledToTop;
    private Routine? _idle, _settle;

    public Callbacks onScrolledToTop { get; } = [];

    public bool IsScrolledToTop => _isScrolledToTop;

    public float ScrollProgress => _scrollProgress;

    private static float PointerY => Camera.Main.ScreenToWorld(Input.Pointer).Y;

    protected override void OnCreated()
    {
        base.OnCreated();
        scrollHandler.onMouseDown.Add(_ => OnPress());
        scrollHandler.onMouseUp.Add(_ => OnRelease());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (_isInteract, _isScrolledToTop) = (false, false);
        // Places the bar before Idle starts, since Idle takes its centre from the progress set
        // here.
        Apply(_scrollProgress);
        _idle = StartRoutine(Idle());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_isInteract)
            return;
        var y = PointerY;
        _deltaMouseMoveY = y - _currentMouseWorldPosY;
        _currentMouseWorldPosY = y;
        // The bar keeps the distance to the finger that it had at the press, apart from the fixed
        // offset. If the finger went down at y 1 with the bar at -2.5, then at y 2 the bar is
        // wanted at -1.5.
        var d = y - _mouseWorldPosY_OnStartUseHandler + _bottomBarLocalPositionY_OnStartUseHandler + _offsetBottomBarLocalPositionY;
        if (d < _bottomBarLocalPositionYOverbelow)
        {
            Haptics.Play(hapticOverbelow);
            // Past the lower limit the wanted height springs back above it: with a limit of -2.75
            // and 0.1 added, it becomes -2.65. The movement sum isn't advanced on this path, so no
            // scroll sound plays here.
            d = _bottomBarLocalPositionYOverbelow + _localPosYAddedIfOverbelow;
        }
        else if ((_sumDeltaMouseMove += MathF.Abs(_deltaMouseMoveY)) >= deltaMouseMoveTriggerFxOnScroll)
        {
            _sumDeltaMouseMove = 0;
            Haptics.Play(hapticScroll);
            _audioSource?.PlayOnce(sfxScroll);
        }
        // Turns the height into progress: between -2.5 and -0.15, a height of -1.325 gives 0.5.
        // The target is left unclamped because easing by a part of the gap only closes in on it,
        // so a finger pulled beyond the top is what carries progress up to 1.
        var target = (d - _bottomBarLocalPositionYNormal) / (_bottomBarLocalPositionYTop - _bottomBarLocalPositionYNormal);
        Apply(Maths.Lerp(_scrollProgress, target, Maths.Clamp01(_progressLerpSpeed * GameTime.Delta * 50)));
    }

    private void Apply(float progress)
    {
        _scrollProgress = progress;
        if (_colorTransitionControlOnScroll is not null)
            _colorTransitionControlOnScroll.Progress = _mappingScrollProgressToColorTransitionProgress.At(progress);
        // Only the height is clamped. Progress keeps its raw value, so it may pass 1 or drop below
        // 0 while the bar stays between its limits.
        var height = Math.Clamp(
            _bottomBarLocalPositionYNormal + (_bottomBarLocalPositionYTop - _bottomBarLocalPositionYNormal) * progress,
            _bottomBarLocalPositionYOverbelow, _bottomBarLocalPositionYTop);
        _bottomBar.LocalPosition = _bottomBar.LocalPosition with { Y = height };
        if (progress < 1 || _isScrolledToTop)
            return;
        // Ends the drag from inside, so the finger's later release finds nothing to let go of and
        // starts no Settle that would move the bar off the top.
        _isInteract = false;
        _settle?.Stop();
        Haptics.Play(hapticScrolledToTop);
        _audioSource?.PlayOnce(sfxScrolledToTop);
        _handlerObj.LocalMoveYTo(_handlerLocalPosYEnd, _durationMoveHandler).Linear();
        _interactCollider.Enabled = false;
        // Set before the callbacks run, so an Apply made during or after them returns early and
        // the ending happens once.
        _isScrolledToTop = true;
        onScrolledToTop.Invoke();
    }

    private IEnumerator Idle()
    {
        var start = _scrollProgress;
        while (true)
        {
            // The fractional part repeats the curve each cycle: at 4 seconds with a 1.6 second
            // cycle, t is 2.5 and the curve is read at 0.5.
            var t = GameTime.Now / _durationAnimIdle;
            Apply(start + _scrollProgressCurveIdle.At(t - MathF.Floor(t)));
            yield return null;
        }
    }

    private void OnPress()
    {
        if (LevelBase.instance is { IsAllowInteract: false } || _isScrolledToTop || _isInteract)
            return;
        _idle?.Stop();
        _settle?.Stop();
        _isInteract = true;
        // The current position is set along with the starting one, so the first frame's movement
        // is measured from this press and not from the previous drag.
        _mouseWorldPosY_OnStartUseHandler = _currentMouseWorldPosY = PointerY;
        _bottomBarLocalPositionY_OnStartUseHandler = _bottomBar.LocalPosition.Y;
        _sumDeltaMouseMove = 0;
        Haptics.Play(hapticStartInteract);
        _audioSource?.PlayOnce(sfxStartInteract);
    }

    private void OnRelease()
    {
        if (!_isInteract)
            return;
        _isInteract = false;
        _settle = StartRoutine(Settle());
        Haptics.Play(hapticRelease);
        _audioSource?.PlayOnce(sfxRelease);
    }

    private IEnumerator Settle()
    {
        // The nudge goes against the last movement: after an upward one, a curve rising to 0.02
        // lowers progress from 0.5 towards 0.48. A downward or still finger nudges it up.
        var (start, sign) = (_scrollProgress, _deltaMouseMoveY > 0 ? -1 : 1);
        for (var elapsed = 0f; elapsed < _durationAnimAfterReleaseHandler; elapsed += GameTime.Delta)
        {
            Apply(start + _scrollProgressCurveAfterReleaseHandler.At(elapsed / _durationAnimAfterReleaseHandler) * sign);
            yield return null;
        }
    }
}
