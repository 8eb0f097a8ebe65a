using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>
/// Looks at the setting under the HUD's buttons, which the eye reads as the level's own if a picture, a house or a sun
/// lies there. The backdrop may run under them; a distinct prop may touch a button's surround only a little.
/// </summary>
internal static class SettingUnderHud
{
    /// <summary>How far round a button its surround reaches, in screen pixels: a prop against its edge crowds it too.</summary>
    public const float Surround = 16;

    /// <summary>The share of a button's surround that a prop's solid pixels may cover.</summary>
    public const float MostCovered = 0.06f;

    /// <summary>
    /// A picture at least this much of the screen's width across is judged as a backdrop is: a wall, the sky, a ceiling,
    /// and a garland or an awning across the top, which are no plainer for being as wide.
    /// </summary>
    private const float BackdropWidth = 0.8f;

    /// <summary>
    /// A part of a backdrop's drawing at least this much of its width across is a band of it, a pelmet, a shelf or a
    /// window's frame along the wall, and not a prop of its own.
    /// </summary>
    private const float BandWidth = 0.7f;

    /// <summary>How far in from a backdrop's top or foot a part of its drawing runs, at least, to be a road or a river through it.</summary>
    private const float RoadLength = 0.5f;

    /// <summary>A level's passing effects and reaction bubbles, which come and go over the play, are drawn from this order up.</summary>
    internal const int PassingOrder = 5000;

    /// <summary>How far in colour a backdrop's pixel lies from its bare ground to stand out: a pale cloud on the sky does not.</summary>
    private const float StandsOut = 72;

    private const float Step = 6;
    private const int RasterSide = 256;

    // Of the strongest alpha, as an outline is traced: a soft shadow's fringe is not the prop.
    internal const byte SolidAlpha = 100;

    private static readonly ConditionalWeakTable<Sprite, Raster> Rasters = [];

    /// <summary>The HUD's buttons as they stand now, named: the pause, hint and other buttons, and the stars.</summary>
    public static List<(string Name, Rect Area)> Buttons(Scene level)
    {
        List<(string, Rect)> buttons = [];
        foreach (var scene in Scenes.Loaded.Where(scene => scene != level))
        {
            foreach (var node in scene.Nodes())
            {
                if (node.Find<UiRect>() is not { IsRunning: true } rect || rect.ScreenArea is not { Width: > 1, Height: > 1 } area
                    || area.Bottom < Screen.Height - LayoutCheck.HudBand)
                    continue;
                if (node.Find<UiControl>() is { IsRunning: true } || node.Find<StarRow>() is { IsRunning: true })
                    buttons.Add((node.Name, area));
            }
        }
        return buttons;
    }

