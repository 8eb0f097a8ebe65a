namespace Brantle;

/// <summary>Particles and the sound that goes with them, which the caller plays.</summary>
public class VisualFx : Component
{
    public required ParticleEmitter ParticleSystem { get; init; }
    public Sound? AudioClip { get; init; }

    public virtual void Play(Action<Sound?>? onHandleAudioClip = null)
    {
        ParticleSystem.Play();
        onHandleAudioClip?.Invoke(AudioClip);
    }

    public virtual void Play(Vec3 position, Action<Sound?>? onHandleAudioClip = null)
    {
        Node.Position = position;
        Play(onHandleAudioClip);
    }
}
