namespace Quorrel.Engine;

/// <summary>A chord symbol such as "C", "F#m" or "Bbmaj7". Its tones are semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Tones)
{
    public static Chord Parse(string symbol) => new(Pitches.Step(symbol, out var quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus" => [0, 5, 7],
        "dim" => [0, 3, 6],
        _ => throw new FormatException($"'{symbol}' is not a chord."),
    });

    /// <summary>Every tone, folded into the octave around a pitch, so that changes of chord move by small steps.</summary>
    public IEnumerable<int> Around(int centre) => Tones.Select(tone => Fold(Root + tone, centre));

    /// <summary>One degree (1, 3, 5, 7, 8, 10 or 12) above the root nearest to a pitch. A triad's 7 is its octave.</summary>
    public int Degree(int degree, int centre) => Fold(Root, centre) + degree switch
    {
        1 => 0,
        3 => Tones[1],
        5 => Tones[2],
        7 => Tones.Length > 3 ? Tones[3] : 12,
        8 or 10 or 12 => 12 + Tones[(degree - 8) / 2],
        _ => throw new FormatException($"A chord has no degree {degree}."),
    };

    private static int Fold(int pitch, int centre) => pitch - 12 * (int)Math.Floor((pitch - centre + 5) / 12.0);
}
