/*
 * Plays the unboxing as a small state machine: a box drops in, waits, shakes and opens, and a
 * callback then tells the caller. BeginUnbox starts a run; after that the drop's tween, timed
 * waits and taps each move it one state on through Enter, which sets the tap hint, both skeletons
 * and the sound. PutBoxAway is the common reset before a run, on showing and on disabling, and it
 * drops the callback. The box's tween, the pending wait and the callback are shared fields, so a
 * new step has to stop or replace the old one.
 */
namespace Quorrel.Game;

/// <summary>The scene in which a box drops in, shakes and opens. Taps hurry it along. It only animates.</summary>
public sealed class BlindboxUnboxInteraction : Component
{
    /// <summary>
    /// Enter uses a state's number as its index into _stateConfigs, so the order here and in that
    /// array must match.
    /// </summary>
    public enum State { Idle, Appear, Prepare, Unboxing, Opened }

    /// <summary>One for each <see cref="State"/>.</summary>
    public required StateConfig[] _stateConfigs;
    public required Skeleton _skeletonGraphicCapi;
    public required Skeleton _skeletonGraphicBox;
    public string _skinBoxNormal = "Normal";
    public string _skinBoxEvent = "Event";
    // Once open, the box shows its empty inside rather than the mark of a box still to open.
    public string _skinBoxNormalOpen = "NormalOpen";
    public string _skinBoxEventOpen = "EventOpen";
    public required UiRect _capiTransform;
    public Vec2 _capiGroundPos;
    public Vec2 _capiOutsidePos = (0, 1000);
    public float _durationAnimCapyAppear = 0.5f;
    public required UiRect _boxTransform;
    public required UiGroup _sectionBox;
    public BoxAnimConfig _boxAnimConfig = new();
    public required ForwardUIPointerEvent _boxUIEvent;
    public required Node _tapHint;
    public float _durationWaitPrepare = 2;
    public float _durationWaitUnbox = 3;
    /// <summary>
    /// Counts taps made while Unboxing; the tap that ends Prepare is not among them. With 3, a
    /// player who starts tapping in Prepare opens the box on the fourth tap.
    /// </summary>
    public int _numTapToUnbox = 3;
    public float _tapBoxPunchScale = 0.1f;
    public float _durationPunchScale = 0.2f;
    public Sound? _sfxTapUnbox;
    public required SoundSource _audioSource;

    private Action? _onFinished;
    private bool _isEventBox;
    private int _tapCounter;
    private Routine? _corWaitNextState;
    private Tween? boxTween;
    /// <summary>
    /// The loop last started on each skeleton, so that Animate can let a running loop go on instead
    /// of starting it again.
    /// </summary>
    private string? _currentAnimCapi;
    private string? _currentAnimBox;

    public State CurrentState { get; private set; }

    public void SetUp() => PutBoxAway();

    public void ShowOnOpen()
    {
        PutBoxAway();
        Enter(State.Idle);
        _capiTransform.Node.KillTweens();
        _capiTransform.AnchoredMoveTo(_capiGroundPos, _durationAnimCapyAppear).From(_capiOutsidePos)
            .Ease(Ease.OutBack).RealTime();
    }

    /// <param name="isEventBox">Chooses the box's look.</param>
    /// <param name="onFinished">Runs when the box has opened, unless the scene is closed first.</param>
    public void BeginUnbox(bool isEventBox, Action onFinished)
    {
        // Must come before the callback is stored, because the reset clears _onFinished.
        PutBoxAway();
        (_onFinished, _isEventBox) = (onFinished, isEventBox);
        _skeletonGraphicBox.SetSkin(isEventBox ? _skinBoxEvent : _skinBoxNormal);
        Enter(State.Appear);
        // Scale and fade run alongside the move, so by default the move's 0.5 seconds decide when
        // the box has landed. Without taps the two waits add 2 and 3, and the box opens after
        // about 5.5 seconds.
        boxTween = Tween.Sequence(this)
            .Append(_boxTransform.AnchoredMoveTo(_boxAnimConfig.anchorPosGround, _boxAnimConfig.durationShowMove)
                .Ease(Ease.OutBack))
            .Join(_boxTransform.Node.ScaleTo(1, _boxAnimConfig.durationShowScale).Ease(Ease.OutBack))
            .Join(_sectionBox.FadeTo(1, _boxAnimConfig.durationShowFade))
            .RealTime()
            .OnComplete(OnDoneBoxAppear);
    }

