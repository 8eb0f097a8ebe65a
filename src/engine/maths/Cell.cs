/*
 * Whole-number grid coordinates with componentwise arithmetic, which serve both as positions and
 * as offsets between them.
 */
namespace Quorrel.Engine;

/// <summary>A place or a step on a grid.</summary>
public record struct Cell(int X, int Y)
{
    public static Cell Zero => default;
    public static Cell Up => new(0, 1);
    public static Cell Down => new(0, -1);
    public static Cell Left => new(-1, 0);
    public static Cell Right => new(1, 0);

    public readonly Vec2 ToVec2() => new(X, Y);

    /// <summary>
    /// Rounds each axis on its own, with halves going to the even neighbour: (0.5, 1.5) gives (0,
    /// 2), so cells do not split halfway points evenly.
    /// </summary>
    public static Cell Nearest(Vec2 point) => new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);
    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);
    public static Cell operator -(Cell a) => new(-a.X, -a.Y);
    public static Cell operator *(Cell a, int k) => new(a.X * k, a.Y * k);
    public static implicit operator Cell((int X, int Y) pair) => new(pair.X, pair.Y);
}
