using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>
/// One touch of a brush, in the brush's own space: a disc of radius 1 swept from the origin to <paramref name="End"/>, or, with
/// a <paramref name="Shape"/>, that picture over the square from -1 to 1. One that <paramref name="KeepsEdge"/> brings each texel
/// of a round brush only as far toward the colour as it covers it.
/// </summary>
internal readonly record struct Dab(
    PaintBlend Blend, Texel Color, float Opacity, float Hardness, Texture? Shape, Vector2 End, bool KeepsEdge = false)
{
    /// <param name="toBrush">From the layer's pixel coordinates to the brush's space.</param>
    /// <param name="within">The only part of the texture that may change.</param>
    /// <param name="at">Where the texture's bottom left pixel lies among the layer's, when it holds only a part of them.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Texture texture, Texture original, Matrix3x2 toBrush, TexelTriangle? within = null, (int X, int Y) at = default)
    {
        if (!Matrix3x2.Invert(toBrush, out var toTexels))
            return;
        var (start, end) = (toTexels.Translation, Vector2.Transform(End, toTexels));
        var reach = Vector2.Abs(new Vector2(toTexels.M11, toTexels.M12)) + Vector2.Abs(new Vector2(toTexels.M21, toTexels.M22));
        var first = new Vector2(at.X, at.Y);
        var last = new Vector2(at.X + texture.Width - 1, at.Y + texture.Height - 1);
        var min = Vector2.Max(Vector2.Min(start, end) - reach, Vector2.Max(within?.Min ?? first, first));
        var max = Vector2.Min(Vector2.Max(start, end) + reach, Vector2.Min(within?.Max ?? last, last));
        if (!(min.X <= max.X && min.Y <= max.Y))
            return;

        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            var (firstX, lastX) = within?.Span(y, (int)min.X, (int)max.X) ?? ((int)min.X, (int)max.X);
            // A long slanted stroke fills little of its box: each row visits only what the stroke crosses.
            var (from, to) = Crossing(y, toBrush);
            (firstX, lastX) = (Math.Max(firstX, from), Math.Min(lastX, to));
            if (firstX <= lastX
                && PaintRow(texture.Row(y - at.Y), original.Row(y - at.Y), at.X, y, firstX, lastX, toBrush))
                texture.MarkChanged(y - at.Y, firstX - at.X, lastX - at.X);
        }
    }

    /// <summary>The pixels of a layer of this size that the dab may touch, as a window of them; null when none.</summary>
    public TexelWindow? Touches(Matrix3x2 toBrush, int width, int height)
    {
        if (!Matrix3x2.Invert(toBrush, out var toTexels))
            return null;
        var (start, end) = (toTexels.Translation, Vector2.Transform(End, toTexels));
        var reach = Vector2.Abs(new Vector2(toTexels.M11, toTexels.M12)) + Vector2.Abs(new Vector2(toTexels.M21, toTexels.M22));
        var min = Vector2.Max(Vector2.Min(start, end) - reach, Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(start, end) + reach, new Vector2(width - 1, height - 1));
        if (!(min.X <= max.X && min.Y <= max.Y))
            return null;
        var (left, bottom) = ((int)min.X, (int)min.Y);
        return new(left, bottom, (int)max.X - left + 1, (int)max.Y - bottom + 1);
    }

    /// <summary>
    /// The texels of a row that the dab may touch, a texel wider on each side than exact so that rounding loses none.
    /// </summary>
    private (int From, int To) Crossing(int y, Matrix3x2 toBrush)
    {
        // Along the row, the texel at x sits at start + x * step in the brush's space.
        var start = Vector2.Transform(new Vector2(0.5f, y + 0.5f), toBrush);
        var step = new Vector2(toBrush.M11, toBrush.M12);
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        if (Shape is not null)
        {
            (low, high) = Between(start.X, step.X, -1, 1);
            var (lowY, highY) = Between(start.Y, step.Y, -1, 1);
            (low, high) = (MathF.Max(low, lowY), MathF.Min(high, highY));
        }
        else
        {
            // The stroke is the union of its two end discs and the band between them.
            Widen(Disc(start, step), ref low, ref high);
            if (End != Vector2.Zero)
            {
                Widen(Disc(start - End, step), ref low, ref high);
                var across = Vector2.Normalize(new Vector2(-End.Y, End.X));
                var along = End / End.LengthSquared();
                var (lowAlong, highAlong) = Between(Vector2.Dot(start, along), Vector2.Dot(step, along), 0, 1);
                var (lowAcross, highAcross) = Between(Vector2.Dot(start, across), Vector2.Dot(step, across), -1, 1);
                Widen((MathF.Max(lowAlong, lowAcross), MathF.Min(highAlong, highAcross)), ref low, ref high);
            }
        }
        if (!(low <= high))
            return (0, -1);
        return ((int)MathF.Max(MathF.Floor(low) - 1, -1), (int)MathF.Min(MathF.Ceiling(high) + 1, int.MaxValue / 2));
    }

    /// <summary>Where value + x * rate lies strictly between the bounds.</summary>
    private static (float Low, float High) Between(float value, float rate, float lowest, float highest)
    {
        if (rate == 0)
            return value > lowest && value < highest ? (float.NegativeInfinity, float.PositiveInfinity) : (1, 0);
        var (a, b) = ((lowest - value) / rate, (highest - value) / rate);
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>Where offset + x * step lies within the unit disc.</summary>
    private static (float Low, float High) Disc(Vector2 offset, Vector2 step)
    {
        var (a, b, c) = (step.LengthSquared(), Vector2.Dot(offset, step), offset.LengthSquared() - 1);
        var root = b * b - a * c;
        if (a == 0 || root < 0)
            return (1, 0);
        root = MathF.Sqrt(root);
        return ((-b - root) / a, (-b + root) / a);
    }

    private static void Widen((float Low, float High) part, ref float low, ref float high)
    {
        if (part.Low <= part.High)
            (low, high) = (MathF.Min(low, part.Low), MathF.Max(high, part.High));
    }

    /// <summary>An opacity as a strength from 0 to 255, rounded up so that the faintest paint still does something.</summary>
    public static int Strength(float opacity) => (int)(Math.Clamp(opacity, 0, 1) * 255 + 0.99f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool PaintRow(Span<Texel> row, ReadOnlySpan<Texel> original, int left, int y, int firstX, int lastX, Matrix3x2 toBrush)
    {
        var at = Vector2.Transform(new Vector2(firstX + 0.5f, y + 0.5f), toBrush);
        var step = new Vector2(toBrush.M11, toBrush.M12);
        var along = End == Vector2.Zero ? Vector2.Zero : End / End.LengthSquared();
        var edge = 1 / Math.Max(1 - Hardness, step.Length());
        var changed = false;
        // x counts the layer's pixels; the row begins at its pixel left.
        for (var x = firstX; x <= lastX; x++, at += step)
        {
            if (Blend.IsDone(row[x - left], original[x - left]) || (Shape is null && Blend.Holds(row[x - left], Color)))
                continue;
            var (paint, cover) = (Color, 0f);
            if (Shape is null)
            {
                var distance = (at - End * Saturate(Vector2.Dot(at, along))).LengthSquared();
                cover = distance < 1 ? Saturate((1 - MathF.Sqrt(distance)) * edge) : 0;
            }
            else if (Math.Abs(at.X) < 1 && Math.Abs(at.Y) < 1)
            {
                var mark = Shape[(int)((at.X + 1) / 2 * Shape.Width), (int)((at.Y + 1) / 2 * Shape.Height)];
                (paint, cover) = (paint.Tinted(mark with { A = 255 }), mark.A / 255f);
            }
            if (cover > 0 && KeepsEdge && Shape is null)
                (paint, cover) = (Toward(original[x - left], paint, cover), 1);
            if (cover > 0)
                changed |= Blend.Apply(ref row[x - left], original[x - left], paint, (int)(cover * Opacity * 255 + 0.99f));
        }
        return changed;
    }

    private static float Saturate(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    /// <summary>The opaque colour a share of the way from a texel's own to the paint, by the paint's alpha too.</summary>
    private static Texel Toward(Texel from, Texel to, float share)
    {
        share *= to.A / 255f;
        return new(Step(from.R, to.R), Step(from.G, to.G), Step(from.B, to.B), 255);

        byte Step(byte a, byte b) => (byte)MathF.Round(a + (b - a) * share);
    }
}
