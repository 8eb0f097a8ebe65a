/*
 * Maps one clamped volume onto the loudness, the blend of two oil sprites and the wobble of the
 * upper one. Fry tweens that volume through its property, so every output moves with it. Pausing
 * and resuming go round the property: they tween the outputs directly and leave the stored volume
 * alone.
 */
namespace Fennick;

/// <summary>The sound and the look of oil, from still (0) to sizzling (1).</summary>
public class FryOilFx : XarBehaviour
{
    public const float PAUSE_TIME = 1;

    public required SpriteRenderer baseOil;

    /// <summary>With a <see cref="Shaders.Wobble"/> material.</summary>
    public required SpriteRenderer fryOil;

    public required Animator anim;
    public required SoundSource audioSource;
    public float fryOilVolume;
    public float oilStrength = 4;
    public float oilSpeed = 10;
    public Curve fryOilShowCurve = Simmer.Straight;
    public Curve fryOilSoundCurve = Simmer.Straight;

    private Tween? _pauseTween;

    public float FryOilVolume
    {
        get => fryOilVolume;
        set
        {
            var volume = fryOilVolume = Maths.Clamp01(value);
            audioSource.Volume = fryOilSoundCurve.At(volume);
            fryOil.Alpha = fryOilShowCurve.At(volume);
            // The two sprites complement each other: with the straight curve, a volume of 0.25
            // shows the frying oil at 0.25 and the still oil at 0.75.
            baseOil.Alpha = 1 - fryOil.Alpha;
            fryOil.OwnMaterial[Simmer.Speed] = volume * oilSpeed;
            fryOil.OwnMaterial[Simmer.Amount] = volume * oilStrength;
        }
    }

    public void Fry(float time) => Tween.Value(this, fryOilVolume, 1, time, value => FryOilVolume = value);

    /// <summary>Lets the sizzle die down, and keeps the volume for <see cref="ResumeFry"/>.</summary>
    public void PauseFry() => Settle(loudness: 0, pace: 0);

    public void ResumeFry() => Settle(fryOilSoundCurve.At(fryOilVolume), pace: 1);

    protected override void OnEnabled() => audioSource.Enabled = anim.Enabled = true;

    /// <summary>
    /// Assigning the field to its own property runs the setter, which clamps the starting volume
    /// and pushes it to the sound, sprites and material.
    /// </summary>
    protected override void OnFirstFrame() => FryOilVolume = fryOilVolume;

    /// <summary>
    /// Pace scales both the animator's speed and the wobble: at volume 0.5 and strength 4, pace 1
    /// leads to an amount of 2, and pace 0 to none.
    /// </summary>
    private void Settle(float loudness, float pace)
    {
        _pauseTween?.Kill();
        _pauseTween = Tween.Sequence(this)
            .Append(Tween.Value(this, audioSource.Volume, loudness, PAUSE_TIME, value => audioSource.Volume = value))
            .Join(Tween.Value(this, anim.Speed, pace, PAUSE_TIME, value => anim.Speed = value))
            .Join(fryOil.OwnMaterial.FloatTo(this, Simmer.Amount, pace * oilStrength * fryOilVolume, PAUSE_TIME));
    }
}
