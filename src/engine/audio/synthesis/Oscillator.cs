namespace Quorrel.Engine;

/// <summary>The raw tones that a layer can start from.</summary>
internal static class Oscillator
{
    /// <summary>Overtones of things that are struck or plucked: frequency ratio, strength, and decay per second.</summary>
    private static readonly Dictionary<string, (float Ratio, float Gain, float Decay)[]> Overtones = new()
    {
        ["sine"] = [(1, 1, 0)],
        ["soft"] = [(1, 1, 0), (2, 0.22f, 0), (3, 0.12f, 0), (4, 0.03f, 0)],
        ["bell"] = [(1, 1, 0), (2, 0.3f, 3), (3.01f, 0.16f, 6), (5.4f, 0.08f, 16)],
        ["wood"] = [(1, 1, 0), (3.93f, 0.35f, 35), (9.2f, 0.08f, 90)],
        ["glass"] = [(1, 1, 0), (2.32f, 0.5f, 9), (4.25f, 0.2f, 22)],
        ["metal"] = [(1, 1, 0), (1.47f, 0.7f, 3), (2.09f, 0.6f, 5), (2.76f, 0.45f, 8), (4.07f, 0.3f, 14), (5.4f, 0.2f, 20)],
        ["string"] = [(1, 1, 0), (2, 0.55f, 1.5f), (3, 0.3f, 3), (4, 0.18f, 5), (5, 0.1f, 8), (6, 0.06f, 12)],
    };

    public static bool Knows(string wave) => wave is "saw" or "square" || Overtones.ContainsKey(wave);

    /// <param name="steps">For each sample, the cycles that the tone advances by.</param>
    public static void Render(string wave, ReadOnlySpan<float> steps, Span<float> samples)
    {
        if (Overtones.TryGetValue(wave, out var overtones))
        {
            samples.Clear();
            foreach (var (ratio, gain, decay) in overtones)
                AddSine(samples, steps, ratio, gain, decay);
            return;
        }

        var square = wave == "square";
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Saw((float)phase, steps[i]) - (square ? Saw((float)((phase + 0.5) % 1), steps[i]) : 0);
            phase = (phase + steps[i]) % 1;
        }
    }

    private static void AddSine(Span<float> samples, ReadOnlySpan<float> steps, float ratio, float gain, float decay)
    {
        var fall = MathF.Exp(-decay / Mixer.SampleRate);
        var phase = 0.0;
        for (var i = 0; i < samples.Length && gain > 0.0001f && steps[i] * ratio < 0.45f; i++)
        {
            samples[i] += gain * MathF.Sin((float)phase * MathF.Tau);
            phase += steps[i] * ratio;
            phase -= (int)phase;
            gain *= fall;
        }
    }

    // The jump is rounded off over one sample on each side; a sharp one would alias.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
