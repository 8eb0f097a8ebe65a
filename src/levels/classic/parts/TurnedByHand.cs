namespace QellScripts;

/// <summary>Something that a circling finger turns, by at most a step a frame, with a whirr and a tremble.</summary>
public abstract class TurnedByHand : Component
{
    private const float HapticLength = 3;

    public required Sound startSound;

    /// <summary>Its clip is the whirr.</summary>
    public required SoundSource audioSource;
    public float rotationSpeed = 0.0001f;

    private float oldAngle;
    private float hapticLeft;

    protected virtual float HapticIntensity => 0.1f;

    private float FingerAngle => (Input.PointerInWorld - Node.XY).Angle;

    /// <param name="step">How far the finger circled in this frame, held to a degree either way.</param>
    protected abstract void Turn(float step);
    protected abstract void Settle();

    /// <summary>Snaps to the angle and wins, if it is near enough.</summary>
    protected void WinIfNear(float angle, float tolerance)
    {
        if (DistanceTo(angle) >= tolerance)
            return;
        Node.RotateTo(angle, 0.5f);
        LevelBase.instance.EndGame();
    }

    protected float DistanceTo(float angle) => MathF.Abs(Maths.AngleDelta(Node.Angle, angle));

    protected void Hush()
    {
        audioSource.Stop();
        Haptics.StopContinuous();
        hapticLeft = 0;
    }

    protected void Tremble()
    {
        if ((hapticLeft -= GameTime.Delta) > 0)
            return;
        hapticLeft = HapticLength;
        Haptics.PlayContinuous(HapticIntensity, 0.1f, HapticLength, HapticPattern.HeavyImpact);
    }

    protected override void OnFirstFrame() => LevelBase.instance.onBeforeEndDelay.Add(Hush);

    protected override void OnPointerPressed()
    {
        if (LevelBase.instance.isEndingGame)
            return;

        AudioManager.PlaySFX(startSound);
        audioSource.Play();
        (oldAngle, Node.LocalScale) = (FingerAngle, Vec3.All(1.005f));
    }

    protected override void OnPointerDragged()
    {
        if (!LevelBase.instance.isEndingGame)
            Turn(Maths.Clamp(Maths.AngleDelta(oldAngle, oldAngle = FingerAngle), -1, 1));
    }

    protected override void OnPointerReleased()
    {
        if (LevelBase.instance.isEndingGame)
            return;

        Hush();
        Node.LocalScale = Vec3.One;
        Settle();
    }
}
