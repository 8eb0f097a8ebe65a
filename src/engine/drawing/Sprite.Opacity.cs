using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    /// <summary>
    /// The same raster, marked opaque when no pixel lets anything through. Backdrops fill the screen, and an opaque
    /// image is copied rather than blended, which halves what a software renderer pays for it.
    /// </summary>
    private static SKImage MarkedIfOpaque(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Rgba8888 || !IsOpaque(pixels))
            return image;

        var opaque = SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
        if (opaque is null)
            return image;
        image.Dispose();
        return opaque;
    }

    private static bool IsOpaque(SKPixmap pixels)
    {
        var bytes = pixels.GetPixelSpan();
        for (var row = 0; row < pixels.Height; row++)
        {
            // Most sprites have a clear corner, so this usually ends at the first pixel.
            var line = MemoryMarshal.Cast<byte, uint>(bytes.Slice(row * pixels.RowBytes, pixels.Width * 4));
            foreach (var pixel in line)
            {
                if (pixel < 0xFF000000)
                    return false;
            }
        }
        return true;
    }
}
