using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    private bool? middleIsOpaque;

    /// <summary>
    /// Whether the part that slicing stretches, all of a sprite without a border, lets nothing through: a panel's face.
    /// False while no raster has been made to tell, and for painted pixels, which change.
    /// </summary>
    internal bool MiddleIsOpaque
    {
        get
        {
            if (middleIsOpaque is { } known)
                return known;
            if (Texture is not null)
                return false;
            var image = fixedPixels;
            if (image is null)
            {
                lock (rasterGate)
                    image = rasters.Values.FirstOrDefault(static raster => raster.Pixels is not null)?.Pixels;
            }
            middleIsOpaque = image is null ? null : IsMiddleOpaque(image);
            return middleIsOpaque ?? false;
        }
    }

    // Null when its pixels cannot be read here.
    private bool? IsMiddleOpaque(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
            return true;
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Rgba8888)
            return null;
        var density = new Vec2(image.Width, image.Height) / Size;
        // As slicing cuts it, rounded down.
        var (left, top) = ((int)(Border.Left * density.X), (int)(Border.Top * density.Y));
        var (right, bottom) = (image.Width - (int)(Border.Right * density.X), image.Height - (int)(Border.Bottom * density.Y));
        if (right <= left || bottom <= top)
            return false;
        var bytes = pixels.GetPixelSpan();
        for (var row = top; row < bottom; row++)
        {
            var line = MemoryMarshal.Cast<byte, uint>(bytes.Slice(row * pixels.RowBytes + left * 4, (right - left) * 4));
            foreach (var pixel in line)
            {
                if (pixel < 0xFF000000)
                    return false;
            }
        }
        return true;
    }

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
