namespace Quorrel.Engine;

/// <summary>One of the nine spots of a rectangle.</summary>
public enum Align
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class AlignExtensions
{
    /// <summary>The spot as fractions of the rectangle, from its bottom left.</summary>
    public static Vec2 Fraction(this Align align) => new((int)align % 3 / 2f, (int)align / 3 / 2f);
}
