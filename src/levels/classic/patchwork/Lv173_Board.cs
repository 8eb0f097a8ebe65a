namespace Quorrel.Levels.Classic;

/// <summary>Which of the board's cells are covered.</summary>
public sealed class Lv173_Board
{
    public const int width = 7, height = 5;

    /// <summary>A column each; true where a cell is taken.</summary>
    public List<Lv173_RowBoardState> boardState { get; private set; } = [];

    public void OnInit() => boardState = [.. Enumerable.Range(0, width).Select(_ => new Lv173_RowBoardState([.. new bool[height]]))];

    /// <summary>Every entry of the piece's layout grid counts: one that overhangs the board fails even where it is not covered.</summary>
    public bool CanPlaceBlock(int column, int row, Lv173_BlockShape piece) =>
        Layout(piece).All(entry => column + entry.I < width && row + entry.J < height
            && !(entry.IsCovered && boardState[column + entry.I].rows[row + entry.J]));

    public void PlaceBlock(int column, int row, Lv173_BlockShape piece) => Mark(column, row, piece, taken: true);

    public void RemoveState(int column, int row, Lv173_BlockShape piece) => Mark(column, row, piece, taken: false);

    public bool CheckBoard() => boardState.All(state => state.rows.All(isTaken => isTaken));

    private static IEnumerable<(int I, int J, bool IsCovered)> Layout(Lv173_BlockShape piece) =>
        piece.cols.SelectMany((state, i) => state.rows.Select((isCovered, j) => (i, j, isCovered)));

    private void Mark(int column, int row, Lv173_BlockShape piece, bool taken)
    {
        foreach (var (i, j, _) in Layout(piece).Where(entry => entry.IsCovered))
            boardState[column + i].rows[row + j] = taken;
    }
}
