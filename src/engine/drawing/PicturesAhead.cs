using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Pictures readied before they are first shown.</summary>
public static class PicturesAhead
{
    /// <summary>
    /// Rasterises the pictures of the sprites, images and rigs on and below a node, hidden ones too, for the size they would
    /// be shown at, so that showing one later, a light switched on or a prize revealed, costs its frame no raster. A rig's
    /// are those of the clips it plays or starts with. Until the next scene, one of these that grows into place is drawn
    /// from those rasters, not from new ones at each size on its way. Each is handed to a worker thread in one of the next
    /// frames, a few a frame.
    /// </summary>
    /// <param name="headroom">How much larger than laid out they may be shown: a card that grows in may overshoot.</param>
    /// <param name="large">Whether those left out of readying ahead, for the size of their rasters, are readied too.</param>
    public static void PreparePictures(this Node node, float headroom = 1, bool large = false)
    {
        var waiting = World.Get<Waiting>().Renderers;
        // Those of a scene that is gone go first: where frames are seldom drawn, they would hold all of that scene.
        waiting.RemoveAll(static entry => !entry.Renderer.IsAlive());
        waiting.AddRange(node.AllBelow<Renderer>(includeInactive: true)
            .Where(renderer => renderer is SpriteRenderer or UiImage or Skeleton && (renderer.PreparedAhead || large))
            .Select(renderer => (renderer, headroom)));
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
            var (renderer, headroom) = waiting[i];
            if (!renderer.IsAlive())
                continue;
            canvas.SetMatrix(in screen);
            renderer.GrowsFromAhead = true;
            // The overlay canvases are drawn in screen pixels.
            if (UiCanvas.Around(renderer.Node) is { IsOverlay: true })
            {
                context.Begin(canvas, Matrix4x4.Identity);
                RasterSoon(context, renderer, headroom);
                continue;
            }
            foreach (var camera in cameras)
            {
                if (!Layers.Admits(camera.LayerMask, renderer.Node.Layer))
                    continue;
                context.Begin(canvas, camera.WorldToScreenMatrix);
                RasterSoon(context, renderer, headroom);
                break;
            }
        }
        waiting.RemoveRange(0, count);
        canvas.SetMatrix(in screen);
    }

    private static void RasterSoon(DrawContext context, Renderer renderer, float headroom)
    {
        switch (renderer)
        {
            case UiImage image:
                context.UseSpace(image.Node.Matrix);
                image.RasterSoon(context.PixelsPerUnit * headroom);
                break;
            case Skeleton rig:
                foreach (var (bone, picture, stretch) in rig.PicturesInPlay())
                {
                    context.UseSpace(bone.Node.Matrix);
                    picture.RasterSoon(context.PixelsPerUnit * headroom * stretch);
                }
                break;
            case SpriteRenderer { Sprite: { } sprite }:
                context.UseSpace(renderer.Node.Matrix);
                sprite.RasterSoon(context.PixelsPerUnit * headroom);
                break;
        }
    }

    private sealed class Waiting
    {
        public readonly List<(Renderer Renderer, float Headroom)> Renderers = [];
    }
}
