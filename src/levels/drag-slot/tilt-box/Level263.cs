/*
 * Tilts the box from two inputs, swipes and arrow keys, which both end in TiltTowards, and levels
 * it with a tween when they let go. The box reports a ball that reaches a hole; the ball shrinks
 * and is hidden, and once all are in PrepareEndGame closes the level. The swipe controller's node
 * is also the switch for the keys. A new tilt first kills the box's tweens, or the levelling would
 * go on turning it against the player.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>
/// Tilt the box towards the finger, or with the arrow keys, and roll every ball into a hole. Each one that drops in
/// vanishes in a puff; with the last, the box levels out.
/// </summary>
public sealed class Level263 : BrantleLevelExtraBase
{
    private const float PointerDepth = 30, Follow = 10, LevelTime = 0.25f, ShrinkTime = 0.5f;

    public required SwipeController _swipeController;
    public required TiltBox _tiltBox;
    public required ParticleEmitter _poofVFX;
    public Vec3 _customGravity = (0, -9.81f, 0);
    public required Curve _rollingBallVolumeCurve, _rollingBallPitchCurve;
    public required Sound _rollingBallAudioClip, _finishAudioClip;

    /// <summary>
    /// Gravity is shared by the whole physics world, so the former value is kept here and put back
    /// in OnDestroyed.
    /// </summary>
    private Vec3 _originGravity;
    /// <summary>
    /// True from the first frame of a key tilt to its release, so the tweens are killed once and
    /// the box is levelled once.
    /// </summary>
    private bool _isKeyTilting;

    public override void EndGame()
    {
        _swipeController.Node.Active = false;
        base.EndGame();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _originGravity = Physics3D.Gravity;
        Physics3D.Gravity = _customGravity;
        _swipeController.OnStartSwipe.Add(SwipeController_OnStartSwipe);
        _swipeController.OnSwipe.Add(SwipeController_OnSwipe);
        _swipeController.OnEndSwipe.Add(SwipeController_OnEndSwipe);
        _tiltBox.OnBallReachTarget.Add(TiltBox_OnBallReachTarget);
        // Only balls already in BallList at this point get the rolling sound.
        foreach (var ball in _tiltBox.BallList)
            ball.OnPhysicsTick.Add(TiltBall_OnPhysicsTick);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _poofVFX.Node.Active = true;
        _swipeController.Node.Active = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        FollowKeys();
    }

    protected override void OnDestroyed()
    {
        _swipeController.OnStartSwipe.Remove(SwipeController_OnStartSwipe);
        _swipeController.OnSwipe.Remove(SwipeController_OnSwipe);
        _swipeController.OnEndSwipe.Remove(SwipeController_OnEndSwipe);
        _tiltBox.OnBallReachTarget.Remove(TiltBox_OnBallReachTarget);
        Physics3D.Gravity = _originGravity;
        base.OnDestroyed();
    }

    private void SwipeController_OnStartSwipe() => _tiltBox.Node.KillTweens();

    private void SwipeController_OnSwipe() => TiltTowards(BrantleUtility.GetPointerWorldPosition(null, PointerDepth));

    private void SwipeController_OnEndSwipe() => LevelOut();

    private Tween LevelOut() => _tiltBox.Node.RotateTo(Rotation.None, LevelTime);

    /// <summary>The keys stand for a finger held at that edge of the screen, while no finger is down.</summary>
    private void FollowKeys()
    {
        // A held finger wins over the keys, and a paused game takes neither a tilt nor a release
        // from them.
        if (!_swipeController.Node.Active || Input.PointerHeld || GameTime.Scale <= 0)
            return;

        var keys = Input.Axes;
        if (keys != Vec2.Zero)
        {
            if (!_isKeyTilting)
                _tiltBox.Node.KillTweens();
            _isKeyTilting = true;
            // Turns the keys into a screen point: right alone gives (2, 1) times half the screen,
            // the middle of the right edge. Right and up together give about 0.85 of the width and
            // height.
            var edge = BrantleUtility.ScreenToWorldPosition((Screen.Size / 2 * (Vec2.One + keys.Normalized)).WithZ(PointerDepth));
            TiltTowards(edge);
        }
        else if (_isKeyTilting)
        {
            _isKeyTilting = false;
            LevelOut();
        }
    }

    // The box turns by as many degrees as the point lies from the middle, about the line square to it.
    private void TiltTowards(Vec3 point)
    {
        var aside = new Vec2(point.X, point.Y);
        // A point at (3, 4) turns the box 5 degrees about (4, -3). A point in the very middle
        // gives no axis, so the box aims for level.
        var target = aside == Vec2.Zero ? Rotation.None : Rotation.About((aside.Y, -aside.X, 0), aside.Length);
        var box = _tiltBox.Node;
        // Goes part of the way each frame: a fifth at 0.02 seconds. From 0.1 seconds up the clamp
        // takes it right to the target, not past it.
        box.Rotation = Rotation.Lerp(box.Rotation, target, Maths.Clamp01(GameTime.Delta * Follow));
    }

    /// <summary>
    /// The check for the end waits until the ball has shrunk, so the puff is seen before the level
    /// closes.
    /// </summary>
    private void TiltBox_OnBallReachTarget(TiltBall ball) =>
        ball.Node.ScaleTo(0, ShrinkTime).OnComplete(() =>
        {
            ball.Node.Active = false;
            // One emitter serves all the balls, so it is moved to the ball before it plays.
            _poofVFX.Node.Position = ball.Node.Position;
            _poofVFX.Play();
            if (_tiltBox.HasAllBallReachedTarget())
                PrepareEndGame();
        });

    private void TiltBall_OnPhysicsTick(TiltBall ball, SoundSource source)
    {
        // The first tick gives the source its looping clip; later ticks only change volume and
        // pitch.
        if (source.Clip is null)
        {
            (source.Clip, source.Loop) = (_rollingBallAudioClip, true);
            source.Play();
        }
        // Half of MaxSpeed gives 0.5. The speed is capped so that t stays within the curves' range
        // of 0 to 1.
        var t = BrantleUtility.Remap(MathF.Min(ball.Rb.Velocity.Length, ball.MaxSpeed), 0, ball.MaxSpeed, 0, 1);
        (source.Volume, source.Pitch) = (_rollingBallVolumeCurve.At(t), _rollingBallPitchCurve.At(t));
    }

    private void PrepareEndGame()
    {
        // Input goes off first, so that nothing tilts the box while it levels out. The sequence
        // lasts 1 + 0.25 + 0.5 = 1.75 seconds.
        _swipeController.Node.Active = false;
        this.PlaySoundOneShot(_finishAudioClip);
        EndAfter(Tween.Sequence(this).Wait(1).Append(LevelOut()).Wait(0.5f));
    }
}
