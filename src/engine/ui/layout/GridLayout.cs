namespace Quorrel.Engine;

/// <summary>Equal cells, filled row by row from the top left, or the top right when it fills from the right.</summary>
public sealed class GridLayout : Layout
{
    public Vec2 CellSize { get; set; } = (100, 100);
    public Vec2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    private Vec2 Pitch => CellSize + Spacing;

    private protected override Vec2 SizeFor(Vec2 size, Vec2 room) => CellSize;

    private protected override Vec2 Extent(List<UiRect> children, float width)
    {
        var columns = ColumnsFor(children.Count, width);
        return children.Count == 0 ? Vec2.Zero : Pitch * (columns, (children.Count + columns - 1) / columns) - Spacing;
    }

    private protected override void Arrange(List<UiRect> children, Rect block, float width)
    {
        var columns = ColumnsFor(children.Count, width);
        for (var i = 0; i < children.Count; i++)
        {
            var topLeft = block.At(Vec2.Up) + Pitch * (i % columns, -(i / columns));
            Put(children[i], new(topLeft.X, topLeft.Y - CellSize.Y, CellSize.X, CellSize.Y), block);
        }
    }

    private int ColumnsFor(int count, float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)MathF.Min(count, (width + Spacing.X + 0.01f) / Pitch.X));
}
