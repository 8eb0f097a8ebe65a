/*
 * Moves the capybara through ground, first jump and second jump, and carries what it catches to
 * the boat. Each frame reads the input, applies the lift of a held jump, then applies gravity and
 * checks for landing; the camera follows in the late frame. A trigger in the air puts one thing in
 * _fishGrabbing, which bars further jumps and catches until Land passes it to the boat. SetUp must
 * run before others register blocks, since it replaces BlockJumpModifier.
 */
using Brimwell.Utilities;

namespace Brimwell.Levels.Sashimi;

/// <summary>
/// The capybara on the boat: a tap jumps, holding jumps higher, a tap in the air jumps once more, and whatever leaping
/// thing it meets in the air it snatches and brings down into the boat.
/// </summary>
public sealed class LvSasimiCapyController : Component
{
    public enum State
    {
        ON_GROUND = 0,
        FIRST_JUMPED = 1,
        SECOND_JUMPED = 2,
    }

    public required Node _petTransform;
    public required Skeleton _skeletonAnimation;
    public string _animIdle = CapybaraClips.Idle;
    public string _animFirstJump = CapybaraClips.Jump;
    public string _animSecondJump = CapybaraClips.Rocket;
    public string _animGrabFish = CapybaraClips.JumpHold;
    public string _animHappy = CapybaraClips.Cheer;
    public string _animCry = CapybaraClips.Wince;
    public SoundSource? _audioSource;
    public required Node _cameraFollowPoint;
    public required Camera _camera;
    public Curve _mappingFollowPosYToFollowCameraY = Curve.Linear((0, 0), (100, 100));
    public required LvSashimiBoat _boat;
    public float _maxDurationFirstJump = 0.2f, _velocityYFirstJump = 10;
    public float _maxDurationSecondJump = 0.1f, _velocityYSecondJump = 5;
    public float _gravity = 9.8f;
    public CookinVfxGroup? _fxFirstJump, _fxSecondJump, _fxHitGround, _fxCatchFish;
    public required ForwardTriggerEvent _forwardTriggerEvent;
    public required Node _fishContainer;
    public float _trashCryDuration = 1;

    private State _state;
    private float _velocityY;
    private float _timeStartJump;
    /// <summary>
    /// Cleared on release, and also through the jump block and the level's interaction change, so
    /// that a held tap cannot go on lifting through either.
    /// </summary>
    private bool _isHoldingJump;
    /// <summary>
    /// Far in the past, so the capybara does not count as crying at the start: at time 0 the
    /// difference is 999, well over the default duration of 1.
    /// </summary>
    private float _timeStartCry = -999;
    private LvSashimiFish? _fishGrabbing;
    private LevelBase? _level;

    public Callbacks<LvSashimiFish> onFishCatched { get; } = [];
    public Callbacks<LvSashimiFish> onFishPlacedInBoat { get; } = [];
    public BoolModifierWithRegisteredSource BlockJumpModifier { get; private set; } = new();
    public bool IsCrying => GameTime.Now - _timeStartCry < _trashCryDuration;
    public State CurrentState => _state;
    public LvSashimiFish? FishGrabbing => _fishGrabbing;

    public void SetUp() => BlockJumpModifier = new(() => _isHoldingJump = false);

    protected override void OnFirstFrame()
    {
        // Without a level the capybara can neither jump nor catch, since both need one that allows
        // interaction.
        _level = LevelBase.instance.OrNull();
        _level?.onBlockPlayerInteractChanged.Add(DropHeldTap);
        _forwardTriggerEvent.onTriggerEnter.Add(OnCatchAreaEntered);
        _petTransform.Y = _boat.GroundPosY;
        _velocityY = 0;
        _skeletonAnimation.Play(_animIdle, loop: true);
    }

    protected override void OnDestroyed() => _level.OrNull()?.onBlockPlayerInteractChanged.Remove(DropHeldTap);

    protected override void OnFrame()
    {
        // Input comes first so that a tap sets the state and the upward speed before Fall moves
        // the body, and the jump starts in the same frame.
        ReadInput();
        Lift();
        Fall();
    }

    protected override void OnLateFrame()
    {
        var camera = _camera.Node;
        // Done after the frame's movement so the camera does not trail it; the camera's depth is
        // left as it is.
        camera.XY = (_cameraFollowPoint.X, _mappingFollowPosYToFollowCameraY.At(_cameraFollowPoint.Y));
    }

