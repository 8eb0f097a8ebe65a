namespace Quorrel.Engine;

/// <summary>A sequenced tune. The text format is described in docs/sound.md.</summary>
internal sealed class Score
{
    private const float MusicLevel = 0.045f;
    private const float PeakLimit = 0.6f;
    private const int BlockFrames = 4096;

    private readonly List<Chord[]> chords = [];
    private readonly List<Staff> staves = [];
    private float tempo = 100, beats = 4, swing, room, gain = 1;

    // Measuring the mix costs a rendering of it, holding every note through both: so a score may carry its gain in its
    // heading, and a tune that is played again reuses it.
    private float scale = float.NaN;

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

    /// <summary>The gain applied to the whole mix: given by the heading, or else measured at the first rendering.</summary>
    internal float Scale => scale;

    /// <summary>True unless the score is marked "once": the last notes of a loop ring on into its start.</summary>
    public bool IsLoop { get; private set; } = true;

    /// <summary>Runs on the rendering's thread once the tune's samples are held, just before they are mixed.</summary>
    internal Action? Mixing { get; set; }

    /// <exception cref="OperationCanceledException">Given up: its notes and samples are freed on the way out.</exception>
    public Waveform Render(CancellationToken cancel = default)
    {
        var frames = Waveform.FramesIn(Length);
        var (notes, sounds) = Arrange(cancel);
        using (sounds)
        {
            if (float.IsNaN(scale))
                scale = Level(notes, frames, cancel);

            var pairs = new NativeBuffer<short>(2 * frames);
            try
            {
                Mixing?.Invoke();
                var into = pairs.Span;
                var fade = IsLoop ? 0 : Math.Min(frames, Waveform.FramesIn(0.05));
                var (left, right) = (new float[BlockFrames], new float[BlockFrames]);
                foreach (var (from, count) in Mix(notes, frames, left, right, cancel))
                {
                    for (var i = 0; i < count; i++)
                    {
                        var (l, r) = (left[i] * scale, right[i] * scale);
                        if (frames - 1 - (from + i) is var fromEnd && fromEnd < fade)
                            (l, r) = (l * Signal.Smooth((float)fromEnd / fade), r * Signal.Smooth((float)fromEnd / fade));
                        into[2 * (from + i)] = Waveform.Quantise(l);
                        into[2 * (from + i) + 1] = Waveform.Quantise(r);
                    }
                }
                return new Waveform(pairs, sides: 2);
            }
            catch
            {
                pairs.Dispose();
                throw;
            }
        }
    }

    /// <summary>The gain that brings the whole mix to the music's loudness, kept peaks and all under the limit.</summary>
    private float Level(List<Note> notes, int frames, CancellationToken cancel)
    {
        double left2 = 0, right2 = 0;
        float peak = 0;
        var (left, right) = (new float[BlockFrames], new float[BlockFrames]);
        foreach (var (_, count) in Mix(notes, frames, left, right, cancel))
        {
            for (var i = 0; i < count; i++)
            {
                left2 += left[i] * left[i];
                right2 += right[i] * right[i];
                peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
            }
        }
        var level = ((float)Math.Sqrt(left2 / Math.Max(1, frames)) + (float)Math.Sqrt(right2 / Math.Max(1, frames))) / 2;
        return peak > 0 ? MathF.Min(gain * MusicLevel / level, PeakLimit / peak) : 0;
    }

    // The mix is made a block at a time, in order, so that only the notes' own sounds are held whole, never the tune.
    private IEnumerable<(int From, int Count)> Mix(
        List<Note> notes, int frames, float[] left, float[] right, CancellationToken cancel)
    {
        var (leftRoom, rightRoom) = room > 0 ? (new Reverb(room), new Reverb(room, skew: 29)) : (null, null);
        if (leftRoom is not null && rightRoom is not null && IsLoop)
        {
            for (var from = frames - Math.Min(frames, Reverb.LoopLeadFrames); from < frames; from += BlockFrames)
            {
                cancel.ThrowIfCancellationRequested();
                var count = Math.Min(BlockFrames, frames - from);
                Play(notes, frames, from, left.AsSpan(0, count), right.AsSpan(0, count));
                leftRoom.Hear(left.AsSpan(0, count));
                rightRoom.Hear(right.AsSpan(0, count));
            }
        }
        for (var from = 0; from < frames; from += BlockFrames)
        {
            cancel.ThrowIfCancellationRequested();
            var count = Math.Min(BlockFrames, frames - from);
            Play(notes, frames, from, left.AsSpan(0, count), right.AsSpan(0, count));
            leftRoom?.Apply(left.AsSpan(0, count));
            rightRoom?.Apply(right.AsSpan(0, count));
            yield return (from, count);
        }
    }

