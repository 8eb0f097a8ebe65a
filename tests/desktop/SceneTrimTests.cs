using System.Runtime.InteropServices;

namespace Quorrel.Desktop.Tests;

/// <summary>What a scene frees on its way in and in play goes back to the system within seconds, not only minutes later.</summary>
public sealed unsafe class SceneTrimTests : IDisposable
{
    private const int Blocks = 24 << 10;
    private const int BlockSize = 1 << 10;

    private readonly TestWorld world = new();
    private readonly RecordingWindow window = new();

    public SceneTrimTests() => NativeHeap.Configure();

    public void Dispose()
    {
        window.Dispose();
        world.Dispose();
    }

    [Fact]
    public void PagesFreedAsASceneStartsAreGivenBackAboutASecondAfterItShows()
    {
        if (!OperatingSystem.IsLinux())
            return;
        world.Step(10);
        window.ShowWorld();
        Scenes.Register("next", () => { });
        Scenes.Load("next");
        world.Step();
        window.RedrawWhole();
        window.ShowWorld();

        // Small blocks come from the heap itself, and one kept above them stops the allocator from shrinking it alone.
        var freed = FreeBelowAKeptBlock(out var kept);
        try
        {
            var before = ResidentBytes();
            window.ShowWorld();
            Assert.True(before - ResidentBytes() < freed / 2, "the pages were given back before the scene settled");

            Thread.Sleep(1100);
            window.ShowWorld();
            var given = before - ResidentBytes();
            Assert.True(given > freed / 2, $"{given >> 20} MB of {freed >> 20} MB freed was given back");
        }
        finally
        {
            NativeMemory.Free(kept);
        }
    }

    [Fact]
    public void PagesFreedInPlayAreGivenBackOnAClockEvenWhileTheScreenShowsNothingNew()
    {
        if (!OperatingSystem.IsLinux())
            return;
        world.Step(10);
        window.ShowWorld();
        Thread.Sleep(GameWindow.BetweenTrims / 2);
        window.ShowWorld();
        var shown = window.Shown.Count;

        var freed = FreeBelowAKeptBlock(out var kept);
        try
        {
            var before = ResidentBytes();
            window.ShowWorld();
            Assert.True(before - ResidentBytes() < freed / 2, "the pages were given back at once");

            Thread.Sleep(GameWindow.BetweenTrims / 2 + TimeSpan.FromMilliseconds(200));
            window.ShowWorld();
            var given = before - ResidentBytes();
            Assert.True(given > freed / 2, $"{given >> 20} MB of {freed >> 20} MB freed was given back");
            Assert.Equal(shown, window.Shown.Count);
        }
        finally
        {
            NativeMemory.Free(kept);
        }
    }

    private static long FreeBelowAKeptBlock(out void* kept)
    {
        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = (nint)NativeMemory.Alloc(BlockSize);
            new Span<byte>((void*)blocks[i], BlockSize).Fill(1);
        }
        kept = NativeMemory.Alloc(BlockSize);
        foreach (var block in blocks)
            NativeMemory.Free((void*)block);
        return (long)Blocks * BlockSize;
    }

    private static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
