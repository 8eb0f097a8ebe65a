namespace Quorrel.Engine;

/// <summary>A sequenced tune. The text format is described in docs/sound.md.</summary>
internal sealed class Score
{
    private const float MusicLevel = 0.045f;
    private const float PeakLimit = 0.6f;

    private readonly List<Chord[]> chords = [];
    private readonly List<Staff> staves = [];
    private float tempo = 100, beats = 4, swing, room, gain = 1;

    public Score(string name, string text, Func<string, Recipe?> findInstrument)
    {
        Options.ReadLines(name, text, (words, indented) =>
        {
            if (indented && staves.Count > 0)
                staves[^1].Bars.AddRange(Bars(words));
            else if (indented)
                chords.AddRange(Bars(words).Select(bar => bar.Select(Chord.Parse).ToArray()));
            else if (words[0] == "chords")
                ReadHeading(new Options(words.Skip(1)));
            else if (findInstrument(words[0]) is { } instrument)
                staves.Add(new Staff(instrument, new Options(words.Skip(1))));
            else
                throw new FormatException($"Unknown instrument '{words[0]}'.");
        });

        // Reading the notes now reports a fault where the score is loaded, not later on the synthesiser's thread.
        if (chords.Count == 0 || staves.Sum(staff => staff.Notes(chords).Count) == 0)
            throw new FormatException($"{name} needs chords and an instrument.");
    }

    public float Length => (float)Seconds(chords.Count);

    /// <summary>True unless the score is marked "once": the last notes of a loop ring on into its start.</summary>
    public bool IsLoop { get; private set; } = true;

    public Waveform Render()
    {
        var frames = Waveform.FramesIn(Length);
        var mix = new Waveform(new float[frames], new float[frames]);
        foreach (var staff in staves)
            Play(staff, mix);

        Reverb.Apply(mix.Left, room, IsLoop);
        Reverb.Apply(mix.Right, room, IsLoop, skew: 29);
        var level = (Signal.Rms(mix.Left) + Signal.Rms(mix.Right)) / 2;
        var peak = MathF.Max(Signal.Peak(mix.Left), Signal.Peak(mix.Right));
        foreach (var side in (float[][])[mix.Left, mix.Right])
        {
            Signal.Scale(side, peak > 0 ? MathF.Min(gain * MusicLevel / level, PeakLimit / peak) : 0);
            Signal.FadeOut(side, IsLoop ? 0 : 0.05f);
        }
        return mix;
    }

    private void Play(Staff staff, Waveform mix)
    {
        Dictionary<int, float[]> rendered = [];
        var scratch = new float[Waveform.FramesIn(staff.Instrument.Length)];
        var random = new Random(staves.IndexOf(staff));
        var (right, left) = MathF.SinCos((staff.Pan + 1) * MathF.PI / 4);
        foreach (var (start, end, pitches) in staff.Notes(chords))
        {
            // Leaning on the beat, with a little unevenness, keeps the playing from sounding mechanical.
            var onBeat = Math.Abs(Math.IEEERemainder(start * beats, 1)) < 0.01;
            var strength = staff.Gain * (onBeat ? 1 : 0.8f) * (0.88f + 0.12f * random.NextSingle());
            var frames = Math.Min(scratch.Length, Waveform.FramesIn(Seconds(end) - Seconds(start) + staff.Ring));
            var note = scratch.AsSpan(0, frames);
            foreach (var (index, pitch) in pitches.Index())
            {
                if (!rendered.TryGetValue(pitch, out var whole))
                    rendered[pitch] = whole = staff.Instrument.Render(pitch);
                whole.AsSpan(0, frames).CopyTo(note);
                if (frames < whole.Length)
                    Signal.FadeOut(note, staff.Ring);

                var frame = Waveform.FramesIn(Seconds(start) + index * staff.Strum);
                var share = strength / MathF.Sqrt(pitches.Length);
                Signal.Add(mix.Left, note, frame, share * left, IsLoop);
                Signal.Add(mix.Right, note, frame, share * right, IsLoop);
            }
        }
    }

    private double Seconds(double bars)
    {
        var beat = bars * beats;
        var lateness = swing * (0.5 - Math.Abs(beat % 1 - 0.5));
        return (beat + lateness) * 60 / tempo;
    }

    private void ReadHeading(Options options)
    {
        tempo = options.Value("tempo") ?? tempo;
        beats = options.Value("beats") ?? beats;
        swing = options.Value("swing") ?? swing;
        room = options.Value("room") ?? room;
        gain = options.Value("gain") ?? gain;
        IsLoop = !options.Flag("once");
        options.Finish();
    }

    private static IEnumerable<string[]> Bars(string[] words) => string.Join(' ', words)
        .Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(bar => bar.Split(' '));
}
