namespace Quorrel.Engine;

/// <summary>How to synthesise one effect or instrument. The text format is described in docs/sound.md.</summary>
internal sealed class Recipe
{
    private const float EffectLoudness = 0.2f;
    private const float LoopLoudness = 0.12f;
    private const float PeakLimit = 0.8f;

    private readonly List<Layer> layers = [];
    private readonly float gain;
    private readonly float room;

    private Recipe(string[] heading)
    {
        Name = heading[0];
        Length = Options.Number(heading[1]);
        var options = new Options(heading.Skip(2));
        IsLoop = options.Flag("loop");
        gain = options.Value("gain") ?? 1;
        room = options.Value("room") ?? 0;
        options.Finish();
    }

    public string Name { get; }
    public float Length { get; }
    public bool IsLoop { get; }

    public static List<Recipe> ParseAll(string origin, string text)
    {
        List<Recipe> recipes = [];
        Options.ReadLines(origin, text, (words, indented) =>
        {
            if (!indented)
                recipes.Add(new Recipe(words));
            else if (recipes is [.., var recipe])
                recipe.layers.Add(new Layer(words, recipe.Length, recipe.IsLoop));
            else
                throw new FormatException("A layer needs a sound's heading above it.");
        });
        return recipes;
    }

    /// <summary>How many samples the sound takes.</summary>
    public int Frames => Waveform.FramesIn(Length);

    /// <summary>Renders the sound at the bank's common loudness. The same recipe always gives the same samples.</summary>
    public float[] Render(float transpose = 0)
    {
        var samples = new float[Frames];
        Render(samples, transpose);
        return samples;
    }

    /// <summary>Renders the sound into <paramref name="samples"/>, which are silent and <see cref="Frames"/> long.</summary>
    public void Render(Span<float> samples, float transpose)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(samples.Length, Frames);
        var random = new Random(Name.Sum(letter => letter));
        foreach (var layer in layers)
            layer.MixInto(samples, transpose, IsLoop, random);
        Reverb.Apply(samples, room, IsLoop);
        if (!IsLoop)
            Signal.FadeOut(samples, Length * (room > 0 ? 0.3f : 0.05f));

        var peak = Signal.Peak(samples);
        var loudness = IsLoop ? LoopLoudness : EffectLoudness;
        if (peak > 0)
            Signal.Scale(samples, gain * MathF.Min(loudness / Signal.Loudness(samples), PeakLimit / peak));
    }
}
