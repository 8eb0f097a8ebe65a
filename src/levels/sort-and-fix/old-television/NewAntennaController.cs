/*
 * Turns the antenna by the change in the pointer's angle around it, and maps the distance from
 * targetZ to one of three signals, each with its own animation and sound. The rod can be turned
 * before the picture is on, but the signal changes and the win is tested only while the skeleton's
 * node is active. Once the level is ending, the pointer handlers do nothing.
 */
namespace Fennick.LevelFixTV;

/// <summary>Turns with the finger. Once the picture is on, letting go at the right angle wins the level.</summary>
public sealed class NewAntennaController : XarBehaviour
{
    public const string NoiseClip = "1-noise-loop", WeakClip = "2-signal weak", ClearClip = "3-done";
    private const float StartAngle = -60, WeakRange = 30, VibrateTime = 3;
    /// <summary>
    /// ShowSignal reads this and moveSound with the same index, so moveSound needs three entries in
    /// the same order.
    /// </summary>
    private static readonly string[] Clips = [NoiseClip, WeakClip, ClearClip];

    public required float targetZ;
    public Sound? startSound, rotateSound;

    /// <summary>What the set plays for noise, a weak signal and a clear picture.</summary>
    public required Sound[] moveSound;
    public required SoundSource audioSourceTarget;

    /// <summary>Degrees a second, while the finger goes round by a degree a frame or more.</summary>
    public float rotationSpeed = 0.0001f;

    /// <summary>The picture is clear within this many degrees of <see cref="targetZ"/>.</summary>
    public float threshold = 0.5f;
    public required Skeleton skeletonAnimation;
    public bool isNotLimitRotate;
    public float minRotate = -90, maxRotate = 90;

    private SoundSource _audioSource = null!;
    private LevelBase _levelBase = null!;
    /// <summary>
    /// No signal has the number -1, so the first drag with the picture on starts a clip and sound.
    /// </summary>
    private int _currentAnimation = -1;
    private float _oldAngle;
    private float holdTime;
    private float _prevVibrateTime;

    private bool IsPictureOn => skeletonAnimation.Node.Active;
    private float Distance => Math.Abs(Maths.AngleDelta(Tf.Angle, targetZ));
    private float PointerAngle => (Input.PointerInWorld - Tf.XY).Angle;

    protected override void OnFirstFrame()
    {
        _audioSource = Node.GetOrAdd<SoundSource>();
        _audioSource.Clip = rotateSound;
        _levelBase = LevelBase.instance;
        _levelBase.onBeforeEndDelay.Add(_audioSource.Stop);
        Tf.Angle = StartAngle;
        audioSourceTarget.Play();
    }

    protected override void OnPointerPressed()
    {
        if (_levelBase.isEndingGame)
            return;
        if (IsPictureOn)
        {
            _audioSource.Play();
            _audioSource.PlayOnce(startSound);
        }
        (holdTime, _prevVibrateTime, _oldAngle) = (0, -VibrateTime, PointerAngle);
        Tf.LocalScale = Vec3.All(1.005f);
    }

    protected override void OnPointerDragged()
    {
        if (_levelBase.isEndingGame)
            return;
        // Caps a jump of the finger: 4 degrees in one call count as 1. At a speed of 60 and 60
        // frames a second, that turns the rod by 1 degree.
        var turn = Maths.Clamp(PointerAngle - _oldAngle, -1, 1);
        _oldAngle = PointerAngle;
        if (turn != 0)
            Vibrate();
        // Taken as a signed difference from 0, so that 350 becomes -10 and can be held between
        // minRotate and maxRotate.
        var angle = Maths.AngleDelta(0, Tf.Angle + turn * rotationSpeed * GameTime.Delta);
        Tf.Angle = isNotLimitRotate ? angle : Maths.Clamp(angle, minRotate, maxRotate);
        if (IsPictureOn)
            ShowSignal();
    }

    protected override void OnPointerReleased()
    {
        if (_levelBase.isEndingGame)
            return;
        _audioSource.Stop();
        Tf.LocalScale = Vec3.One;
        Haptics.StopContinuous();
        // The same strict test as for the clear signal, so a rod exactly at the threshold does not
        // win.
        if (!IsPictureOn || Distance >= threshold)
            return;
        Tf.RotateTo(targetZ, 0.5f);
        _levelBase.EndGame();
    }

    private void Vibrate()
    {
        holdTime += GameTime.Delta;
        // A press sets the last time to -3, so the first turning frame passes at once; after that,
        // 3 more seconds of turning are needed, since holdTime stands still while the finger does.
        if (holdTime - _prevVibrateTime <= VibrateTime)
            return;
        Haptics.PlayContinuous(0.1f, 0.1f, VibrateTime, HapticPattern.HeavyImpact);
        _prevVibrateTime = holdTime;
    }

    private void ShowSignal()
    {
        // With target 35 and threshold 8, an angle of 30 is clear (5 away), 10 is weak (25 away)
        // and -60 is noise (95 away).
        var signal = Distance < threshold ? 2 : Distance < WeakRange ? 1 : 0;
        if (signal == _currentAnimation)
            return;
        _currentAnimation = signal;
        skeletonAnimation.Play(Clips[signal], loop: true);
        audioSourceTarget.Clip = moveSound[signal];
        audioSourceTarget.Play();
    }
}
