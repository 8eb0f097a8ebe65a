/*
 * Starts the particles, the sound and a soft haptic tap together, in one call.
 */
namespace Fennick;

/// <summary>The flourish over a finished dish.</summary>
public class FinishFx : Component
{
    public required ParticleEmitter particle;
    public required SoundSource audioSource;

    public void Play()
    {
        particle.Play();
        audioSource.Play();
        Haptics.Play(HapticPattern.SoftImpact);
    }
}
