using System.Diagnostics;
using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    private readonly Lock rasterGate = new();
    private readonly HashSet<int> rastersComing = [];
    // Steps readied only, that no frame has drawn yet: the sprite shown at another size would else keep them for good.
    private readonly HashSet<int> readiedUndrawn = [];
    // Steps queued for a scene's first frame: the frame that draws one waits for its worker rather than standing in.
    private readonly HashSet<int> awaited = [];
    private int rasterGeneration;
    private int rastersMade;
    private (int Step, int Round)? ahead;
    [ThreadStatic] private static bool growsFromAhead;
    [ThreadStatic] private static bool onlyQueues;
    [ThreadStatic] private static bool uploadsAhead;

    // Steps made ahead that are uploaded as they come.
    private readonly HashSet<int> toUploadAhead = [];

    /// <summary>
    /// Set while pictures asked for as a scene opens are readied: their rasters are uploaded in the frame after they come,
    /// while the scene opens, rather than in the frame that first shows them, as a lamp switched on.
    /// </summary>
    internal static bool UploadsAhead { get => uploadsAhead; set => uploadsAhead = value; }

    // Drawn in place of a raster while a frame is only walked to queue its rasters.
    private static readonly SKImage Nothing = SKImage.Create(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>
    /// Set on the thread that walks a scene's first frame before drawing it: each picture it shows and has no raster for
    /// has one queued on a worker, for the size it is shown at, and nothing is drawn. The frame drawn then waits for
    /// those that are still on their way, rather than drawing a stand-in that is made sharp a few frames into play, when
    /// uploading the rasters and keeping the room again stops a frame.
    /// </summary>
    internal static bool OnlyQueues
    {
        get => onlyQueues;
        set
        {
            onlyQueues = value;
            if (value)
                awaitedUntil = Stopwatch.GetTimestamp() + (long)(LongestAwaited.TotalSeconds * Stopwatch.Frequency);
        }
    }

    /// <summary>How long a scene's first frame waits at most for the rasters queued for it, before it stands in after all.</summary>
    internal static readonly TimeSpan LongestAwaited = TimeSpan.FromSeconds(1);

    // Until when, in Stopwatch ticks, a frame waits for the rasters queued for it.
    private static long awaitedUntil;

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

    // Call under the gate, while only queueing: queues the raster for a step, and has the frame that draws it wait for it.
    private (SKImage Image, Pieces? Pieces) QueueAwaited(int step)
    {
        if (rasters.TryGetValue(step, out var made) && !made.IsLost || AheadFiner(step) is not null)
            return (Nothing, null);
        awaited.Add(step);
        if (rastersComing.Add(step))
            MakeOnWorker(step, rasterGeneration);
        return (Nothing, null);
    }

    // The raster of a step queued for this frame, once its worker has made it; null when none was queued, or it is late.
    private (SKImage Image, Pieces? Pieces)? Awaited(int step, Uploads? onGpu)
    {
        lock (rasterGate)
        {
            if (!awaited.Remove(step))
                return null;
        }
        var spin = new SpinWait();
        while (IsComing(step) && Stopwatch.GetTimestamp() < awaitedUntil)
            spin.SpinOnce();
        lock (rasterGate)
            return rasters.TryGetValue(step, out var raster) && !raster.IsLost ? Drawn(step, raster, onGpu) : null;
    }

    private bool IsComing(int step)
    {
        lock (rasterGate)
            return rastersComing.Contains(step);
    }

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
    /// Makes on a worker the raster for showing at a resolution if it has no more bytes than are left to spend on rasters
    /// of its kind, large (of at least <see cref="LargeRaster"/> pixels) or small, and answers the bytes it spends and its
    /// kind. It is only readied: it is not drawn from as the sprite grows, and does not count the sprite as shown, so a
    /// raster never shown goes with the round.
    /// </summary>
    internal (long Bytes, bool IsLarge) ReadySoon(float pixelsPerUnit, long largeBytesLeft, long smallBytesLeft)
    {
        // The shapes belong to no sheet, whose round would let their rasters go; a white veil is filled, not rasterised.
        if (Pixels is not null || ReferenceEquals(this, White) || ReferenceEquals(this, Disc))
            return (0, false);
        var step = WithinFrame(StepFor(pixelsPerUnit));
        var size = Size * MathF.Pow(2, step / 2f);
        var bytes = 4L * Maths.CeilingToInt(size.X) * Maths.CeilingToInt(size.Y);
        var isLarge = size.X * size.Y >= LargeRaster;
        return bytes <= (isLarge ? largeBytesLeft : smallBytesLeft) && QueueRaster(step, onlyReadied: true) ? (bytes, isLarge) : (0, isLarge);
    }

    // Whether the raster was neither made nor on its way, and is now.
    private bool QueueRaster(int step, bool onlyReadied = false)
    {
        int generation;
        lock (rasterGate)
        {
            if (uploadsAhead)
                UploadAhead(step);
            if (rasters.TryGetValue(step, out var made) && !made.IsLost || !rastersComing.Add(step))
                return false;
            if (onlyReadied)
                readiedUndrawn.Add(step);
            generation = rasterGeneration;
        }
        MakeOnWorker(step, generation);
        return true;
    }

    // Call under the gate: one made already is uploaded in the next frame, one to come once it has come.
    private void UploadAhead(int step)
    {
        if (rasters.TryGetValue(step, out var made) && !made.IsLost)
            CameAhead(step);
        else
            toUploadAhead.Add(step);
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
