using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Texture
{
    /// <summary>A sprite's picture at exactly this many pixels.</summary>
    public static Texture From(Sprite sprite, int width, int height)
    {
        using var pixels = sprite.Rasterize(width, height);
        var texture = new Texture(width, height);
        texture.WithPixmap(pixels.ReadPixels);
        texture.MarkAllChanged();
        return texture;
    }

    /// <summary>A sprite's picture; 100 pixels a unit gives one for each unit of its sheet.</summary>
    public static Texture From(Sprite sprite, float pixelsPerUnit = Sprite.UnitsPerWorldUnit)
    {
        var size = Vec2.Max(sprite.Size * pixelsPerUnit, Vec2.One);
        return From(sprite, Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y));
    }

    /// <summary>Reads a PNG, WebP or JPEG file's bytes; null when they are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var decoded = file.IsEmpty ? null : SKImage.FromEncodedData(file);
        if (decoded is null)
            return null;
        var texture = new Texture(decoded.Width, decoded.Height);
        texture.MarkAllChanged();
        return texture.WithPixmap(decoded.ReadPixels) ? texture : null;
    }

    /// <summary>A sprite that shows these pixels, and follows them as they change.</summary>
    public Sprite ToSprite(float pixelsPerUnit = Sprite.UnitsPerWorldUnit, Vec2? pivot = null) =>
        new("texture", new Vec2(Width, Height) / pixelsPerUnit, this) { Pivot = pivot ?? (0.5f, 0.5f) };

    /// <summary>Draws a sprite over a rectangle of the pixels.</summary>
    public void Draw(Sprite sprite, Rect into, Color? tint = null) => Draw(canvas =>
    {
        canvas.Concat(SKMatrix.CreateScaleTranslation(1, -1, 0, Height));
        sprite.Draw(canvas, into, tint ?? Color.White, 1);
    });

    /// <summary>Draws over the pixels, on a canvas whose origin is the top left pixel.</summary>
    public void Draw(Action<SKCanvas> draw) => Draw(draw, onGpu: false);

    /// <param name="onGpu">
    /// Drawn on the GPU that frames are drawn on, if there is one, and read back: the rasters drawn there are kept only as
    /// its textures.
    /// </param>
    internal void Draw(Action<SKCanvas> draw, bool onGpu)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (onGpu ? Sprite.UploadsTo?.Surface(info) : null) ?? Sprite.RasterSurface(info);
        if (Version > 0)
            surface.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default);
        draw(surface.Canvas);
        WithPixmap(pixmap => surface.ReadPixels(pixmap.Info, pixmap.GetPixels(), pixmap.RowBytes, 0, 0));
        MarkAllChanged();
    }

    /// <summary>A copy of a part, given by its bottom left pixel and its size.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        // Row by row, since pixel by pixel would mark each change on its own. Outside this texture the part stays clear.
        var part = new Texture(width, height);
        var (from, to) = (Math.Max(x, 0), Math.Min(x + width, Width));
        for (var row = 0; row < height; row++)
        {
            if (from < to && Contains(0, y + row))
                Row(y + row)[from..to].CopyTo(part.Row(row)[(from - x)..]);
        }
        part.MarkAllChanged();
        return part;
    }

    /// <summary>Lets go of the pixels at once, for a texture that only its maker holds and that has not been drawn.</summary>
    internal void Free() => texels.Dispose();

    /// <summary>Copies a smaller texture's pixels in with its bottom left pixel at a place; what falls outside is left out.</summary>
    internal void Paste(Texture part, int x, int y)
    {
        var (from, to) = (Math.Max(x, 0), Math.Min(x + part.Width, Width));
        for (var row = 0; row < part.Height; row++)
        {
            if (from < to && Contains(0, y + row))
                part.Row(row)[(from - x)..(to - x)].CopyTo(Row(y + row)[from..]);
        }
        MarkAllChanged();
    }

    public Texture Resized(int width, int height)
    {
        var resized = new Texture(width, height);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        resized.Draw(canvas => canvas.DrawImage(Image, new SKRect(0, 0, width, height), smooth));
        return resized;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>A quality of 100 is lossless.</summary>
    public byte[] EncodeWebp(int quality = 85) => Encode(SKEncodedImageFormat.Webp, quality);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = WithPixmap(pixmap => pixmap.Encode(format, quality))
            ?? throw new InvalidOperationException($"A picture of {Width} by {Height} pixels cannot be encoded as {format}.");
        return data.ToArray();
    }
}
