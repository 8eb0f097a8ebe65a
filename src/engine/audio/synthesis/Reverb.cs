namespace Quorrel.Engine;

/// <summary>A small warm room: parallel damped echoes, then two diffusers. It keeps its ringing from one block to the next.</summary>
internal sealed class Reverb
{
    private static readonly int[] EchoFrames = [1433, 1601, 1867, 2053, 2251, 2399];
    private static readonly int[] DiffuserFrames = [241, 601];

    /// <summary>A loop's room is already ringing with its end when it starts; this much of the end is enough to hear.</summary>
    public const int LoopLeadFrames = 3 * Mixer.SampleRate;

    private readonly float[][] echoes;
    private readonly float[][] diffusers;
    private readonly int[] echoAt = new int[EchoFrames.Length];
    private readonly int[] diffuserAt = new int[DiffuserFrames.Length];
    private readonly float[] damped = new float[EchoFrames.Length];
    private readonly float gain;

    /// <param name="skew">Lengthens the echoes, so that the two sides of a stereo sound differ.</param>
    public Reverb(float amount, int skew = 0)
    {
        echoes = [.. EchoFrames.Select(frames => new float[frames + skew])];
        diffusers = [.. DiffuserFrames.Select(frames => new float[frames + skew])];
        gain = amount / EchoFrames.Length;
    }

    /// <summary>Adds the room to a whole sound.</summary>
    public static void Apply(Span<float> samples, float amount, bool loop, int skew = 0)
    {
        if (amount <= 0)
            return;
        var room = new Reverb(amount, skew);
        if (loop)
            room.Hear(samples[^Math.Min(samples.Length, LoopLeadFrames)..]);
        room.Apply(samples);
    }

    /// <summary>Lets the room ring with sound that is not itself played, such as the end of a loop before its start.</summary>
    public void Hear(ReadOnlySpan<float> dry)
    {
        foreach (var sample in dry)
            Wet(sample);
    }

    /// <summary>Adds the room's sound to the next samples in place.</summary>
    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
            sample += Wet(sample) * gain;
    }

    private float Wet(float dry)
    {
        var wet = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            var (line, at) = (echoes[i], echoAt[i]);
            var echo = line[at];
            wet += echo;
            damped[i] += (echo - damped[i]) * 0.45f;
            line[at] = dry + damped[i] * 0.8f;
            echoAt[i] = at + 1 == line.Length ? 0 : at + 1;
        }
        for (var i = 0; i < diffusers.Length; i++)
        {
            var (line, at) = (diffusers[i], diffuserAt[i]);
            var delayed = line[at];
            line[at] = wet + delayed * 0.5f;
            wet = delayed - line[at] * 0.5f;
            diffuserAt[i] = at + 1 == line.Length ? 0 : at + 1;
        }
        return wet;
    }
}
