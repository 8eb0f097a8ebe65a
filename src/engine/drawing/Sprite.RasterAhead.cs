using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    private readonly Lock rasterGate = new();
    private readonly HashSet<int> rastersComing = [];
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
    /// <param name="atLeast">The fewest pixels worth readying, and then only readied, not drawn from as it grows.</param>
    internal void RasterSoon(float pixelsPerUnit, float atLeast = 0)
    {
        if (Pixels is not null)
            return;
        var step = StepFor(pixelsPerUnit);
        var size = Size * MathF.Pow(2, step / 2f);
        if (size.X * size.Y < atLeast)
            return;
        shownInRound = round;
        int generation;
        lock (rasterGate)
        {
            // One picture may be readied at several sizes: a smaller one is drawn from the finest.
            if (atLeast <= 0 && (ahead is not { } earlier || earlier.Round != round || earlier.Step < step))
                ahead = (step, round);
            if (rasters.TryGetValue(step, out var made) && !made.IsLost || !rastersComing.Add(step))
                return;
            generation = rasterGeneration;
        }
        MakeOnWorker(step, generation);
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
