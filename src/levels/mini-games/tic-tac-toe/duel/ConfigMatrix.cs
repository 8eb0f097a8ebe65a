namespace Alvenor;

/// <summary>How one board is laid out.</summary>
public sealed record ConfigMatrix
{
    /// <summary>Cells across and up; both equal the board's side.</summary>
    public required (int x, int y) mapSize;
    public required Vec2 spacing;
    public required CellTTTPvP cell;
    public required float size;
    public float offSetY;
    public required Vec2 realScale;
}
