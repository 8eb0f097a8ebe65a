/*
 * Holds the board rules and displays that both sudoku games share, as functions over a generator's
 * tiles with no state of their own. The games forward their notes, highlights and key counts here,
 * and each function walks the board through Tiles.
 */
namespace Orvick.Special.Sudoku;

/// <summary>What every sudoku game asks of its cells: notes by row, column and box, highlights, spent digits.</summary>
public static class SudokuCells
{
    /// <summary>The board's tiles, rows outer and columns inner.</summary>
    public static IEnumerable<Tile> Tiles(SudokuGenerator<Tile> gen)
    {
        for (var i = 0; i < gen.Size; i++)
        {
            for (var j = 0; j < gen.Size; j++)
            {
                if (gen.tiles[i, j] is { } tile)
                    yield return tile;
            }
        }
    }

    /// <summary>
    /// A wrong digit does not block a note, while a correct one does, the cell's own included,
    /// since a tile shares a unit with itself.
    /// </summary>
    public static bool CheckNote(SudokuGenerator<Tile> gen, Tile tile, int number) =>
        !Tiles(gen).Any(other => other.IsCorrect && other.CurrentNumber == number && SharesUnit(gen, tile, other));

    public static void EraseNote(SudokuGenerator<Tile> gen, Tile tile, int number)
    {
        foreach (var other in Tiles(gen).Where(other => SharesUnit(gen, tile, other)))
            other.EraseNote(number);
    }

    /// <summary>
    /// IsSetGrid is tested before SameBox, whose division would throw on a box size of 0.
    /// </summary>
    public static bool SharesUnit(SudokuGenerator<Tile> gen, Tile a, Tile b) =>
        a.IndexI == b.IndexI || a.IndexJ == b.IndexJ || (gen.IsSetGrid && SameBox(gen, a, b));

    /// <summary>
    /// Integer division gives the box: with boxes of three, (4, 7) and (5, 6) both fall in (1, 2),
    /// while (4, 5) falls in (1, 1).
    /// </summary>
    public static bool SameBox(SudokuGenerator<Tile> gen, Tile a, Tile b) =>
        a.IndexI / gen.SizeGrid == b.IndexI / gen.SizeGrid && a.IndexJ / gen.SizeGrid == b.IndexJ / gen.SizeGrid;

    public static void UnHighLight(SudokuGenerator<Tile> gen)
    {
        foreach (var tile in Tiles(gen))
            tile.HighLight(false, 0);
    }

    /// <summary>A digit whose every place is filled correctly can no longer be entered.</summary>
    public static void CheckDisableBtn(SudokuGenerator<Tile> gen, List<int> checkBtn, List<SudokuButton> numberBtns)
    {
        // Slot d - 1 counts digit d. On a four by four board, four correct 3s bring slot 2 to 4
        // and switch key 3 off.
        checkBtn.Clear();
        checkBtn.AddRange(Enumerable.Repeat(0, gen.Size));
        foreach (var tile in Tiles(gen).Where(tile => tile.IsCorrect && tile.CurrentNumber > 0))
            checkBtn[tile.CurrentNumber - 1]++;
        for (var k = 0; k < Math.Min(gen.Size, numberBtns.Count); k++)
            numberBtns[k].Interactable = checkBtn[k] < gen.Size;
    }
}
