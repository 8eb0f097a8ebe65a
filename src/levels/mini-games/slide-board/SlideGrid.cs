namespace Alvenor;

/// <summary>Where the cells of a swipe board lie in the world, a card's width apart.</summary>
public sealed record SlideGrid(Vec2 Centre, int Width, int Height, float Cell)
{
    private Vec2 BottomLeft => Centre - new Vec2(Width - 1, Height - 1) * (Cell / 2);

    public int CellAt(Vec2 at)
    {
        var (x, y) = (at - BottomLeft) / Cell;
        return (int)MathF.Round(y) * Width + (int)MathF.Round(x);
    }

    public Vec2 At(int cell) => BottomLeft + new Vec2(cell % Width, cell / Width) * Cell;

    public SlideBoard Board(IEnumerable<Vec2> homes) => new(Width, Height, [.. homes.Select(CellAt)]);

    /// <summary>Deals the cards over the cells they hold, so free cells stay free, in a deal that swipes can undo.</summary>
    public void Deal(IReadOnlyList<Node> cards, IEnumerable<Node> homes)
    {
        var dealt = Board(homes.Select(home => home.XY)).Shuffle([.. cards.Select(card => CellAt(card.XY))]);
        foreach (var (card, cell) in cards.Zip(dealt))
            card.XY = At(cell);
    }
}
