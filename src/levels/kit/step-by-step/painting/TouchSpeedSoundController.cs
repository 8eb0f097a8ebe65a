namespace Fennick;

/// <summary>Makes a looping rub as loud as the finger is fast.</summary>
public class TouchSpeedSoundController : XarBehaviour
{
    /// <summary>Only movement inside <see cref="touchZone"/> counts.</summary>
    public bool hasTouchColliderZone;

    public Collider2D? touchZone;
    public required SoundSource audioSource;
    public float speedMultiplier = 0.001f;

    /// <summary>Volume by screen widths a second times <see cref="speedMultiplier"/>.</summary>
    public Curve volumeMapCurve = Curve.Linear((0, 0), (0.001f, 1));

    /// <summary>The share of the way to the wanted volume, a frame.</summary>
    public float lerpVolume = 0.1f;

    private bool IsRubbing => Input.PointerHeld && !Input.PointerPressed
        && (!hasTouchColliderZone || touchZone!.Contains(Input.PointerInWorld));

    public void OnChangeSound(Sound? clip)
    {
        audioSource.Clip = clip;
        audioSource.Loop = true;
        audioSource.Play();
    }

    protected override void OnEnabled() => Silence();
    protected override void OnDisabled() => Silence();

    protected override void OnFrame()
    {
        if (GameTime.Delta <= 0)
        {
            Silence();
            return;
        }
        var speed = IsRubbing ? Input.PointerDelta.Length / Screen.Width / GameTime.Delta : 0;
        audioSource.Volume = Maths.Lerp(audioSource.Volume, volumeMapCurve.At(speed * speedMultiplier), lerpVolume);
    }

    private void Silence() => audioSource.Volume = 0;
}
