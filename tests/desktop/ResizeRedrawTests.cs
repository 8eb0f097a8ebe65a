using SkiaSharp;

namespace Quorrel.Desktop.Tests;

/// <summary>A resized window is drawn whole until its size has held for a moment, for a driver may lose what it showed meanwhile.</summary>
public sealed unsafe class ResizeRedrawTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly RecordingWindow window;

    public ResizeRedrawTests()
    {
        window = new RecordingWindow();
        Resize(540, 960);
    }

    public void Dispose()
    {
        window.Dispose();
        world.Dispose();
    }

    [Fact]
    public void AStillScreenIsDrawnWholeForAMomentAfterAResizeAndThenLeftAlone()
    {
        window.ShowWorld();
        Settle();
        window.ShowWorld();
        Assert.Empty(window.Shown);

        Resize(1080, 960);
        window.ShowWorld();
        window.ShowWorld();
        Assert.Equal([true, true], window.Shown);

        Settle();
        window.ShowWorld();
        Assert.Empty(window.Shown);
    }

    private void Settle()
    {
        Thread.Sleep(600);
        window.Shown.Clear();
    }

    private void Resize(int width, int height)
    {
        SDL_SetWindowSize(window.Handle, width, height);
        SDL_SyncWindow(window.Handle);
    }
}
