namespace Brantle.Match3;

/// <summary>A run of three or more, from its leftmost or lowest cell.</summary>
public readonly record struct Match(Cell Coordinates, int Length, bool IsHorizontal)
{
    public Match(int x, int y, int length, bool isHorizontal)
        : this(new Cell(x, y), length, isHorizontal)
    {
    }
}
