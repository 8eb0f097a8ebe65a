namespace Brantle.Match3;

/// <summary>A flat rectangle of values, read and written without range checks.</summary>
public struct Grid2D<T>
{
    private T[] _cells;
    private Cell _size;

    public Grid2D(Cell size) => (_cells, _size) = (new T[size.X * size.Y], size);

    public readonly Cell Size => _size;
    public readonly int SizeX => _size.X;
    public readonly int SizeY => _size.Y;

    /// <summary>Never made, as a default value is.</summary>
    public readonly bool IsUndefined => _cells is null or { Length: 0 };

    public readonly T this[int x, int y]
    {
        get => _cells[x + y * _size.X];
        set => _cells[x + y * _size.X] = value;
    }

    public readonly T this[Cell c]
    {
        get => this[c.X, c.Y];
        set => this[c.X, c.Y] = value;
    }

    public readonly bool AreValidCoordinates(Cell c) => c.X >= 0 && c.X < SizeX && c.Y >= 0 && c.Y < SizeY;

    public readonly void Swap(Cell a, Cell b) => (this[a], this[b]) = (this[b], this[a]);
}
