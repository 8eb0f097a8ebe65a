using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>
/// Takes a level's thumbnail during a run of its solution: the play area at its first press, or where the solution marks
/// one. The bakery saves it; the sweep holds it against the one baked, which goes stale when the art changes but the
/// input does not.
/// </summary>
public sealed class ThumbnailShot : IDisposable
{
    public const int Width = 324;

    // On average over small copies, of 255: webp's loss stays below it, a piece caught a frame apart may not.
    private const float LargestPixelDifference = 12;

    // In hundredths of the pixels whose coarse colour the other lacks: a turned or moved piece stays below it, while a
    // colour on the edge of two coarse ones may not.
    private const float LargestColourDifference = 15;

    private const int ComparedWidth = 54;

    private readonly Hand hand;
    private readonly Action pressed, marked;

    public ThumbnailShot(Hand hand)
    {
        this.hand = hand;
        pressed = () => Picture ??= Pictures.TakePlayArea(Width);
        marked = () =>
        {
            Picture?.Dispose();
            Picture = Pictures.TakePlayArea(Width);
        };
        hand.Pressing += pressed;
        hand.ThumbnailMarked += marked;
    }

    /// <summary>
    /// Keeps the picture taken so far. A retry in the same process goes on from where the random source stood, so it may
    /// play out otherwise than the single run that the bakery takes its picture from.
    /// </summary>
    public void Stop()
    {
        hand.Pressing -= pressed;
        hand.ThumbnailMarked -= marked;
    }

    public SKImage? Picture { get; private set; }

    /// <summary>
    /// Whether a picture taken now shows something else than one baked before: only if both its pixels and its colours
    /// have moved on, since each measure alone is fooled by a lesser change.
    /// </summary>
    public static bool IsStale(SKImage taken, SKImage baked, out string how)
    {
        var (pixels, colours) = (PixelDifference(taken, baked), ColourDifference(taken, baked));
        how = $"{pixels:0.0} of 255 apart by pixel, {colours:0}% by colour";
        return pixels > LargestPixelDifference && colours > LargestColourDifference;
    }

    private static float PixelDifference(SKImage taken, SKImage baked)
    {
        using var a = Shrunk(taken);
        using var b = Shrunk(baked);
        if (a.Height != b.Height)
            return 255;
        var sum = 0L;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
            }
        }
        return sum / (3f * a.Width * a.Height);
    }

    private static float ColourDifference(SKImage taken, SKImage baked) =>
        50 * Colours(taken).Zip(Colours(baked), (x, y) => Math.Abs(x - y)).Sum();

    private static SKBitmap Shrunk(SKImage image)
    {
        var info = new SKImageInfo(ComparedWidth, Maths.RoundToInt(image.Height * ComparedWidth / (float)image.Width), SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawImage(image, info.Rect, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return bitmap;
    }

    public void Dispose() => Picture?.Dispose();

    private static float[] Colours(SKImage image)
    {
        const int Levels = 4;
        using var bitmap = SKBitmap.FromImage(image);
        var counts = new float[Levels * Levels * Levels];
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                var pixel = bitmap.GetPixel(x, y);
                counts[(pixel.Red * Levels / 256 * Levels + pixel.Green * Levels / 256) * Levels + pixel.Blue * Levels / 256]++;
            }
        }
        var total = (float)bitmap.Width * bitmap.Height;
        return [.. counts.Select(count => count / total)];
    }
}
