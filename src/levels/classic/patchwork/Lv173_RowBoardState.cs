namespace Quorrel.Levels.Classic;

/// <summary>One column of cells, bottom first in the board's row numbering: of the board, or of a piece's layout.</summary>
public sealed record Lv173_RowBoardState(List<bool> rows);
