namespace Quorrel.Engine;

/// <summary>Measures and edits whole buffers of samples.</summary>
internal static class Signal
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>The level of the loudest twentieth of a second, which is about how the ear judges a short sound.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        const int Window = Mixer.SampleRate / 20;
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= Window)
                sum -= samples[i - Window] * samples[i - Window];
            loudest = Math.Max(loudest, sum);
        }
        return (float)Math.Sqrt(loudest / Window);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var frames = Math.Min(samples.Length, Waveform.FramesIn(seconds));
        for (var i = 0; i < frames; i++)
            samples[^(i + 1)] *= Smooth((float)i / frames);
    }

    /// <summary>Mixes a sound in at a frame. What passes the end comes round to the start of a loop, or else is lost.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> sound, int start, float gain, bool loop)
    {
        while (!sound.IsEmpty && (loop || start < target.Length))
        {
            start %= target.Length;
            var count = Math.Min(sound.Length, target.Length - start);
            for (var i = 0; i < count; i++)
                target[start + i] += sound[i] * gain;
            sound = sound[count..];
            start += count;
        }
    }

    public static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
