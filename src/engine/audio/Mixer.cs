namespace Quorrel.Engine;

/// <summary>Turns what the game is playing into samples for a sound device. Get one from <see cref="Audio.Connect"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const float Ceiling = 0.9f;
    private const float Recovery = 1f / (0.15f * SampleRate);

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private float limiterGain = 1;

    internal Mixer()
    {
    }

    /// <summary>Writes the next interleaved stereo samples (left first). Meant for the device's own thread.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            for (var i = channels.Count - 1; i >= 0; i--)
            {
                if (!channels[i].MixInto(samples))
                    channels.RemoveAt(i);
            }
        }
        Limit(samples);
    }

    internal void Add(Channel channel)
    {
        lock (gate)
            channels.Add(channel);
    }

    // Turns a pile of sounds down at once and back up slowly, where clipping them would crackle.
    private void Limit(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            limiterGain += (1 - limiterGain) * Recovery;
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            samples[i] *= limiterGain;
            samples[i + 1] *= limiterGain;
        }
    }
}
