using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Draws the world as it stands: each camera in order, then the overlays. It changes nothing in the game.</summary>
public sealed class FrameRenderer
{
    private readonly DrawContext context = new();
    private readonly List<Camera> cameras = [];
    private readonly List<List<Renderer>> views = [];
    private readonly List<DrawOrder> orders = [];
    private readonly StillLayer still = new();
    private readonly FrameDamage damage = new();
    private readonly List<(SKRectI Area, int At)> covers = [];
    private readonly SKRegion region = new();
    private SKNoDrawCanvas? marker;
    private int unloadsSeen = Scenes.Unloads;
    private double queuedFor = double.NaN;

    // Past this many strips around the covers, a draw each, the smaller covers are left out.
    private const int MostStrips = 24;

    // Only so many of the largest covers are tried.
    private const int MostCovers = 8;

    // What moves beneath the covers is drawn around them once they hide one part in this many of it.
    private const int LeastHidden = 8;

    /// <summary>How many renderers the kept pixels of the still bottom stood for in the last frame.</summary>
    internal int StillCovered => still.Covered;

    /// <summary>How many renderers the kept pixels of the still bands over moving ones stood for in the last frame.</summary>
    internal int StillBanded => still.Banded;

    /// <summary>How many renderers were drawn into the kept pixels in the last frame.</summary>
    internal int StillRedrawn => still.Redrawn;

    /// <summary>How many times the kept pixels were copied whole in the last frame.</summary>
    internal int StillCopied => still.Copied;

    /// <summary>How many kept pixels were copied aside, or put back from there, in the last frame.</summary>
    internal long StillAside => still.Aside;

    /// <summary>How many device pixels the kept pixels of the still bottom were drawn over in the last frame.</summary>
    internal long StillShown { get; private set; }

    /// <summary>How many device pixels of moving renderers were left undrawn in the last frame, for something opaque hid them.</summary>
    internal long LeftUnder { get; private set; }

    /// <summary>Device pixels to a screen pixel in the frames drawn by their changes, as a window draws them; null before any.</summary>
    internal float? WindowScale { get; private set; }

    /// <summary>Draws the whole screen into a rectangle of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect target, bool withOverlays = true) => Draw(canvas, target, withOverlays, null);

    /// <summary>
    /// Walks the frame as it stands without drawing it, and answers where it differs from the one walked before, in the
    /// device pixels of a canvas of some size that shows the screen in a rectangle: nothing when the two are the same.
    /// A window calls it once a frame, and then <see cref="DrawChanges"/> if anything changed.
    /// </summary>
    public IReadOnlyList<SKRectI> FindChanges(SKSizeI canvasSize, SKRect target)
    {
        if (marker is null || marker.DeviceClipBounds.Size != canvasSize)
        {
            marker?.Dispose();
            marker = new SKNoDrawCanvas(canvasSize.Width, canvasSize.Height);
        }
        var saved = Fit(marker, target);
        damage.Begin(marker.DeviceClipBounds);
        context.Marking = damage;
        try
        {
            CollectCameras();
            if (cameras is [] or [{ Background: null }, ..])
                damage.Add(this, -1, Plain(Color.Black), damage.Whole);
            for (var i = 0; i < cameras.Count; i++)
                MarkView(cameras[i], i);
            for (var i = 0; i < World.Modules.Count; i++)
            {
                if (World.Modules[i] is UiSystem ui)
                    ui.Draw(marker, damage);
                else if (World.Modules[i].DrawsOverlay)
                    damage.Everything();
            }
            PicturesAhead.HandOn(context, marker, cameras);
        }
        finally
        {
            context.Marking = null;
            marker.RestoreToCount(saved);
            views.ForEach(static view => view.Clear());
        }
        if (GameTime.SceneLoadedAt != queuedFor)
        {
            queuedFor = GameTime.SceneLoadedAt;
            QueueRasters(marker, target);
        }
        return damage.End();
    }

    /// <summary>
    /// Walks the frame as <see cref="DrawChanges"/> would draw it, drawing nothing, and queues on workers the raster of
    /// each picture that it shows and has none for, so that they are made side by side while the new scene is covered or
    /// opens; the frame that draws one waits for it. What draws into pictures of its own, and the overlays, are left out.
    /// </summary>
    private void QueueRasters(SKCanvas canvas, SKRect target)
    {
        var (outer, outerShown) = (Sprite.StandsIn, Sprite.ShownOver);
        (Sprite.StandsIn, Sprite.ShownOver, Sprite.OnlyQueues) = (true, new Vec2(target.Width, target.Height), true);
        context.LeaveOut = DrawsItsOwn;
        try
        {
            Draw(canvas, target, withOverlays: false, null);
        }
        finally
        {
            (Sprite.StandsIn, Sprite.ShownOver, Sprite.OnlyQueues) = (outer, outerShown, false);
            context.LeaveOut = null;
        }
    }

