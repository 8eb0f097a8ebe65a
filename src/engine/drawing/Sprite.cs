using System.Collections.ObjectModel;
using System.Diagnostics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// A picture with a size in world units and a pivot. Vector art is rasterised once for the size it is shown at.
/// </summary>
public sealed partial class Sprite : IShared
{
    /// <summary>Sheet units to one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    private const float LargestRaster = 2560;

    /// <summary>
    /// Pixels of a raster whose making costs a frame on a software driver several milliseconds, and one three times as
    /// large a stutter; so does reading back its texture.
    /// </summary>
    internal const float LargeRaster = 512 * 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Paint = new();
    private static readonly SKPaint Flat = new() { IsAntialias = true };
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [], Fills = [];

    private readonly Func<SKPicture>? draw;
    private readonly Lock pictureGate = new();
    private SKPicture? picture;
    private readonly Dictionary<int, Raster> rasters = [];
    private readonly Dictionary<int, long> lastDrawn = [];
    private readonly SKImage? fixedPixels;

    private static int round;
    private static long rasterCount, rasterBytes;
    [ThreadStatic] private static List<(Sprite Sprite, int Step)>? madeForOnce;
    [ThreadStatic] private static List<(Sprite Sprite, int Step)>? remadeForOnce;
    [ThreadStatic] private static bool fromKept;
    private int shownInRound;

    /// <summary>Vector art, drawn in sheet units from its top left corner.</summary>
    public Sprite(string name, Vec2 size, Func<SKPicture> draw) => (Name, Size, this.draw) = (name, size, draw);

    public Sprite(string name, SKImage image, float pixelsPerUnit = UnitsPerWorldUnit) =>
        (Name, Size, fixedPixels) = (name, new Vec2(image.Width, image.Height) / pixelsPerUnit, image);

    public Sprite(string name, Vec2 size, Texture texture) => (Name, Size, Texture) = (name, size, texture);

    /// <summary>A plain white square, one unit a side.</summary>
    public static Sprite White { get; } = Shape("white", static (canvas, paint) => canvas.DrawRect(-1, -1, 102, 102, paint));

    /// <summary>A plain white disc, one unit across.</summary>
    public static Sprite Disc { get; } = Shape("disc", static (canvas, paint) => canvas.DrawCircle(50, 50, 49, paint));

    /// <summary>The pixels that the sprite was made from, if it was.</summary>
    public Texture? Texture { get; }
    public string Name { get; }
    public Vec2 Size { get; }

    /// <summary>Fractions of the size, from the bottom left.</summary>
    public Vec2 Pivot { get; init; } = (0.5f, 0.5f);

    /// <summary>The margins that slicing does not stretch, in world units.</summary>
    public (float Left, float Bottom, float Right, float Top) Border { get; init; }

    /// <summary>Named places in the picture, in world units from its pivot, y up.</summary>
    public IReadOnlyDictionary<string, Vec2> Anchors { get; init; } = ReadOnlyDictionary<string, Vec2>.Empty;

    /// <summary>The picture's extent around its pivot.</summary>
    public Rect Rect => Rect.FromCorners(-Pivot * Size, (Vec2.One - Pivot) * Size);

    private SKImage? Pixels => fixedPixels ?? Texture?.Image;

    /// <summary>How many rasters of vector art all sprites hold, and their bytes.</summary>
    public static (long Count, long Bytes) RastersKept => (Interlocked.Read(ref rasterCount), Interlocked.Read(ref rasterBytes));

    /// <summary>The pixels for showing at a resolution, at least as fine as asked. The sprite owns the image.</summary>
    public SKImage ImageFor(float pixelsPerUnit) => RasterFor(pixelsPerUnit, null).Image;

    /// <summary>
    /// The pixels for drawing on a canvas at a resolution: on the canvas that frames are drawn on with a GPU, the raster's
    /// texture. The sprite owns the image.
    /// </summary>
    public SKImage ImageFor(float pixelsPerUnit, SKCanvas canvas) => RasterFor(pixelsPerUnit, canvas).Image;

