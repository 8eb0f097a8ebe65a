/*
 * Steps the run frame by frame: input, lift, height, distance, spawning and score, then camera and
 * clean-up in the late frame. CurrentState ties the steps together: it decides which jump a tap
 * gives, which speed applies, and whether x follows the run or the slide after a stop. Trigger
 * contacts arrive by callback and either collect a sticker or stop the pet and lose the game.
 */
namespace Quorrel.PetGame;

/// <summary>
/// The pet runs on for ever, ever faster. A tap jumps, holding jumps higher, and a tap in the air jumps once more. The
/// score is the distance run; the first obstacle touched ends it.
/// </summary>
public sealed partial class LevelPetGameDinoJump : LevelPetBase
{
    public required Node _petTransform;
    public required Skeleton _skeletonAnimation;
    public required string _animRun, _animStop;
    public required ForwardTriggerEvent _forwardTriggerEvent;
    public required SoundSource _audioSource;

    public required Camera _camera;
    public required Node _cameraFollowPoint;
    public Curve _mappingFollowPosYToFollowCameraY = Curve.Linear((0, 0), (100, 100));

    public float _moveSpeed = 5;
    public float _moveSpeedOnAir = 5;
    public Curve _speedMulOverTime = Curve.Linear((0, 1), (100, 3));
    public Curve _mapDistanceTraveledToScore = Curve.Linear((0, 0), (9999, 9999));

    /// <summary>The seconds for which holding keeps a jump's lift.</summary>
    public float _maxDurationFirstJump = 0.2f, _maxDurationSecondJump = 0.1f;

    public float _velocityYFirstJump = 10, _velocityYSecondJump = 5;
    public float _gravity = 9.8f;
    public float _groundPosY;

    /// <summary>How far the pet slides after a hit; negative is backwards.</summary>
    public float _distanceHitBack = 1;

    public Curve _curveHitBack = Curve.Linear((0, 0), (1, 1));
    public FxGroup _fxFirstJump, _fxSecondJump, _fxHitGround, _fxHitObstacle, _fxCollectGold;

    private float _timeStart;
    private float _velocityY;
    private float _timeStartJump;
    private bool _isHoldingJump;
    private float _timeHitObstacle;
    private float _posXHitObstacle;

    /// <summary>
    /// Taps lead from ON_GROUND to FIRST_JUMPED to SECOND_JUMPED, and landing leads back to
    /// ON_GROUND. STOPPED can come from each of them and is not left again.
    /// </summary>
    public enum State { ON_GROUND, FIRST_JUMPED, SECOND_JUMPED, STOPPED }

    public State CurrentState { get; private set; }

