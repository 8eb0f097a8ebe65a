/*
 * Renders the sounds and tunes of the bank and measures level, length, pitch and seams, so that a
 * bad recipe or score shows up as a failed number. Other tests hold tunes to stored samples,
 * compare each score's stored gain with a measured one, and limit what rendering allocates. The
 * rest feed small recipes and scores to the parsers, checking the notes that result or the message
 * of the FormatException. Samples come from the helpers in Waves, which wait for the rendering,
 * and pitch from Frequency.
 */
using System.Text.RegularExpressions;

namespace Quorrel.Engine.Tests;

public sealed class SoundBankTests
{
    public static TheoryData<string> Tunes => [.. Music.Names];

    [Fact]
    public void EverySoundIsAudibleUnclippedAndCleanAtItsEnds()
    {
        using var world = new TestWorld();
        Assert.All(Sounds.Names, name =>
        {
            var sound = Sounds.Named(name);
            var samples = sound.Samples();
            Assert.Equal(sound.Length, (float)samples.Length / Mixer.SampleRate, 0.001f);
            Assert.InRange(Signal.Peak(samples), 0.05f, 0.81f);
            Assert.InRange(Signal.Loudness(samples), 0.035f, 0.21f);
            Assert.InRange(samples.Average(), -0.01f, 0.01f);
            // A loop may start and end at any level if the two meet; a one-shot must begin and end
            // near zero, or it would click.
            if (sound.IsLoop)
                Assert.False(Waves.HasSeam(samples));
            else
                Assert.InRange(Signal.Peak([samples[0], samples[1], samples[^2], samples[^1]]), 0, 0.002f);
        });
    }