    private (SKImage Image, Pieces? Pieces) RasterFor(float pixelsPerUnit, SKCanvas? canvas)
    {
        if (Pixels is { } pixels)
            return (pixels, null);

        shownInRound = round;
        var step = WithinFrame(StepFor(pixelsPerUnit));
        var onGpu = UploadsFor(canvas);
        lock (rasterGate)
        {
            if (onlyQueues)
                return QueueAwaited(step);
            if (rasters.TryGetValue(step, out var raster))
                return Drawn(step, raster, onGpu);
            if (AheadFiner(step) is { } finer)
                return Drawn(ahead!.Value.Step, finer, onGpu);
            if (fromKept && Nearest(step) is { } near)
                return Drawn(near, rasters[near], onGpu);
            // Frames may have drawn a picture far larger than themselves from a raster a size smaller: a large one taken
            // once is drawn from that too, rather than made at its own size in the frame that takes it.
            if (madeForOnce is not null && PixelsAt(step) >= LargeRaster && rasters.TryGetValue(step - 1, out var smaller))
                return Drawn(step - 1, smaller, onGpu);
        }
        if (Awaited(step, onGpu) is { } came)
            return came;
        if (StandInFor(step, onGpu) is { } standIn)
            return standIn;
        var made = MakeRaster(step);
        var kept = Keep(step, made)!;
        if (madeForOnce is not null && ReferenceEquals(kept, made))
            madeForOnce.Add((this, step));
        lock (rasterGate)
            return Drawn(step, kept, onGpu);
    }

    // Call under the gate.
    private (SKImage Image, Pieces? Pieces) Drawn(int step, Raster raster, Uploads? onGpu)
    {
        lastDrawn[step] = Stopwatch.GetTimestamp();
        readiedUndrawn.Remove(step);
        awaited.Remove(step);
        return (onGpu is not null ? Uploaded(step, raster, onGpu) : PixelsOf(step, raster), raster.Pieces);
    }

    /// <summary>Whether a picture taken once is being drawn, at a size of its own.</summary>
    internal static bool IsDrawingOnce => madeForOnce is not null;

    /// <summary>
    /// Draws a picture taken once, such as a capture of the screen: the rasters made for it go once it is drawn. It is seldom
    /// the size that frames show, and what a level showed at the size of its win card's picture would stay until it ends.
    /// </summary>
    /// <param name="fromRastersKept">
    /// For a picture shown no finer than the screen, as a photo of the level on a card is: a sprite already rasterised
    /// is drawn from a raster it has, so that taking the picture makes none where the screen has them.
    /// </param>
    /// <param name="over">The picture's pixels: what is shown far larger than it is drawn as <see cref="ShownOver"/> says.</param>
    internal static void DrawingOnce(Action draw, bool fromRastersKept = false, Vec2? over = null)
    {
        var (outer, outerRemade, outerFromKept, outerShown) = (madeForOnce, remadeForOnce, fromKept, shownOver);
        (madeForOnce, remadeForOnce, fromKept, shownOver) = ([], [], fromRastersKept, over);
        try
        {
            draw();
        }
        finally
        {
            foreach (var (sprite, step) in madeForOnce)
                sprite.ForgetRaster(step);
            foreach (var (sprite, step) in remadeForOnce)
                sprite.DropPixelsIfUploaded(step);
            (madeForOnce, remadeForOnce, fromKept, shownOver) = (outer, outerRemade, outerFromKept, outerShown);
        }
    }

    // The step of the coarsest raster at least as fine as the step, or else of the finest there is.
    private int? Nearest(int step)
    {
        int? best = null;
        foreach (var made in rasters.Keys)
        {
            if (best is not { } chosen || (made >= step ? chosen < step || made < chosen : chosen < step && made > chosen))
                best = made;
        }
        return best;
    }

    // Steps of half an octave: a growing sprite needs few rasters, and none is shrunk enough to shimmer.
    private int StepFor(float pixelsPerUnit)
    {
        var step = Maths.CeilingToInt(2 * MathF.Log2(Maths.Clamp(pixelsPerUnit, 8, 4096)) - 0.1f);
        return Math.Min(step, Maths.FloorToInt(2 * MathF.Log2(LargestRaster / MathF.Max(Size.X, Size.Y))));
    }

    private Raster MakeRaster(int step)
    {
        var image = MakePixels(step);
        return new(image, Pieces.Of(image));
    }

