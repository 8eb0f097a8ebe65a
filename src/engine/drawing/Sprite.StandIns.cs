using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    /// <summary>
    /// Pixels of a raster from which a frame that shows frames as they come is drawn from a stand-in while it is made:
    /// smaller ones cost their frame little.
    /// </summary>
    internal const float StandInFrom = 256 * 256;

    [ThreadStatic] private static bool standsIn;
    // Steps drawn from a stand-in until a worker makes them; the look changes when one comes.
    private readonly HashSet<int> stoodInFor = [];
    private long rastersCome;

    /// <summary>
    /// Grows each time a raster that the sprite was drawn from a stand-in for has come, so that a frame that compares
    /// looks draws it again, now sharp.
    /// </summary>
    internal long RastersCome => Interlocked.Read(ref rastersCome);

    /// <summary>
    /// Set, on the thread that draws them, for frames in which a picture shown at a size it has no raster for, a large
    /// one, is drawn from the nearest raster it has, scaled, or else from a small one made then, while a worker makes the
    /// one for its size: a camera that zooms in on the sea would else stop the frame that crosses to the next size for
    /// tens of milliseconds. Only for frames that compare looks with the last, which then draw it again once it has come.
    /// </summary>
    internal static bool StandsIn { get => standsIn; set => standsIn = value; }

    [ThreadStatic] private static Vec2? shownOver;

    /// <summary>
    /// The pixels of the frame or the picture taken once that is being drawn, if set: a picture whose raster would be more
    /// than twice as wide and twice as high shows only a part of itself there, and is drawn from a raster a size or more
    /// smaller, no more than twice the frame's width or height. Giving a software driver the texture of a picture at
    /// fourteen times its size, as a ring that closes in on a button first shows, would stop the frame for about ten
    /// milliseconds.
    /// </summary>
    internal static Vec2? ShownOver { get => shownOver; set => shownOver = value; }

    // The step of the raster drawn for a step: a smaller one for a picture far larger than the frame it is shown in.
    private int WithinFrame(int step)
    {
        if (shownOver is not { } frame)
            return step;
        while (step > 0 && SizeAt(step) is var size && size.X > 2 * frame.X && size.Y > 2 * frame.Y)
            step--;
        return step;
    }

    private (SKImage Image, Pieces? Pieces)? StandInFor(int step, Uploads? onGpu)
    {
        if (!standsIn || madeForOnce is not null || PixelsAt(step) < StandInFrom)
            return null;
        int? near;
        lock (rasterGate)
        {
            // One that came since the sprite last looked is drawn; one that comes from now on changes its look.
            if (rasters.TryGetValue(step, out var come))
                return Drawn(step, come, onGpu);
            near = Nearest(step);
            stoodInFor.Add(step);
        }
        QueueRaster(step);
        if (near is null)
        {
            // Nothing to stand in yet: the first raster is made now at a size that costs little.
            var small = step;
            while (small > 0 && PixelsAt(small) >= StandInFrom)
                small--;
            var kept = Keep(small, MakeRaster(small))!;
            lock (rasterGate)
                return Drawn(small, kept, onGpu);
        }
        lock (rasterGate)
            return rasters.TryGetValue(near.Value, out var raster) ? Drawn(near.Value, raster, onGpu) : null;
    }

    private float PixelsAt(int step) => SizeAt(step) is var size ? size.X * size.Y : 0;

    private Vec2 SizeAt(int step)
    {
        var size = Size * MathF.Pow(2, step / 2f);
        return new(MathF.Ceiling(size.X), MathF.Ceiling(size.Y));
    }

    // Call under the gate, once a raster for a step is kept.
    private void Came(int step)
    {
        if (stoodInFor.Remove(step))
            Interlocked.Increment(ref rastersCome);
    }
}
