namespace Quorrel.Engine;

/// <summary>
/// One sound as the device hears it. The game steers it through the public fields and <see cref="Stop"/>, and never reads
/// it back.
/// </summary>
internal sealed class Channel(Sound sound, double startTime)
{
    public volatile float Gain;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Paused;

    /// <summary>Loudness changes take up to 8 ms, so that stopping, muting and seeking never click.</summary>
    private const float GainStep = 1 / (0.008f * Mixer.SampleRate);

    private readonly Rendering rendering = sound.Want();
    private volatile bool stopped;
    private int letGo;
    private double cursor = startTime * Mixer.SampleRate;
    private float gain;

    /// <summary>Fades out, and lets go of the samples: a tune still being rendered for no one else is given up.</summary>
    public void Stop()
    {
        stopped = true;
        LetGo();
    }

    /// <summary>Adds the next samples. False once the channel has nothing more to give, and has let go of them.</summary>
    public bool MixInto(Span<float> samples)
    {
        if (Mix(samples))
            return true;
        LetGo();
        return false;
    }

    private void LetGo()
    {
        if (Interlocked.Exchange(ref letGo, 1) == 0)
            rendering.LetGo();
    }

    private bool Mix(Span<float> samples)
    {
        var waveform = rendering.Samples;
        if (!waveform.IsCompletedSuccessfully)
        {
            // An effect or a loop just starts late. A part of a band must come in where the others have got to.
            if (sound.IsMusic && !Loop && !Paused)
                cursor += samples.Length / 2 * Pitch;
            return !stopped && !waveform.IsCompleted;
        }

        var wave = waveform.Result;
        var (pitch, loop, halting) = (Pitch, Loop, Paused || stopped);
        var target = halting ? 0 : Gain;
        if (cursor == 0 && !sound.IsLoop)
            gain = target;
        for (var i = 0; i + 1 < samples.Length && !(halting && gain == 0); i += 2)
        {
            if (cursor >= wave.Frames)
            {
                if (!loop)
                    return false;
                cursor %= wave.Frames;
            }
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            var index = (int)cursor;
            var next = index + 1 < wave.Frames ? index + 1 : 0;
            var between = (float)(cursor - index);

            // A loop played only once is cut from a steady sound, so it needs an ending.
            var level = loop ? gain : gain * MathF.Min(1, (wave.Frames - index) * GainStep);
            samples[i] += level * float.Lerp(wave.Left(index), wave.Left(next), between);
            samples[i + 1] += level * float.Lerp(wave.Right(index), wave.Right(next), between);
            cursor += pitch;
        }
        return !(stopped && gain == 0);
    }
}
