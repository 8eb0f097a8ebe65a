namespace Quorrel.Engine;

/// <summary>The mix as a whole. Sounds are played by a <see cref="SoundSource"/>.</summary>
public static class Audio
{
    /// <summary>A group at or below this many decibels is silent.</summary>
    public const float Silence = -80;

    private static Playback Playback => World.Get<Playback>();

    /// <summary>Holds every sound where it is. Pausing the game's clock does not.</summary>
    public static bool IsPaused
    {
        get => Playback.IsPaused;
        set => Playback.IsPaused = value;
    }

    /// <summary>Raised whenever a source starts a sound, whether or not it can be heard.</summary>
    public static Callbacks<Sound> Started => Playback.Started;

    public static float GetDecibels(SoundGroup group) => Playback.Decibels[(int)group];

    /// <summary>0 is full loudness, and the default.</summary>
    public static void SetDecibels(SoundGroup group, float decibels) => Playback.Decibels[(int)group] = decibels;

    /// <summary>For the owner of a sound device, once the world has started. Until then nothing is synthesised.</summary>
    public static Mixer Connect() => Playback.Mixer ??= new Mixer();
}
