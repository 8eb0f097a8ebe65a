using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// The still part of a camera's picture, kept as pixels: the room and the props that nothing has moved or changed for a
/// while. A software driver then fills them once, not in every frame. What is still is seen, not marked: a renderer whose
/// look has not changed for some frames. The bottom holds those that nothing drawn before it, and not kept, overlaps;
/// drawing them first then changes no pixel, since what they are drawn ahead of does not touch them.
/// A still renderer that something moving beneath it overlaps goes into a band that is drawn right after that moving one:
/// the table in front of a capybara that breathes. Nothing drawn between the two touches what the band holds, for what
/// overlaps a band's renderer and lies beneath it is drawn before the band, and what lies above it after.
/// </summary>
internal sealed partial class StillLayer
{
    // A sixth of a second: what has moved is likely to move again, and is not drawn into the pixels again at every step.
    // What comes with the first picture is kept from that picture on, and stays kept until it moves: a scene's first frame,
    // which pays for its opening anyway, then keeps its room as pixels, rather than the first frame of play. What comes
    // later, as a burst bubble's film does, often changes or goes again soon.
    private const int SettleFrames = 10;

    // Device pixels by which a picture's place may stray between finding it and drawing it.
    private const float PictureHair = 1 / 16f;

    // Pixel for pixel, so the kept part looks as it would drawn afresh.
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private readonly Pixels bottom = new();
    private readonly List<(Renderer Renderer, Look Look)> keepable = [];
    private readonly List<(Rect? Area, int Level)> claims = [];
    private readonly Dictionary<Renderer, Band> bands = [];
    private readonly HashSet<Renderer> held = [];
    private readonly Dictionary<Renderer, Rect> places = [];
    private readonly List<Renderer> movers = [];
    private Dictionary<Renderer, (Look Look, int Since, bool Steady)> seen = [], seenBefore = [];

    /// <summary>How many renderers the bottom's pixels stood for in the last pass; none when they were not used.</summary>
    public int Covered { get; private set; }

    /// <summary>How many renderers the bands' pixels stood for in the last pass.</summary>
    public int Banded { get; private set; }

    /// <summary>How many renderers were drawn into kept pixels in the last pass.</summary>
    public int Redrawn { get; private set; }

    /// <summary>How many times in the last pass kept pixels were copied whole, to keep them aside or to draw over them.</summary>
    public int Copied { get; private set; }

    /// <summary>How many kept pixels were copied aside, or put back from there, in the last pass.</summary>
    public long Aside { get; private set; }

    /// <summary>
    /// Readies the still bottom of a camera's sorted renderers, with the camera's background, for a picture that fills
    /// some device pixels of a canvas, and answers whether it did. The caller then draws it with <see cref="DrawBottom"/>
    /// or else clears, and then draws only the renderers that <see cref="Holds"/> does not, each followed by
    /// <see cref="DrawBandAfter"/>.
    /// </summary>
    public bool Prepare(SKCanvas canvas, SKRectI bounds, Camera camera, List<Renderer> visible, DrawContext context)
    {
        try
        {
            return Keep(canvas, bounds, camera, visible, context);
        }
        finally
        {
            // What served this pass alone goes with it: it may hold the renderers of a scene that is gone by the next.
            seenBefore.Clear();
            keepable.Clear();
            places.Clear();
            claims.Clear();
            movers.Clear();
        }
    }

    private bool Keep(SKCanvas canvas, SKRectI bounds, Camera camera, List<Renderer> visible, DrawContext context)
    {
        (Covered, Banded, Redrawn, Copied, Aside) = (0, 0, 0, 0, 0);
        held.Clear();
        if (camera.Background is not { A: >= 1 } background)
        {
            Forget();
            return false;
        }

        Settle(camera, visible, canvas.TotalMatrix);
        var view = new View(camera.WorldToScreenMatrix, canvas.TotalMatrix, bounds, background);
        foreach (var band in bands.Values)
        {
            foreach (var (renderer, _) in band.Members)
                held.Add(renderer);
            band.IsKept = band.IsWorthKeeping && band.Pixels.Keep(canvas, camera, view, context, band.Members, places, band.Area(canvas, bounds));
            if (band.IsKept)
                Banded += band.Members.Count;
            Redrawn += band.Pixels.Drawn;
            Copied += band.Pixels.Copies;
            Aside += band.Pixels.Aside;
        }

        // Even a lone backdrop is worth keeping: pixels copied one for one cost a software driver less than a picture
        // drawn smooth.
        if (keepable.Count == 0 || !bottom.Keep(canvas, camera, view, context, keepable, places, bounds))
        {
            bottom.Forget();
            return false;
        }

        Covered = keepable.Count;
        Redrawn += bottom.Drawn;
        Copied += bottom.Copies;
        Aside += bottom.Aside;
        foreach (var (renderer, _) in keepable)
            held.Add(renderer);
        return true;
    }

