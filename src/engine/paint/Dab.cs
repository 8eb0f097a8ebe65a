using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>
/// One touch of a brush, in the brush's own space: a disc of radius 1 swept from the origin to <paramref name="End"/>, or, with
/// a <paramref name="Shape"/>, that picture over the square from -1 to 1.
/// </summary>
internal readonly record struct Dab(PaintBlend Blend, Texel Color, float Opacity, float Hardness, Texture? Shape, Vector2 End)
{
    /// <param name="toBrush">From the texture's pixel coordinates to the brush's space.</param>
    /// <param name="within">The only part of the texture that may change.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Texture texture, Texture original, Matrix3x2 toBrush, TexelTriangle? within = null)
    {
        if (!Matrix3x2.Invert(toBrush, out var toTexels))
            return;
        var (start, end) = (toTexels.Translation, Vector2.Transform(End, toTexels));
        var reach = Vector2.Abs(new Vector2(toTexels.M11, toTexels.M12)) + Vector2.Abs(new Vector2(toTexels.M21, toTexels.M22));
        var last = new Vector2(texture.Width - 1, texture.Height - 1);
        var min = Vector2.Max(Vector2.Min(start, end) - reach, Vector2.Max(within?.Min ?? Vector2.Zero, Vector2.Zero));
        var max = Vector2.Min(Vector2.Max(start, end) + reach, Vector2.Min(within?.Max ?? last, last));
        if (!(min.X <= max.X && min.Y <= max.Y))
            return;

        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            var (firstX, lastX) = within?.Span(y, (int)min.X, (int)max.X) ?? ((int)min.X, (int)max.X);
            if (PaintRow(texture.Row(y), original.Row(y), y, firstX, lastX, toBrush))
                texture.MarkChanged(y, firstX, lastX);
        }
    }

    /// <summary>An opacity as a strength from 0 to 255, rounded up so that the faintest paint still does something.</summary>
    public static int Strength(float opacity) => (int)(Math.Clamp(opacity, 0, 1) * 255 + 0.99f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool PaintRow(Span<Texel> row, ReadOnlySpan<Texel> original, int y, int firstX, int lastX, Matrix3x2 toBrush)
    {
        var at = Vector2.Transform(new Vector2(firstX + 0.5f, y + 0.5f), toBrush);
        var step = new Vector2(toBrush.M11, toBrush.M12);
        var along = End == Vector2.Zero ? Vector2.Zero : End / End.LengthSquared();
        var edge = 1 / Math.Max(1 - Hardness, step.Length());
        var changed = false;
        for (var x = firstX; x <= lastX; x++, at += step)
        {
            if (Blend.IsDone(row[x], original[x]))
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
            if (cover > 0)
                changed |= Blend.Apply(ref row[x], original[x], paint, (int)(cover * Opacity * 255 + 0.99f));
        }
        return changed;
    }

    private static float Saturate(float value) => value < 0 ? 0 : value > 1 ? 1 : value;
}
