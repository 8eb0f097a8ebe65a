using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// Draws the renderers on and under its node as one picture, kept while none of them changes against the node: a board
/// that wanders over the screen with its numbers and the darts in it costs one picture a frame, not one for each. The
/// picture is drawn again when anything in it changes, or when the node grows, shrinks or tilts much on the screen. The
/// group sorts as one, by this renderer's layer and order, and its renderers among themselves; on a canvas it draws its
/// branch in place of the canvas, in the branch's order and with the tint at its node.
/// </summary>
public sealed class GroupPicture : Renderer
{
    // Past these, the moved picture strays visibly from one drawn afresh: resampled too far, or a prop that stands out of
    // the node's plane seen from too far aside.
    private const float MostScaling = 0.1f, MostTilt = 1e-4f, MostTravel = 1f / 12;

    // A group drawn from its picture this many frames on has come to rest: the room it drew into goes, and is made again
    // only if it changes. One that has stood as long where it shows is drawn at rest, as far as it shows, into a room of
    // its own size that its picture takes over.
    private const int FramesToKeepRoom = 30;

    // Pixels kept past the screen's edge in a picture cut down to what shows; and how much larger than what shows a
    // picture must be to be cut down.
    private const int OnScreenMargin = 2;
    private const float KeptPastScreen = 1.25f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<Renderer> members = [];
    private readonly List<DrawOrder> orders = [];
    private readonly List<Member> kept = [];
    private readonly List<Member> seen = [];
    private readonly List<Member> lastSeen = [];
    private Color lastTint;
    private int stillSince;
    private SKSurface? surface;
    private SKImage? image;
    private SKRectI area;
    private SKMatrix keptToDevice;
    private Color keptTint;
    private IntPtr keptContext;
    private int renderedAt;
    private SKMatrix? placedAt;
    private int placedSince;

    /// <summary>How many times its renderers were drawn into the picture.</summary>
    internal int Renders { get; private set; }

    /// <summary>Whether the last frame drew the group from its picture rather than renderer by renderer.</summary>
    internal bool IsKept { get; private set; }

    /// <summary>
    /// Seconds its renderers must stay as they are before they are kept as a picture; until then, and again after any
    /// change, they are drawn one by one. For a group that changes for a while before it rests, as a veil that fades in
    /// with rays turning over it: drawn into a picture at every step, it would cost more than drawn plainly.
    /// </summary>
    public float RestsFor { get; init; }

    public override Bounds LocalBounds => default;

    internal override bool DrawsOthers => true;

    /// <summary>Whether a camera must leave a renderer to the picture of a group above it.</summary>
    internal static bool TakesOver(Renderer renderer)
    {
        if (World.Get<RenderList>().PictureCount == 0)
            return false;
        for (var node = renderer.Node; node is not null; node = node.Parent)
        {
            if (node.Find<GroupPicture>() is { IsRunning: true } group && group != renderer)
                return true;
        }
        return false;
    }

    protected internal override void Draw(DrawContext context)
    {
        Gather(context.Forward);
        IsKept = false;
        // Marking, each renderer marks its own changes; leaving some out, the picture must be drawn without them.
        if (context.Marking is not null || context.LeaveOut is not null || context.SkipsUntil is not null)
        {
            DrawMembers(context);
            return;
        }
        var canvas = context.Canvas;
        var toDevice = canvas.TotalMatrix;
        if (placedAt != toDevice)
            (placedAt, placedSince) = (toDevice, GameTime.Frame);
        if (!Describe() || !HasRested(context.Tint))
        {
            // A renderer whose picture may change unseen, or one with a mask, is drawn in its place.
            Forget();
            DrawMembers(context);
            return;
        }

        var gpu = canvas.Context?.Handle ?? IntPtr.Zero;
        if (image is null || gpu != keptContext || context.Tint != keptTint || !seen.SequenceEqual(kept) || !Carries(toDevice, context.ScreenArea)
            || !Holds(context, toDevice))
            Render(context, toDevice, gpu);
        if (image is null || !keptToDevice.TryInvert(out var fromKept))
        {
            DrawMembers(context);
            return;
        }
        var placing = toDevice.PreConcat(fromKept);
        var isShift = MathF.Abs(placing.ScaleX - 1) < 1e-5f && MathF.Abs(placing.ScaleY - 1) < 1e-5f && MathF.Abs(placing.SkewX) < 1e-5f &&
            MathF.Abs(placing.SkewY) < 1e-5f && MathF.Abs(placing.Persp0) < 1e-9f && MathF.Abs(placing.Persp1) < 1e-9f;
        var whole = isShift && MathF.Abs(placing.TransX - MathF.Round(placing.TransX)) < 1e-3f && MathF.Abs(placing.TransY - MathF.Round(placing.TransY)) < 1e-3f;
        IsKept = true;
        LetRoomGoOnceRested(context, whole && MathF.Round(placing.TransX) == 0 && MathF.Round(placing.TransY) == 0);
        canvas.Save();
        canvas.SetMatrix(in placing);
        canvas.DrawImage(image, area.Left, area.Top, whole ? Exact : Smooth);
        canvas.Restore();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Get<RenderList>().PictureCount++;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Get<RenderList>().PictureCount--;
    }

