using SkiaSharp;

namespace Quorrel.Desktop.Tests;

/// <summary>A resized window is drawn whole until its size has held for a moment, for a driver may lose what it showed meanwhile.</summary>
public sealed unsafe class ResizeRedrawTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly RecordingWindow window;

    public ResizeRedrawTests()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        window = new RecordingWindow();
        Resize(540, 960);
    }

    public void Dispose()
    {
        window.Dispose();
        SDL_Quit();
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

    /// <summary>Draws in memory, and notes of each frame shown whether it was drawn whole.</summary>
    private sealed class RecordingWindow() : GameWindow(SDL_CreateWindow("Quorrel", 540, 960, SDL_WindowFlags.SDL_WINDOW_RESIZABLE))
    {
        private SKSurface? surface;
        private SKSizeI size;

        public List<bool> Shown { get; } = [];

        protected override int BufferAge => 1;

        public override SKCanvas BeginFrame()
        {
            if (surface is null || size != SizeInPixels)
            {
                surface?.Dispose();
                size = SizeInPixels;
                surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            }
            return surface.Canvas;
        }

        public override void Present(IReadOnlyList<SKRectI> drawn, bool isWhole) => Shown.Add(isWhole);

        public override void Dispose()
        {
            surface?.Dispose();
            base.Dispose();
        }
    }
}
