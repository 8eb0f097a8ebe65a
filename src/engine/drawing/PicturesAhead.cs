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
    /// <param name="growing">
    /// The nodes that grow, when not all does: those outside them, as the veil and the rays about a card, are readied for
    /// their own size, whose rasters are a half or less of those with headroom.
    /// </param>
    public static void PreparePictures(this Node node, float headroom = 1, bool large = false, IReadOnlyList<Node>? growing = null)
    {
        var waiting = World.Get<Waiting>().Renderers;
        // Those of a scene that is gone go first: where frames are seldom drawn, they would hold all of that scene.
        waiting.RemoveAll(static entry => !entry.Renderer.IsAlive());
        var opening = IsOpening;
        waiting.AddRange(node.AllBelow<Renderer>(includeInactive: true)
            .Where(renderer => renderer is SpriteRenderer or UiImage or Skeleton or ParticleEmitter && (renderer.PreparedAhead || large))
            .Select(renderer => (renderer, growing is null || growing.Any(renderer.Node.IsWithin) ? headroom : 1, false, opening)));
    }

    /// <summary>
    /// Readies on workers the pictures of sprites on and below a node that show only later, a spotlight faded in, a lamp's
    /// light or a lit switch, at the size they have when the scene has drawn its first frame, so that the frame that first
    /// shows one, often the frame of a tap, does not stop to rasterise it: no more than <see cref="LargeBudget"/> bytes of
    /// large ones in a scene, and <see cref="SmallBudget"/> of small ones. They are only readied, and count as shown only
    /// once drawn: one never shown goes with the scene. So are the pictures of particle emitters there, at the largest a
    /// particle grows to, and the layers of paint not yet started, up to <see cref="LayerBudget"/> bytes of them: once
    /// started, a layer holds them anyway.
    /// </summary>
    public static void ReadyLaterPictures(this Node node)
    {
        var later = World.Get<Waiting>().Later;
        later.RemoveAll(static entry => !entry.Root.TryGetTarget(out var root) || !root.IsAlive());
        later.Add((new(node), null, IsOpening));
    }

    /// <summary>
    /// Whether pictures readied now are asked for as the scene is built: their rasters come while it opens, and are uploaded
    /// as they come, rather than in the frame that first shows one. Those asked for in play, as a win card's, are uploaded
    /// when shown, as uploading them as they came would cost as much, and sooner.
    /// </summary>
    private static bool IsOpening => GameTime.SinceSceneLoad < OpeningSeconds;

    // The frame that builds a scene, and the next, whose first hooks may ready what they show later.
    private const float OpeningSeconds = 2.5f / 60;

    /// <summary>
    /// The bytes of rasters of at least <see cref="Sprite.LargeRaster"/> pixels that <see cref="ReadyLaterPictures"/>
    /// readies in one scene, at the most.
    /// </summary>
    internal const long LargeBudget = 16 << 20;

    /// <summary>
    /// The bytes of rasters smaller than <see cref="Sprite.LargeRaster"/> that <see cref="ReadyLaterPictures"/> readies in
    /// one scene, at the most.
    /// </summary>
    internal const long SmallBudget = 4 << 20;

    /// <summary>The bytes of paint layers that <see cref="ReadyLaterPictures"/> readies in one scene, at the most.</summary>
    internal const long LayerBudget = 48 << 20;

    /// <summary>Hands the next few waiting sprites to workers, at the resolution a canvas and its cameras give them now.</summary>
    internal static void HandOn(DrawContext context, SKCanvas canvas, IReadOnlyList<Camera> cameras)
    {
        // Those readied only if large are mostly passed over at once, and cost a sixteenth.
        const int PerFrame = 8, Cheaper = 16;
        // A picture taken once, a photo of the level for its card, is no measure of the size that the screen shows them.
        if (Sprite.IsDrawingOnce)
            return;
        var ahead = World.Get<Waiting>();
        ahead.TakeLater();
        var waiting = ahead.Renderers;
        if (waiting.Count == 0)
            return;
        var (count, budget) = (0, PerFrame * Cheaper);
        for (; count < waiting.Count && budget > 0; count++)
            budget -= waiting[count].OnlyLarge ? 1 : Cheaper;
        // Each begins from the screen: a pass takes the canvas as it finds it for the screen, and the last left it in the
        // space of its own picture, which would multiply into the next one's size.
        var screen = canvas.TotalMatrix;
        for (var i = 0; i < count; i++)
        {
            var (renderer, headroom, onlyLarge, opening) = waiting[i];
            if (!renderer.IsAlive())
                continue;
            canvas.SetMatrix(in screen);
            Sprite.UploadsAhead = opening;
            if (onlyLarge)
            {
                ReadySoon(context, canvas, cameras, renderer, ahead);
                continue;
            }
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
        Sprite.UploadsAhead = false;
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
            case ParticleEmitter emitter:
                // Particles are drawn facing the camera, in the world's units.
                context.UseFacingSpace(emitter.Node.Position);
                emitter.RasterSoon(context.PixelsPerUnit * headroom);
                break;
        }
    }

    // Drawn whole at the resolution of its node, as a raster of its own picture.
    private static bool IsPlain(SpriteRenderer renderer) =>
        renderer is { Sprite: not null, Painted: null, DrawMode: DrawMode.Simple } && renderer.MaterialOrNull is null or { IsPlain: true };

    private static void ReadySoon(DrawContext context, SKCanvas canvas, IReadOnlyList<Camera> cameras, Renderer renderer, Waiting ahead)
    {
        if (renderer is not SpriteRenderer { Sprite: { } sprite } plain || !IsPlain(plain))
            return;
        foreach (var camera in cameras)
        {
            if (!Layers.Admits(camera.LayerMask, renderer.Node.Layer))
                continue;
            context.Begin(canvas, camera.WorldToScreenMatrix);
            context.UseSpace(renderer.Node.Matrix);
            var (bytes, isLarge) = sprite.ReadySoon(context.PixelsPerUnit, ahead.LargeBytesLeft, ahead.SmallBytesLeft);
            if (isLarge)
                ahead.LargeBytesLeft -= bytes;
            else
                ahead.SmallBytesLeft -= bytes;
            return;
        }
    }

    private sealed class Waiting
    {
        public readonly List<(Renderer Renderer, float Headroom, bool OnlyLarge, bool Opening)> Renderers = [];

        /// <summary>
        /// Nodes whose large pictures wait for their scene's first frame, and the scene they came in. Held weakly: where no
        /// frame is drawn, a scene that is gone would else live on in them, with all that it refers to.
        /// </summary>
        public readonly List<(WeakReference<Node> Root, double? SceneLoadedAt, bool Opening)> Later = [];

        public long LargeBytesLeft, SmallBytesLeft, LayerBytesLeft;
        private double? budgetFor;

        // From the scene's second frame, once its first has made the rasters of all that it shows.
        public void TakeLater()
        {
            if (Later.Count == 0)
                return;
            if (budgetFor != GameTime.SceneLoadedAt)
                (budgetFor, LargeBytesLeft, SmallBytesLeft, LayerBytesLeft) = (GameTime.SceneLoadedAt, LargeBudget, SmallBudget, LayerBudget);
            for (var i = Later.Count - 1; i >= 0; i--)
            {
                var (held, seenIn, opening) = Later[i];
                if (!held.TryGetTarget(out var root) || !root.IsAlive() || seenIn is { } scene && scene != GameTime.SceneLoadedAt)
                {
                    Later.RemoveAt(i);
                }
                else if (seenIn is null)
                {
                    Later[i] = (held, GameTime.SceneLoadedAt, opening);
                }
                else
                {
                    Later.RemoveAt(i);
                    Renderers.AddRange(root.AllBelow<SpriteRenderer>(includeInactive: true)
                        .Where(static renderer => renderer.PreparedAhead)
                        .Select(renderer => ((Renderer)renderer, 1f, true, opening)));
                    // A burst's pictures are few and small, and readied at the largest a particle grows to.
                    Renderers.AddRange(root.AllBelow<ParticleEmitter>(includeInactive: true)
                        .Where(static emitter => emitter.PreparedAhead)
                        .Select(emitter => ((Renderer)emitter, 1f, false, opening)));
                    var counters = root.AllBelow<PaintCounter>(includeInactive: true).ToList();
                    foreach (var layer in root.AllBelow<PaintableTexture>(includeInactive: true))
                        LayerBytesLeft -= layer.ReadySoon(LayerBytesLeft, counters);
                }
            }
        }
    }
}
