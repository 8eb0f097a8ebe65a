using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// A ring stroked round the middle of its rect, with a dashed line along it if asked. It is drawn as circles and arcs,
/// not from a raster: sharp at any size, and one that closes in on a button from many times the screen's size gives the
/// driver no texture. Sizes are shares of the rect's shorter side.
/// </summary>
public sealed class UiRing : Graphic
{
    private static readonly SKPaint Stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };

    // Those made: a new context readies the drawing of rings as a scene that holds one opens.
    private static readonly List<WeakReference<UiRing>> Made = [];

    public UiRing()
    {
        BlocksPointer = false;
        Made.Add(new(this));
    }

    /// <summary>From the middle to the middle of the stroke.</summary>
    public float Radius { get; set; } = 0.4f;
    public float Thickness { get; set; } = 0.08f;

    /// <summary>A line of dashes along the middle of the stroke, clockwise from three o'clock, with round ends as art's lines have.</summary>
    public (float Length, float Gap)? Dashes { get; set; }
    public float DashThickness { get; set; } = 0.02f;
    public Color DashColor { get; set; } = Color.White;

    private protected override StillLook Look(Vector4 area)
    {
        var (length, gap) = Dashes ?? (-1, -1);
        return new(null, null, null, Color, DashColor, default, area, BitConverter.SingleToInt32Bits(gap), 0,
            new(Radius, Thickness, DashThickness, length));
    }

    protected override void Draw(DrawContext context, Rect area)
    {
        var side = MathF.Min(area.Width, area.Height);
        if (side > 0)
            Draw(context.Canvas, area.Center, side, Color * context.Tint, DashColor * context.Tint);
    }

    protected override Rect Reach(Rect area)
    {
        var side = MathF.Min(area.Width, area.Height);
        return Engine.Rect.Around(area.Center, Vec2.One * side * (2 * Radius + Thickness));
    }

    /// <summary>
    /// Draws a ring and its dashes, if a loaded scene holds a ring, over the few pixels of a new context: a software driver
    /// readies circles and arcs then, and not in the first frame of a ring closing in, which it would cost some milliseconds.
    /// </summary>
    internal static void WarmUp(SKCanvas canvas)
    {
        Made.RemoveAll(weak => !weak.TryGetTarget(out var ring) || ring.IsDestroyed);
        foreach (var weak in Made)
        {
            if (weak.TryGetTarget(out var ring) && ring.IsAttached && ring.Node.Scene is { IsLoaded: true })
            {
                // Its stroke across the pixels' middle.
                const float side = 64;
                ring.Draw(canvas, new Vec2(2 - ring.Radius * side, 2), side, Color.White, Color.White);
                return;
            }
        }
    }

    private void Draw(SKCanvas canvas, Vec2 center, float side, Color color, Color dashColor)
    {
        var radius = Radius * side;
        if (color.A > 0 && Thickness > 0)
        {
            (Stroke.Color, Stroke.StrokeWidth) = (color.ToSkia(), Thickness * side);
            canvas.DrawCircle(center.X, center.Y, radius, Stroke);
        }
        if (Dashes is not var (length, gap) || length <= 0 || dashColor.A <= 0 || DashThickness <= 0 || radius <= 0)
            return;
        (Stroke.Color, Stroke.StrokeWidth) = (dashColor.ToSkia(), DashThickness * side);
        // Arcs of a circle are drawn as such, where a dashed stroke would be cut into a path of many pieces at every size.
        var (circumference, oval) = (MathF.Tau * Radius, SKRect.Create(center.X - radius, center.Y - radius, 2 * radius, 2 * radius));
        for (var start = 0f; start < circumference; start += length + gap)
        {
            // y is up: clockwise is a sweep of falling angles.
            var sweep = MathF.Min(length, circumference - start) / circumference * 360;
            canvas.DrawArc(oval, -start / circumference * 360, -sweep, false, Stroke);
        }
    }
}
