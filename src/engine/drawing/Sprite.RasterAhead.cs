using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    private readonly Lock rasterGate = new();
    private readonly HashSet<int> rastersComing = [];
    // Steps readied only, that no frame has drawn yet: the sprite shown at another size would else keep them for good.
    private readonly HashSet<int> readiedUndrawn = [];
    private int rasterGeneration;
    private int rastersMade;
    private (int Step, int Round)? ahead;
    [ThreadStatic] private static bool growsFromAhead;

    /// <summary>How many rasters of the picture have been made, on any thread.</summary>
    internal int RastersMade => Volatile.Read(ref rastersMade);

    /// <summary>Whether a raster is being made ahead.</summary>
    internal bool IsRasterComing
    {
        get
        {
            lock (rasterGate)
                return rastersComing.Count > 0;
        }
    }

    /// <summary>
    /// Whether what is being drawn had its pictures rasterised ahead, and so takes a finer raster made ahead over a new one.
    /// Others showing the same picture keep to rasters of their own size.
    /// </summary>
    internal static bool GrowsFromAhead { get => growsFromAhead; set => growsFromAhead = value; }

    /// <summary>The finest raster made ahead in this round, which a sprite growing towards its size is drawn from.</summary>
    private Raster? AheadFiner(int step) =>
        GrowsFromAhead && ahead is { } made && made.Round == round && made.Step > step && rasters.TryGetValue(made.Step, out var raster)
            ? raster
            : null;

    /// <summary>
    /// Makes the raster for showing at a resolution on a worker thread, unless it is made or on its way, so that the first
    /// frame that shows the sprite there rasterises nothing.
    /// </summary>
    internal void RasterSoon(float pixelsPerUnit)
    {
        if (Pixels is not null)
            return;
        var step = WithinFrame(StepFor(pixelsPerUnit));
        shownInRound = round;
        lock (rasterGate)
        {
            // One picture may be readied at several sizes: a smaller one is drawn from the finest.
            if (ahead is not { } earlier || earlier.Round != round || earlier.Step < step)
                ahead = (step, round);
        }
        QueueRaster(step);
    }

    /// <summary>
    /// Makes on a worker the raster for showing at a resolution if it has at least so many pixels and no more bytes than
    /// are left to spend, and answers the bytes it spends. It is only readied: it is not drawn from as the sprite grows,
    /// and does not count the sprite as shown, so a raster never shown goes with the round.
    /// </summary>
    internal long ReadySoon(float pixelsPerUnit, float atLeast, long bytesLeft)
    {
        // The shapes belong to no sheet, whose round would let their rasters go; a white veil is filled, not rasterised.
        if (Pixels is not null || ReferenceEquals(this, White) || ReferenceEquals(this, Disc))
            return 0;
        var step = WithinFrame(StepFor(pixelsPerUnit));
        var size = Size * MathF.Pow(2, step / 2f);
        var bytes = 4L * Maths.CeilingToInt(size.X) * Maths.CeilingToInt(size.Y);
        return size.X * size.Y >= atLeast && bytes <= bytesLeft && QueueRaster(step, onlyReadied: true) ? bytes : 0;
    }

    // Whether the raster was neither made nor on its way, and is now.
    private bool QueueRaster(int step, bool onlyReadied = false)
    {
        int generation;
        lock (rasterGate)
        {
            if (rasters.TryGetValue(step, out var made) && !made.IsLost || !rastersComing.Add(step))
                return false;
            if (onlyReadied)
                readiedUndrawn.Add(step);
            generation = rasterGeneration;
        }
        MakeOnWorker(step, generation);
        return true;
    }

    // Call under the gate: lets its texture go, and hands the making of its pixels to a worker, which the raster takes.
    private void RemakeSoon(int step, Raster raster)
    {
        raster.DropUpload();
        if (rastersComing.Add(step))
            MakeOnWorker(step, rasterGeneration);
    }

    private void MakeOnWorker(int step, int generation)
    {
        ThreadPool.UnsafeQueueUserWorkItem(static job =>
        {
            var (sprite, step, generation) = job;
            try
            {
                sprite.Keep(step, sprite.MakeRaster(step), generation);
            }
            catch (Exception error)
            {
                // The frame that shows the sprite makes the raster itself, and reports whatever is wrong then.
                Log.Warning($"{sprite.Name} could not be rasterised ahead: {error.Message}");
            }
            finally
            {
                lock (sprite.rasterGate)
                    sprite.rastersComing.Remove(step);
            }
        }, (this, step, generation), preferLocal: false);
    }
}
