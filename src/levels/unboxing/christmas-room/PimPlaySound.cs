namespace Alvenor;

/// <summary>A handful of sounds, one played at random or by its place in the list.</summary>
public sealed class PimPlaySound : JuppBehaviour
{
    public Sound[] clips = [];

    public void PlayRandom()
    {
        if (clips.Length > 0)
            AudioManager.PlaySFX(clips[Rng.Range(0, clips.Length)], 1);
    }

    public void Play(int index)
    {
        if (clips.Length > 0)
            AudioManager.PlaySFX(clips[index], 1);
    }
}
