using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Pictures readied before they are first shown.</summary>
public static class PicturesAhead
{
    /// <summary>
    /// Rasterises the pictures of the sprites and images on and below a node, hidden ones too, for the size they would be
    /// shown at, so that showing one later, a light switched on or a prize revealed, costs its frame no raster. Until the
    /// next scene, one that grows into place is drawn from that raster, not from new ones at each size on its way. Each is
    /// handed to a worker thread in one of the next frames, a few a frame.
    /// </summary>
    public static void PreparePictures(this Node node)
    {
        var waiting = World.Get<Waiting>().Renderers;
        waiting.AddRange(node.AllBelow<SpriteRenderer>(includeInactive: true));
        waiting.AddRange(node.AllBelow<UiImage>(includeInactive: true));
    }

    /// <summary>Hands the next few waiting sprites to workers, at the resolution a canvas and its cameras give them now.</summary>
    internal static void HandOn(DrawContext context, SKCanvas canvas, IReadOnlyList<Camera> cameras)
    {
        const int PerFrame = 8;
        var waiting = World.Get<Waiting>().Renderers;
        if (waiting.Count == 0)
            return;
        var count = Math.Min(PerFrame, waiting.Count);
        // Each begins from the screen: a pass takes the canvas as it finds it for the screen, and the last left it in the
        // space of its own picture, which would multiply into the next one's size.
        var screen = canvas.TotalMatrix;
        for (var i = 0; i < count; i++)
        {
            var renderer = waiting[i];
            if (!renderer.IsAlive())
                continue;
            canvas.SetMatrix(in screen);
            if (renderer is UiImage image)
            {
                // The overlay canvases are drawn in screen pixels.
                context.Begin(canvas, Matrix4x4.Identity);
                context.UseSpace(image.Node.Matrix);
                image.RasterSoon(context.PixelsPerUnit);
                continue;
            }
            if (renderer is not SpriteRenderer { Sprite: { } sprite })
                continue;
            foreach (var camera in cameras)
            {
                if (!Layers.Admits(camera.LayerMask, renderer.Node.Layer))
                    continue;
                context.Begin(canvas, camera.WorldToScreenMatrix);
                context.UseSpace(renderer.Node.Matrix);
                sprite.RasterSoon(context.PixelsPerUnit);
                break;
            }
        }
        waiting.RemoveRange(0, count);
        canvas.SetMatrix(in screen);
    }

    private sealed class Waiting
    {
        public readonly List<Renderer> Renderers = [];
    }
}
