namespace Quorrel.Engine;

/// <summary>Distances inwards from the four edges of a rectangle. A single number stands for all four.</summary>
public record struct Insets(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    /// <summary>The width and height that the insets take up.</summary>
    public readonly Vec2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public readonly Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}
