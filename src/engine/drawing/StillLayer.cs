using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// The still part of a camera's picture, kept as pixels: the room and the props that nothing has moved or changed for a
/// while. A software driver then fills them once, not in every frame. What is still is seen, not marked: a renderer whose
/// look has not changed for some frames, and that nothing drawn before it, and not kept, overlaps. Drawing the kept ones
/// first then changes no pixel, since what they are drawn ahead of does not touch them.
/// </summary>
internal sealed class StillLayer
{
    // A third of a second: what moves now and then is not drawn into the pixels again at every step.
    private const int SettleFrames = 20;

    // Pixels that stand for a single picture cost as much to draw as the picture.
    private const int Fewest = 2;

    // Screen pixels that a picture may spill past its bounds: smoothing, and the width of a text's strokes.
    private const float Spill = 6;

    // Pixel for pixel, so the kept part looks as it would drawn afresh.
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly List<(Renderer Renderer, Look Look)> kept = [];
    private readonly List<(Renderer Renderer, Look Look)> keepable = [];
    private readonly List<Rect> unkept = [];
    private Dictionary<Renderer, (Look Look, int Since, bool IsKept)> seen = [], seenBefore = [];
    private View keptView;
    private SKSurface? surface;
    private SKImage? pixels;

    /// <summary>How many renderers the pixels stood for in the last pass; none when they were not used.</summary>
    public int Covered { get; private set; }

    /// <summary>
    /// Draws the still part of a camera's sorted renderers, with the camera's background, and answers whether it did. The
    /// caller then draws only those that <see cref="Holds"/> does not, and otherwise clears and draws them all.
    /// </summary>
    public bool Draw(SKCanvas canvas, Camera camera, List<Renderer> visible, DrawContext context)
    {
        Covered = 0;
        if (camera.Background is not { A: >= 1 } background)
        {
            Forget();
            return false;
        }

        Settle(camera, visible);
        if (keepable.Count < Fewest)
        {
            Forget();
            return false;
        }

        var bounds = canvas.DeviceClipBounds;
        var view = new View(camera.WorldToScreenMatrix, canvas.TotalMatrix, bounds, background);
        if (pixels is null || view != keptView || !keepable.SequenceEqual(kept))
            Keep(canvas, camera, view, context);

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(pixels, bounds.Left, bounds.Top, Exact);
        canvas.Restore();
        Covered = kept.Count;
        return true;
    }

    /// <summary>Whether the pixels drawn in this pass stand for a renderer.</summary>
    public bool Holds(Renderer renderer) => Covered > 0 && seen.TryGetValue(renderer, out var entry) && entry.IsKept;

    // Those that have looked the same for long enough, and that nothing unkept beneath them overlaps.
    private void Settle(Camera camera, List<Renderer> visible)
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        keepable.Clear();
        unkept.Clear();
        var everywhere = false;
        foreach (var renderer in visible)
        {
            if (renderer.DrawsNothing)
                continue;
            var area = OnScreen(camera, renderer);
            if (Look.Of(renderer) is { } look)
            {
                var since = seenBefore.TryGetValue(renderer, out var before) && before.Look == look ? before.Since : GameTime.Frame;
                var keeps = !everywhere && GameTime.Frame - since >= SettleFrames && area is { } rect && !Overlaps(rect);
                seen[renderer] = (look, since, keeps);
                if (keeps)
                {
                    keepable.Add((renderer, look));
                    continue;
                }
            }

            if (area is { } covers)
                unkept.Add(covers);
            else
                everywhere = true;
        }
    }

    private bool Overlaps(Rect area)
    {
        foreach (var other in unkept)
        {
            if (area.Left < other.Right && other.Left < area.Right && area.Bottom < other.Top && other.Bottom < area.Top)
                return true;
        }
        return false;
    }

    // Where a renderer's picture may fall on the screen; null where that is not known, as for one that draws past its
    // bounds or reaches behind the eye.
    private static Rect? OnScreen(Camera camera, Renderer renderer)
    {
        if (!renderer.DrawsWithinBounds)
            return null;
        var bounds = renderer.Bounds;
        var (min, max) = (bounds.Min, bounds.Max);
        Vec2 low = (float.MaxValue, float.MaxValue), high = -low;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(corner % 2 == 0 ? min.X : max.X, corner / 2 % 2 == 0 ? min.Y : max.Y, corner < 4 ? min.Z : max.Z);
            var projected = Vector4.Transform(point, camera.WorldToScreenMatrix);
            if (projected.W <= DrawContext.NearestW)
                return null;
            var screen = new Vec2(projected.X, projected.Y) / projected.W;
            (low, high) = (Vec2.Min(low, screen), Vec2.Max(high, screen));
        }
        var spill = Spill + renderer.SpillsBeyondBounds;
        return Rect.FromCorners(low - Vec2.One * spill, high + Vec2.One * spill);
    }

    private void Keep(SKCanvas canvas, Camera camera, View view, DrawContext context)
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
        foreach (var (renderer, _) in keepable)
            context.Draw(renderer);

        kept.Clear();
        kept.AddRange(keepable);
        pixels?.Dispose();
        pixels = surface.Snapshot();
        keptView = view;
    }

    private void Forget()
    {
        pixels?.Dispose();
        surface?.Dispose();
        (pixels, surface) = (null, null);
        kept.Clear();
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