    // Groups and materials keep pictures that they drew of what they show.
    private static bool DrawsItsOwn(Renderer renderer) => renderer.DrawsOthers || renderer.MaterialOrNull is not null;

    /// <summary>
    /// Draws what changed on a canvas that already shows the frame drawn <paramref name="age"/> frames ago, 1 for the
    /// last, and answers the device rectangles it drew: the whole screen for an age of 0, when what it shows is unknown.
    /// The pixels come out as a whole frame's would.
    /// </summary>
    /// <param name="standIns">
    /// Whether a large picture whose raster for its size is still to come is drawn from a stand-in, scaled, rather than
    /// waited for: the next frame that finds the changes draws it again once it has come. So, too, a picture shown far
    /// larger than the target is drawn from a raster of a size nearer the target's.
    /// </param>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, SKRect target, int age, bool standIns = false)
    {
        WindowScale = target.Width / Screen.Width;
        Sprite.UploadCameAhead(canvas);
        var areas = damage.Since(age);
        var (outer, outerShown) = (Sprite.StandsIn, Sprite.ShownOver);
        (Sprite.StandsIn, Sprite.ShownOver) = (standIns, standIns ? new Vec2(target.Width, target.Height) : null);
        try
        {
            if (areas.Count > 0)
                Draw(canvas, target, withOverlays: true, areas);
        }
        finally
        {
            (Sprite.StandsIn, Sprite.ShownOver) = (outer, outerShown);
        }
        return areas;
    }

    /// <summary>
    /// Draws on a small canvas of a new GPU context the kinds of drawing that a driver readies only when it first meets
    /// them. A software driver takes several milliseconds over each, in the frame that meets it: else the frame of a
    /// scene's first touch, which mends the kept pixels, or of its first burst of particles.
    /// </summary>
    public static void WarmUp(SKCanvas canvas)
    {
        StillLayer.WarmUp(canvas);
        SpriteBatch.WarmUp(canvas);
        Ribbon.WarmUp(canvas);
        Sprite.WarmUp(canvas);
        TextBlock.WarmUp(canvas);
        UiRing.WarmUp(canvas);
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
    /// <param name="scale">Pixels to a screen pixel: a window's own makes the rasters that it already shows do.</param>
    public bool Shows(Vec2 screenPoint, Func<Renderer, bool> renderers, Func<Renderer, bool>? ignoring = null, float scale = 1)
    {
        // On the GPU where frames are drawn, whose rasters are kept only as textures.
        var info = new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixel = Sprite.UploadsTo?.Surface(info) ?? SKSurface.Create(info);
        try
        {
            context.LeaveOut = ignoring;
            var whole = PixelAt(pixel, screenPoint, scale);
            context.LeaveOut = ignoring is null ? renderers : renderer => renderers(renderer) || ignoring(renderer);
            return PixelAt(pixel, screenPoint, scale) != whole;
        }
        finally
        {
            context.LeaveOut = null;
        }
    }

    private unsafe uint PixelAt(SKSurface pixel, Vec2 screenPoint, float scale)
    {
        pixel.Canvas.Clear(SKColors.Transparent);
        var (x, y) = screenPoint * scale;
        Draw(pixel.Canvas, SKRect.Create(-x, y - Screen.Height * scale, Screen.Width * scale, Screen.Height * scale));
        var color = 0u;
        pixel.ReadPixels(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul), (IntPtr)(&color), 4, 0, 0);
        return color;
    }

    /// <summary>Draws what one camera sees on a canvas that is in screen pixels, y up.</summary>
    public void DrawView(SKCanvas canvas, Camera camera)
    {
        Collect(camera, 0);
        if (camera.Background is { } background)
            canvas.Clear(background.ToSkia());
        DrawView(canvas, camera, 0, null, culls: false);
        views[0].Clear();
    }

    // Draws the screen whole, or only within some device rectangles, each in a pass of its own.
    private void Draw(SKCanvas canvas, SKRect target, bool withOverlays, IReadOnlyList<SKRectI>? areas)
    {
        var saved = Fit(canvas, target);
        CollectCameras();
        for (var i = 0; i < cameras.Count; i++)
            Collect(cameras[i], i);
        // Only the first camera paints over nothing but its background, so only its bottom can be kept as pixels; and
        // a picture that leaves some renderers out is drawn afresh.
        var layer = cameras.Count > 0 && context.LeaveOut is null ? still : null;
        // A screen of menus alone keeps nothing, and no scene may be held by the still room kept of one that has gone:
        // through its renderers, a level's code would stay loaded.
        if (cameras.Count == 0 || unloadsSeen != Scenes.Unloads)
            still.Forget();
        unloadsSeen = Scenes.Unloads;
        var kept = layer?.Prepare(canvas, canvas.DeviceClipBounds, cameras[0], views[0], context) == true;
        covers.Clear();
        if (areas is not null)
            FindCovers(layer, canvas.DeviceClipBounds);
        (StillShown, LeftUnder) = (0, 0);

        if (areas is null)
            DrawPass(canvas, null, null, kept ? layer : null, layer, withOverlays, culls: false);
        else
        {
            foreach (var (area, from) in damage.Passes(areas))
                DrawPass(canvas, area, from, kept ? layer : null, layer, withOverlays, culls: true);
        }
        views.ForEach(static view => view.Clear());
        // A window walks each frame first and readies them then; a picture drawn whole without one readies them here.
        if (areas is null && context.LeaveOut is null)
            PicturesAhead.HandOn(context, canvas, cameras);
        canvas.RestoreToCount(saved);
    }