    /// <summary>
    /// Fails each prop whose solid pixels cover more than a small part of a button's surround: a picture of its own, or
    /// a part of a backdrop's picture.
    /// </summary>
    public static void Check(
        LevelEntry level, IEnumerable<SpriteRenderer> pictures, List<(string Name, Rect Area)> buttons, Func<SpriteRenderer, Rect?> shown,
        Action<Node, LayoutRule, string> fail)
    {
        if (buttons.Count == 0)
            return;
        var camera = Camera.Main;
        var all = pictures.ToList();
        foreach (var picture in all)
        {
            if (picture.SortingOrder >= PassingOrder || shown(picture) is not { } area)
                continue;
            var near = buttons.Where(button => button.Area.Grown(Surround).Overlaps(area)).ToList();
            if (near.Count == 0)
                continue;
            if (!IsBackdrop(area))
                Judge(null, picture.DrawMode == DrawMode.Simple ? RasterOf(picture.Sprite!) : null);
            else if (picture.DrawMode == DrawMode.Simple)
                JudgeBackdrop();

            // A backdrop may be patterned under a button, as a wall's paper or tiles are, and a band across it may run
            // there, an awning's stripes, a string of bunting or a row of crowns, which read as the frame of the scene;
            // but what stands out from that ground is a prop painted on it, named by the part of its drawing that covers most of it.
            void JudgeBackdrop()
            {
                var look = RasterOf(picture.Sprite!);
                var drawing = BackdropParts.Of(level, picture.Sprite!);
                // What a picture in front of it hides there is not seen, such as a stretch of bare wall laid over it.
                var front = all.Where(other => other != picture && IsInFront(other, picture) && shown(other) is { } reach
                    && near.Any(button => button.Area.Grown(Surround).Overlaps(reach))).ToList();
                var around = near.Select(button => (button.Name, Samples: Samples(camera, picture, button.Area.Grown(Surround), area)
                    .Select(sample => front.Any(other => Hides(camera, other, sample.Screen, shown(other)!.Value)) ? (sample.Screen, null) : sample)
                    .ToList())).ToList();
                foreach (var (name, samples) in around)
                {
                    if (samples.Count == 0)
                        continue;
                    // Against the drawing's bare wall and sky there, or where its drawing is not known, the commonest colour.
                    var common = Ground(samples.Where(sample => sample.At is not null).Select(sample => look.At(sample.At!.Value.X, sample.At.Value.Y)));
                    var standing = samples.Where(sample => sample.At is { } at
                        && Distance(look.At(at.X, at.Y), drawing.Ground?.At(at.X, at.Y) ?? common) > StandsOut).ToList();
                    var share = (float)standing.Count / samples.Count;
                    if (share <= MostCovered)
                        continue;
                    var part = drawing.Props
                        .MaxBy(part => standing.Count(sample => part.Raster.IsSolid(sample.At!.Value.X, sample.At.Value.Y)));
                    fail(picture.Node, LayoutRule.SettingUnderHud, $"in its drawing, {part?.Name ?? "what stands out from its ground"}, "
                        + $"stands out over {share:P0} of the HUD's {name} and its {Surround} px surround (at most {MostCovered:P0})");
                    return;
                }
            }

            void Judge(string? part, Raster? raster)
            {
                var worst = near.Select(button => (button.Name, Share: Covered(camera, picture, raster, button.Area.Grown(Surround), area)))
                    .MaxBy(button => button.Share);
                if (worst.Share > MostCovered)
                {
                    fail(picture.Node, LayoutRule.SettingUnderHud, (part is null ? "" : $"in its drawing, {part}, ")
                        + $"covers {worst.Share:P0} of the HUD's {worst.Name} and its {Surround} px surround (at most {MostCovered:P0})");
                }
            }
        }
    }

    private static bool IsBackdrop(Rect area) => area.Width >= BackdropWidth * Screen.Width;

    /// <summary>The share of points of the surround where the picture shows solid; a sliced or tiled one is solid all over.</summary>
    private static float Covered(Camera camera, SpriteRenderer picture, Raster? raster, Rect surround, Rect shown)
    {
        var samples = Samples(camera, picture, surround, shown).ToList();
        var covered = samples.Count(sample => sample.At is { } at && (raster is null || raster.IsSolid(at.X, at.Y)));
        return samples.Count == 0 ? 0 : (float)covered / samples.Count;
    }

    /// <summary>Points over the surround, each with where it falls on the picture as shares of its width and height, if it does.</summary>
    private static IEnumerable<(Vec2 Screen, Vec2? At)> Samples(Camera camera, SpriteRenderer picture, Rect surround, Rect shown)
    {
        var local = picture.LocalBounds.Rect;
        var z = picture.Node.Position.Z;
        for (var x = surround.Left + Step / 2; x < surround.Right; x += Step)
        {
            for (var y = surround.Bottom + Step / 2; y < surround.Top; y += Step)
            {
                Vec2? at = null;
                if (shown.Contains((x, y)))
                {
                    var share = (picture.Node.ToLocal(camera.ScreenToPlane((x, y), z).WithZ(z)).XY - local.Min) / local.Size;
                    if (share.X is >= 0 and <= 1 && share.Y is >= 0 and <= 1)
                        at = (picture.FlipX ? 1 - share.X : share.X, picture.FlipY ? 1 - share.Y : share.Y);
                }
                yield return ((x, y), at);
            }
        }
    }

    private static bool IsInFront(SpriteRenderer picture, SpriteRenderer behind) =>
        picture.SortingLayer > behind.SortingLayer || (picture.SortingLayer == behind.SortingLayer && picture.SortingOrder > behind.SortingOrder);

    /// <summary>A sprite's pixels at a small size, read once.</summary>
    internal static Raster RasterOf(Sprite sprite) => Rasters.GetValue(sprite, static sprite => new(sprite));

