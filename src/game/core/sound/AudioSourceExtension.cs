namespace Utilities;

public static class AudioSourceExtension
{
    public const float PITCH_VARIANT_DEFAULT = 0.2f;

    /// <summary>Plays a clip once at a pitch near 1, which stays on the source. Without either, nothing happens.</summary>
    public static void PlaySfx(
        this SoundSource? audioSource, Sound? clip, float volumeScale = 1, float pitchVariant = PITCH_VARIANT_DEFAULT)
    {
        if (!audioSource.IsAlive() || clip is null)
            return;
        audioSource.Pitch = Rng.Range(1 - pitchVariant, 1 + pitchVariant);
        audioSource.PlayOnce(clip, volumeScale);
    }
}
