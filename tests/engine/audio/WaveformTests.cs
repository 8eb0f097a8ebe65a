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
        var rendering = Task.Factory.StartNew(score.Render, TaskCreationOptions.LongRunning);
        long most = 0;
        while (!rendering.IsCompleted)
            most = Math.Max(most, NativeBuffer<float>.BytesHeld - before);
        var tune = await rendering;

        // Its 22 notes rendered whole take 9.7 MB; as far as they are played, 4.4 MB, and then the scratch for one.
        Assert.Equal(Waveform.FramesIn(score.Length), tune.Frames);
        Assert.InRange(most, 1 << 20, 6 << 20);
        Assert.Equal(before, NativeBuffer<float>.BytesHeld);
    }
}
