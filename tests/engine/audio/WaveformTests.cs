using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Quorrel.Engine.Tests;

// Counts what the whole process allocates and holds, which sounds made elsewhere at the same time would change.
[CollectionDefinition(nameof(WaveformTests), DisableParallelization = true)]
[Collection(nameof(WaveformTests))]
public sealed class WaveformTests
{
    [Fact]
    public async Task AnEffectIsKeptOutsideTheCollectedHeapAndSoundsAsRenderedWithinItsSixteenBits()
    {
        var piano = Sounds.FindRecipe("piano")!;
        var rendered = piano.Render(transpose: 5);
        // The synthesiser's threads borrow their scratch buffers from a pool, which these fill.
        for (var i = 0; i < 4; i++)
            _ = await new Sound("piano", piano, 5).Synthesise();

        // The count is the whole process's, so another thread's work can land in one reading; a wave kept on the
        // heap would land in every one, so the least of three is what synthesising spends.
        var spent = long.MaxValue;
        Waveform wave = null!;
        for (var attempt = 0; attempt < 3 && spent > 64 << 10; attempt++)
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            wave = await new Sound("piano", piano, 5).Synthesise();
            spent = Math.Min(spent, GC.GetTotalAllocatedBytes(precise: true) - before);
        }

        Assert.InRange(spent, 0, 64 << 10);
        Assert.Equal(rendered.Length, wave.Frames);
        const float Rounding = 0.5f / short.MaxValue + 1e-7f;
        Assert.All(Enumerable.Range(0, wave.Frames), frame =>
        {
            Assert.InRange(wave.Left(frame), rendered[frame] - Rounding, rendered[frame] + Rounding);
            Assert.Equal(wave.Left(frame), wave.Right(frame));
        });
    }

    [Fact]
    public async Task ATuneHoldsItsNotesOnlyAsFarAsTheyArePlayed()
    {
        var score = new Score("CampTune", Content.ReadText("music/CampTune.txt"), Sounds.FindRecipe);
        var before = NativeBuffer<float>.BytesHeld;
        var rendering = Task.Factory.StartNew(() => score.Render(), TaskCreationOptions.LongRunning);
        long most = 0;
        while (!rendering.IsCompleted)
            most = Math.Max(most, NativeBuffer<float>.BytesHeld - before);
        var tune = await rendering;

        // Its 22 notes rendered whole take 9.7 MB; as far as they are played, 4.4 MB, and then the scratch for one.
        Assert.Equal(Waveform.FramesIn(score.Length), tune.Frames);
        Assert.InRange(most, 1 << 20, 6 << 20);
        Assert.Equal(before, NativeBuffer<float>.BytesHeld);
    }

    // These wait without awaiting: the test world runs awaited continuations only when it steps.
    [Fact]
    public void ATuneLeftBeforeItIsRenderedIsGivenUpAndItsNotesAndSamplesFreedAtOnce()
    {
        Collect();
        var (notes, samples) = (NativeBuffer<float>.BytesHeld, NativeBuffer<short>.BytesHeld);
        using var world = new TestWorld();
        using var held = new HeldTune(Content.ReadText("music/BGM3.txt"));

        var rendering = LeaveWhileRendering(world, held);
        // Tunes heard earlier and no longer kept go now, so that only the held rendering's samples can go later.
        Collect();
        var during = NativeBuffer<short>.BytesHeld;
        held.Release();

        Assert.True(SpinWait.SpinUntil(() => rendering.IsCompleted, Patience));
        Assert.True(rendering.IsCanceled);
        Assert.Equal(notes, NativeBuffer<float>.BytesHeld);
        Assert.InRange(NativeBuffer<short>.BytesHeld, 0, Math.Min(samples, during - held.SampleBytes));
    }

    [Fact]
    public void ATuneAskedForAgainAfterItWasGivenUpSoundsAsOneRenderedWhole()
    {
        var text = Content.ReadText("music/BGM3.txt");
        var whole = Hash(Music.FromScore("BGM3", text).Stereo());
        using var world = new TestWorld();
        using var held = new HeldTune(text);
        var givenUp = LeaveWhileRendering(world, held);

        // Asked for again while the one given up is still on its way out.
        new Node().Add(new SoundSource { Clip = held.Tune, Loop = true, Group = SoundGroup.Music, PlayOnEnable = true });
        world.Step();
        var again = held.Tune.Synthesise();
        held.Release();

        Assert.NotSame(givenUp, again);
        Assert.Equal(whole, Hash(held.Tune.Stereo()));
        Assert.True(SpinWait.SpinUntil(() => givenUp.IsCompleted, Patience));
        Assert.True(givenUp.IsCanceled);
    }

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Plays a tune as a scene does, and leaves the scene while its rendering is held with its samples.</summary>
    private static Task<Waveform> LeaveWhileRendering(TestWorld world, HeldTune held)
    {
        Audio.Connect();
        var source = new Node().Add(new SoundSource { Clip = held.Tune, Loop = true, Group = SoundGroup.Music, PlayOnEnable = true });
        world.Step();
        var rendering = held.Tune.Synthesise();
        Assert.True(held.Reached.Wait(Patience), "the rendering never reached its mix");
        Assert.False(rendering.IsCompleted);
        source.Node.Destroy();
        world.Step();
        return rendering;
    }

    /// <summary>A tune whose first rendering waits, its samples held, until it is released.</summary>
    private sealed class HeldTune : IDisposable
    {
        private readonly ManualResetEventSlim release = new();
        private int holds = 1;

        public HeldTune(string text)
        {
            var score = new Score("BGM3", text, Sounds.FindRecipe);
            score.Mixing = () =>
            {
                if (Interlocked.Exchange(ref holds, 0) == 0)
                    return;
                Reached.Set();
                release.Wait();
            };
            Tune = new Sound("BGM3", score);
        }

        public Sound Tune { get; }

        /// <summary>What its samples take while they are mixed.</summary>
        public long SampleBytes => (long)Waveform.FramesIn(Tune.Length) * 2 * sizeof(short);

        public ManualResetEventSlim Reached { get; } = new();

        public void Release() => release.Set();

        // A failed test must not leave the rendering's thread waiting.
        public void Dispose() => release.Set();
    }

    private static string Hash(Waveform wave)
    {
        var sides = new float[2 * wave.Frames];
        for (var frame = 0; frame < wave.Frames; frame++)
            (sides[2 * frame], sides[2 * frame + 1]) = (wave.Left(frame), wave.Right(frame));
        return Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(sides.AsSpan())));
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
