namespace Quorrel.Engine;

/// <summary>A row from left to right, or a column from the top down. The children keep their own lengths.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Makes the children of a row as tall as the row, and those of a column as wide.</summary>
    public bool Stretches { get; set; }

    private protected override bool IsColumn => Vertical;

    private protected override Vec2 SizeFor(Vec2 size, Vec2 room) =>
        !Stretches ? size : Vertical ? (room.X, size.Y) : (size.X, room.Y);

    private protected override Vec2 Extent(List<UiRect> children, float width)
    {
        var (sum, largest) = (Vec2.One * Spacing * Math.Max(0, children.Count - 1), Vec2.Zero);
        foreach (var child in children)
        {
            var size = child.Size;
            (sum, largest) = (sum + size, Vec2.Max(largest, size));
        }
        return Vertical ? (largest.X, sum.Y) : (sum.X, largest.Y);
    }

    private protected override void Arrange(List<UiRect> children, Rect block, float width)
    {
        var next = block.At(Vec2.Up);
        foreach (var child in children)
        {
            var size = child.Size;
            var aligned = block.At(Align.Fraction()) - size * Align.Fraction();
            Put(child, Vertical ? new(aligned.X, next.Y - size.Y, size.X, size.Y) : new(next.X, aligned.Y, size.X, size.Y), block);
            next += (size.X + Spacing, -size.Y - Spacing);
        }
    }
}
