/*
 * Describes a rectangle by its corner and size and derives its edges and corners from them on each
 * read, so changing X moves it and changing Width shifts only Right.
 */
namespace Quorrel.Engine;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float Left => X;
    public readonly float Right => X + Width;
    public readonly float Bottom => Y;
    public readonly float Top => Y + Height;
    public readonly Vec2 Min => new(X, Y);
    public readonly Vec2 Max => new(Right, Top);
    public readonly Vec2 Size => new(Width, Height);
    public readonly Vec2 Center => Min + Size / 2;

    /// <summary>
    /// Takes opposite corners in either order: (3, 1) and (0, 5) give X 0, Y 1, width 3 and height
    /// 4.
    /// </summary>
    public static Rect FromCorners(Vec2 a, Vec2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));

    public static Rect Around(Vec2 center, Vec2 size) => FromCorners(center - size / 2, center + size / 2);

    /// <summary>
    /// Left and bottom edges count, right and top do not, so a point on the edge between two
    /// neighbours belongs to one.
    /// </summary>
    public readonly bool Contains(Vec2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;
    /// <summary>
    /// Strict comparisons mean rectangles that only share an edge do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.Left < Right && other.Right > Left && other.Bottom < Top && other.Top > Bottom;
    public readonly Vec2 Clamp(Vec2 point) => new(Maths.Clamp(point.X, Left, Right), Maths.Clamp(point.Y, Bottom, Top));
    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
    public readonly Rect Union(Rect other) => FromCorners(Vec2.Min(Min, other.Min), Vec2.Max(Max, other.Max));

    /// <summary>The point at the given fractions of the width and height.</summary>
    public readonly Vec2 At(Vec2 fractions) => Min + Size * fractions;

    public override readonly string ToString() => $"{Min} to {Max}";
}
