namespace Quorrel.Engine;

/// <summary>
/// Where a rect stands in its parent, in pixels with y up. <c>Place.TopRight(-100, -100, 140, 140)</c> is a square whose
/// middle is 100 left of and 100 below the parent's top right corner. An image placed with no size takes its sprite's.
/// </summary>
public readonly record struct Place(Vec2 AnchorMin, Vec2 AnchorMax, Vec2 Position, Vec2 Size)
{
    public Vec2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>For a child of a layout, which chooses the position.</summary>
    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    public static Place At(Align anchor, float x = 0, float y = 0, float width = 0, float height = 0) =>
        new(anchor.Fraction(), anchor.Fraction(), new Vec2(x, y), new Vec2(width, height));

    public static Place Center(float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(Align.Center, x, y, width, height);

    public static Place Left(float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(Align.Left, x, y, width, height);

    public static Place Right(float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(Align.Right, x, y, width, height);

    public static Place Top(float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(Align.Top, x, y, width, height);

    public static Place Bottom(float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(Align.Bottom, x, y, width, height);

    public static Place TopLeft(float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(Align.TopLeft, x, y, width, height);

    public static Place TopRight(float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(Align.TopRight, x, y, width, height);

    public static Place BottomLeft(float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(Align.BottomLeft, x, y, width, height);

    public static Place BottomRight(float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(Align.BottomRight, x, y, width, height);

    /// <summary>The same place seen in a mirror, its left and right swapped.</summary>
    public Place MirroredX() =>
        new((1 - AnchorMax.X, AnchorMin.Y), (1 - AnchorMin.X, AnchorMax.Y), (-Position.X, Position.Y), Size) { Pivot = (1 - Pivot.X, Pivot.Y) };

    /// <summary>The whole parent, less the same margin all round.</summary>
    public static Place Fill(float margin) => Fill(margin, margin, margin, margin);

    /// <summary>The whole parent, less a margin at each edge.</summary>
    public static Place Fill(float left = 0, float right = 0, float top = 0, float bottom = 0) =>
        new(Vec2.Zero, Vec2.One, new Vec2(left - right, bottom - top) / 2, new Vec2(-left - right, -top - bottom));

    /// <summary>The parent's whole width, hanging from its top edge.</summary>
    public static Place TopStrip(float height, float y = 0) =>
        new(new Vec2(0, 1), Vec2.One, new Vec2(0, y), new Vec2(0, height)) { Pivot = new Vec2(0.5f, 1) };

    /// <summary>The parent's whole width, standing on its bottom edge.</summary>
    public static Place BottomStrip(float height, float y = 0) =>
        new(Vec2.Zero, new Vec2(1, 0), new Vec2(0, y), new Vec2(0, height)) { Pivot = new Vec2(0.5f, 0) };

    /// <summary>The parent's whole height, against its left edge.</summary>
    public static Place LeftStrip(float width, float x = 0) =>
        new(Vec2.Zero, new Vec2(0, 1), new Vec2(x, 0), new Vec2(width, 0)) { Pivot = new Vec2(0, 0.5f) };

    /// <summary>The same numbers, measured to this spot of the rect and not to its middle.</summary>
    public Place By(Align pivot) => this with { Pivot = pivot.Fraction() };
}
