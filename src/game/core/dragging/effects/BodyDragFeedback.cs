namespace Utilities;

/// <summary>Sounds and haptics for a draggable body: picked, let go, and knocking against things whether held or not.</summary>
public abstract class BodyDragFeedback : Component
{
    public SoundSource? audioSource;
    public Sound? sfxStartDrag;
    public float sfxStartDragVolumeScale = 1;
    public Sound? sfxEndDrag;
    public Curve sfxEndDragVolumeBySpeed = Curve.Linear((0, 0), (1, 1));
    public HapticPattern hapticStartDrag = HapticPattern.Selection;
    public HapticPattern hapticEndDrag = HapticPattern.Selection;

    public Sound? sfxCollide;
    public Curve collideSpeedToVolumeMul = Curve.Linear((0, 0), (1, 1));

    /// <summary>
    /// Ascending speeds. An impact plays the entry of <see cref="hapticCollides"/> for the highest that it exceeds.
    /// </summary>
    public List<float> collideSpeedStartTriggerHaptics = [];
    public List<HapticPattern> hapticCollides = [];

    public float _lastCollideSpeedAtHitPoint { get; private set; }

    protected void PlayPick()
    {
        audioSource?.PlayOnce(sfxStartDrag, sfxStartDragVolumeScale);
        Haptics.Play(hapticStartDrag);
    }

    protected void PlayRelease(Body2D body)
    {
        audioSource?.PlayOnce(sfxEndDrag, sfxEndDragVolumeBySpeed.At(body.Velocity.Length));
        Haptics.Play(hapticEndDrag);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        var speed = (contact.RelativeVelocity + (contact.Own.Body?.VelocityAt(contact.Point) ?? Vec2.Zero)).Length;
        _lastCollideSpeedAtHitPoint = speed;
        audioSource?.PlayOnce(sfxCollide, collideSpeedToVolumeMul.At(speed));

        var grade = collideSpeedStartTriggerHaptics.FindLastIndex(threshold => speed > threshold);
        if (grade >= 0)
            Haptics.Play(hapticCollides[grade]);
    }
}
