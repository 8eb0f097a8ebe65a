using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Where a <see cref="Renderer"/> draws.</summary>
public sealed class DrawContext
{
    /// <summary>Nothing nearer to a perspective camera than this is drawn.</summary>
    internal const float NearestW = 0.05f;

    /// <summary>Screen pixels that a picture may spill past its bounds: smoothing, and the width of a text's strokes.</summary>
    internal const float Spill = 6;

    private SKMatrix screenToDevice;
    private float zoom;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>World to screen pixels; see <see cref="Camera.WorldToScreenMatrix"/>.</summary>
    public Matrix4x4 WorldToScreen { get; private set; }

    /// <summary>Device pixels to one unit of the current space, for choosing a picture's resolution.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Multiplies every colour, as when a whole group fades.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Renderers to leave out of the picture, to see what they add to it.</summary>
    internal Func<Renderer, bool>? LeaveOut { get; set; }

    /// <summary>While set, renderers are left out until this one, which hides all that they would show.</summary>
    internal object? SkipsUntil { get; set; }

    /// <summary>While set, renderers are marked in it rather than drawn.</summary>
    internal FrameDamage? Marking { get; set; }

    /// <summary>Which pass of the frame this is, for marks: each camera's, and the overlays'.</summary>
    internal int Pass { get; set; }

    /// <summary>Screen pixels to device pixels.</summary>
    internal SKMatrix ScreenToDevice => screenToDevice;

    /// <summary>The view's axes, in the world.</summary>
    internal Vec3 Right { get; private set; }
    internal Vec3 Forward { get; private set; }
    internal Vec3 Up => Vec3.Cross(Forward, Right);

    /// <summary>Starts a pass on a canvas that is in screen pixels, y up.</summary>
    public void Begin(SKCanvas canvas, in Matrix4x4 worldToScreen)
    {
        Canvas = canvas;
        WorldToScreen = worldToScreen;
        screenToDevice = canvas.TotalMatrix;
        var across = new Vec3(worldToScreen.M11, worldToScreen.M21, worldToScreen.M31);
        var depth = new Vec3(worldToScreen.M13, worldToScreen.M23, worldToScreen.M33).Normalized;
        Forward = depth == Vec3.Zero ? Vec3.Forward : depth;
        across -= Vec3.Project(across, Forward);
        (Right, zoom) = (across.Normalized, across.Length);
    }

    /// <summary>Sets the canvas to the xy plane of a local space; the identity gives the world's.</summary>
    public void UseSpace(in Matrix4x4 localToWorld)
    {
        var total = DeviceMatrix(localToWorld);
        Canvas.SetMatrix(in total);
        var longestAxis = MathF.Max(new Vec2(total.ScaleX, total.SkewY).Length, new Vec2(total.SkewX, total.ScaleY).Length);
        PixelsPerUnit = longestAxis / MathF.Max(MathF.Abs(total.Persp2), 1e-3f);
    }

