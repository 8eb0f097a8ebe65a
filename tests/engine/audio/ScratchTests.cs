/*
 * Checks that scratch buffers are pooled between renderings and freed on LetGo, though not before
 * the last open rendering scope closes. The pool is static and its totals are compared exactly, so
 * this collection runs with parallelism disabled and each test empties the pool first.
 */
namespace Quorrel.Engine.Tests;

[CollectionDefinition(nameof(ScratchTests), DisableParallelization = true)]
[Collection(nameof(ScratchTests))]
public sealed class ScratchTests
{
    // Layers of three seconds take buffers of the large objects' heap, as a tune's notes do.
    private static Sound Long(string name) => new(name, Recipe.ParseAll("test", $"{name} 3\n  sine 220 len=3\n  noise low=400 len=3")[0]);

    [Fact]
    public async Task TheBuffersOfALongSoundServeTheNextAndGoWhenLetGoOf()
    {
        Scratch.LetGo();
        _ = await Long("first").Synthesise();
        var kept = Scratch.Kept;
        Assert.True(kept.Bytes >= 3 * Mixer.SampleRate * sizeof(float), $"{kept.Bytes} bytes kept");

        _ = await Long("second").Synthesise();
        // Equal count and bytes mean the second sound needed no buffer beyond those the first
        // returned.
        Assert.Equal(kept, Scratch.Kept);

        Scratch.LetGo();
        Assert.Equal((0, 0L), Scratch.Kept);
    }

    [Fact]
    public void LettingGoWhileASoundRendersWaitsUntilNoneDoes()
    {
        Scratch.LetGo();
        using (Scratch.WhileRendering())
        {
            using (Scratch.WhileRendering())
                Scratch.Return(Scratch.Rent(1 << 17));
            // The outer scope is still open, so the request stays pending and takes effect when
            // that scope is disposed.
            Scratch.LetGo();
            Scratch.Return(Scratch.Rent(1 << 17));
            Assert.Equal(1, Scratch.Kept.Count);
        }
        Assert.Equal((0, 0L), Scratch.Kept);
    }
}