    /// <summary>Whether a picture's sprite shows solid at a share of its area, from its bottom left as it is drawn.</summary>
    public static bool IsSolid(SpriteRenderer picture, Vec2 share) =>
        RasterOf(picture.Sprite!).IsSolid(picture.FlipX ? 1 - share.X : share.X, picture.FlipY ? 1 - share.Y : share.Y);

    /// <summary>Whether a picture shows solid at a point of the screen.</summary>
    private static bool Hides(Camera camera, SpriteRenderer picture, Vec2 point, Rect shown)
    {
        if (!shown.Contains(point))
            return false;
        var z = picture.Node.Position.Z;
        var local = picture.LocalBounds.Rect;
        var share = (picture.Node.ToLocal(camera.ScreenToPlane(point, z).WithZ(z)).XY - local.Min) / local.Size;
        if (share.X is < 0 or > 1 || share.Y is < 0 or > 1)
            return false;
        return picture.DrawMode != DrawMode.Simple || IsSolid(picture, share);
    }

    /// <summary>The commonest colour among pixels, by coarse bins.</summary>
    private static uint Ground(IEnumerable<uint> pixels) =>
        pixels.GroupBy(pixel => pixel & 0xF0F0F0).MaxBy(bin => bin.Count())?.First() ?? 0;

    private static float Distance(uint a, uint b)
    {
        float Channel(int shift) => (int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF);
        return MathF.Sqrt(Channel(0) * Channel(0) + Channel(8) * Channel(8) + Channel(16) * Channel(16));
    }

    /// <summary>A sprite's pixels at a small size, read once.</summary>
    internal sealed class Raster
    {
        private readonly uint[] pixels;
        private readonly int width, height;

        public Raster(Sprite sprite)
        {
            var scale = RasterSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
            (width, height) = (Math.Max(4, (int)(sprite.Size.X * scale)), Math.Max(4, (int)(sprite.Size.Y * scale)));
            using var image = sprite.Rasterize(width, height);
            using var read = image.PeekPixels();
            pixels = new uint[width * height];
            var bytes = read.GetPixelSpan();
            for (var row = 0; row < height; row++)
                MemoryMarshal.Cast<byte, uint>(bytes.Slice(row * read.RowBytes, width * 4)).CopyTo(pixels.AsSpan(row * width, width));
        }

        /// <summary>Whether nothing of it shows solid.</summary>
        public bool IsBlank => Solid(out _);

        /// <summary>
        /// Whether what shows solid runs across most of the sprite's width or height: in a backdrop's drawing, its sky,
        /// its wall, a band across it, a road through it. A road or a river that runs in from its top or its foot
        /// goes on off the screen, however far in it runs.
        /// </summary>
        public bool Spans => !Solid(out var extent) && (extent.Width >= BandWidth * width || extent.Height >= BackdropWidth * height
            || (extent.Top <= 1 || extent.Bottom >= height - 2) && extent.Height >= RoadLength * height);

        // True when blank; else the extent of its solid pixels, in pixels.
        private bool Solid(out (int Width, int Height, int Top, int Bottom) extent)
        {
            var (left, right, top, bottom) = (width, -1, height, -1);
            for (var row = 0; row < height; row++)
            {
                for (var column = 0; column < width; column++)
                {
                    if (pixels[row * width + column] >> 24 < SolidAlpha)
                        continue;
                    (left, right) = (Math.Min(left, column), Math.Max(right, column));
                    (top, bottom) = (Math.Min(top, row), Math.Max(bottom, row));
                }
            }
            extent = (right - left + 1, bottom - top + 1, top, bottom);
            return right < 0;
        }

        public int Width => width;
        public int Height => height;

        /// <summary>The alpha of its pixel at a column and a row, from the top left.</summary>
        public byte AlphaAt(int column, int row) => (byte)(pixels[row * width + column] >> 24);

        /// <summary>Whether it shows solid at a share of its width and height, from the bottom left.</summary>
        public bool IsSolid(float across, float up) => At(across, up) >> 24 >= SolidAlpha;

        /// <summary>Its pixel at a share of its width and height, from the bottom left: red in the low byte, alpha in the high.</summary>
        public uint At(float across, float up)
        {
            var column = Math.Clamp((int)(across * width), 0, width - 1);
            var row = Math.Clamp((int)((1 - up) * height), 0, height - 1);
            return pixels[row * width + column];
        }
    }
}
