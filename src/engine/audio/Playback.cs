/*
 * Once a frame, stops the voices whose source can no longer play, steers the rest into the mixer,
 * moves them on by real time and drops those that are over.
 */
namespace Quorrel.Engine;

/// <summary>Everything that is sounding in this world.</summary>
internal sealed class Playback : EngineModule
{
    private readonly List<Voice> voices = [];

    public Mixer? Mixer { get; set; }
    public bool IsPaused { get; set; }
    public float[] Decibels { get; } = new float[Enum.GetValues<SoundGroup>().Length];
    public Callbacks<Sound> Started { get; } = [];

    public void Add(Voice voice) => voices.Add(voice);

    public override void OnLateFrame()
    {
        foreach (var voice in voices)
        {
            if (!voice.Source.CanPlay)
                voice.Stop();
            if (voice.IsOver)
                continue;
            // With no mixer connected, voices are still advanced below, so they keep time without
            // a device.
            if (Mixer is not null)
                voice.Steer(Mixer, GainOf(voice.Source.Group), IsPaused);
            if (!IsPaused)
                voice.Advance(GameTime.RealDelta);
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }

    // A tune still being rendered for a run that has ended is given up.
    public override void OnStopped()
    {
        foreach (var voice in voices)
            voice.Stop();
        voices.Clear();
    }

    /// <summary>
    /// Turns decibels into a factor: 0 gives 1, -20 gives 0.1, and -80 or less gives exactly 0
    /// rather than 0.0001. Muted gives 0 whatever its slot holds.
    /// </summary>
    private float GainOf(SoundGroup group) =>
        group != SoundGroup.Muted && Decibels[(int)group] is > Audio.Silence and var decibels ? MathF.Pow(10, decibels / 20) : 0;
}