    [Fact]
    public void EveryPropertyOfTheBankHasItsRecipe()
    {
        using var world = new TestWorld();
        // Reflection covers properties added later; reading each twice must give the same
        // instance, not a new sound per call.
        Assert.All(typeof(Sounds).GetProperties(), property => Assert.Same(property.GetValue(null), property.GetValue(null)));
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void ATuneIsSoftAndClosesWithoutASeam(string name)
    {
        using var world = new TestWorld();
        var tune = Assets.Load<Sound>(name).WaitForResult()!;
        var stereo = tune.Stereo();
        var (left, right) = (stereo.Side(right: false), stereo.Side(right: true));

        // Only tunes whose names start with BGM must last 45 seconds; others may be shorter.
        Assert.True(tune.Length >= 45 || !name.StartsWith("BGM"));
        Assert.All([left, right], side =>
        {
            Assert.InRange(Signal.Rms(side), 0.01f, 0.055f);
            Assert.InRange(Signal.Peak(side), 0.05f, 0.61f);
            Assert.False(Waves.HasSeam(side));
        });
    }

    /// <summary>Samples of these tunes as they were rendered whole in floats, before tunes were mixed a block at a time.</summary>
    [Theory]
    [InlineData("BGM1", 123, -0.11009670f, -0.13788867f)]
    [InlineData("BGM1", 822980, -0.04672011f, -0.01117708f)]
    [InlineData("BGM1", 1645837, 0.00959983f, -0.00800360f)]
    [InlineData("BGM1", 2468694, -0.02321795f, 0.00880136f)]
    [InlineData("CampTune", 123, 0.00781281f, 0.00820913f)]
    [InlineData("CampTune", 149733, -0.01876288f, -0.03168115f)]
    [InlineData("CampTune", 249473, -0.08493607f, -0.10554963f)]
    public void ATuneSoundsAsItDidWithinItsSixteenBits(string name, int frame, float left, float right)
    {
        using var world = new TestWorld();
        var tune = Assets.Load<Sound>(name).WaitForResult()!.Stereo();

        // Half a 16-bit step, about 0.000015, plus a little for float error.
        const float Rounding = 0.5f / short.MaxValue + 1e-7f;
        Assert.InRange(tune.Left(frame), left - Rounding, left + Rounding);
        Assert.InRange(tune.Right(frame), right - Rounding, right + Rounding);
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void ATuneCarriesTheGainThatItsMixMeasures(string name)
    {
        var text = Content.ReadText($"music/{name}.txt");
        // Without its scale option a score has to measure its own gain while rendering, so Scale
        // is read after Render.
        var measured = new Score(name, Regex.Replace(text, @" scale=\S+", ""), Sounds.FindRecipe);
        measured.Render();

        var stored = new Score(name, text, Sounds.FindRecipe).Scale;
        // Compared exactly, so a change to a tune or to an instrument it uses can require a new
        // stored value; the message prints it in a form that parses back to the same number.
        Assert.True(stored == measured.Scale, $"{name}'s mix measures scale={measured.Scale:R}, not {stored:R}");
    }

    [Fact]
    public void RenderingASoundLeavesLittleBeyondItsSamples()
    {
        var piano = Sounds.FindRecipe("piano")!;
        // This first rendering takes the one-time costs, such as filling the scratch pool, out of
        // the measurement.
        piano.Render();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var samples = piano.Render(transpose: 3);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        // The returned array must be allocated, which sets the lower bound; 64 KiB is the
        // allowance for everything else.
        Assert.InRange(spent, samples.Length * sizeof(float), samples.Length * sizeof(float) + (64 << 10));
    }

    [Fact]
    public void RenderingATuneLeavesNeitherItsSamplesNorItsNotesToTheCollector()
    {
        var score = new Score("CampTune", Content.ReadText("music/CampTune.txt"), Sounds.FindRecipe);
        score.Render();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var tune = score.Render();
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        // A whole tune would be 2 bytes a side for each frame, and its notes a few MB more.
        Assert.Equal(Waveform.FramesIn(score.Length), tune.Frames);
        Assert.InRange(spent, 0, 256 << 10);
    }

    /// <summary>
    /// Half a second is measured, so one crossing more or less shifts the result by 2 Hz; the
    /// tolerance of 2.5 covers that.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb5", 932.3f)]
    [InlineData("F#3", 185)]
    public void ANoteSoundsAtItsPitch(string note, float hertz) =>
        Assert.Equal(hertz, Frequency(Sounds.Marimba.Note(note).Samples(), from: 0.2f, to: 0.7f), 2.5f);

    [Fact]
    public void AScorePlacesNotesHoldsRestsAndChordDegrees()
    {
        var tune = Music.FromScore("test", """
            chords tempo=60 once
              C Am
            flute ring=0.05 near=C5
              E5 - . 1
            """);
        var samples = tune.Samples();

        // At tempo 60 each of the four flute symbols lasts a second: E5, its hold, a rest and a
        // chord degree.
        Assert.Equal(4, tune.Length);
        Assert.Equal(659.3f, Frequency(samples, from: 1.1f, to: 1.9f), 3f);
        // Starts at 2.1 because the note rings 0.05 seconds into the rest.
        Assert.Equal(0, Signal.Peak(samples.AsSpan(Waveform.FramesIn(2.1)..Waveform.FramesIn(3))));
        // Degree 1 is the root of the chord then sounding, A minor, placed near C5: A4 at 440 Hz.
        // Under the first chord it would have been a C.
        Assert.Equal(440, Frequency(samples, from: 3.35f, to: 3.85f), 3f);
    }

    /// <summary>
    /// Blank lines count towards the line number, as the second case shows. In the fourth, a layer
    /// starting at second 2 of a one-second sound has no time left.
    /// </summary>
    [Theory]
    [InlineData("a 1\n  sine 440 atack=1", "line 2: Unknown option 'atack'")]
    [InlineData("a 1\n\n  organ 440", "line 3: Unknown wave")]
    [InlineData("a 1\n  sine H4", "line 2")]
    [InlineData("a 1\n  sine 440 at=2", "no length")]
    [InlineData("a", "line 1")]
    public void AFaultyRecipeSaysWhere(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Recipe.ParseAll("test", text)).Message);

    /// <summary>
    /// The first case has three bars of chords against two of piano; the last names a C without an
    /// octave.
    /// </summary>
    [Theory]
    [InlineData("chords\n  C | G | C\npiano\n  C4 | D4", "do not fit")]
    [InlineData("chords\n  C\nkazoo\n  C4", "Unknown instrument")]
    [InlineData("chords\n  C\npiano\n  C", "not a note")]
    public void AFaultyScoreIsRefusedBeforeItIsPlayed(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Music.FromScore("test", text)).Message);

    private static float Frequency(float[] samples, float from, float to)
    {
        var window = samples[Waveform.FramesIn(from)..Waveform.FramesIn(to)];
        // Counts upward zero crossings per second: 220 in half a second give 440 Hz. This holds
        // only for a steady tone that rises through zero once per period, so the window must avoid
        // attacks and note changes.
        return window.Zip(window.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) / (to - from);
    }
}