    /// <summary>The xy plane of a local space to the canvas's device pixels.</summary>
    internal SKMatrix DeviceMatrix(in Matrix4x4 localToWorld)
    {
        var m = localToWorld * WorldToScreen;
        return screenToDevice.PreConcat(new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44));
    }

    /// <summary>Sets the canvas to a plane that faces the camera, with its origin at a world point.</summary>
    public void UseFacingSpace(Vec3 origin, float degrees = 0)
    {
        var turn = Vec2.FromAngle(degrees);
        var (x, y) = (Right * turn.X + Up * turn.Y, Up * turn.X - Right * turn.Y);
        UseSpace(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, 0, 0, 1, 0, origin.X, origin.Y, origin.Z, 1));
    }

    /// <summary>Sets the canvas back to screen pixels.</summary>
    public void UseScreen() => Canvas.SetMatrix(in screenToDevice);

    /// <summary>Draws one renderer in its own space. An exception is logged and the picture goes on.</summary>
    public void Draw(Renderer renderer)
    {
        if (LeaveOut?.Invoke(renderer) == true)
            return;
        // What draws others in its place, a canvas, is gone through to find it.
        if (SkipsUntil is { } until && !renderer.DrawsOthers)
        {
            if (!ReferenceEquals(renderer, until))
                return;
            SkipsUntil = null;
        }
        if (Marking is { } damage)
        {
            Mark(renderer, damage);
            return;
        }
        var tint = Tint;
        int? saved = renderer.Masking == Masking.None ? null : Canvas.Save();
        var growing = Sprite.GrowsFromAhead;
        Sprite.GrowsFromAhead = renderer.GrowsFromAhead;
        try
        {
            if (saved is null)
                DrawUnmasked(renderer);
            else
                SpriteMask.DrawMasked(this, renderer);
        }
        catch (Exception error)
        {
            Log.Exception(error, renderer);
        }
        finally
        {
            (Tint, Sprite.GrowsFromAhead) = (tint, growing);
            if (saved is { } count)
                Canvas.RestoreToCount(count);
        }
    }

    internal void DrawUnmasked(Renderer renderer)
    {
        UseSpace(renderer.Node.Matrix);
        if (renderer.MaterialOrNull is { } material)
            material.Draw(this, renderer);
        else
            renderer.Draw(this);
    }

    /// <summary>
    /// The device pixels that drawing a box of a local space may touch, with some to spare for smoothing and strokes; all
    /// within the clip when the box is not known or reaches behind the eye.
    /// </summary>
    internal SKRectI Reach(Bounds? local, in Matrix4x4 localToWorld, float spill) =>
        Reach(local, localToWorld, spill, Canvas.DeviceClipBounds);

    /// <summary>The device pixels that the screen fills, whatever the clip.</summary>
    internal SKRectI ScreenArea =>
        SKRectI.Ceiling(screenToDevice.MapRect(SKRect.Create(0, 0, Screen.Width, Screen.Height)).Standardized, true);

    /// <summary>As <see cref="Reach(Bounds?, in Matrix4x4, float)"/>, within some device pixels rather than the clip.</summary>
    internal SKRectI Reach(Bounds? local, in Matrix4x4 localToWorld, float spill, SKRectI clip) =>
        local is { } box ? Reach(box, localToWorld * WorldToScreen, screenToDevice, spill, clip) : clip;

    /// <summary>The device pixels that drawing a box may touch, given the matrices from its space to the screen and on.</summary>
    internal static SKRectI Reach(Bounds box, in Matrix4x4 toScreen, in SKMatrix screenToDevice, float spill, SKRectI clip)
    {
        var (min, max) = (box.Min, box.Max);
        Vec2 low = (float.MaxValue, float.MaxValue), high = -low;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(corner % 2 == 0 ? min.X : max.X, corner / 2 % 2 == 0 ? min.Y : max.Y, corner < 4 ? min.Z : max.Z);
            var projected = Vector4.Transform(point, toScreen);
            if (projected.W <= NearestW)
                return clip;
            var screen = new Vec2(projected.X, projected.Y) / projected.W;
            (low, high) = (Vec2.Min(low, screen), Vec2.Max(high, screen));
        }
        var grown = Rect.FromCorners(low, high).Grown(Spill + spill);
        var area = SKRectI.Ceiling(screenToDevice.MapRect(grown.ToSkia()).Standardized, true);
        area.Intersect(clip);
        return area;
    }

    private void Mark(Renderer renderer, FrameDamage damage)
    {
        if (renderer.DrawsNothing)
            return;
        UseSpace(renderer.Node.Matrix);
        if (renderer.DrawsOthers)
        {
            renderer.Draw(this);
            return;
        }
        if (renderer is Skeleton skeleton)
        {
            skeleton.MarkParts(this, damage);
            return;
        }
        var reach = renderer.WorldReach is { } world
            ? Reach(world, Matrix4x4.Identity, renderer.SpillsBeyondBounds)
            : Reach(renderer.DrawsWithinBounds ? renderer.LocalReach : null, renderer.Node.Matrix, renderer.SpillsBeyondBounds);
        damage.Add(renderer, Pass, DamageMark.Of(renderer, this), reach, OpaqueReach(renderer));
    }

    /// <summary>Whether what is drawn now is cut by more than the canvas's rectangular clip, as by a shape's layer.</summary>
    internal int Cuts { get; set; }

    // The device pixels that a renderer covers with opaque ones, whole pixels only; none where that is not known.
    private SKRectI OpaqueReach(Renderer renderer)
    {
        if (Tint.A < 1 || Cuts > 0 || renderer.Masking != Masking.None || renderer.MaterialOrNull is not null
            || renderer.OpaqueArea(this) is not { } local || !Canvas.IsClipRect)
            return default;
        var matrix = Canvas.TotalMatrix;
        var inside = matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1
            ? Inscribed(local, matrix)
            : Inset(matrix.MapRect(local.ToSkia()).Standardized);
        inside.Intersect(Canvas.DeviceClipBounds);
        return inside;
    }

    // The pixels on the edge are smoothed, and a stretched middle may borrow from its border.
    private static SKRectI Inset(SKRect area) => new((int)MathF.Ceiling(area.Left) + 2, (int)MathF.Ceiling(area.Top) + 2,
        (int)MathF.Floor(area.Right) - 2, (int)MathF.Floor(area.Bottom) - 2);

    // Turned or seen in perspective, a rectangle shows as a four-sided shape, and the upright rectangle between its two
    // inner corners each way lies within it when it is little turned; one turned further is shrunk to fit, or not used.
    private static SKRectI Inscribed(Rect local, SKMatrix matrix)
    {
        Span<SKPoint> corners = [new(local.Left, local.Bottom), new(local.Right, local.Bottom), new(local.Right, local.Top), new(local.Left, local.Top)];
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = (corners[i].X, corners[i].Y);
            var w = matrix.Persp0 * x + matrix.Persp1 * y + matrix.Persp2;
            if (w <= NearestW)
                return default;
            corners[i] = new((matrix.ScaleX * x + matrix.SkewX * y + matrix.TransX) / w, (matrix.SkewY * x + matrix.ScaleY * y + matrix.TransY) / w);
            (xs[i], ys[i]) = (corners[i].X, corners[i].Y);
        }
        xs.Sort();
        ys.Sort();
        var (centre, half) = (new SKPoint((xs[1] + xs[2]) / 2, (ys[1] + ys[2]) / 2), new SKPoint((xs[2] - xs[1]) / 2, (ys[2] - ys[1]) / 2));
        for (var fit = 1f; fit > 0.5f; fit -= 0.1f)
        {
            var (across, up) = (half.X * fit, half.Y * fit);
            var inside = Inset(new SKRect(centre.X - across, centre.Y - up, centre.X + across, centre.Y + up));
            if (inside.IsEmpty)
                return default;
            if (Within(corners, inside))
                return inside;
        }
        return default;
    }

    // Whether every corner of a rectangle lies inside a convex four-sided shape, on the same side of each edge.
    private static bool Within(ReadOnlySpan<SKPoint> shape, SKRectI rect)
    {
        Span<SKPoint> points = [new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.Right, rect.Bottom), new(rect.Left, rect.Bottom)];
        var turn = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            foreach (var point in points)
            {
                var side = MathF.Sign((to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X));
                if (side == 0 || turn != 0 && side != turn)
                    return false;
                turn = side;
            }
        }
        return true;
    }

    /// <summary>
    /// Where a world point shows in screen pixels, and how many of them a unit covers there; null behind the eye.
    /// </summary>
    internal (Vec2 Point, float Scale)? Project(Vec3 point)
    {
        var projected = Vector4.Transform(point.ToNumerics(), WorldToScreen);
        return projected.W > NearestW ? (new Vec2(projected.X, projected.Y) / projected.W, zoom / projected.W) : null;
    }
}
