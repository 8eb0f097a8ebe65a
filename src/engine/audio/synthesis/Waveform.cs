namespace Quorrel.Engine;

/// <summary>
/// Finished audio at <see cref="Mixer.SampleRate"/>. An effect keeps its float samples, and a mono one uses one array for
/// both sides. A tune runs to a minute, so it is held as 16-bit pairs: half the memory, and finer than the ear can tell.
/// They lie outside the collected heap, where a finished tune's 10 MB would leave a hole.
/// </summary>
internal sealed class Waveform
{
    private const float Unit = 1f / short.MaxValue;

    private readonly float[]? left, right;
    private readonly NativeBuffer<short>? pairs;

    public Waveform(float[] left, float[] right)
    {
        (this.left, this.right) = (left, right);
        Frames = left.Length;
    }

    /// <param name="pairs">Left and right samples by turns, in steps of <see cref="Unit"/>.</param>
    public Waveform(NativeBuffer<short> pairs)
    {
        this.pairs = pairs;
        Frames = pairs.Length / 2;
    }

    public int Frames { get; }

    public float Left(int frame) => pairs is null ? left![frame] : pairs[2 * frame] * Unit;

    public float Right(int frame) => pairs is null ? right![frame] : pairs[2 * frame + 1] * Unit;

    public static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);
}
