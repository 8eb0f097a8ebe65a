using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

public class WarmUpTests
{
    // A driver readies a kind of drawing only for what reaches the pixels: drawn beside the new context's small canvas,
    // the warm-up would leave the scene's first tilt, fade or words to pay for it.
    [Theory]
    [InlineData("faded band")]
    [InlineData("leaning picture")]
    [InlineData("outlined letter")]
    public void Each_kind_readied_ahead_reaches_the_small_canvas_as_the_scene_draws_it(string kind)
    {
        using var surface = SKSurface.Create(new SKImageInfo(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        Action<SKCanvas> warmUp = kind switch
        {
            "faded band" => Ribbon.WarmUp,
            "leaning picture" => Sprite.WarmUp,
            _ => TextBlock.WarmUp,
        };
        warmUp(surface.Canvas);

        using var pixels = new SKBitmap(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        var alphas = pixels.Pixels.Select(pixel => pixel.Alpha).ToList();
        Assert.Contains(alphas, alpha => alpha > 0);
        // A band drawn opaque goes as triangles, not as the path a faded one is.
        if (kind == "faded band")
            Assert.DoesNotContain(alphas, alpha => alpha == 255);
    }
}
