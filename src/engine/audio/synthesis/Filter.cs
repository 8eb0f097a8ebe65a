/*
 * Filters a whole sound in place, with a cutoff that follows a glide and is scaled by the caller's
 * ratio. The two state values start at zero on each call, so a sound has to pass through in one
 * call.
 */
namespace Quorrel.Engine;

internal enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
}

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal sealed record Filter(FilterKind Kind, Glide Cutoff, float Resonance)
{
    private const int RetuneEvery = 32;

    public void Apply(Span<float> samples, float ratio)
    {
        float g = 0, norm = 0, bandState = 0, lowState = 0, damping = 1 / Resonance;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                // The tangent grows without bound as the cutoff nears half the sample rate, so the
                // cutoff is held at 0.45 of that rate.
                var cutoff = MathF.Min(Cutoff.At((float)i / samples.Length) * ratio / Mixer.SampleRate, 0.45f);
                g = MathF.Tan(MathF.PI * cutoff);
                norm = 1 / (1 + g * (g + damping));
            }
            var band = norm * (bandState + g * (samples[i] - lowState));
            var low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            samples[i] = Kind switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => band,
                _ => samples[i] - damping * band - low,
            };
        }
    }
}
