using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Draws the world as it stands: each camera in order, then the overlays. It changes nothing in the game.</summary>
public sealed class FrameRenderer
{
    private readonly DrawContext context = new();
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> visible = [];
    private readonly List<DrawOrder> orders = [];
    private readonly StillLayer still = new();

    /// <summary>How many renderers the kept pixels of the still bottom stood for in the last frame.</summary>
    internal int StillCovered => still.Covered;

    /// <summary>How many renderers the kept pixels of the still bands over moving ones stood for in the last frame.</summary>
    internal int StillBanded => still.Banded;

    /// <summary>Draws the whole screen into a rectangle of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect target, bool withOverlays = true)
    {
        var saved = canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Bottom);
        canvas.Scale(target.Width / Screen.Width, -target.Height / Screen.Height);

        cameras.Clear();
        cameras.AddRange(World.Get<RenderList>().Cameras);
        cameras.Sort(static (a, b) => (a.Order, a.InstanceId).CompareTo((b.Order, b.InstanceId)));
        if (cameras is [] or [{ Background: null }, ..])
            canvas.Clear(SKColors.Black);
        // Only the first camera paints over nothing but its background, so only its bottom can be kept as pixels; and
        // a picture that leaves some renderers out is drawn afresh.
        for (var i = 0; i < cameras.Count; i++)
            DrawView(canvas, cameras[i], i == 0 && context.LeaveOut is null ? still : null);

        for (var i = 0; withOverlays && i < World.Modules.Count; i++)
            World.Modules[i].OnDrawOverlay(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>A still of the screen, drawn without a display.</summary>
    public SKImage Snapshot(int width = Screen.Width, bool withOverlays = true)
    {
        var height = width * Screen.Height / Screen.Width;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, SKRect.Create(width, height), withOverlays);
        return surface.Snapshot();
    }

    /// <summary>
    /// Whether any of some renderers can be seen at a screen point: the pixel drawn there, overlays and all, is not the
    /// same without them. Those that <paramref name="ignoring"/> picks are left out of both pictures, as though not there.
    /// </summary>
    public bool Shows(Vec2 screenPoint, Func<Renderer, bool> renderers, Func<Renderer, bool>? ignoring = null)
    {
        using var pixel = SKSurface.Create(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        try
        {
            context.LeaveOut = ignoring;
            var whole = PixelAt(pixel, screenPoint);
            context.LeaveOut = ignoring is null ? renderers : renderer => renderers(renderer) || ignoring(renderer);
            return PixelAt(pixel, screenPoint) != whole;
        }
        finally
        {
            context.LeaveOut = null;
        }
    }

    private uint PixelAt(SKSurface pixel, Vec2 screenPoint)
    {
        pixel.Canvas.Clear(SKColors.Transparent);
        Draw(pixel.Canvas, SKRect.Create(-screenPoint.X, screenPoint.Y - Screen.Height, Screen.Width, Screen.Height));
        using var pixels = pixel.PeekPixels();
        return (uint)pixels.GetPixelColor(0, 0);
    }

    /// <summary>Draws what one camera sees on a canvas that is in screen pixels, y up.</summary>
    public void DrawView(SKCanvas canvas, Camera camera) => DrawView(canvas, camera, null);

    private void DrawView(SKCanvas canvas, Camera camera, StillLayer? layer)
    {
        Collect(camera);
        var kept = layer?.Draw(canvas, camera, visible, context) == true;
        if (!kept && camera.Background is { } background)
            canvas.Clear(background.ToSkia());

        context.Begin(canvas, camera.WorldToScreenMatrix);
        foreach (var renderer in visible)
        {
            if (layer?.Holds(renderer) == true)
                continue;
            context.Draw(renderer);
            layer?.DrawBandAfter(renderer, context);
        }
        context.UseScreen();
        visible.Clear();
    }

    private void Collect(Camera camera)
    {
        var (eye, forward) = (camera.Node.Position, camera.Node.Forward);
        orders.Clear();
        foreach (var renderer in World.Get<RenderList>().Renderers)
        {
            var isBehind = !renderer.ClipsItself && Vec3.Dot(renderer.Node.Position - eye, forward) < camera.Near;
            if (isBehind || !Layers.Admits(camera.LayerMask, renderer.Node.Layer))
                continue;
            if (UiCanvas.TakesOver(renderer, camera))
                continue;
            visible.Add(renderer);
            orders.Add(DrawOrder.Of(renderer, forward));
        }
        CollectionsMarshal.AsSpan(orders).Sort(CollectionsMarshal.AsSpan(visible));
    }
}
