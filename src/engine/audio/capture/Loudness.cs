namespace Quorrel.Engine;

/// <summary>How loud a run of samples is.</summary>
public static class Loudness
{
    /// <summary>The root mean square: the steady amplitude that carries the same energy.</summary>
    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
            return 0;
        var sum = 0f;
        foreach (var sample in samples)
            sum += sample * sample;
        return MathF.Sqrt(sum / samples.Length);
    }

    /// <summary>Decibels against the reference amplitude, never below the floor; silence reads the floor.</summary>
    public static float Decibels(float rms, float reference, float floor) =>
        rms > 0 ? MathF.Max(20 * MathF.Log10(rms / reference), floor) : floor;
}
