/*
 * Fires a particle effect, then a sound, then a haptic, in one call; without an emitter the effect
 * is skipped.
 */
namespace Brimwell.Utilities;

/// <summary>An effect, a sound and a haptic that play together.</summary>
public sealed record CookinVfxGroup(ParticleEmitter? vfx = null, Sound? sfx = null, HapticPattern haptic = HapticPattern.None)
{
    public void Play(SoundSource? audioSource = null, float volumeScale = 1)
    {
        vfx?.Play();
        PlaySound(audioSource, volumeScale);
    }

    public void Play(Vec3 position, SoundSource? audioSource = null, float volumeScale = 1)
    {
        // Moved before playing, so that the effect starts at the new place; the node stays there
        // afterwards.
        vfx?.Node.Position = position;
        Play(audioSource, volumeScale);
    }

    private void PlaySound(SoundSource? audioSource, float volumeScale)
    {
        // Only the sourceless path asks for a random pitch, between 0.8 and 1.2.
        if (audioSource is null)
            AudioManager.PlaySfxRandomPitch(sfx, volumeScale, 0.8f, 1.2f);
        else
            audioSource.PlaySfx(sfx, volumeScale);
        Haptics.Play(haptic);
    }
}