    /// <summary>The state stays as it is.</summary>
    public void HideBox()
    {
        // The box may still be moving under an earlier tween, which would drive the same scale and
        // alpha.
        boxTween?.Kill();
        boxTween = Tween.Sequence(this)
            .Append(_boxTransform.Node.ScaleTo(0, _boxAnimConfig.durationHideScale).Ease(Ease.InBack))
            .Join(_sectionBox.FadeTo(0, _boxAnimConfig.durationHideFade).Ease(Ease.InQuad))
            .RealTime();
    }

    protected override void OnCreated() => _boxUIEvent.onMouseDown.Add((_, _) => OnMouseDownBox());

    protected override void OnDisabled() => PutBoxAway();

    private static void Animate(Skeleton skeleton, string? once, string loop, ref string? current)
    {
        // A one-off animation plays even if the loop after it is already running. Without one, an
        // unchanged loop is left alone.
        if (once is not null)
            skeleton.PlayThen(once, loop);
        else if (loop != current)
            skeleton.Play(loop, loop: true);
        current = loop;
    }

    private void PutBoxAway()
    {
        // Tween and wait are stopped first; left running, they could move the box or change the
        // state after the reset.
        boxTween?.Kill();
        _corWaitNextState?.Stop();
        _boxTransform.Node.KillTweens();
        (CurrentState, _onFinished) = (State.Idle, null);
        (_boxTransform.AnchoredPosition, _boxTransform.Node.LocalScale) = (_boxAnimConfig.anchorPosAppear, Vec3.Zero);
        _sectionBox.Alpha = 0;
    }

    private void Enter(State state)
    {
        // A tap can end a state before its wait runs out. Left alive, the wait of Prepare would
        // call StartUnboxing again and set the tap count back to 0.
        _corWaitNextState?.Stop();
        CurrentState = state;
        _tapHint.Active = state is State.Prepare or State.Unboxing;
        var config = _stateConfigs[(int)state];
        Animate(_skeletonGraphicCapi, config.animCapiOnce, config.animCapiLoop, ref _currentAnimCapi);
        Animate(_skeletonGraphicBox, config.animBoxOnce, config.animBoxLoop, ref _currentAnimBox);
        _audioSource.PlayOnce(config.sfxStart);
    }

    private void OnDoneBoxAppear()
    {
        Enter(State.Prepare);
        // Stored after Enter, which stops whatever wait the field holds.
        _corWaitNextState = this.WaitToDo(StartUnboxing, _durationWaitPrepare);
    }

    private void StartUnboxing()
    {
        Enter(State.Unboxing);
        _tapCounter = 0;
        _corWaitNextState = this.WaitToDo(OpenBox, _durationWaitUnbox);
    }

    /// <summary>
    /// Reached from the last tap or the end of the wait, whichever comes first. The callback leaves
    /// its field before it runs, so it cannot run twice, and a new run begun inside it keeps its
    /// own callback.
    /// </summary>
    private void OpenBox()
    {
        _skeletonGraphicBox.SetSkin(_isEventBox ? _skinBoxEventOpen : _skinBoxNormalOpen);
        Enter(State.Opened);
        (var finished, _onFinished) = (_onFinished, null);
        finished?.Invoke();
    }

    private void OnMouseDownBox()
    {
        switch (CurrentState)
        {
            case State.Prepare:
                Haptics.Play(HapticPattern.MediumImpact);
                StartUnboxing();
                break;
            // The guard raises the count even when it fails and the next case takes the tap. With
            // 3, counts 1 and 2 punch the box and 3 opens it; a setting of 1 or less opens it on
            // the first.
            case State.Unboxing when ++_tapCounter < _numTapToUnbox:
                _boxTransform.Node.PunchScale(_tapBoxPunchScale, _durationPunchScale);
                _audioSource.PlaySfx(_sfxTapUnbox, 1, 0.2f);
                break;
            case State.Unboxing:
                OpenBox();
                break;
        }
    }

    public sealed record StateConfig(
        string animCapiLoop, string animBoxLoop, Sound? sfxStart = null, string? animCapiOnce = null, string? animBoxOnce = null)
        : IShared;

    public sealed class BoxAnimConfig
    {
        /// <summary>
        /// The box drops from here to anchorPosGround, by default from a height of 100 to 0.
        /// </summary>
        public Vec2 anchorPosAppear = (0, 100);
        public Vec2 anchorPosGround;
        public float durationShowMove = 0.5f;
        public float durationShowScale = 0.25f;
        public float durationShowFade = 0.1f;
        public float durationHideScale = 0.25f;
        public float durationHideFade = 0.25f;
    }
}