    private SKImage MakePixels(int step)
    {
        var size = Size * MathF.Pow(2, step / 2f);
        var image = MarkedIfOpaque(Rasterize(Maths.CeilingToInt(size.X), Maths.CeilingToInt(size.Y)));
        Interlocked.Increment(ref rastersMade);
        return image;
    }

    // Two threads may make the same raster: the first kept wins. One made for rasters since forgotten is dropped.
    private Raster? Keep(int step, Raster made, int? generation = null)
    {
        lock (rasterGate)
        {
            if (generation is { } asked && asked != rasterGeneration)
            {
                made.Dispose();
                return null;
            }
            if (rasters.TryGetValue(step, out var kept))
            {
                // One whose texture was lost with its context takes the pixels made again for it.
                if (kept.IsLost)
                    kept.SetPixels(made.GivePixels());
                made.Dispose();
                return kept;
            }
            Came(step);
            rasters[step] = made;
            if (toUploadAhead.Remove(step))
                CameAhead(step);
            return made;
        }
    }

    private static void Counted(SKImage raster, int sign)
    {
        Interlocked.Add(ref rasterCount, sign);
        Interlocked.Add(ref rasterBytes, sign * raster.Info.BytesSize64);
    }

    /// <summary>The pixels for showing the whole picture over so many pixels.</summary>
    internal SKImage ImageCovering(Vec2 pixels, SKCanvas? canvas = null) =>
        RasterFor(MathF.Max(pixels.X / Size.X, pixels.Y / Size.Y), canvas).Image;