    // One pass over the whole canvas, or clipped to a device rectangle. From an opaque overlay on, nothing drawn before it
    // shows, so the cameras are left out and the UI is drawn from that overlay. The bottom is drawn from kept pixels.
    private void DrawPass(
        SKCanvas canvas, SKRectI? area, object? from, StillLayer? bottom, StillLayer? layer, bool withOverlays, bool culls)
    {
        var within = canvas.Save();
        if (area is { } clip)
            ClipToDevice(canvas, clip);
        if (from is null && cameras is [] or [{ Background: null }, ..])
            canvas.Clear(SKColors.Black);
        for (var i = 0; from is null && i < cameras.Count; i++)
        {
            var isFirst = i == 0;
            if (isFirst && bottom is not null)
                DrawBottom(canvas, bottom, area ?? canvas.DeviceClipBounds);
            else if (cameras[i].Background is { } background)
                canvas.Clear(background.ToSkia());
            DrawView(canvas, cameras[i], i, isFirst ? layer : null, culls, isFirst);
        }
        for (var i = 0; withOverlays && i < World.Modules.Count; i++)
        {
            if (World.Modules[i] is UiSystem ui)
                ui.DrawFrom(canvas, from);
            else
                World.Modules[i].OnDrawOverlay(canvas);
        }
        canvas.RestoreToCount(within);
    }

    // The places where what is drawn over the still bottom, and over what moves beneath it, leaves none of them showing:
    // a tilting tray's floor and the walls round it, over the room and the tray's shadow. The largest come first, and one
    // that would cut what is left into too many strips is left out.
    private void FindCovers(StillLayer? layer, SKRectI bounds)
    {
        var list = views.Count > 0 ? views[0] : [];
        for (var at = 0; at < list.Count; at++)
        {
            var renderer = list[at];
            if (layer?.Holds(renderer) == true || damage.Hides(renderer, 0) || damage.Opaque(renderer, 0) is not { IsEmpty: false } opaque)
                continue;
            covers.Add((opaque, at));
        }
        covers.Sort(static (a, b) => Size(b.Area).CompareTo(Size(a.Area)));
        if (covers.Count > MostCovers)
            covers.RemoveRange(MostCovers, covers.Count - MostCovers);
        region.SetRect(bounds);
        for (var i = 0; i < covers.Count; i++)
        {
            using var tried = new SKRegion(region);
            tried.Op(covers[i].Area, SKRegionOperation.Difference);
            if (i > 0 && Count(tried) > MostStrips)
                covers.RemoveAt(i--);
            else
                region.Op(covers[i].Area, SKRegionOperation.Difference);
        }
    }

    private static long Size(SKRectI rect) => (long)rect.Width * rect.Height;

    private static int Count(SKRegion within)
    {
        var count = 0;
        using var rects = within.CreateRectIterator();
        while (rects.Next(out _))
            count++;
        return count;
    }

    // Whether any of the covers drawn after a place in the order lies over an area.
    private bool Covered(SKRectI area, int after)
    {
        foreach (var (cover, at) in covers)
        {
            if (at > after && cover.IntersectsWith(area))
                return true;
        }
        return false;
    }