    // The bottom is drawn over its opaque background, so it is copied, not blended over what the buffer held: a software
    // driver then writes its pixels without reading those beneath.
    public void DrawBottom(SKCanvas canvas) => bottom.DrawOn(canvas, Copying);

    /// <summary>Clears a few pixels within a rectangle, as a mend of kept pixels first does.</summary>
    public static void WarmUp(SKCanvas canvas)
    {
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(1, 1, 1, 1));
        canvas.Clear(SKColors.Transparent);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Whether this pass draws a renderer elsewhere than in its place: in the bottom, or in a band.</summary>
    public bool Holds(Renderer renderer) => held.Contains(renderer);

    /// <summary>Draws the band that follows a renderer, if it has one: as kept pixels, or else one by one.</summary>
    public void DrawBandAfter(Renderer renderer, DrawContext context)
    {
        if (!bands.TryGetValue(renderer, out var band))
            return;
        if (band.IsKept)
        {
            band.Pixels.DrawOn(context.Canvas);
            return;
        }
        foreach (var (member, _) in band.Members)
            context.Draw(member);
    }

    // Each still renderer goes into the bottom or into the band of the last moving renderer beneath it that it overlaps,
    // directly or through still ones between them. A renderer's level is the place of that moving one among the moving.
    // What served the last pass alone was cleared as it ended (see Prepare), and what was seen then is now what was seen
    // before.
    private void Settle(Camera camera, List<Renderer> visible, SKMatrix toDevice)
    {
        (seen, seenBefore) = (seenBefore, seen);
        foreach (var band in bands.Values)
            band.Gathering.Clear();
        var everywhere = -1;
        var opening = seenBefore.Count == 0;
        foreach (var renderer in visible)
        {
            if (renderer.DrawsNothing)
                continue;
            var area = OnScreen(camera.WorldToScreenMatrix, renderer, toDevice);
            if (Look.Of(renderer) is { } look && area is { } rect)
            {
                var (since, steady) = !seenBefore.TryGetValue(renderer, out var before) ? (GameTime.Frame, opening)
                    : before.Look == look ? (before.Since, before.Steady) : (GameTime.Frame, false);
                seen[renderer] = (look, since, steady);
                var settled = GameTime.Frame - since >= (steady ? 0 : SettleFrames);
                var level = settled ? LevelOver(rect, everywhere) : 0;
                if (settled && level < 0)
                {
                    places[renderer] = rect;
                    keepable.Add((renderer, look));
                    continue;
                }
                // A rope's smooth edges drawn over a band's clear pixels come out a step from those drawn in place.
                if (settled && renderer is not RibbonRenderer)
                {
                    places[renderer] = rect;
                    claims.Add((rect, level));
                    BandOf(movers[level]).Gather(renderer, look, rect);
                    continue;
                }
            }

            claims.Add((area, movers.Count));
            if (area is null)
                everywhere = movers.Count;
            movers.Add(renderer);
        }
        SettleBands();
    }

    // A band whose moving renderer has gone goes with it; the others settle on what they gathered.
    private void SettleBands()
    {
        foreach (var (mover, band) in bands)
        {
            if (band.Gathering.Count == 0)
            {
                band.Pixels.Forget();
                bands.Remove(mover);
            }
            else
                band.Settle();
        }
    }

    private Band BandOf(Renderer mover)
    {
        if (!bands.TryGetValue(mover, out var band))
            bands[mover] = band = new Band();
        return band;
    }

