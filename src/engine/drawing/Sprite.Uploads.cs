using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    // Pixels read on the CPU within this long stay beside the texture: a picture read there every frame, as the whole
    // screen is by a look at one pixel of it, would else be rasterised again every frame.
    private const long ReadOnCpuSeconds = 5;

    private static volatile Uploads? uploads;

    // Each waits for the GPU to finish what it was given, about a millisecond on a software driver.
    private const int ReadBacksEachTime = 8;
    private static int readBacksLeft = int.MaxValue;

    /// <summary>Frees stale rasters as <see cref="ForgetRastersDrawnBefore"/> does, reading back a few textures at most.</summary>
    internal static void ForgetRastersDrawnBefore(IEnumerable<Sprite> sprites, long before)
    {
        readBacksLeft = ReadBacksEachTime;
        try
        {
            foreach (var sprite in sprites)
                sprite.ForgetRastersDrawnBefore(before);
        }
        finally
        {
            readBacksLeft = int.MaxValue;
        }
    }

    /// <summary>Set for a shared sheet's sprites, which are let go of only through their sheet: their rasters may be uploaded.</summary>
    internal bool UploadsRasters { get; init; }

    /// <summary>
    /// Where rasters go once drawn on a GPU canvas: null to keep them as pixels. A new one leaves the textures of the
    /// last behind.
    /// </summary>
    internal static Uploads? UploadsTo
    {
        get => uploads;
        set => uploads = value;
    }

    /// <summary>
    /// Keeps each raster drawn on a canvas of the GPU context only as its texture, from then on: a software driver's
    /// textures are memory of the process too, and each raster was held twice. Where pixels are read on the CPU, the
    /// raster is made again from the picture, and so it is for a new context, which has none of the last one's textures.
    /// Reading them back before the last goes would cost the frame that opens a scene up to a tenth of a second, for
    /// pictures that the new scene mostly does not show.
    /// </summary>
    public static void UploadTo(GRContext? gpu) => uploads = gpu is null ? null : new GpuUploads(gpu);

    // Rasters made on workers for pictures asked for as a scene opened, waiting to be uploaded.
    private static readonly ConcurrentQueue<(Sprite Sprite, int Step)> cameAhead = new();

    // Call under the gate.
    private void CameAhead(int step)
    {
        if (UploadsRasters && uploads is not null)
            cameAhead.Enqueue((this, step));
    }

    /// <summary>
    /// Uploads, for a frame drawn on the GPU, the rasters that workers have made since for pictures asked for as the scene
    /// opened, a light to be switched on, a beam to be shone. A software driver's new texture costs the frame that first
    /// draws it several milliseconds for each MB, which would else fall on the frame of a tap. Past the first, only so many
    /// pixels a frame.
    /// </summary>
    internal static void UploadCameAhead(SKCanvas canvas)
    {
        if (uploads is not { } gpu || cameAhead.IsEmpty || !gpu.Draws(canvas))
            return;
        var budget = UploadedAheadEachFrame;
        while (budget > 0 && cameAhead.TryDequeue(out var come))
        {
            var (sprite, step) = come;
            lock (sprite.rasterGate)
            {
                if (!sprite.rasters.TryGetValue(step, out var raster) || raster.Pixels is null
                    || raster.Upload is not null && ReferenceEquals(raster.UploadedBy, gpu))
                    continue;
                budget -= raster.Info.Width * (float)raster.Info.Height;
                sprite.Uploaded(step, raster, gpu);
            }
        }
    }

    /// <summary>Pixels of rasters made ahead that one frame uploads, past the first.</summary>
    internal const float UploadedAheadEachFrame = 4 * LargeRaster;

    private Uploads? UploadsFor(SKCanvas? canvas) =>
        UploadsRasters && canvas is not null && uploads is { } gpu && gpu.Draws(canvas) ? gpu : null;

    // Call under the gate.
    private SKImage PixelsOf(int step, Raster raster)
    {
        raster.ReadOnCpuAt = Stopwatch.GetTimestamp();
        if (raster.Pixels is { } pixels)
            return pixels;
        remadeForOnce?.Add((this, step));
        return raster.SetPixels(MakePixels(step));
    }

    // Call under the gate.
    private SKImage Uploaded(int step, Raster raster, Uploads gpu)
    {
        if (raster.Upload is { } upload && ReferenceEquals(raster.UploadedBy, gpu))
            return upload;
        raster.DropUpload();
        var pixels = raster.Pixels ?? raster.SetPixels(MakePixels(step));
        if (gpu.Upload(pixels) is not { } made)
            return pixels;
        (raster.Upload, raster.UploadedBy) = (made, gpu);
        // Told now, while there are pixels to tell it by.
        middleIsOpaque ??= Texture is null ? IsMiddleOpaque(pixels) : null;
        if (raster.ReadOnCpuAt < Stopwatch.GetTimestamp() - ReadOnCpuSeconds * Stopwatch.Frequency)
            raster.DropPixels();
        return made;
    }

    private void DropPixelsIfUploaded(int step)
    {
        lock (rasterGate)
        {
            if (rasters.TryGetValue(step, out var raster))
                raster.DropPixelsIfUploaded();
        }
    }

    /// <summary>A raster's pixels, its texture, or both: one of them is always there or can be made again.</summary>
    private sealed class Raster
    {
        public Raster(SKImage pixels, Pieces? pieces)
        {
            (Info, Pieces) = (pixels.Info, pieces);
            SetPixels(pixels);
        }

        public SKImageInfo Info { get; }
        public Pieces? Pieces { get; }
        public SKImage? Pixels { get; private set; }
        public SKImage? Upload { get; set; }
        public Uploads? UploadedBy { get; set; }
        public long ReadOnCpuAt { get; set; } = long.MinValue;

        /// <summary>Whether its pixels are there, or its texture is of a context since gone: nothing is read back.</summary>
        public bool NeedsNoReadBack => Upload is null || Pixels is not null || !ReferenceEquals(UploadedBy, uploads);

        /// <summary>Whether it has neither pixels nor a texture that can be drawn now.</summary>
        public bool IsLost => Pixels is null && !(Upload is not null && ReferenceEquals(UploadedBy, uploads));

        /// <summary>Hands the pixels over to another raster.</summary>
        public SKImage GivePixels()
        {
            var pixels = Pixels!;
            Counted(pixels, -1);
            Pixels = null;
            return pixels;
        }

        public SKImage SetPixels(SKImage pixels)
        {
            DropPixels();
            Counted(pixels, 1);
            return Pixels = pixels;
        }

        public void DropPixels()
        {
            if (Pixels is null)
                return;
            Counted(Pixels, -1);
            Pixels.Dispose();
            Pixels = null;
        }

        public void DropPixelsIfUploaded()
        {
            if (Upload is not null && ReferenceEquals(UploadedBy, uploads))
                DropPixels();
        }

        /// <summary>
        /// Reads the pixels back from the texture, if it has no others, and lets go of the texture: one of a context since
        /// gone goes with nothing read, and the raster is then made again when next drawn.
        /// </summary>
        public void ReadBack()
        {
            if (Upload is null)
                return;
            if (Pixels is null && ReferenceEquals(UploadedBy, uploads) && UploadedBy!.ReadBack(Upload, Info) is { } pixels)
                SetPixels(pixels);
            DropUpload();
        }

        public void DropUpload()
        {
            Upload?.Dispose();
            (Upload, UploadedBy) = (null, null);
        }

        public void Dispose()
        {
            DropPixels();
            DropUpload();
        }
    }

    private sealed class GpuUploads(GRContext gpu) : Uploads
    {
        [ThreadStatic] private static (SKCanvas? Canvas, GRContext? Gpu, bool Draws) seen;

        public override bool Draws(SKCanvas canvas)
        {
            if (!ReferenceEquals(seen.Canvas, canvas) || !ReferenceEquals(seen.Gpu, gpu))
                seen = (canvas, gpu, canvas.Context is { } context && context.Handle == gpu.Handle);
            return seen.Draws;
        }

        public override SKImage? Upload(SKImage pixels) => pixels.ToTextureImage(gpu, false, true);

        public override SKSurface? Surface(SKImageInfo info) => SKSurface.Create(gpu, false, info);

        public override SKImage? ReadBack(SKImage upload, SKImageInfo info)
        {
            using var surface = SKSurface.Create(gpu, false, info.WithAlphaType(SKAlphaType.Premul));
            if (surface is null)
                return null;
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawImage(upload, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            using var data = SKData.Create(info.BytesSize64);
            return surface.ReadPixels(info, data.Data, info.RowBytes, 0, 0) ? SKImage.FromPixels(info, data, info.RowBytes) : null;
        }
    }
}

/// <summary>Turns rasters into the textures of a GPU whose canvases draw them.</summary>
internal abstract class Uploads
{
    /// <summary>Whether a canvas draws on this GPU.</summary>
    public abstract bool Draws(SKCanvas canvas);

    /// <summary>The texture of some pixels, or null if it cannot be made.</summary>
    public abstract SKImage? Upload(SKImage pixels);

    /// <summary>A surface drawn on this GPU, or null if none can be made.</summary>
    public abstract SKSurface? Surface(SKImageInfo info);

    /// <summary>The pixels of a texture of this GPU, or null if they cannot be read.</summary>
    public abstract SKImage? ReadBack(SKImage upload, SKImageInfo info);
}
