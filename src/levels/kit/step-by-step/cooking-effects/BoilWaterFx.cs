namespace Fennick;

/// <summary>The sound, the bubbles and the wobble of water, from still (0) to a rolling boil (1).</summary>
public class BoilWaterFx : XarBehaviour
{
    /// <summary>With a <see cref="Shaders.Wobble"/> material.</summary>
    public required SpriteRenderer waterSprite;

    public ParticleEmitter? boilWaterFX;
    public required SoundSource boilWaterSound;
    public float soundMultiplier = 1;
    public float boilWaterVolume;
    public float waterStrength = 4;
    public float waterSpeed = 10;
    public Curve waterSoundCurve = Simmer.Straight;
    public Curve boilFxShowCurve = Simmer.Straight;

    public Material SpriteMaterial => waterSprite.OwnMaterial;

    public Color BoilFxColor
    {
        get => boilWaterFX?.StartColor ?? Color.White;
        set => boilWaterFX?.StartColor = value;
    }

    public float BoilWaterVolume
    {
        get => boilWaterVolume;
        set
        {
            var volume = boilWaterVolume = Maths.Clamp01(value);
            boilWaterSound.Volume = waterSoundCurve.At(volume) * soundMultiplier;
            XarUtilities.ChangeColorOverLifeTime(boilWaterFX, BoilFxColor.WithAlpha(boilFxShowCurve.At(volume)));
            SpriteMaterial[Simmer.Speed] = volume * waterSpeed;
            SpriteMaterial[Simmer.Amount] = volume * waterStrength;
        }
    }

    public void Boil(float time) => FadeTo(1, time);

    public void StopBoil(float time) => FadeTo(0, time);

    protected override void OnFirstFrame() => BoilWaterVolume = boilWaterVolume;

    private void FadeTo(float volume, float time)
    {
        // A long boil would otherwise outlast a short stop, and bring the water back up.
        this.KillTweens();
        Tween.Value(this, boilWaterVolume, volume, time, value => BoilWaterVolume = value);
    }
}
