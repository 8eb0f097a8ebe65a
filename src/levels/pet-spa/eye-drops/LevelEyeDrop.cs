/*
 * Runs the level as a small state machine driven by OnFrame. While no drop is falling, the hand
 * swings and a tap lets the drop go from the bottle's tip. While one falls, the hand waits until
 * the trigger callback or the lower limit of the view ends the fall. StopDrop closes a fall
 * whichever way it went, and _isDropping keeps it to one drop at a time. Once both eye sprites are
 * showing, _isCanEndLevel halts OnFrame and the Ending routine plays out the finish.
 */
namespace Vantosh.Levels.EyeDrop;

/// <summary>A hand swings an eye-drop bottle over a swaying duck; each tap lets one drop fall, and one must land in each eye.</summary>
public sealed class LevelEyeDrop : LevelBase
{
    public float durationDuckAnimCycle = 3;
    public required Node duckTransform;
    public Curve curveDuckRotateAngle = Curve.Constant(0);
    public Node? duckShadowTransform;
    public Curve curveDuckShadowScale = Curve.Constant(1);
    public Curve curveDuckShadowPositionX = Curve.Constant(0);
    public float durationHandAnimCycle = 3;
    public required Node handTransform;
    public required Node tipTransform;
    public Curve curveHandPositionX = Curve.Constant(0);
    public required ForwardTriggerEvent drop;
    public required Body2D dropRb;
    public required SpriteRenderer eyeLeft;
    public required SpriteRenderer eyeRight;
    public SoundSource? audioSource;
    public HapticPattern hapticStartDrop = HapticPattern.LightImpact;
    public Sound? sfxStartDrop;
    public HapticPattern hapticDropCollideSuccess = HapticPattern.Success;
    public Sound? sfxDropCollideSuccess;
    public ParticleEmitter? vfxDropSuccess;
    public HapticPattern hapticDropCollideFail = HapticPattern.SoftImpact;
    public Sound? sfxDropCollideFail;
    public ParticleEmitter? vfxDropFail;
    public Vec3 handPositionOnEnd;
    public float handRotationOnEnd;
    public float durationTweenHandOnEnd = 0.5f;
    public Ease easeTweenHandOnEnd = Ease.InOutSine;
    public float delayVfxEnd = 1;
    public ParticleEmitter? vfxEnd;
    public float delayEndLevel = 1;

    /// <summary>How far below the view a drop that touched nothing is let go as a miss.</summary>
    public float missBelowView = 0.5f;

    /// <summary>
    /// Shadow scale at the start; the curve multiplies this rather than the current scale, so the
    /// frames don't compound.
    /// </summary>
    private Vec3 _originShadowScale;
    private bool _isDropping;
    private bool _isCanEndLevel;
    /// <summary>
    /// The hand's own clock, which advances only on frames where the hand swings.
    /// </summary>
    private float _animTime;

    public bool IsDropping => _isDropping;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        drop.onTriggerEnter.Add(Drop_onCollisionEnter);
        StopDrop();
        _animTime = 0;
        if (duckShadowTransform is not null)
            _originShadowScale = duckShadowTransform.LocalScale;
        _isCanEndLevel = false;
        // The eye sprites' Enabled flags double as the record of which eyes have had their drop,
        // so both must start off.
        eyeLeft.Enabled = eyeRight.Enabled = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_isCanEndLevel)
            return;
        // Fraction makes the cycle repeat: with a duration of 3, second 7.5 gives 2.5 and so 0.5,
        // the middle of the curves. The duration must not be zero.
        var t = Maths.Clamp01(Fraction(GameTime.Now / durationDuckAnimCycle));
        duckTransform.LocalAngle = curveDuckRotateAngle.At(t);
        if (duckShadowTransform is not null)
        {
            duckShadowTransform.LocalScale = _originShadowScale * curveDuckShadowScale.At(t);
            duckShadowTransform.LocalPosition = duckShadowTransform.LocalPosition with { X = curveDuckShadowPositionX.At(t) };
        }

        if (_isDropping)
        {
            // A drop that touched nothing would otherwise fall for ever and hold back every further tap.
            if (drop.Node.Position.Y < Camera.Main.GetOrthorWorldViewArea().Y - missBelowView)
                Miss(drop.Node.Position.XY);
            // Leaving here keeps the hand still and ignores taps until the drop has landed or
            // missed.
            return;
        }

        if (Input.PointerPressed && IsAllowInteract)
        {
            // Takes only X and Y from the tip, so the drop keeps its own depth.
            drop.Node.Position = tipTransform.Position.XY.WithZ(drop.Node.Position.Z);
            drop.Node.Active = true;
            // Clears the speed of the previous fall, which StopDrop leaves alone.
            dropRb.Velocity = Vec2.Zero;
            dropRb.Simulated = true;
            _isDropping = true;
            audioSource?.PlayOnce(sfxStartDrop);
            Haptics.Play(hapticStartDrop);
            return;
        }

        // Counting only these frames lets the hand resume its swing where it stopped; the global
        // time would make it jump after each drop.
        _animTime += GameTime.Delta;
        handTransform.LocalPosition = handTransform.LocalPosition with
        {
            X = curveHandPositionX.At(Maths.Clamp01(Fraction(_animTime / durationHandAnimCycle))),
        };
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private void Drop_onCollisionEnter(Collider2D other)
    {
        // StopDrop clears the flag on the first contact, so a further contact of the same drop is
        // not counted.
        if (!_isDropping)
            return;
        var hit = false;
        // An eye that is already showing fails its test, so a second drop in the same eye ends as
        // a miss, as does touching anything else.
        if (!eyeLeft.Enabled && other.Node == eyeLeft.Node)
            hit = eyeLeft.Enabled = true;
        else if (!eyeRight.Enabled && other.Node == eyeRight.Node)
            hit = eyeRight.Enabled = true;
        var at = other.Bounds.Center.XY;
        if (!hit)
        {
            Miss(at);
            return;
        }

        StopDrop();
        vfxDropSuccess?.PlayAt(at);
        Haptics.Play(hapticDropCollideSuccess);
        audioSource?.PlayOnce(sfxDropCollideSuccess);
        if (!eyeLeft.Enabled || !eyeRight.Enabled)
            return;
        // Set before the routine starts, so OnFrame no longer writes the hand's X while Ending
        // moves it.
        _isCanEndLevel = true;
        StartRoutine(Ending());
    }

    private void Miss(Vec2 at)
    {
        StopDrop();
        vfxDropFail?.PlayAt(at);
        Haptics.Play(hapticDropCollideFail);
        audioSource?.PlayOnce(sfxDropCollideFail);
    }

    private void StopDrop()
    {
        _isDropping = false;
        drop.Node.Active = false;
        dropRb.Simulated = false;
    }

    /// <summary>
    /// The two tweens are started together and not waited for, so they run within the last wait.
    /// With the defaults the hand arrives after 1.5 seconds and the level ends after 2; a
    /// delayEndLevel shorter than durationTweenHandOnEnd would end it with the hand still moving.
    /// </summary>
    private IEnumerator Ending()
    {
        yield return Wait.Seconds(delayVfxEnd);
        vfxEnd?.Play();
        handTransform.MoveTo(handPositionOnEnd, durationTweenHandOnEnd).Ease(easeTweenHandOnEnd);
        handTransform.RotateTo(handRotationOnEnd, durationTweenHandOnEnd).Ease(easeTweenHandOnEnd);
        yield return Wait.Seconds(delayEndLevel);
        EndGame();
    }
}