    private void ReadInput()
    {
        // A tap counts only with the level open to play, the pointer off the UI, no block, empty
        // paws and no crying. A third tap in the air matches neither state and does nothing.
        if (Input.PointerPressed && _level is { IsAllowInteract: true } && !Input.IsPointerOverUi
            && !BlockJumpModifier.Value && _fishGrabbing is null && !IsCrying)
        {
            if (_state == State.ON_GROUND)
                Jump(State.FIRST_JUMPED, _fxFirstJump, _animFirstJump);
            else if (_state == State.FIRST_JUMPED)
                Jump(State.SECOND_JUMPED, _fxSecondJump, _animSecondJump);
        }
        else if (Input.PointerReleased)
        {
            _isHoldingJump = false;
        }
    }

    private void Jump(State state, CookinVfxGroup? fx, string clip)
    {
        (_state, _isHoldingJump, _timeStartJump) = (state, true, GameTime.Now);
        fx?.Play(_audioSource);
        _skeletonAnimation.Play(clip, loop: true);
    }

    /// <summary>
    /// While the tap is held within the time limit the speed is set afresh each frame, so gravity
    /// does not build up. At the defaults a full hold climbs at about 10 for 0.2 seconds, some 2
    /// units, before the arc begins. The second jump replaces the current speed, so it also breaks
    /// a fall.
    /// </summary>
    private void Lift()
    {
        if (!_isHoldingJump)
            return;
        var held = GameTime.Now - _timeStartJump;
        if (_state == State.SECOND_JUMPED && held < _maxDurationSecondJump)
            _velocityY = _velocityYSecondJump;
        else if (_state == State.FIRST_JUMPED && held < _maxDurationFirstJump)
            _velocityY = _velocityYFirstJump;
    }

    private void Fall()
    {
        var ground = _boat.GroundPosY;
        if (_state == State.ON_GROUND)
        {
            // Read each frame, so a standing capybara rides along if the boat moves.
            _petTransform.Y = ground;
            return;
        }
        _velocityY -= _gravity * GameTime.Delta;
        var y = _petTransform.Y + _velocityY * GameTime.Delta;
        // Landing needs a height below the deck; exactly level with it still counts as in the air.
        if (y >= ground)
        {
            _petTransform.Y = y;
            return;
        }
        (_petTransform.Y, _state, _velocityY) = (ground, State.ON_GROUND, 0);
        _fxHitGround?.Play(_audioSource);
        Land();
    }

    private void Land()
    {
        if (_fishGrabbing is not { } fish)
        {
            _skeletonAnimation.Play(_animIdle, loop: true);
            return;
        }
        if (fish.Type == LvSashimiFish.FishType.Trash)
        {
            // Starts the crying time, during which ReadInput refuses taps.
            _timeStartCry = GameTime.Now;
            _skeletonAnimation.Play(_animCry, loop: false);
            _boat.AddTrash(fish);
        }
        else
        {
            _skeletonAnimation.Play(_animHappy, loop: false);
            _boat.AddFish(fish);
        }
        // The cheer or wince plays once, and idle takes over after it.
        _skeletonAnimation.Queue(_animIdle, loop: true);
        // Cleared before the event, so its handlers find the paws empty.
        _fishGrabbing = null;
        onFishPlacedInBoat.Invoke(fish);
    }

    private void OnCatchAreaEntered(Collider2D other)
    {
        // The collider may sit below the fish's own node, so the fish is looked for upwards from
        // it.
        if (_level is not { IsAllowInteract: true } || _fishGrabbing is not null || _state == State.ON_GROUND
            || other.Node.FindAbove<LvSashimiFish>() is not { } fish)
            return;
        _fishGrabbing = fish;
        _fxCatchFish?.Play(_audioSource);
        _skeletonAnimation.Play(_animGrabFish, loop: true);
        // Ends the leap and turns the fish's collider off; the fish then rides in this container
        // until Land.
        fish.SetParent(_fishContainer, 0, 1);
        // Raised at the moment of the catch, for rubbish too; onFishPlacedInBoat follows on
        // landing.
        onFishCatched.Invoke(fish);
    }

    private void DropHeldTap() => _isHoldingJump = false;
}
