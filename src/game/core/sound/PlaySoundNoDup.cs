namespace Quorrel.Game;

/// <summary>Plays a source unless it is playing already, so that repeated calls neither restart nor stack it.</summary>
public sealed class PlaySoundNoDup : Component
{
    public SoundSource? asrc;

    public void Play()
    {
        if (asrc.IsAlive() && !asrc.IsPlaying)
            asrc.Play();
    }
}