    private int LevelOver(Rect area, int floor)
    {
        var level = floor;
        foreach (var (other, otherLevel) in claims)
        {
            if (otherLevel > level && (other is not { } rect || Overlap(area, rect)))
                level = otherLevel;
        }
        return level;
    }

    private static bool Overlap(Rect a, Rect b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    // Where a renderer's picture may fall on the screen; null where that is not known, as for one that draws past its
    // bounds or reaches behind the eye.
    private static Rect? OnScreen(in Matrix4x4 worldToScreen, Renderer renderer, SKMatrix toDevice)
    {
        if (!renderer.DrawsWithinBounds)
            return null;
        var bounds = renderer.Bounds;
        var (min, max) = (bounds.Min, bounds.Max);
        Vec2 low = (float.MaxValue, float.MaxValue), high = -low;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(corner % 2 == 0 ? min.X : max.X, corner / 2 % 2 == 0 ? min.Y : max.Y, corner < 4 ? min.Z : max.Z);
            var projected = Vector4.Transform(point, worldToScreen);
            if (projected.W <= DrawContext.NearestW)
                return null;
            var screen = new Vec2(projected.X, projected.Y) / projected.W;
            (low, high) = (Vec2.Min(low, screen), Vec2.Max(high, screen));
        }
        // A plain picture touches no pixel past the device pixels it falls on, and counted in those, the cells of a board set
        // close do not overlap; a hair more takes in what rounds otherwise in drawing.
        if (renderer.GetType() == typeof(SpriteRenderer) && renderer.MaterialOrNull is null && toDevice.TryInvert(out var toScreen))
        {
            var device = toDevice.MapRect(SKRect.Create(low.X, low.Y, high.X - low.X, high.Y - low.Y)).Standardized;
            device.Inflate(PictureHair, PictureHair);
            var touched = toScreen.MapRect(SKRectI.Ceiling(device, true)).Standardized;
            return Rect.FromCorners((touched.Left, touched.Top), (touched.Right, touched.Bottom));
        }
        var spill = DrawContext.Spill + renderer.SpillsBeyondBounds;
        return Rect.FromCorners(low - Vec2.One * spill, high + Vec2.One * spill);
    }

    /// <summary>
    /// Lets go of the pixels and of every renderer seen, as when nothing is drawn that could be kept: a finished scene's
    /// renderers would otherwise hold it, and all it refers to, until a room is kept again.
    /// </summary>
    public void Forget()
    {
        bottom.Forget();
        foreach (var band in bands.Values)
            band.Pixels.Forget();
        bands.Clear();
        seen.Clear();
        held.Clear();
    }

    /// <summary>
    /// The still renderers that follow one moving renderer, in the order they are drawn. They are kept as pixels once the
    /// same ones have stood in it for a while, so that the band of a dragged thing, which gains and loses renderers as it
    /// goes, is not drawn into pixels again at every step.
    /// </summary>
    private sealed class Band
    {
        public readonly List<(Renderer Renderer, Look Look)> Members = [];
        public readonly List<(Renderer Renderer, Look Look)> Gathering = [];
        public readonly Pixels Pixels = new(clear: true);
        private Rect union, gatheringUnion;
        private float sum, gatheringSum;
        private int since;

        /// <summary>Whether this pass draws the band from its pixels.</summary>
        public bool IsKept { get; set; }

        // Pictures that cover less together than the rectangle around them cost less drawn as they are, and so does a
        // plain picture alone, as a lit bulb over its twinkling glow: its pixels would cost a surface for no fewer drawn.
        public bool IsWorthKeeping => GameTime.Frame - since >= SettleFrames && union.Width * union.Height <= sum && !IsOnePicture;

        private bool IsOnePicture => Members is [(SpriteRenderer { MaterialOrNull: null, DrawMode: DrawMode.Simple } sprite, _)]
            && sprite.GetType() == typeof(SpriteRenderer);

        public void Gather(Renderer renderer, Look look, Rect area)
        {
            gatheringUnion = Gathering.Count == 0 ? area : Rect.FromCorners(Vec2.Min(gatheringUnion.Min, area.Min), Vec2.Max(gatheringUnion.Max, area.Max));
            gatheringSum = (Gathering.Count == 0 ? 0 : gatheringSum) + area.Width * area.Height;
            Gathering.Add((renderer, look));
        }