    protected override void OnDestroyed()
    {
        Forget();
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Whether it holds a surface to draw its picture into again.</summary>
    internal bool HoldsRoom => surface is not null;

    /// <summary>Whether, drawn on the CPU, its picture is the pixels of the room it holds rather than a copy of them.</summary>
    internal bool PictureIsRoom
    {
        get
        {
            using var room = surface?.PeekPixels();
            using var picture = image?.PeekPixels();
            return room is not null && picture is not null && room.GetPixels() == picture.GetPixels();
        }
    }

    private static int Spare(int size) => (size + 63) / 64 * 64;

    // The picture is a copy of part of the surface: kept both, a veil with rays over the whole screen held twice its size
    // for as long as the card over it stayed open. What lies off the screen goes with the room, as the rays' corners
    // do, when the group rests where it was drawn; it is drawn again if it ever moves that into view.
    private void LetRoomGoOnceRested(DrawContext context, bool inPlace)
    {
        if (surface is null || GameTime.Frame - renderedAt < FramesToKeepRoom)
            return;
        if (inPlace && image is not null && WhatShows(context, area) is var there && there != area)
        {
            var within = there;
            within.Offset(-area.Left, -area.Top);
            if (surface.Snapshot(within) is { } part)
            {
                image.Dispose();
                (image, area) = (part, there);
            }
        }
        surface.Dispose();
        surface = null;
    }

    // The device pixels of a picture drawn where the group stands now that show, with a few to spare; all of it when it
    // shows nearly whole.
    private SKRectI WhatShows(DrawContext context, SKRectI drawn)
    {
        var there = Shown(context, context.ScreenArea);
        if (there.IsEmpty)
            return drawn;
        // Pixels to spare on each side, for the smooth filter of a picture shifted between pixels to read.
        there.Inflate(OnScreenMargin, OnScreenMargin);
        there.Intersect(drawn);
        // A curtain whose frill hangs a little past the screen keeps it, not to be drawn again as it slides away.
        return !there.IsEmpty && (long)drawn.Width * drawn.Height > (long)there.Width * there.Height * KeptPastScreen ? there : drawn;
    }

    /// <summary>The size of the picture it keeps, in pixels.</summary>
    internal SKSizeI PictureSize => image is null ? SKSizeI.Empty : new(image.Width, image.Height);

    private void Gather(Vec3 forward)
    {
        members.Clear();
        orders.Clear();
        var isUi = UiCanvas.Around(Node) is not null;
        foreach (var renderer in Node.AllBelow<Renderer>())
        {
            if (renderer == this || !renderer.IsRunning)
                continue;
            members.Add(renderer);
            if (!isUi)
                orders.Add(DrawOrder.Of(renderer, forward));
        }
        if (!isUi)
            CollectionsMarshal.AsSpan(orders).Sort(CollectionsMarshal.AsSpan(members));
    }

    // The device pixels that the group shows on the screen now.
    private SKRectI Shown(DrawContext context, SKRectI clip)
    {
        var shown = SKRectI.Empty;
        foreach (var renderer in members)
        {
            var reach = context.Reach(renderer.DrawsWithinBounds ? renderer.LocalReach : null, renderer.Node.Matrix, renderer.SpillsBeyondBounds, clip);
            if (!reach.IsEmpty)
                shown = shown.IsEmpty ? reach : SKRectI.Union(shown, reach);
        }
        return shown;
    }

    // Whether the picture kept holds all of the group that shows now: a group that slides onto the screen brings in
    // what lay past the room kept around it.
    private bool Holds(DrawContext context, SKMatrix toDevice)
    {
        if (image is null || !toDevice.TryInvert(out var fromDevice))
            return false;
        var shown = Shown(context, context.ScreenArea);
        if (shown.IsEmpty)
            return true;
        var there = keptToDevice.PreConcat(fromDevice).MapRect(shown);
        return SKRect.Create(area.Left, area.Top, area.Width, area.Height).Contains(SKRect.Inflate(there, -1, -1));
    }

    // What each renderer shows and where it stands against the node; false when one may change unseen.
    private bool Describe()
    {
        seen.Clear();
        if (!Matrix4x4.Invert(Node.Matrix, out var toRoot))
            return false;
        foreach (var renderer in members)
        {
            if (renderer.DrawsOthers || renderer.Masking != Masking.None || !renderer.TryLook(out var look))
                return false;
            (Material, long)? shading = null;
            if (renderer.MaterialOrNull is { } material && (shading = material.Look) is null)
                return false;
            seen.Add(new Member(renderer, look, shading, renderer.Node.Matrix * toRoot));
        }
        return true;
    }

    // Whether what it shows has stayed as it is for the rest it waits for; a frame draws it once in each of its passes.
    private bool HasRested(Color tint)
    {
        if (RestsFor <= 0)
            return true;
        if (tint != lastTint || !seen.SequenceEqual(lastSeen))
        {
            (lastTint, stillSince) = (tint, GameTime.Frame);
            lastSeen.Clear();
            lastSeen.AddRange(seen);
        }
        return GameTime.Frame - stillSince >= RestsFor * GameTime.TargetFrameRate;
    }

    // Whether the picture kept can be moved to where the node is now and still look as though drawn there.
    private bool Carries(SKMatrix toDevice, SKRectI screen)
    {
        if (!keptToDevice.TryInvert(out var fromKept))
            return false;
        var moved = toDevice.PreConcat(fromKept);
        if (MathF.Abs(moved.Persp0) > MostTilt || MathF.Abs(moved.Persp1) > MostTilt)
            return false;
        var scale = MathF.Sqrt(MathF.Abs(moved.ScaleX * moved.ScaleY - moved.SkewX * moved.SkewY));
        if (MathF.Abs(scale - 1) > MostScaling)
            return false;
        // Seen in perspective, what stands out of the plane shifts against it as the node crosses the screen.
        if (keptToDevice.Persp0 == 0 && keptToDevice.Persp1 == 0 && keptToDevice.Persp2 == 1)
            return true;
        var (was, now) = (keptToDevice.MapPoint(0, 0), toDevice.MapPoint(0, 0));
        return SKPoint.Distance(was, now) <= MostTravel * Math.Max(screen.Width, screen.Height);
    }

    private void Render(DrawContext context, SKMatrix toDevice, IntPtr gpu)
    {
        Forget();
        var canvas = context.Canvas;
        var (worldToScreen, screenToDevice) = (context.WorldToScreen, context.ScreenToDevice);
        canvas.SetMatrix(in screenToDevice);
        // The whole of the group, not only what this pass's clip lets through: another pass may show the rest, and a
        // group that slides may bring in what lies off the screen, as far as two screens beyond it.
        var screen = context.ScreenArea;
        screen.Inflate(2 * screen.Width, 2 * screen.Height);
        area = Shown(context, screen);
        canvas.SetMatrix(in toDevice);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        // One that has stood where it is for a while, as a veil under a card does, rests there: only what shows is drawn,
        // into a room of just its size, which the picture takes over and which is not kept.
        var isSettled = GameTime.Frame - placedSince >= FramesToKeepRoom;
        if (isSettled)
        {
            area = WhatShows(context, area);
            surface?.Dispose();
            var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = canvas.Context is { } recording ? SKSurface.Create(recording, true, info) : SKSurface.Create(info);
            if (surface is null)
                return;
        }
        // A group that wanders changes its size on the screen a little at each step: its surface is kept while it is drawn
        // again, with room to spare once it has grown past the first, which is just its size.
        else if (surface is null || gpu != keptContext || surface.Canvas.DeviceClipBounds.Width < area.Width || surface.Canvas.DeviceClipBounds.Height < area.Height)
        {
            var (width, height) = surface is null ? (area.Width, area.Height) : (Spare(area.Width), Spare(area.Height));
            surface?.Dispose();
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = canvas.Context is { } recording ? SKSurface.Create(recording, true, info) : SKSurface.Create(info);
            if (surface is null)
                return;
        }
        var into = surface.Canvas;
        into.ResetMatrix();
        into.Clear(SKColors.Transparent);
        into.SetMatrix(screenToDevice.PostConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top)));
        context.Begin(into, worldToScreen);
        DrawMembers(context);
        canvas.SetMatrix(in screenToDevice);
        context.Begin(canvas, worldToScreen);
        canvas.SetMatrix(in toDevice);

