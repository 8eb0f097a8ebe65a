using SkiaSharp;

namespace Quorrel.Desktop.Tests;

/// <summary>Draws in memory, and notes of each frame shown whether it was drawn whole. It brings up the video system with no display.</summary>
internal sealed unsafe class RecordingWindow() : GameWindow(OffscreenWindow())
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
        SDL_Quit();
    }

    private static SDL_Window* OffscreenWindow()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        return SDL_CreateWindow("Quorrel", 540, 960, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
    }
}
