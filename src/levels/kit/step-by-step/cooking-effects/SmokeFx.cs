/*
 * Keeps a volume and a tint, and writes both to the emitter as one colour whenever either changes;
 * the fades tween the volume through its property.
 */
namespace Fennick;

/// <summary>Smoke or steam, from unseen (0) to thick (1).</summary>
public class SmokeFx : XarBehaviour
{
    public ParticleEmitter? smoke;
    public float smokeVolume;
    public Color smokeColor = Color.White;
    public Curve smokeVolumeCurve = Simmer.Straight;

    private Tween? _fadeTween;

    public float SmokeVolume
    {
        get => smokeVolume;
        set
        {
            smokeVolume = Maths.Clamp01(value);
            Apply();
        }
    }

    public Color SmokeColor
    {
        get => smokeColor;
        set
        {
            smokeColor = value;
            Apply();
        }
    }

    public void FadeIn(float time) => FadeTo(1, time);

    public void FadeOut(float time) => FadeTo(0, time);

    protected override void OnFirstFrame() => Apply();

    /// <summary>
    /// The curve at the current volume gives the opacity, so recolouring the smoke during a fade
    /// does not disturb it.
    /// </summary>
    private void Apply() => XarUtilities.ChangeColorOverLifeTime(smoke, smokeColor.WithAlpha(smokeVolumeCurve.At(smokeVolume)));

    private void FadeTo(float volume, float time)
    {
        // Only one fade may drive the volume, or opposite fades would overwrite each other each
        // frame.
        _fadeTween?.Kill();
        _fadeTween = Tween.Value(this, smokeVolume, volume, time, value => SmokeVolume = value);
    }
}
