using System.Runtime.CompilerServices;
using Clipper2Lib;

namespace Quorrel.Engine;

/// <summary>The silhouettes of sprites, each traced once from its alpha.</summary>
public static class SpriteOutline
{
    private const int LongSide = 160;
    private const double TolerancePixels = 1.1;
    private const double SpeckPixels = 12;

    // Of the sprite's strongest alpha, so that soft shadows stay outside and a pale ghost still has a shape.
    private const float SolidShare = 0.4f;

    private static readonly ConditionalWeakTable<Sprite, Lazy<Vec2[][]>> Traced = [];
    private static readonly object Gate = new();
    private static int pending;

    /// <summary>
    /// One counter-clockwise path for each separate part, largest first, in world units around the pivot.
    /// Holes are filled, since a finger aims at the middle of a ring. A blank sprite gives its rectangle.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<Vec2>> Outline(this Sprite sprite) => TracingOf(sprite).Value;

    /// <summary>
    /// Starts tracing vector art on a worker thread, so that the first touch finds the outline ready. A sprite made from
    /// pixels is left to be traced when asked, since its pixels may change meanwhile.
    /// </summary>
    public static void TraceSoon(this Sprite sprite)
    {
        var tracing = TracingOf(sprite);
        if (sprite.Texture is not null || tracing.IsValueCreated)
            return;
        lock (Gate)
            pending++;
        ThreadPool.UnsafeQueueUserWorkItem(static tracing =>
        {
            // A failure is met again, and reported, by whoever asks for the outline.
            try
            {
                _ = tracing.Value;
            }
            catch (Exception)
            {
            }
            finally
            {
                lock (Gate)
                {
                    if (--pending == 0)
                        Monitor.PulseAll(Gate);
                }
            }
        }, tracing, preferLocal: false);
    }

    /// <summary>
    /// Waits for the outlines that <see cref="TraceSoon"/> started, so that a scene can finish them behind its loading
    /// rather than make its first touch wait for one.
    /// </summary>
    public static void FinishTracing()
    {
        lock (Gate)
        {
            while (pending > 0)
                Monitor.Wait(Gate);
        }
    }

    private static Lazy<Vec2[][]> TracingOf(Sprite sprite) =>
        Traced.GetValue(sprite, static sprite => new(() => Trace(sprite), LazyThreadSafetyMode.ExecutionAndPublication));

    private static Vec2[][] Trace(Sprite sprite)
    {
        var pixels = sprite.Size * (LongSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var (width, height) = (Math.Max(8, Maths.CeilingToInt(pixels.X)), Math.Max(8, Maths.CeilingToInt(pixels.Y)));
        var parts = Clipper.Union(SolidRuns(sprite, width, height), FillRule.NonZero);
        parts = Clipper.Union(new Paths64(parts.Where(part => Clipper.Area(part) >= SpeckPixels)), FillRule.NonZero);
        if (parts.Count == 0)
            parts.Add(Box(0, 0, width, height));

        return [.. parts.OrderByDescending(Clipper.Area).Select(part => Smoothed(part).Select(Local).ToArray())];

        Vec2 Local(Point64 point) => sprite.Rect.At(new Vec2(point.X, point.Y) / (width, height));
    }

    private static Path64 Smoothed(Path64 stairs)
    {
        // The line is closed at an extreme corner, because its ends are always kept.
        var first = stairs.IndexOf(stairs.MinBy(point => point.X + point.Y));
        var line = Clipper.RamerDouglasPeucker(new Path64([.. stairs[first..], .. stairs[..first]]), TolerancePixels);
        return line.Count >= 3 ? line : stairs;
    }

    /// <summary>A box for each row's runs of solid pixels, y up.</summary>
    private static Paths64 SolidRuns(Sprite sprite, int width, int height)
    {
        using var image = sprite.Rasterize(width, height);
        using var pixels = image.PeekPixels();
        var rgba = pixels.GetPixelSpan();
        var strongest = 0;
        for (var i = 3; i < rgba.Length; i += 4)
            strongest = Math.Max(strongest, rgba[i]);

        Paths64 runs = [];
        for (var y = 0; y < height; y++)
        {
            var row = rgba[((height - 1 - y) * pixels.RowBytes)..];
            for (var x = 0; x < width; x++)
            {
                var start = x;
                while (x < width && row[x * 4 + 3] > strongest * SolidShare)
                    x++;
                if (x > start)
                    runs.Add(Box(start, y, x, y + 1));
            }
        }
        return runs;
    }

    private static Path64 Box(int left, int bottom, int right, int top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];
}
