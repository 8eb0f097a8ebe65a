/*
 * Turns one line of recipe words into settings, then renders them into a shared sound. The
 * constructor reads the options and refuses leftovers. MixInto repeats the layer for each note and
 * grain, and Render builds each repeat in a rented buffer: source, filters, mouth, envelope and
 * tremolo, then scaling to a peak of 1. A null pitch means noise throughout. A layer that fills
 * its loop runs past the loop's end, and that tail is mixed over the beginning, which the envelope
 * and the frequency rounding allow for.
 */
namespace Quorrel.Engine;

/// <summary>One line of a recipe: a tone or noise, filtered, shaped and perhaps repeated. See docs/sound.md.</summary>
internal sealed class Layer
{
    private const float LoopOverlap = 0.1f;

    /// <summary>A layer that is not held falls by this exponent (about 43 dB) over its length.</summary>
    private const float Decay = 5;

    private readonly string wave;
    private readonly Glide? pitch;
    private readonly Filter[] filters;
    private readonly Mouth? mouth;
    private readonly float start, length, gain, attack, release, every, spread, scatterTime, loopLength;
    private readonly float[] notes, vibrato, tremolo;
    private readonly int scatter;
    private readonly bool held, fillsLoop;

    public Layer(string[] words, float soundLength, bool loop)
    {
        wave = words[0];
        if (wave != "noise")
            pitch = Oscillator.Knows(wave) ? Glide.Parse(words[1]) : throw new FormatException($"Unknown wave '{wave}'.");

        var options = new Options(words.Skip(pitch is null ? 1 : 2));
        var ownLength = options.Value("len");
        start = options.Value("at") ?? 0;
        fillsLoop = loop && ownLength is null;
        loopLength = soundLength;
        // A layer that fills the loop leaves its start out of this sum and runs 0.1 s longer, so a
        // 2 s loop gets 2.1 s. The extra wraps round, where its fade-out meets the fade-in.
        length = ownLength ?? (fillsLoop ? soundLength + LoopOverlap : soundLength - start);
        if (length <= 0)
            throw new FormatException("The layer has no length.");
        gain = options.Value("gain") ?? 1;
        held = options.Flag("hold");
        attack = options.Value("attack") ?? (held ? 0.02f : 0.002f);
        release = options.Value("release") ?? MathF.Min(length / 3, 0.08f);
        vibrato = ReadWobble(options, "vibrato");
        tremolo = ReadWobble(options, "tremolo");
        // ReadFilters is lazy, so spreading it into an array here makes it take its options before
        // Finish checks for leftovers. It also needs pitch to be set already.
        filters = [.. ReadFilters(options)];
        mouth = options.Text("vowel") is { } vowels ? new Mouth(vowels, options.Value("size") ?? 1) : null;
        // Without "notes", "times=3" gives three zeros, which are three repeats at the same pitch.
        notes = options.Values("notes") ?? new float[(int)(options.Value("times") ?? 1)];
        every = options.Value("every") ?? 0;
        scatter = (int)(options.Value("scatter") ?? 0);
        scatterTime = options.Value("over") ?? (loop ? soundLength : soundLength - start - length);
        spread = options.Value("spread") ?? 0;
        // An option is taken only if the branch that reads it ran, so "times" beside "notes",
        // "size" without "vowel" or "q" without "band" is refused here.
        options.Finish();
    }

    public void MixInto(Span<float> sound, float transpose, bool loop, Random random)
    {
        foreach (var (index, note) in notes.Index())
        {
            for (var grain = 0; grain < Math.Max(1, scatter); grain++)
            {
                // Each grain keeps to its own share of the time, so that a texture has no gaps or clumps.
                var delay = scatter > 0 ? (grain + random.NextSingle()) / scatter * scatterTime : 0;
                var strength = scatter > 0 ? 0.35f + 0.65f * random.NextSingle() : 1;
                // The recipe's layers share one random source, so drawing one number more or fewer
                // here changes the grains and layers rendered after it. The draw happens even when
                // spread is 0.
                var ratio = Pitches.Ratio(transpose + note + spread * (2 * random.NextSingle() - 1));
                var frame = Waveform.FramesIn(start + index * every + delay);

                // A bank renders thousands of layers, and a tune dozens at a time; one buffer serves them in turn.
                var frames = Waveform.FramesIn(length);
                // The rented buffer may be longer than asked and hold old samples, so only the
                // first part is used, and Render overwrites all of that.
                var layer = Scratch.Rent(frames);
                Render(layer.AsSpan(0, frames), ratio, random);
                Signal.Add(sound, layer.AsSpan(0, frames), frame, gain * strength, loop);
                Scratch.Return(layer);
            }
        }
    }

