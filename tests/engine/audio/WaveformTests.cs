namespace Quorrel.Engine.Tests;

// Counts what the whole process allocates, which sounds made elsewhere at the same time would change.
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
}