    /// <summary>
    /// Every note of every staff, in the order they are mixed, and their sounds, which the caller frees: each instrument
    /// rendered once at each pitch.
    /// </summary>
    private (List<Note> Notes, NativeBuffer<float> Sounds) Arrange(CancellationToken cancel)
    {
        List<(Recipe Instrument, int Pitch, int Start, int Frames, int Fade, float Left, float Right)> placed = [];
        Dictionary<(Recipe, int), int> played = [];
        foreach (var (number, staff) in staves.Index())
        {
            var random = new Random(number);
            var whole = Waveform.FramesIn(staff.Instrument.Length);
            var (right, left) = MathF.SinCos((staff.Pan + 1) * MathF.PI / 4);
            foreach (var (start, end, pitches) in staff.Notes(chords))
            {
                // Leaning on the beat, with a little unevenness, keeps the playing from sounding mechanical.
                var onBeat = Math.Abs(Math.IEEERemainder(start * beats, 1)) < 0.01;
                var strength = staff.Gain * (onBeat ? 1 : 0.8f) * (0.88f + 0.12f * random.NextSingle());
                var frames = Math.Min(whole, Waveform.FramesIn(Seconds(end) - Seconds(start) + staff.Ring));
                var fade = frames < whole ? Math.Min(frames, Waveform.FramesIn(staff.Ring)) : 0;
                var share = strength / MathF.Sqrt(pitches.Length);
                foreach (var (index, pitch) in pitches.Index())
                {
                    var frame = Waveform.FramesIn(Seconds(start) + index * staff.Strum);
                    placed.Add((staff.Instrument, pitch, frame, frames, fade, share * left, share * right));
                    played[(staff.Instrument, pitch)] = Math.Max(played.GetValueOrDefault((staff.Instrument, pitch)), frames);
                }
            }
        }

        // Most notes end well before the instrument's whole sound does, so only the longest stretch played is kept: a
        // tune holds a third to two thirds less while it is mixed. One block for them all is given back whole when freed,
        // where many smaller ones would leave holes in the allocator's heap.
        var sounds = new NativeBuffer<float>(played.Values.Sum());
        Dictionary<(Recipe, int), int> offsets = [];
        using (var scratch = new NativeBuffer<float>(staves.Max(staff => staff.Instrument.Frames)))
        {
            var offset = 0;
            foreach (var ((instrument, pitch), length) in played)
            {
                if (cancel.IsCancellationRequested)
                {
                    sounds.Dispose();
                    cancel.ThrowIfCancellationRequested();
                }
                var whole = scratch.Span[..instrument.Frames];
                whole.Clear();
                instrument.Render(whole, pitch);
                whole[..length].CopyTo(sounds.Span[offset..]);
                offsets[(instrument, pitch)] = offset;
                offset += length;
            }
        }
        return ([.. placed.Select(note => new Note(
            sounds, offsets[(note.Instrument, note.Pitch)], note.Start, note.Frames, note.Fade, note.Left, note.Right))], sounds);
    }

    /// <summary>Adds the notes that sound in a block. What passes the end comes round to the start of a loop, or else is lost.</summary>
    private void Play(List<Note> notes, int frames, int from, Span<float> left, Span<float> right)
    {
        left.Clear();
        right.Clear();
        foreach (var note in notes)
        {
            var start = IsLoop ? note.Start % frames : note.Start;
            if (start >= frames)
                continue;
            var length = IsLoop ? note.Frames : Math.Min(note.Frames, frames - start);
            var sound = note.Sounds.Span[note.Offset..];

            // Each lap of a loop puts a later stretch of the note at the same places.
            for (var shift = start; from - shift < length; shift -= frames)
            {
                for (int i = Math.Max(0, from - shift), end = Math.Min(length, from + left.Length - shift); i < end; i++)
                {
                    var sample = sound[i];
                    if (note.Frames - 1 - i is var fromEnd && fromEnd < note.FadeFrames)
                        sample *= Signal.Smooth((float)fromEnd / note.FadeFrames);
                    left[shift + i - from] += sample * note.Left;
                    right[shift + i - from] += sample * note.Right;
                }
                if (!IsLoop)
                    break;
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
        scale = options.Value("scale") ?? scale;
        IsLoop = !options.Flag("once");
        options.Finish();
    }

    private static IEnumerable<string[]> Bars(string[] words) => string.Join(' ', words)
        .Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(bar => bar.Split(' '));

    /// <param name="Offset">
    /// Where the instrument's note at this pitch lies in <paramref name="Sounds"/>, as far as it is ever played; the first
    /// <paramref name="Frames"/> are.
    /// </param>
    private readonly record struct Note(NativeBuffer<float> Sounds, int Offset, int Start, int Frames, int FadeFrames, float Left, float Right);
}