    private void Render(Span<float> samples, float ratio, Random random)
    {
        var frames = samples.Length;
        if (pitch is null)
        {
            Noise(samples, random);
        }
        else
        {
            var steps = Scratch.Rent(frames);
            Steps(steps.AsSpan(0, frames), pitch, ratio);
            Oscillator.Render(wave, steps.AsSpan(0, frames), samples);
            Scratch.Return(steps);
        }
        foreach (var filter in filters)
            filter.Apply(samples, ratio);
        mouth?.Apply(samples);
        for (var i = 0; i < frames; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            samples[i] *= Envelope(time);
            // With a depth of 0.4 the level moves between 0.6 and 1, and starts at its lowest.
            if (tremolo[1] > 0)
                samples[i] *= 1 - tremolo[1] * (0.5f + 0.5f * MathF.Cos(MathF.Tau * FitLoop(tremolo[0]) * time));
        }

        // Filters change the level unpredictably; this lets "gain" alone set the balance of the layers.
        Signal.Scale(samples, 1 / MathF.Max(Signal.Peak(samples), 1e-9f));
    }

    private float Envelope(float time)
    {
        var left = MathF.Max(0, length - time);
        // The attack, release and hold settings play no part here: the two ends must fade over
        // exactly the overlap for their sum to stay level.
        if (fillsLoop)
        {
            // Where the ends overlap, a tone adds up in amplitude and noise in power.
            var share = MathF.Min(1, MathF.Min(time, left) / LoopOverlap);
            return pitch is null ? MathF.Sqrt(share) : share;
        }
        // The fall begins when the attack ends and is spread over the time left, so a longer layer
        // falls more slowly.
        var level = held || time < attack ? 1 : MathF.Exp(-Decay * (time - attack) / (length - attack));
        return level * Signal.Smooth(time / attack) * Signal.Smooth(left / release);
    }

    private void Steps(Span<float> steps, Glide glide, float ratio)
    {
        const int RetuneEvery = 16;
        var frames = steps.Length;
        for (var i = 0; i < frames; i += RetuneEvery)
        {
            var wobble = 1 + vibrato[1] * MathF.Sin(MathF.Tau * FitLoop(vibrato[0]) * i / Mixer.SampleRate);
            // The pitch is fitted before the wobble is applied, or small shifts would be rounded
            // away. In a 1.5 s loop, 100.4 Hz makes 150.6 cycles, rounded to 151, which gives
            // about 100.67 Hz.
            var hertz = FitLoop(glide.At((float)i / frames) * ratio) * wobble;
            steps.Slice(i, Math.Min(RetuneEvery, frames - i)).Fill(hertz / Mixer.SampleRate);
        }
    }

    /// <summary>Rounds a frequency so that whole cycles fill the loop.</summary>
    private float FitLoop(float hertz) => fillsLoop ? MathF.Round(hertz * loopLength) / loopLength : hertz;

    private static void Noise(Span<float> samples, Random random)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 2 * random.NextSingle() - 1;
    }

    private static float[] ReadWobble(Options options, string name) => options.Values(name) switch
    {
        null => [0, 0],
        [_, _] values => values,
        _ => throw new FormatException($"'{name}' takes a rate and a depth."),
    };

    private IEnumerable<Filter> ReadFilters(Options options)
    {
        if (options.Frequency("band") is { } band)
        {
            var filter = new Filter(FilterKind.BandPass, band, options.Value("q") ?? 1.5f);
            yield return filter;

            // One pass leaves noise with a hiss far above the band.
            if (pitch is null)
                yield return filter with { Resonance = 0.71f };
        }
        if (options.Frequency("low") is { } low)
            yield return new(FilterKind.LowPass, low, 0.71f);
        if (options.Frequency("high") is { } high)
            yield return new(FilterKind.HighPass, high, 0.71f);
    }
}
