/*
 * Gets the completed grid from SudokuPaper and taps each editable tile followed by its digit's
 * button, going from the highest IndexJ to the lowest and by rising IndexI within it.
 */
using Orvick;
using Orvick.Special.Sudoku;

namespace Quorrel.Levels.Generic;

/// <summary>Reads the digits shown, works the board out on paper, then enters each missing digit.</summary>
public sealed class SudokuSolution : Solution<SudokuScene, SudokuLevel>
{
    protected override void Play(Hand hand, SudokuLevel level)
    {
        var (tiles, grid) = SudokuPaper.Read(level.parentTile, level.boardInfo.isSetGrid);

        var first = true;
        foreach (var tile in tiles.Where(tile => tile.isCanEdit).OrderByDescending(tile => tile.IndexJ).ThenBy(tile => tile.IndexI))
        {
            hand.Tap(tile);
            if (first)
                hand.MarkHint();
            // The buttons count from zero, so digit 7 is at index 6.
            hand.Tap(level.numberBtns[grid[tile.IndexI, tile.IndexJ] - 1]);
            if (first)
                hand.MarkHint();
            first = false;
        }
    }
}
