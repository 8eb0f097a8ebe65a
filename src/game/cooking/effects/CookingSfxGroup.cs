namespace Quorrel.Cooking;

/// <summary>A sound and a haptic that play together.</summary>
public sealed record CookingSfxGroup(Sound? sfx = null, HapticPattern haptic = HapticPattern.None)
{
    /// <summary>On the given source with a little random pitch, or else on the shared effects source.</summary>
    public void Play(SoundSource? audioSource = null, float volumeScale = 1)
    {
        if (audioSource is null)
        {
            CookingAudioAndHapticManager.PlaySFXWithPitchVariant(sfx, volumeScale);
        }
        else
        {
            audioSource.Pitch = Rng.Range(0.8f, 1.2f);
            audioSource.PlayOnce(sfx, volumeScale);
        }
        Haptics.Play(haptic);
    }
}
