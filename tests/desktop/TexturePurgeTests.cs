using SkiaSharp;

namespace Quorrel.Desktop.Tests;

/// <summary>What the OpenGL window's renderer keeps of textures that no frame needs any more.</summary>
public sealed class TexturePurgeTests : IDisposable
{
    private const int Side = 512;
    private const long LayerBytes = Side * Side * 4;

    private readonly TestWorld world = new();

    public void Dispose()
    {
        SDL_Quit();
        world.Dispose();
    }

    [Fact]
    public void ALayerLetGoIsFreedWithinAQuarterSecondWhileAPictureStillHeldStays()
    {
        // A driver that needs no display; where it offers no OpenGL there is no such window to test.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        using var window = GlWindow.TryOpen();
        if (window is null)
            return;

        var canvas = window.BeginFrame();
        using var raster = SKSurface.Create(new SKImageInfo(Side, Side));
        raster.Canvas.Clear(SKColors.Teal);
        using var pixels = raster.Snapshot();
        using var picture = pixels.ToTextureImage(canvas.Context as GRContext, false, true);
        canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        // Pixels drawn aside at one size, as kept pixels are, then let go as they are made again at another.
        using (var layer = SKSurface.Create(canvas.Context, true, new SKImageInfo(Side, Side)))
        {
            layer.Canvas.Clear(SKColors.Coral);
            canvas.DrawSurface(layer, 0, 0);
        }
        window.Present([], isWhole: true);
        var (_, before) = window.TexturesKept;

        // A quarter second's frames: the opening's surfaces are let go while a scene's first pictures and tune are made.
        for (var frame = 0; frame < 15; frame++)
        {
            window.BeginFrame();
            window.Present([], isWhole: true);
        }
        var (_, after) = window.TexturesKept;

        Assert.True(before - after >= LayerBytes, $"{(before - after) >> 10} KB of the layer's {LayerBytes >> 10} KB went");
        Assert.True(after >= LayerBytes, $"only {after >> 10} KB are kept, less than the picture still held");
    }

    [Fact]
    public void AFewWordsDrawnHoldAGlyphAtlasOfAMegabyteAtMost()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        using var window = GlWindow.TryOpen();
        if (window is null)
            return;

        // A context of the window's own kind, on the window's, so that nothing else it drew counts.
        window.BeginFrame();
        using var functions = GRGlInterface.Create(GlWindow.FindFunction);
        using var gpu = GRContext.CreateGl(functions, GlWindow.Options);
        using var surface = SKSurface.Create(gpu, true, new SKImageInfo(Side, Side));
        surface.Canvas.Clear(SKColors.White);
        gpu.Flush();
        gpu.GetResourceCacheUsage(out _, out var before);
        using var font = new SKFont(SKTypeface.Default, 40);
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        surface.Canvas.DrawText("Well done! Level 200", 20, 60, SKTextAlign.Left, font, paint);
        gpu.Flush();
        gpu.GetResourceCacheUsage(out _, out var after);

        // The atlas, and the buffers that its glyphs are drawn from.
        Assert.InRange(after - before, GlWindow.GlyphAtlasBytes, 2 * GlWindow.GlyphAtlasBytes);
    }
}
