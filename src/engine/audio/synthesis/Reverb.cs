namespace Quorrel.Engine;

/// <summary>A small warm room: parallel damped echoes, then two diffusers.</summary>
internal static class Reverb
{
    private static readonly int[] EchoFrames = [1433, 1601, 1867, 2053, 2251, 2399];
    private static readonly int[] DiffuserFrames = [241, 601];

    /// <param name="skew">Lengthens the echoes, so that the two sides of a stereo sound differ.</param>
    public static void Apply(float[] samples, float amount, bool loop, int skew = 0)
    {
        if (amount <= 0)
            return;

        // A loop's room is already ringing with its end when it starts.
        var lead = loop ? Math.Min(samples.Length, 3 * Mixer.SampleRate) : 0;
        float[] dry = [.. samples.AsSpan(samples.Length - lead), .. samples];
        var wet = new float[dry.Length];
        foreach (var frames in EchoFrames)
            AddEchoes(dry, wet, frames + skew);
        foreach (var frames in DiffuserFrames)
            Diffuse(wet, frames + skew);
        Signal.Add(samples, wet.AsSpan(lead), 0, amount / EchoFrames.Length, loop: false);
    }

    private static void AddEchoes(float[] dry, float[] wet, int frames)
    {
        var line = new float[frames];
        var damped = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            wet[i] += line[at];
            damped += (line[at] - damped) * 0.45f;
            line[at] = dry[i] + damped * 0.8f;
        }
    }

    private static void Diffuse(float[] samples, int frames)
    {
        var line = new float[frames];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + delayed * 0.5f;
            samples[i] = delayed - line[at] * 0.5f;
        }
    }
}
