/*
 * Gives the audio tests rendered samples as plain arrays, blocking until synthesis is done, and
 * finds clicks by comparing neighbouring samples.
 */
namespace Quorrel.Engine.Tests;

internal static class Waves
{
    public static Waveform Stereo(this Sound sound) => sound.Synthesise().Result;

    public static float[] Samples(this Sound sound) => sound.Stereo().Side(right: false);

    public static float[] Side(this Waveform wave, bool right) =>
        [.. Enumerable.Range(0, wave.Frames).Select(frame => right ? wave.Right(frame) : wave.Left(frame))];

    /// <summary>The biggest jump from one sample to the next: a click is a jump unlike its neighbours.</summary>
    public static float LargestStep(ReadOnlySpan<float> samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        return largest;
    }

    /// <summary>
    /// With steps up to 0.02 near the ends, a jump of 0.04 from last sample to first exceeds 0.03
    /// and is a seam. Needs at least 200 samples, or the slices throw.
    /// </summary>
    public static bool HasSeam(float[] loop) =>
        MathF.Abs(loop[0] - loop[^1]) > 1.5f * MathF.Max(LargestStep(loop.AsSpan(..200)), LargestStep(loop.AsSpan(^200..)));
}
