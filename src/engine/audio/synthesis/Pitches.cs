namespace Quorrel.Engine;

/// <summary>Note names, as semitones from middle C ("C4").</summary>
internal static class Pitches
{
    private const float MiddleC = 261.6256f;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>Reads a frequency written as a number or as a note name.</summary>
    public static float Hertz(string text) => char.IsLetter(text[0]) ? MiddleC * Ratio(Parse(text)) : Options.Number(text);

    /// <summary>Reads a name such as "E5", "F#3" or "Bb4".</summary>
    public static int Parse(string name)
    {
        var step = Step(name, out var octave);
        return octave is [>= '0' and <= '9']
            ? step + (octave[0] - '4') * 12
            : throw new FormatException($"'{name}' is not a note.");
    }

    /// <summary>Reads the letter and accidental that a text begins with, as semitones above C.</summary>
    public static int Step(string text, out string rest)
    {
        var step = text.Length > 0 ? "C D EF G A B".IndexOf(text[0]) : -1;
        if (step < 0)
            throw new FormatException($"'{text}' does not begin with a note.");
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return step + accidental;
    }
}
