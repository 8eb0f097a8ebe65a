namespace Quorrel.Engine;

/// <summary>Two resonances that shape a buzz into vowels, written "i>a>u".</summary>
internal sealed class Mouth
{
    private readonly Filter first;
    private readonly Filter second;

    /// <param name="size">1 is a person; a cat is about 0.7 and a cow 1.3.</param>
    public Mouth(string vowels, float size)
    {
        var shapes = vowels.Split('>').Select(Formants).ToArray();
        first = new(FilterKind.BandPass, new([.. shapes.Select(shape => shape.First / size)]), 4);
        second = new(FilterKind.BandPass, new([.. shapes.Select(shape => shape.Second / size)]), 6);
    }

    public void Apply(Span<float> samples)
    {
        float[] upper = [.. samples];
        first.Apply(samples, 1);
        second.Apply(upper, 1);
        Signal.Add(samples, upper, 0, 0.5f, loop: false);
    }

    private static (float First, float Second) Formants(string vowel) => vowel switch
    {
        "a" => (800, 1250),
        "e" => (520, 1900),
        "i" => (310, 2300),
        "o" => (480, 850),
        "u" => (330, 720),
        "m" => (250, 400),
        _ => throw new FormatException($"'{vowel}' is not a vowel."),
    };
}
