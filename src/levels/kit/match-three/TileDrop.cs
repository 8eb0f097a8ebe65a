namespace Brantle.Match3;

/// <summary>A tile landing in a cell, from a row above; a row at or above the board's height is a new tile.</summary>
public readonly record struct TileDrop(Cell Coordinates, int FromY)
{
    public TileDrop(int x, int y, int distance)
        : this(new Cell(x, y), y + distance)
    {
    }
}
