namespace Quorrel.Engine;

/// <summary>One sound in progress, as the game sees it. Its position follows the real clock, never the device.</summary>
internal sealed class Voice(SoundSource source, Sound sound, float volumeScale, bool isOneShot, double position) : ITransient
{
    private Channel? channel;

    public SoundSource Source => source;
    public double Position { get; private set; } = position;
    public bool IsOver { get; private set; }
    public bool IsPaused { get; set; }

    private bool Loops => source.Loop && !isOneShot;

    public void Advance(float seconds)
    {
        if (IsPaused)
            return;
        Position += seconds * MathF.Max(0, source.Pitch);
        if (Loops)
            Position %= sound.Length;

        // The device runs a little behind, so the channel is left to finish by itself.
        IsOver |= Position >= sound.Length - GameTime.Tolerance && !Loops;
    }

    public void Stop()
    {
        IsOver = true;
        channel?.Stop();
    }

    /// <summary>Passes the source's present settings on to the device.</summary>
    public void Steer(Mixer mixer, float groupGain, bool allPaused)
    {
        var isNew = channel is null;
        channel ??= new Channel(sound, Position);
        var gain = source.Mute ? 0 : source.Volume * volumeScale * groupGain;

        // One value that is not a number would poison the whole mix; these tests fail for it.
        channel.Gain = gain > 0 ? MathF.Min(gain, 4) : 0;
        channel.Pitch = source.Pitch > 0 ? MathF.Min(source.Pitch, 8) : 0;
        channel.Loop = Loops;
        channel.Paused = IsPaused || allPaused || channel.Pitch == 0;
        if (isNew)
            mixer.Add(channel);
    }
}
