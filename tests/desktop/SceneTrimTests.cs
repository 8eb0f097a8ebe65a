using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Desktop.Tests;

/// <summary>What a scene frees on its way in and in play goes back to the system within seconds, not only minutes later.</summary>
public sealed unsafe class SceneTrimTests : IDisposable
{
    private const int Blocks = 24 << 10;
    private const int BlockSize = 1 << 10;
    private const int Attempts = 20;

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
        // Whether the pages were kept until the scene settled can only be told of a check that came within its second of
        // showing: on a busy machine, freeing the blocks may take longer, and then a fresh scene is tried again.
        for (var scene = 0; ; scene++)
        {
            Assert.True(scene < Attempts, $"no check came within {GameWindow.SceneSettling.TotalSeconds} s of a scene showing");
            // Played on a while, the window can tell the next scene for a new one.
            world.Step(10);
            window.ShowWorld();
            Scenes.Register($"next {scene}", () => { });
            Scenes.Load($"next {scene}");
            world.Step();
            window.RedrawWhole();
            var showing = Stopwatch.GetTimestamp();
            window.ShowWorld();

            // Small blocks come from the heap itself, and one kept above them stops the allocator from shrinking it alone.
            var freed = FreeBelowAKeptBlock(out var kept);
            try
            {
                var before = ResidentBytes();
                window.ShowWorld();
                var given = before - ResidentBytes();
                if (Stopwatch.GetElapsedTime(showing) >= GameWindow.SceneSettling)
                    continue;
                Assert.True(given < freed / 2, "the pages were given back before the scene settled");

                Thread.Sleep(GameWindow.SceneSettling + TimeSpan.FromMilliseconds(100));
                window.ShowWorld();
                given = before - ResidentBytes();
                Assert.True(given > freed / 2, $"{given >> 20} MB of {freed >> 20} MB freed was given back");
                return;
            }
            finally
            {
                NativeMemory.Free(kept);
            }
        }
    }

    [Fact]
    public void PagesFreedInPlayAreGivenBackOnAClockEvenWhileTheScreenShowsNothingNew()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // As above, only a check that came before the clock's next trim can tell: the clock starts at the trim that a
        // settled scene makes, and a busy machine that passes it tries a fresh scene again.
        for (var scene = 0; ; scene++)
        {
            Assert.True(scene < Attempts, $"no check came within {GameWindow.BetweenTrims.TotalSeconds} s of a trim");
            world.Step(10);
            window.ShowWorld();
            Scenes.Register($"next {scene}", () => { });
            Scenes.Load($"next {scene}");
            world.Step();
            window.RedrawWhole();
            window.ShowWorld();
            Thread.Sleep(GameWindow.SceneSettling + TimeSpan.FromMilliseconds(100));
            var trimming = Stopwatch.GetTimestamp();
            window.ShowWorld();

            Thread.Sleep(GameWindow.BetweenTrims / 2);
            window.ShowWorld();
            var shown = window.Shown.Count;
            var freed = FreeBelowAKeptBlock(out var kept);
            try
            {
                var before = ResidentBytes();
                window.ShowWorld();
                var given = before - ResidentBytes();
                if (Stopwatch.GetElapsedTime(trimming) >= GameWindow.BetweenTrims)
                    continue;
                Assert.True(given < freed / 2, "the pages were given back at once");

                Thread.Sleep(GameWindow.BetweenTrims / 2 + TimeSpan.FromMilliseconds(200));
                window.ShowWorld();
                given = before - ResidentBytes();
                Assert.True(given > freed / 2, $"{given >> 20} MB of {freed >> 20} MB freed was given back");
                Assert.Equal(shown, window.Shown.Count);
                return;
            }
            finally
            {
                NativeMemory.Free(kept);
            }
        }
    }

    [Fact]
    public void TheGlyphsOfTheLevelsPlayedAreLetGoOnceTheHomeShowsAndNotBefore()
    {
        world.Step(10);
        window.ShowWorld();
        using (var surface = SKSurface.Create(new SKImageInfo(400, 100)))
        using (var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true })
        {
            // Words at many sizes, as a count that swells does.
            for (var size = 10; size < 120; size += 2)
            {
                using var font = new SKFont(SKTypeface.Default, size);
                surface.Canvas.DrawText("Well done! 0123456789", 0, size, SKTextAlign.Left, font, paint);
            }
        }
        var drawn = SKGraphics.GetFontCacheUsed();

        ShowNew("next");
        Assert.True(SKGraphics.GetFontCacheUsed() >= drawn / 2, "the glyphs went when the next level showed");
        ShowNew(GameConsts.HomeSceneName);
        var kept = SKGraphics.GetFontCacheUsed();
        Assert.True(kept < drawn / 4, $"{kept >> 10} KB of {drawn >> 10} KB of glyphs are kept at the home");
    }

    [Fact]
    public void TheBuffersThatRenderingSoundsKeptAreLetGoOnceTheHomeShowsAndNotBefore()
    {
        world.Step(10);
        window.ShowWorld();
        LongSound.Render();
        var kept = Scratch.Kept.Bytes;
        Assert.True(kept > 0);

        ShowNew("next");
        Assert.Equal(kept, Scratch.Kept.Bytes);
        ShowNew(GameConsts.HomeSceneName);
        Assert.Equal(0, Scratch.Kept.Bytes);
    }

    private void ShowNew(string scene)
    {
        Scenes.Register(scene, () => { });
        Scenes.Load(scene);
        world.Step();
        window.RedrawWhole();
        window.ShowWorld();
        world.Step(10);
        window.ShowWorld();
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

internal static class LongSound
{
    // Layers of three seconds take buffers of the large objects' heap, as a tune's notes do.
    public static void Render() => _ = new Sound("long", Recipe.ParseAll("test", "long 3\n  sine 220 len=3")[0]).Synthesise().Result;
}
