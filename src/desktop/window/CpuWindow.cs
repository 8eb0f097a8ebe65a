/*
 * Draws into a bitmap through a Skia surface over the same pixels, then blits all of it, or just
 * the changed rectangles, to the window's SDL surface. BeginFrame comes before Present and makes
 * bitmap and surface anew when the size in pixels changes; between the two, ShowWorld reads
 * BufferAge to choose how much to redraw.
 */
using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>The window of a machine without OpenGL: frames are drawn in memory and copied to it.</summary>
internal sealed unsafe class CpuWindow() : GameWindow(CreatePlain())
{
    private SKBitmap? frame;
    private SKSurface? surface;
    /// <summary>
    /// True from a new bitmap until its first Present: it holds no earlier frame, so the age is 0
    /// and ShowWorld draws it whole.
    /// </summary>
    private bool isFresh;

    public override SKCanvas BeginFrame()
    {
        var size = SizeInPixels;
        if (surface is null || frame?.Info.Size != size)
        {
            DisposeFrame();
            frame = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(frame.Info, frame.GetPixels(), frame.RowBytes);
            isFresh = true;
        }

        return surface.Canvas;
    }

    // The frame stays in memory as it was last drawn.
    protected override int BufferAge => isFresh ? 0 : 1;

    public override void Present(IReadOnlyList<SKRectI> drawn, bool isWhole)
    {
        isFresh = false;
        // SDL owns this surface and replaces it after a resize, so it is fetched each frame and
        // not destroyed here.
        var target = SDL_GetWindowSurface(Handle);
        if (frame is null || target is null)
            return;

        // Wraps the bitmap's pixels without copying them. XRGB ignores the alpha byte, so the blit
        // overwrites and does not blend.
        var source = SDL_CreateSurfaceFrom(
            frame.Width, frame.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes);
        if (isWhole)
        {
            SDL_BlitSurface(source, null, target, null);
            SDL_UpdateWindowSurface(Handle);
        }
        else
        {
            var rects = drawn.Select(static area => new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height }).ToArray();
            foreach (var rect in rects)
            {
                var each = rect;
                SDL_BlitSurface(source, &each, target, &each);
            }
            fixed (SDL_Rect* first = rects)
                SDL_UpdateWindowSurfaceRects(Handle, first, rects.Length);
        }
        SDL_DestroySurface(source);
    }

    public override void Dispose()
    {
        DisposeFrame();
        base.Dispose();
    }

    private static SDL_Window* CreatePlain()
    {
        // X11 takes pixels as they are; left to choose, SDL would remake the window to try OpenGL once more.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // The hint must be set before the first SDL_GetWindowSurface, which picks how frames reach
        // the window.
        var window = Create(0);
        return window is not null ? window : throw new StartupException($"Could not open a window: {SDL_GetError()}");
    }

    private void DisposeFrame()
    {
        // The surface draws in memory the bitmap owns, so it goes first.
        surface?.Dispose();
        frame?.Dispose();
    }
}
