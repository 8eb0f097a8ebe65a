using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Pictures readied before they are first shown.</summary>
public static class PicturesAhead
{
    /// <summary>
    /// Rasterises the pictures of the sprites on and below a node, hidden ones too, for the size they would be shown at,
    /// so that showing one later, a light switched on or a prize revealed, costs its frame no raster. Each is handed to a
    /// worker thread in one of the next frames, a few a frame.
    /// </summary>
    public static void PreparePictures(this Node node) =>
        World.Get<Waiting>().Renderers.AddRange(node.AllBelow<SpriteRenderer>(includeInactive: true));

    /// <summary>Hands the next few waiting sprites to workers, at the resolution a canvas and its cameras give them now.</summary>
    internal static void HandOn(DrawContext context, SKCanvas canvas, IReadOnlyList<Camera> cameras)
    {
        const int PerFrame = 8;
        var waiting = World.Get<Waiting>().Renderers;
        if (waiting.Count == 0)
            return;
        var count = Math.Min(PerFrame, waiting.Count);
        for (var i = 0; i < count; i++)
        {
            var renderer = waiting[i];
            if (!renderer.IsAlive() || renderer.Sprite is not { } sprite)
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
        context.UseScreen();
    }

    private sealed class Waiting
    {
        public readonly List<SpriteRenderer> Renderers = [];
    }
}
