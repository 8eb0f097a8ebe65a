using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    // Square pieces of a raster, in pixels: small enough to follow a picture's outline, large enough to be few.
    internal const int PieceSide = 32;

    // A picture that fills more than this share of its rectangle is cheaper drawn whole.
    private const float SparseShare = 0.8f;

    /// <summary>
    /// The parts of a raster that hold any pixel, as rows of pieces; null when drawing it whole costs about as much. A
    /// renderer fills every pixel of the rectangle it is given, clear or not, and a software driver pays for each: a
    /// washing line or a ring of rays is mostly air.
    /// </summary>
    private sealed record Pieces(SKRect[] Parts, SKRotationScaleMatrix[] Places)
    {
        public static Pieces? Of(SKImage image)
        {
            using var pixels = image.PeekPixels();
            if (pixels is null || pixels.ColorType != SKColorType.Rgba8888 || image.AlphaType == SKAlphaType.Opaque)
                return null;

            var (width, height) = (pixels.Width, pixels.Height);
            var across = (width + PieceSide - 1) / PieceSide;
            List<SKRect> parts = [];
            var filled = 0L;
            for (var top = 0; top < height; top += PieceSide)
            {
                var bottom = Math.Min(top + PieceSide, height);
                var start = -1;
                for (var column = 0; column <= across; column++)
                {
                    var holds = column < across && Holds(pixels, column * PieceSide, top, Math.Min((column + 1) * PieceSide, width), bottom);
                    if (holds && start < 0)
                        start = column;
                    if (holds || start < 0)
                        continue;
                    var part = new SKRect(start * PieceSide, top, Math.Min(column * PieceSide, width), bottom);
                    parts.Add(part);
                    filled += (long)(part.Width * part.Height);
                    start = -1;
                }
            }
            if (filled > SparseShare * width * height)
                return null;
            return new([.. parts], [.. parts.Select(part => SKRotationScaleMatrix.CreateTranslation(part.Left, part.Top))]);
        }

        // Whether any pixel within a pixel of the piece shows: smooth sampling reads the neighbours of each.
        private static bool Holds(SKPixmap pixels, int left, int top, int right, int bottom)
        {
            var bytes = pixels.GetPixelSpan();
            (left, right) = (Math.Max(left - 1, 0), Math.Min(right + 1, pixels.Width));
            for (var row = Math.Max(top - 1, 0); row < Math.Min(bottom + 1, pixels.Height); row++)
            {
                // Premultiplied: a pixel that lets everything through is all zeros.
                var line = MemoryMarshal.Cast<byte, uint>(bytes.Slice(row * pixels.RowBytes + left * 4, (right - left) * 4));
                if (line.ContainsAnyExcept(0u))
                    return true;
            }
            return false;
        }
    }

    private static void DrawPieces(SKCanvas canvas, SKImage image, Pieces pieces, SKPaint paint) =>
        canvas.DrawAtlas(image, pieces.Parts, pieces.Places, Smooth, paint);
}