        public void Settle()
        {
            (union, sum) = (gatheringUnion, gatheringSum);
            if (Gathering.SequenceEqual(Members))
                return;
            Members.Clear();
            Members.AddRange(Gathering);
            since = GameTime.Frame;
            Pixels.Forget();
        }

        // The device pixels that the members may touch; the canvas is in screen pixels.
        public SKRectI Area(SKCanvas canvas, SKRectI bounds)
        {
            var area = canvas.TotalMatrix.MapRect(SKRect.Create(union.Left, union.Bottom, union.Width, union.Height)).Standardized;
            return SKRectI.Intersect(SKRectI.Ceiling(area, true), bounds);
        }
    }

    private readonly record struct View(Matrix4x4 World, SKMatrix Device, SKRectI Bounds, Color Background)
    {
        /// <summary>
        /// Where, in device pixels, a picture drawn in another view stands in this one, when all it shows has moved across
        /// the screen alike: a flat camera that slid, shook or turned about its axis. Null when anything else changed.
        /// </summary>
        public SKMatrix? MoveFrom(View other)
        {
            if (this == other)
                return SKMatrix.Identity;
            var (a, b) = (World, other.World);
            if (Device != other.Device || Device.Persp0 != 0 || Device.Persp1 != 0 || Bounds != other.Bounds || Background != other.Background ||
                !IsFlat(a) || !IsFlat(b) || !Device.TryInvert(out var fromDevice))
                return null;
            // A camera that only moved, however it is tilted, shifts every point alike; how far along its depth, no pixel.
            if ((a.M11, a.M12, a.M13, a.M21, a.M22, a.M23, a.M31, a.M32, a.M33) == (b.M11, b.M12, b.M13, b.M21, b.M22, b.M23, b.M31, b.M32, b.M33))
                return Device.PreConcat(SKMatrix.CreateTranslation(a.M41 - b.M41, a.M42 - b.M42)).PreConcat(fromDevice);
            // Depth and what depth adds on the screen must stay as they were.
            if ((a.M13, a.M23, a.M33, a.M43, a.M31, a.M32) != (b.M13, b.M23, b.M33, b.M43, b.M31, b.M32) || a.M31 != 0 || a.M32 != 0)
                return null;

            // The screen of the other view to this one: undo its turn and shift, then do this one's.
            var was = new SKMatrix(b.M11, b.M21, b.M41, b.M12, b.M22, b.M42, 0, 0, 1);
            var now = new SKMatrix(a.M11, a.M21, a.M41, a.M12, a.M22, a.M42, 0, 0, 1);
            if (!was.TryInvert(out var unwas))
                return null;
            var screen = now.PreConcat(unwas);
            // Only a turn and a shift: what grows or shrinks is not the same picture.
            var (x, y) = (new Vector2(screen.ScaleX, screen.SkewY), new Vector2(screen.SkewX, screen.ScaleY));
            if (MathF.Abs(x.LengthSquared() - 1) > 1e-4f || MathF.Abs(y.LengthSquared() - 1) > 1e-4f || MathF.Abs(Vector2.Dot(x, y)) > 1e-4f)
                return null;
            return Device.PreConcat(screen).PreConcat(fromDevice);
        }

        // Without perspective, a camera's shift moves every point on the screen alike.
        private static bool IsFlat(Matrix4x4 m) => m is { M14: 0, M24: 0, M34: 0, M44: 1 };
    }

    private readonly record struct Look(StillLook Picture, Matrix4x4 Pose, (Material, long)? Material)
    {
        // A mask, or a material that changes with time, may change what is drawn with nothing here changing. A rope is
        // told by where its points lie, so one that has rested is kept, and what lies over it with it.
        public static Look? Of(Renderer renderer)
        {
            if (renderer.Masking != Masking.None || !renderer.TryMark(out var look))
                return null;
            if (renderer.MaterialOrNull is not { } material)
                return new Look(look, renderer.Node.Matrix, null);
            return material.Look is { } shading ? new Look(look, renderer.Node.Matrix, shading) : null;
        }
    }
}