    // Leaves of an area the strips that the covers drawn after a place in the order do not lie over, all of it where none
    // does, and answers their pixels.
    private long Leave(SKRectI area, int after)
    {
        region.SetRect(area);
        foreach (var (cover, at) in covers)
        {
            if (at > after)
                region.Op(cover, SKRegionOperation.Difference);
        }
        var pixels = 0L;
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var strip))
            pixels += Size(strip);
        return pixels;
    }

    // Draws within each of the strips left.
    private void InStrips(SKCanvas canvas, Action draw)
    {
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var strip))
        {
            var saved = canvas.Save();
            ClipToDevice(canvas, strip);
            draw();
            canvas.RestoreToCount(saved);
        }
    }

    // The kept bottom is drawn around the covers alone, in the strips of the pass that they leave.
    private void DrawBottom(SKCanvas canvas, StillLayer layer, SKRectI area)
    {
        StillShown += Leave(area, -1);
        InStrips(canvas, () => layer.DrawBottom(canvas));
    }

    // What moves beneath the covers is drawn around them where they hide an eighth of it or more, as a tray's walls hide
    // the rim of its floor: a software driver pays more for those pixels than for the few draws more that the strips cost.
    private void DrawAround(Renderer renderer, int at, SKRectI pass, SKRectI reach)
    {
        var shown = SKRectI.Intersect(reach, pass);
        var hidden = Size(shown) - Leave(shown, at);
        if (hidden * LeastHidden < Size(shown))
        {
            context.Draw(renderer);
            return;
        }
        InStrips(context.Canvas, () => context.Draw(renderer));
        LeftUnder += hidden;
    }

    private void DrawView(SKCanvas canvas, Camera camera, int index, StillLayer? layer, bool culls, bool isFirst = false)
    {
        context.Begin(canvas, camera.WorldToScreenMatrix);
        var pass = culls ? canvas.DeviceClipBounds : default;
        // Until the covers come, what is drawn within them is painted over.
        var beneath = culls && isFirst && Covered(pass, -1);
        var at = -1;
        foreach (var renderer in views[index])
        {
            at++;
            if (layer?.Holds(renderer) == true)
                continue;
            // What lies wholly outside the rectangle being drawn again, or under something opaque, is left as it is; its
            // band may still reach in.
            if (!culls || !damage.Hides(renderer, index) && (damage.Reach(renderer, index) is not { } reach || reach.IntersectsWith(pass)))
            {
                if (beneath && damage.Reach(renderer, index) is { } known && Covered(SKRectI.Intersect(known, pass), at))
                    DrawAround(renderer, at, pass, known);
                else
                    context.Draw(renderer);
            }
            layer?.DrawBandAfter(renderer, context);
        }
        context.UseScreen();
    }

    private void MarkView(Camera camera, int pass)
    {
        var visible = Collect(camera, pass);
        context.Pass = pass;
        if (camera.Background is { } background)
            damage.Add(camera, pass, Plain(background), damage.Whole);
        context.Begin(marker!, camera.WorldToScreenMatrix);
        // A mask cuts what lies under it, which is marked as it is; what changes when the mask changes is within its reach.
        foreach (var mask in World.Get<RenderList>().Masks)
        {
            if (mask.Sprite is not { } sprite)
                continue;
            var look = new StillLook(sprite, null, null, default, default, default, new(mask.BackOrder, mask.FrontOrder, 0, 0), 0,
                StillLook.VersionOf(sprite));
            var reach = context.Reach(sprite.Rect, mask.Node.Matrix, 0);
            damage.Add(mask, pass, new DamageMark(look, mask.Node.Matrix, context.WorldToScreen, context.ScreenToDevice, Color.White,
                reach, null, 0), reach);
        }
        foreach (var renderer in visible)
            context.Draw(renderer);
        context.UseScreen();
    }

    // A fill of one colour over the whole picture.
    private DamageMark Plain(Color color) =>
        new(default, default, default, default, color, damage.Whole, null, 0);

    // Sets a canvas to screen pixels, y up, within a rectangle of it, and answers the count to restore.
    private static int Fit(SKCanvas canvas, SKRect target)
    {
        var saved = canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Bottom);
        canvas.Scale(target.Width / Screen.Width, -target.Height / Screen.Height);
        return saved;
    }

    private static void ClipToDevice(SKCanvas canvas, SKRectI area)
    {
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.SetMatrix(in matrix);
    }

    private void CollectCameras()
    {
        cameras.Clear();
        cameras.AddRange(World.Get<RenderList>().Cameras);
        cameras.Sort(static (a, b) => (a.Order, a.InstanceId).CompareTo((b.Order, b.InstanceId)));
    }

    private List<Renderer> Collect(Camera camera, int index)
    {
        while (views.Count <= index)
            views.Add([]);
        var visible = views[index];
        visible.Clear();
        var (eye, forward) = (camera.Node.Position, camera.Node.Forward);
        orders.Clear();
        foreach (var renderer in World.Get<RenderList>().Renderers)
        {
            var isBehind = !renderer.ClipsItself && Vec3.Dot(renderer.Node.Position - eye, forward) < camera.Near;
            if (isBehind || !Layers.Admits(camera.LayerMask, renderer.Node.Layer))
                continue;
            if (UiCanvas.TakesOver(renderer, camera) || GroupPicture.TakesOver(renderer))
                continue;
            visible.Add(renderer);
            orders.Add(DrawOrder.Of(renderer, forward));
        }
        CollectionsMarshal.AsSpan(orders).Sort(CollectionsMarshal.AsSpan(visible));
        return visible;
    }
}
