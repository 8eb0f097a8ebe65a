namespace Quorrel.Engine;

/// <summary>
/// Finished audio at <see cref="Mixer.SampleRate"/>, held as 16-bit samples: half the memory of floats, and finer than the
/// ear can tell. An effect has one side, heard on both; a tune has two. They lie outside the collected heap, where a
/// finished tune's 10 MB would leave a hole.
/// </summary>
internal sealed class Waveform
{
    private const float Unit = 1f / short.MaxValue;

    private readonly NativeBuffer<short> samples;
    private readonly int sides;

    /// <param name="samples">In steps of <see cref="Unit"/>; left and right by turns when there are two sides.</param>
    public Waveform(NativeBuffer<short> samples, int sides)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(sides, 2);
        (this.samples, this.sides) = (samples, sides);
        Frames = samples.Length / sides;
    }

    public int Frames { get; }

    public float Left(int frame) => samples[sides * frame] * Unit;

    public float Right(int frame) => samples[sides * frame + sides - 1] * Unit;

    /// <summary>A sound with one side.</summary>
    public static Waveform Mono(ReadOnlySpan<float> sound)
    {
        var quantised = new NativeBuffer<short>(sound.Length);
        var into = quantised.Span;
        for (var i = 0; i < sound.Length; i++)
            into[i] = Quantise(sound[i]);
        return new(quantised, sides: 1);
    }

    public static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);
}
