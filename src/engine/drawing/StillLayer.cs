using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// The bottom of a camera's picture, kept as pixels while it stands still: the room and the props that nothing has
/// moved or changed for a while. A software driver then fills them once, not in every frame. What is still is seen, not
/// marked: the renderers at the bottom of the draw order whose look has not changed for some frames.
/// </summary>
internal sealed class StillLayer
{
    // A third of a second: what moves now and then is not drawn into the pixels again at every step.
    private const int SettleFrames = 20;

    // Pixels that stand for a single picture cost as much to draw as the picture.
    private const int Fewest = 2;

    // Pixel for pixel, so the kept bottom looks as it would drawn afresh.
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly List<Look> kept = [];
    private Dictionary<Renderer, (Look Look, int Since)> seen = [], seenBefore = [];
    private View keptView;
    private SKSurface? surface;
    private SKImage? pixels;

    /// <summary>How many renderers the pixels stood for in the last pass; none when they were not used.</summary>
    public int Covered { get; private set; }

    /// <summary>
    /// Draws the still bottom of a camera's sorted renderers, with the camera's background, and answers how many of
    /// them it drew. With none, the caller clears and draws as usual.
    /// </summary>
    public int Draw(SKCanvas canvas, Camera camera, List<Renderer> visible, DrawContext context)
    {
        Covered = 0;
        var still = Settle(visible);
        if (still < Fewest || camera.Background is not { A: >= 1 } background)
            return Forget();

        var bounds = canvas.DeviceClipBounds;
        var view = new View(camera.WorldToScreenMatrix, canvas.TotalMatrix, bounds, background);
        if (pixels is null || view != keptView || still != kept.Count || !StillShows(visible))
            Keep(canvas, camera, visible, still, view, context);

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(pixels, bounds.Left, bounds.Top, Exact);
        canvas.Restore();
        return Covered = kept.Count;
    }

    // The bottom renderers that can say all their picture depends on, and have looked the same for long enough.
    private int Settle(List<Renderer> visible)
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        var still = 0;
        var open = true;
        for (var i = 0; i < visible.Count; i++)
        {
            if (Look.Of(visible[i]) is not { } look)
                break;
            var since = seenBefore.TryGetValue(visible[i], out var before) && before.Look == look ? before.Since : GameTime.Frame;
            seen[visible[i]] = (look, since);
            open &= GameTime.Frame - since >= SettleFrames;
            if (open)
                still++;
        }
        return still;
    }

    private bool StillShows(List<Renderer> visible)
    {
        for (var i = 0; i < kept.Count; i++)
        {
            if (seen[visible[i]].Look != kept[i])
                return false;
        }
        return true;
    }

    private void Keep(SKCanvas canvas, Camera camera, List<Renderer> visible, int still, View view, DrawContext context)
    {
        var bounds = view.Bounds;
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != bounds.Size)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        var into = surface.Canvas;
        into.ResetMatrix();
        into.Clear(view.Background.ToSkia());
        into.SetMatrix(canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top)));
        context.Begin(into, camera.WorldToScreenMatrix);
        kept.Clear();
        for (var i = 0; i < still; i++)
        {
            context.Draw(visible[i]);
            kept.Add(seen[visible[i]].Look);
        }

        pixels?.Dispose();
        pixels = surface.Snapshot();
        keptView = view;
    }

    private int Forget()
    {
        pixels?.Dispose();
        surface?.Dispose();
        (pixels, surface) = (null, null);
        kept.Clear();
        return 0;
    }

    private readonly record struct View(Matrix4x4 World, SKMatrix Device, SKRectI Bounds, Color Background);

    private readonly record struct Look(StillLook Picture, Matrix4x4 Pose)
    {
        // A material or a mask may change what is drawn with nothing here changing.
        public static Look? Of(Renderer renderer) =>
            renderer is { Masking: Masking.None, MaterialOrNull: null } && renderer.TryLook(out var look)
                ? new Look(look, renderer.Node.Matrix)
                : null;
    }
}
