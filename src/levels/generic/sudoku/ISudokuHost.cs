namespace Orvick.Special.Sudoku;

/// <summary>What a sudoku game offers its tiles and displays, whatever game it is part of.</summary>
public interface ISudokuHost
{
    BoardInfo boardInfo { get; }
    SudokuGenerator<Tile> Generator { get; }
    Color defaultColor { get; }
    Color correctColor { get; }
    Color wrongColor { get; }
    Sound? fillSfx { get; }
    int mistakeLeft { get; }
    bool IsBlocked { get; }
    Tile? TileSelecting { get; set; }

    bool CheckNote(Tile tile, int number);
    void EraseNote(Tile tile, int number);
    void HighLightTile(Tile tile);
    void UnHighLight();
    void CheckWin();
    void UpdateMistake();

    /// <summary>After an entry was judged and shown.</summary>
    void OnEntryJudged(Tile tile);

    /// <summary>Before a tap selects a tile; true when the game used the tap for something else as well.</summary>
    bool OnTileSelected(Tile tile);
}
