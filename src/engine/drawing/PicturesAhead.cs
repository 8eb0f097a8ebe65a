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
            .Select(renderer => (renderer, headroom, false)));
    }

    /// <summary>
    /// Hands the large pictures of a scene just opened to workers, hidden ones and those out of sight too, at the size
    /// they have now: a glow lit, a spotlight faded in or a sea scrolled into view would else stop the frame that first
    /// shows it. They are only readied, and drawn as though they were not.
    /// </summary>
    private static void ReadyScene(Waiting waiting)
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                waiting.Renderers.AddRange(root.AllBelow<Renderer>(includeInactive: true)
                    .Where(static renderer => renderer is SpriteRenderer or UiImage && renderer.PreparedAhead)
                    .Select(static renderer => (renderer, 1f, true)));
            }
        }
    }

    /// <summary>Hands the next few waiting sprites to workers, at the resolution a canvas and its cameras give them now.</summary>
    internal static void HandOn(DrawContext context, SKCanvas canvas, IReadOnlyList<Camera> cameras)
    {
        // Those readied only if large are mostly passed over at once, and cost a sixteenth.
        const int PerFrame = 8, Cheaper = 16;
        // A picture taken once, a photo of the level for its card, is no measure of the size that the screen shows them at.
        if (Sprite.IsDrawingOnce)
            return;
        var ahead = World.Get<Waiting>();
        var waiting = ahead.Renderers;
        // From the scene's second frame, once its first has made the rasters of all that it shows.
        var isNewScene = ahead.SceneLoadedAt != GameTime.SceneLoadedAt;
        ahead.SceneLoadedAt = GameTime.SceneLoadedAt;
        if (waiting.Count == 0)
        {
            if (isNewScene)
                ReadyScene(ahead);
            return;
        }
        var (count, budget) = (0, PerFrame * Cheaper);
        for (; count < waiting.Count && budget > 0; count++)
            budget -= waiting[count].OnlyLarge ? 1 : Cheaper;
        // Each begins from the screen: a pass takes the canvas as it finds it for the screen, and the last left it in the
        // space of its own picture, which would multiply into the next one's size.
        var screen = canvas.TotalMatrix;
        for (var i = 0; i < count; i++)
        {
            var (renderer, headroom, onlyLarge) = waiting[i];
            if (!renderer.IsAlive())
                continue;
            canvas.SetMatrix(in screen);
            renderer.GrowsFromAhead |= !onlyLarge;
            // The overlay canvases are drawn in screen pixels.
            if (UiCanvas.Around(renderer.Node) is { IsOverlay: true })
            {
                context.Begin(canvas, Matrix4x4.Identity);
                RasterSoon(context, renderer, headroom, onlyLarge);
                continue;
            }
            foreach (var camera in cameras)
            {
                if (!Layers.Admits(camera.LayerMask, renderer.Node.Layer))
                    continue;
                context.Begin(canvas, camera.WorldToScreenMatrix);
                RasterSoon(context, renderer, headroom, onlyLarge);
                break;
            }
        }
        waiting.RemoveRange(0, count);
        canvas.SetMatrix(in screen);
        if (isNewScene)
            ReadyScene(ahead);
    }

    private static void RasterSoon(DrawContext context, Renderer renderer, float headroom, bool onlyLarge)
    {
        var atLeast = onlyLarge ? Sprite.LargeRaster : 0;
        switch (renderer)
        {
            case UiImage image:
                context.UseSpace(image.Node.Matrix);
                image.RasterSoon(context.PixelsPerUnit * headroom, atLeast);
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
                sprite.RasterSoon(context.PixelsPerUnit * headroom, atLeast);
                break;
        }
    }

    private sealed class Waiting
    {
        public readonly List<(Renderer Renderer, float Headroom, bool OnlyLarge)> Renderers = [];
        public double? SceneLoadedAt;
    }
}
