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

    private float PixelsAt(int step)
    {
        var size = Size * MathF.Pow(2, step / 2f);
        return MathF.Ceiling(size.X) * MathF.Ceiling(size.Y);
    }

    // Call under the gate, once a raster for a step is kept.
    private void Came(int step)
    {
        if (stoodInFor.Remove(step))
            Interlocked.Increment(ref rastersCome);
    }
}