    /// <summary>A new image of exactly this many pixels, which the caller owns.</summary>
    public SKImage Rasterize(int width, int height)
    {
        using var surface = RasterSurface(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
        if (Pixels is { } pixels)
        {
            surface.Canvas.DrawImage(pixels, SKRect.Create(width, height), Smooth);
        }
        else
        {
            surface.Canvas.Scale(width / Size.X / UnitsPerWorldUnit, height / Size.Y / UnitsPerWorldUnit);
            // Drawn outside the gate: a frame that wants the picture, or counts it as used, would else wait for a worker
            // that rasterises it, for as long as the system leaves that worker waiting.
            SKPicture art;
            lock (pictureGate)
            {
                art = ReadPicture();
                drawsOfPicture++;
            }
            try
            {
                surface.Canvas.DrawPicture(art);
            }
            finally
            {
                DrawnPicture();
            }
        }
        return surface.Snapshot();
    }

    /// <summary>A new surface of pixels in memory, clear, each of its pages already written.</summary>
    /// <remarks>
    /// The system hands a large block's pages out at their first touch. Drawing that blends reads a pixel before it writes
    /// it, and a page first read is lent as shared zeros; writing it then stops every core that runs one of the process's
    /// threads to forget the old page, a software driver's drawing threads in the middle of a frame among them. Written
    /// first, a page is given at once, and nothing stops.
    /// </remarks>
    internal static SKSurface RasterSurface(SKImageInfo info)
    {
        var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    /// <summary>Draws the picture into a rectangle of a y-up canvas.</summary>
    public void Draw(SKCanvas canvas, Rect into, Color tint, float pixelsPerUnit, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (tint.A <= 0)
            return;

        // A plain square is filled, not sampled: a veil over the whole screen then costs a software renderer a fill.
        if (ReferenceEquals(this, White))
        {
            (Flat.Color, Flat.BlendMode) = (tint.ToSkia(), blend);
            canvas.DrawRect(SKRect.Create(into.Left, into.Bottom, into.Width, into.Height).Standardized, Flat);
            return;
        }

        var (image, pieces) =
            RasterFor(pixelsPerUnit * MathF.Max(MathF.Abs(into.Width) / Size.X, MathF.Abs(into.Height) / Size.Y), canvas);
        canvas.Save();
        canvas.Concat(new SKMatrix(into.Width / image.Width, 0, into.Left, 0, -into.Height / image.Height, into.Top, 0, 0, 1));
        var paint = PaintFor(tint);
        paint.BlendMode = blend;
        // Pixels left out must be ones that would change nothing, as a clear pixel drawn over another does.
        if (pieces is not null && blend == SKBlendMode.SrcOver)
            DrawPieces(canvas, image, pieces, paint);
        else
            canvas.DrawImage(image, 0, 0, Smooth, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Draws a texture's pixels as a part of a whole of more pixels stretched over a rectangle of a y-up canvas, its bottom
    /// left pixel at a place among the whole's: each lands where it would had the whole been drawn.
    /// </summary>
    internal void DrawAmong(SKCanvas canvas, Rect into, (int Width, int Height) whole, (int X, int Y) at, Color tint)
    {
        if (tint.A <= 0 || Pixels is not { } image)
            return;
        canvas.Save();
        canvas.Concat(new SKMatrix(into.Width / whole.Width, 0, into.Left, 0, -into.Height / whole.Height, into.Top, 0, 0, 1));
        canvas.DrawImage(image, at.X, whole.Height - at.Y - image.Height, Smooth, PaintFor(tint));
        canvas.Restore();
    }

    /// <summary>
    /// Draws a picture leaning away, whole and in pieces, as a tilting tray's shadow is, so that a driver readies such
    /// drawing now rather than in the frame of a scene's first tilt.
    /// </summary>
    internal static void WarmUp(SKCanvas canvas)
    {
        using var surface = SKSurface.Create(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black.WithAlpha(128));
        using var image = surface.Snapshot();
        var saved = canvas.Save();
        canvas.Concat(new SKMatrix(1, 0, 0, 0.1f, 1, 0, 0.01f, 0.02f, 1));
        canvas.DrawImage(image, 0, 0, Smooth, PaintFor(Color.White));
        canvas.DrawAtlas(image, [SKRect.Create(2, 2)], [SKRotationScaleMatrix.CreateTranslation(0, 0)], Smooth, PaintFor(Color.White));
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws the picture's shape alone, filled with a colour, into a rectangle of a y-up canvas.</summary>
    internal void DrawFilled(SKCanvas canvas, Rect into, Color fill, float pixelsPerUnit)
    {
        if (fill.A <= 0)
            return;
        var (image, pieces) =
            RasterFor(pixelsPerUnit * MathF.Max(MathF.Abs(into.Width) / Size.X, MathF.Abs(into.Height) / Size.Y), canvas);
        canvas.Save();
        canvas.Concat(new SKMatrix(into.Width / image.Width, 0, into.Left, 0, -into.Height / image.Height, into.Top, 0, 0, 1));
        var color = fill.ToSkia();
        var opaque = color.WithAlpha(255);
        if (!Fills.TryGetValue(opaque, out var filter))
        {
            if (Fills.Count >= 1024)
                Fills.Clear();
            Fills[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.SrcIn);
        }
        (Paint.Color, Paint.ColorFilter, Paint.BlendMode) = (SKColors.White.WithAlpha(color.Alpha), filter, SKBlendMode.SrcOver);
        if (pieces is not null)
            DrawPieces(canvas, image, pieces, Paint);
        else
            canvas.DrawImage(image, 0, 0, Smooth, Paint);
        canvas.Restore();
    }

    /// <summary>
    /// A shader of the picture as it lies in a rectangle of a y-up space, clear beyond it, for a canvas in another space
    /// that this matrix takes to the picture's, and which draws on a canvas.
    /// </summary>
    internal SKShader ShaderFor(Rect into, float pixelsPerUnit, SKMatrix toSpace, SKCanvas canvas)
    {
        var (image, _) =
            RasterFor(pixelsPerUnit * MathF.Max(MathF.Abs(into.Width) / Size.X, MathF.Abs(into.Height) / Size.Y), canvas);
        var place = new SKMatrix(into.Width / image.Width, 0, into.Left, 0, -into.Height / image.Height, into.Top, 0, 0, 1);
        return image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth, toSpace.PreConcat(place));
    }

    /// <summary>A shared paint that multiplies an image by a colour; valid until the next call.</summary>
    public static SKPaint PaintFor(Color tint)
    {
        var color = tint.ToSkia();
        var opaque = color.WithAlpha(255);
        SKColorFilter? filter = null;
        if (opaque != SKColors.White && !Tints.TryGetValue(opaque, out filter))
        {
            if (Tints.Count >= 1024)
                Tints.Clear();
            Tints[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }
        (Paint.Color, Paint.ColorFilter, Paint.BlendMode) = (SKColors.White.WithAlpha(color.Alpha), filter, SKBlendMode.SrcOver);
        return Paint;
    }

    public override string ToString() => Name;

    /// <summary>Frees the rasters; they are made again if the sprite is shown again.</summary>
    public void ForgetRasters()
    {
        lock (rasterGate)
        {
            foreach (var raster in rasters.Values)
                raster.Dispose();
            rasters.Clear();
            lastDrawn.Clear();
            readiedUndrawn.Clear();
            awaited.Clear();
            toUploadAhead.Clear();
            stoodInFor.Clear();
            rasterGeneration++;
            middleIsOpaque = null;
        }
    }

    private void ForgetRaster(int step)
    {
        lock (rasterGate)
        {
            if (!rasters.Remove(step, out var raster))
                return;
            lastDrawn.Remove(step);
            raster.Dispose();
        }
    }

    /// <summary>
    /// Frees the rasters of sizes last drawn before a time, of <see cref="Stopwatch"/> ticks, while the sprite has a
    /// raster drawn since, or drawn later: one that zoomed in or grew into place no longer needs the sizes on its way. The
    /// last raster drawn stays, and so do those made ahead and not drawn yet, which wait for their picture to show. Of
    /// those that stay, pixels last read on the CPU before then go where there is a texture, and textures last drawn
    /// before then go back to pixels.
    /// </summary>
    internal void ForgetRastersDrawnBefore(long before)
    {
        lock (rasterGate)
        {
            var kept = ahead is { } made && made.Round == round ? made.Step : (int?)null;
            var (newest, latest) = (0, long.MinValue);
            foreach (var (step, drawn) in lastDrawn)
            {
                if (drawn > latest)
                    (newest, latest) = (step, drawn);
            }
            while (lastDrawn.Count >= 2 && Stale() is { } step && rasters.Remove(step, out var raster))
            {
                lastDrawn.Remove(step);
                raster.Dispose();
            }
            foreach (var (step, raster) in rasters)
            {
                // Pixels made again for a picture read on the CPU go once it is no longer read there.
                if (raster.ReadOnCpuAt < before)
                    raster.DropPixelsIfUploaded();
                // A texture that no frame draws goes back to pixels, as the renderer's own unused textures go: a
                // picture kept in the still pixels of a room is seldom drawn again, and then uploaded again.
                if (lastDrawn.TryGetValue(step, out var drawn) && drawn < before)
                {
                    // Reading back a large one waits on the GPU for longer than a frame: its pixels are made again on a
                    // worker instead, as they were made at first.
                    if (!raster.NeedsNoReadBack && raster.Info.Width * (float)raster.Info.Height >= LargeRaster)
                        RemakeSoon(step, raster);
                    else if (raster.NeedsNoReadBack || readBacksLeft-- > 0)
                        raster.ReadBack();
                }
            }

            int? Stale()
            {
                foreach (var (step, drawn) in lastDrawn)
                {
                    if (drawn < before && step != newest && step != kept)
                        return step;
                }
                return null;
            }
        }
    }

    /// <summary>Whether a raster was asked for since the last <see cref="ForgetUnshown"/>.</summary>
    internal bool IsShownThisRound => shownInRound == round;

    /// <summary>
    /// Frees the rasters of those not shown since the last call, counts the pictures of the others as used now, and
    /// begins a new round.
    /// </summary>
    internal static void ForgetUnshown(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (!sprite.IsShownThisRound)
            {
                sprite.ForgetRasters();
                continue;
            }
            sprite.ForgetReadiedUndrawn();
            sprite.KeepPictureAsUsed();
        }
        round++;
    }

    // Those still on their way wait for the next round.
    private void ForgetReadiedUndrawn()
    {
        lock (rasterGate)
        {
            if (readiedUndrawn.Count == 0)
                return;
            foreach (var step in readiedUndrawn.ToArray())
            {
                if (rasters.Remove(step, out var raster))
                    raster.Dispose();
                if (!rastersComing.Contains(step))
                    readiedUndrawn.Remove(step);
            }
        }
    }

    // Let go of only on the game's thread, as a shared sheet's are: a mask of one over much of the screen would else hold
    // its pixels beside the driver's copy of them.
    private static Sprite Shape(string name, Action<SKCanvas, SKPaint> draw) => new(name, Vec2.One, () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        draw(recorder.BeginRecording(SKRect.Create(UnitsPerWorldUnit, UnitsPerWorldUnit)), paint);
        return recorder.EndRecording();
    })
    { UploadsRasters = true };
}