    private float RunTime => GameTime.Now - _timeStart;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Ends the hold when the block on interaction changes, so that the lift does not carry on
        // through it.
        onBlockPlayerInteractChanged.Add(() => _isHoldingJump = false);
        _forwardTriggerEvent.onTriggerEnter.Add(OnForwardTriggerEnter);
        SetUpPools();
        _timeStart = GameTime.Now;
        _petTransform.Position = (0, _groundPosY, 0);
        _skeletonAnimation.Play(_animRun, loop: true);
    }

    protected override void OnFrame()
    {
        ReadInput();
        // Must come between ReadInput and NextY. The speed left from the last landing points down,
        // and without a new lift a jump would land in the frame it began.
        Lift();
        // Height goes before distance, because a landing sets ON_GROUND and NextX picks its speed
        // by that state.
        _petTransform.Y = NextY(_petTransform.Y);
        var x = _petTransform.X = NextX(_petTransform.X);
        SpawnAhead(x);
        // The maximum keeps the score from falling when the pet slides backwards.
        if (!IsInEndGameState)
            SetScore(Math.Max(CurrentScore, Maths.RoundToInt(_mapDistanceTraveledToScore.At(x))));
    }

    protected override void OnLateFrame()
    {
        _camera.Node.XY = (_cameraFollowPoint.X, _mappingFollowPosYToFollowCameraY.At(_cameraFollowPoint.Y));
        RetireBehind(_petTransform.X - _despawnDistance);
    }

    protected override void OnBeginLose(Action onDone)
    {
        // A surrender stops the pet as a hit does.
        Stop();
        this.WaitToDo(onDone, 1);
    }

    private void ReadInput()
    {
        if (Input.PointerPressed && IsAllowInteract && !Input.IsPointerOverUi)
        {
            if (CurrentState == State.ON_GROUND)
                Jump(State.FIRST_JUMPED, _fxFirstJump);
            else if (CurrentState == State.FIRST_JUMPED)
                Jump(State.SECOND_JUMPED, _fxSecondJump);
        }
        else if (Input.PointerReleased)
        {
            // A release counts even over the UI or while interaction is blocked, so a hold cannot
            // outlast the press.
            _isHoldingJump = false;
        }
    }

    private void Jump(State state, FxGroup fx)
    {
        (CurrentState, _isHoldingJump, _timeStartJump) = (state, true, GameTime.Now);
        PlayFxGroup(fx);
    }

    /// <summary>
    /// Sets the upward speed anew each frame while the jump is held, which cancels the gravity
    /// built up so far. Once the hold ends or its time runs out, the speed is left to gravity. With
    /// the defaults, a full first hold rises at about 10 units a second for 0.2 s, some 2 units,
    /// before the pet starts to slow.
    /// </summary>
    private void Lift()
    {
        if (!_isHoldingJump)
            return;
        var held = GameTime.Now - _timeStartJump;
        if (CurrentState == State.FIRST_JUMPED && held < _maxDurationFirstJump)
            _velocityY = _velocityYFirstJump;
        else if (CurrentState == State.SECOND_JUMPED && held < _maxDurationSecondJump)
            _velocityY = _velocityYSecondJump;
    }

    private float NextY(float y)
    {
        // A pet stopped in mid-air passes this test and keeps falling until it reaches the ground.
        if (CurrentState == State.ON_GROUND || (CurrentState == State.STOPPED && y <= _groundPosY))
            return _groundPosY;
        _velocityY -= _gravity * GameTime.Delta;
        y += _velocityY * GameTime.Delta;
        if (y >= _groundPosY)
            return y;

        // Landing must not clear STOPPED, or the pet would start running again.
        if (CurrentState != State.STOPPED)
            CurrentState = State.ON_GROUND;
        PlayFxGroup(_fxHitGround);
        return _groundPosY;
    }

    /// <summary>
    /// The slide is worked out from the time and place of the stop, not added up per frame. With
    /// the defaults it is 0.5 units along after half a second. A run 50 seconds old has a
    /// multiplier of 2, so the pet covers 5 * 2 = 10 units a second.
    /// </summary>
    private float NextX(float x) => CurrentState == State.STOPPED
        ? _posXHitObstacle + _curveHitBack.At(GameTime.Now - _timeHitObstacle) * _distanceHitBack
        : x + (CurrentState == State.ON_GROUND ? _moveSpeed : _moveSpeedOnAir) * _speedMulOverTime.At(RunTime) * GameTime.Delta;

    private void OnForwardTriggerEnter(Collider2D collider)
    {
        // Contacts go on during the slide; after the end they must neither collect nor lose again.
        if (IsInEndGameState)
            return;
        if (collider.Node.Find<ObstacleDinoJump>() is not null)
        {
            Stop();
            PlayFxGroup(_fxHitObstacle);
            LoseGame(isAllowSaveMe: true);
        }
        else if (collider.Node.Find<ItemGold>() is { } gold)
        {
            Collect(gold);
        }
    }

    private void Stop()
    {
        // Keeps the time and place of the first stop, since a second call would start the slide
        // over.
        if (CurrentState == State.STOPPED)
            return;
        (CurrentState, _timeHitObstacle, _posXHitObstacle) = (State.STOPPED, GameTime.Now, _petTransform.X);
        _skeletonAnimation.Play(_animStop, loop: true);
    }

    private void PlayFxGroup(FxGroup fxGroup)
    {
        fxGroup.vfx?.Play();
        _audioSource.PlaySfx(fxGroup.sfx);
        Haptics.Play(fxGroup.haptic);
    }

    public readonly record struct FxGroup(ParticleEmitter? vfx, Sound? sfx, HapticPattern haptic);
}
