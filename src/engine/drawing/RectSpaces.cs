/*
 * Turns a y-up rectangle into a placing matrix or a Skia rectangle, both without flipping y.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

internal static class RectSpaces
{
    /// <summary>Maps the square from (0, 0) to (1, 1) onto the rectangle.</summary>
    public static Matrix4x4 FromUnitSquare(this Rect rect) =>
        new(rect.Width, 0, 0, 0, 0, rect.Height, 0, 0, 0, 0, 1, 0, rect.X, rect.Y, 0, 1);

    /// <summary>
    /// Bottom goes in as Skia's top, the smaller y, so the height stays positive.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Left, rect.Bottom, rect.Right, rect.Top);
}