        // A picture of the whole room shares its pixels, until the room is drawn into again; one of part of it is a copy.
        image = surface.Canvas.DeviceClipBounds.Size == area.Size ? surface.Snapshot() : surface.Snapshot(SKRectI.Create(area.Width, area.Height));
        (keptToDevice, keptTint, keptContext, renderedAt) = (toDevice, context.Tint, gpu, GameTime.Frame);
        kept.AddRange(seen);
        Renders++;
        if (isSettled)
        {
            surface.Dispose();
            surface = null;
        }
    }

    private void DrawMembers(DrawContext context)
    {
        foreach (var renderer in members)
            context.Draw(renderer);
    }

    private void Forget()
    {
        image?.Dispose();
        image = null;
        kept.Clear();
    }

    private readonly record struct Member(Renderer Renderer, StillLook Look, (Material, long)? Shading, Matrix4x4 Pose)
    {
        // Recomputed against a moving node, a pose strays in its last bits, which for a place a thousand pixels out on a
        // canvas are more than a ten-thousandth.
        public bool Equals(Member other) =>
            Renderer == other.Renderer && Look == other.Look && Shading == other.Shading && Near(Pose, other.Pose);

        public override int GetHashCode() => Renderer.GetHashCode();

        private static bool Near(Matrix4x4 a, Matrix4x4 b)
        {
            var difference = a - b;
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    if (MathF.Abs(difference[row, column]) > 1e-4f * MathF.Max(1, MathF.Abs(a[row, column])))
                        return false;
                }
            }
            return true;
        }
    }
}
