using Orvick.PetGame.Sudoku;

namespace Quorrel.Levels.Generic;

/// <summary>Fills the top row for its bonus and a little more, then slips three times and loses with the score kept.</summary>
public sealed class PetSudokuSolution : Solution<PetSudokuScene, LevelSudoku>
{
    private const int RightEntries = 12;

    protected override void Play(Hand hand, LevelSudoku level)
    {
        var (tiles, grid) = SudokuPaper.Read(level.parentTile, level.boardInfo.isSetGrid);
        var open = tiles.Where(tile => tile.isCanEdit).OrderByDescending(tile => tile.IndexJ).ThenBy(tile => tile.IndexI).ToList();
        foreach (var (tile, k) in open.Take(RightEntries).Select((tile, k) => (tile, k)))
        {
            hand.Tap(tile);
            hand.Tap(level.numberBtns[grid[tile.IndexI, tile.IndexJ] - 1]);
            if (k == 0)
                hand.MarkHint();
        }

        // A digit already in the cell's row, whose button a player can still press: plainly wrong, so it costs a heart each time.
        var slip = open[RightEntries];
        var wrong = tiles.First(tile => tile.IndexJ == slip.IndexJ && tile.CurrentNumber != 0 && tile.IsCorrect
            && level.numberBtns[tile.CurrentNumber - 1].Interactable).CurrentNumber;
        hand.Tap(slip);
        for (var k = 0; k < level.boardInfo.mistakeMax; k++)
        {
            hand.Tap(level.numberBtns[wrong - 1]);
            if (k == 0)
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
