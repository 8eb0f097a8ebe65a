namespace Fennick;

/// <summary>A sound with its volume. A sound converts to it: <c>onSnapAudio = Sounds.Snap</c>.</summary>
public record struct AudioData(Sound? clip, float volume = 1)
{
    public static implicit operator AudioData(Sound? clip) => new(clip);

    /// <summary>Plays it once; without a clip, nothing.</summary>
    public readonly void Play() => AudioManager.PlaySFX(clip, volume);
}
