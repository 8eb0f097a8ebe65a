namespace Quorrel.Engine;

/// <summary>Finished audio at <see cref="Mixer.SampleRate"/>. A mono sound uses one array for both sides.</summary>
internal sealed record Waveform(float[] Left, float[] Right)
{
    public int Frames => Left.Length;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);
}
