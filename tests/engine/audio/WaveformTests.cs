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

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var wave = await new Sound("piano", piano, 5).Synthesise();
        var spent = GC.GetTotalAllocatedBytes(precise: true) - before;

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
        var tune = Music.FromScore("BGM3", Content.ReadText("music/BGM3.txt"));

        var rendering = LeaveWhileRendering(world, tune);

        Assert.True(SpinWait.SpinUntil(() => rendering.IsCompleted, TimeSpan.FromSeconds(60)));
        Assert.True(rendering.IsCanceled);
        Assert.Equal(notes, NativeBuffer<float>.BytesHeld);
        Assert.InRange(NativeBuffer<short>.BytesHeld, 0, samples);
    }

    [Fact]
    public void ATuneAskedForAgainAfterItWasGivenUpSoundsAsOneRenderedWhole()
    {
        var text = Content.ReadText("music/BGM3.txt");
        var whole = Hash(Music.FromScore("BGM3", text).Stereo());
        using var world = new TestWorld();
        var tune = Music.FromScore("BGM3", text);
        var givenUp = LeaveWhileRendering(world, tune);

        // Asked for again at once, while the one given up may still be on its way out.
        new Node().Add(new SoundSource { Clip = tune, Loop = true, Group = SoundGroup.Music, PlayOnEnable = true });
        world.Step();
        var again = tune.Synthesise();

        Assert.NotSame(givenUp, again);
        Assert.Equal(whole, Hash(tune.Stereo()));
        Assert.True(givenUp.IsCanceled);
    }

    /// <summary>Plays a tune as a scene does, and leaves the scene once its rendering holds its samples.</summary>
    private static Task<Waveform> LeaveWhileRendering(TestWorld world, Sound tune)
    {
        // Samples let go of earlier, freed meanwhile, would hide the rendering's.
        Collect();
        var samples = NativeBuffer<short>.BytesHeld;
        Audio.Connect();
        var source = new Node().Add(new SoundSource { Clip = tune, Loop = true, Group = SoundGroup.Music, PlayOnEnable = true });
        world.Step();
        var rendering = tune.Synthesise();
        while (NativeBuffer<short>.BytesHeld <= samples && !rendering.IsCompleted)
            Thread.Sleep(1);
        Assert.False(rendering.IsCompleted, "rendered before the scene was left");
        source.Node.Destroy();
        world.Step();
        return rendering;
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
