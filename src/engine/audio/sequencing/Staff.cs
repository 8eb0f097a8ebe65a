namespace Quorrel.Engine;

/// <summary>What one instrument plays in a score: bars that repeat until the score ends.</summary>
internal sealed class Staff
{
    private readonly int centre;

    public Staff(Recipe instrument, Options options)
    {
        Instrument = instrument;
        Gain = options.Value("gain") ?? 1;
        Pan = options.Value("pan") ?? 0;
        Ring = options.Value("ring") ?? 0.25f;
        Strum = options.Value("strum") ?? 0;
        centre = Pitches.Parse(options.Text("near") ?? "C4");
        options.Finish();
    }

    public Recipe Instrument { get; }
    public float Gain { get; }
    public float Pan { get; }

    /// <summary>Seconds that a note takes to die away once it is let go.</summary>
    public float Ring { get; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; }

    public List<string[]> Bars { get; } = [];

    /// <summary>The notes played over the given bars of chords; times are in bars.</summary>
    public List<(double Start, double End, int[] Pitches)> Notes(List<Chord[]> chords)
    {
        if (Bars.Count == 0 || chords.Count % Bars.Count != 0)
            throw new FormatException($"The {Bars.Count} bars of '{Instrument.Name}' do not fit into {chords.Count}.");

        List<(double Start, double End, int[] Pitches)> notes = [];
        foreach (var (bar, harmony) in chords.Index())
        {
            var steps = Bars[bar % Bars.Count];
            foreach (var (index, step) in steps.Index())
            {
                var end = bar + (index + 1.0) / steps.Length;
                var chord = harmony[index * harmony.Length / steps.Length];
                if (step != "-")
                    notes.Add((bar + (double)index / steps.Length, end, Read(step, chord)));
                else if (notes.Count > 0)
                    notes[^1] = notes[^1] with { End = end };
            }
        }
        return notes;
    }

    private int[] Read(string step, Chord chord) => step switch
    {
        "." => [],
        "x" => [0],
        "*" => [.. chord.Around(centre).Order()],
        _ when int.TryParse(step, out var degree) => [chord.Degree(degree, centre)],
        _ => [Pitches.Parse(step)],
    };
}
