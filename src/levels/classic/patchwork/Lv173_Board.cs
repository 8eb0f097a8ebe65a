namespace Quorrel.Levels.Classic;

/// <summary>Which of the board's cells are covered.</summary>
public sealed class Lv173_Board
{
    public const int width = 7, height = 5;

    private readonly HashSet<Cell> boardState = [];

    public bool CanPlaceBlock(Cell anchor, Lv173_BlockShape piece) =>
        Covered(anchor, piece).All(cell => cell is { X: < width, Y: < height } && !boardState.Contains(cell));

    public void PlaceBlock(Cell anchor, Lv173_BlockShape piece) => boardState.UnionWith(Covered(anchor, piece));
    public void RemoveState(Cell anchor, Lv173_BlockShape piece) => boardState.ExceptWith(Covered(anchor, piece));
    public bool CheckBoard() => boardState.Count == width * height;

    private static IEnumerable<Cell> Covered(Cell anchor, Lv173_BlockShape piece) => piece.cols.Select(cell => anchor + cell);
}
