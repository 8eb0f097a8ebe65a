/*
 * Checks the sudoku level's scoring and its limit on mistakes by tapping cells and digit buttons.
 * Open starts a session for each test, which the test itself must dispose, and Enter makes one
 * move. The scoring test takes its right digits from the grid that SudokuPaper reads, while the
 * losing test needs only a digit that is sure to clash.
 */
using Orvick.PetGame.Sudoku;
using Orvick.Special.Sudoku;
using Quorrel.PetGame;

namespace Quorrel.Levels.Generic;

public sealed class PetSudokuTests
{
    private static (GameSession Game, LevelSudoku Level) Open()
    {
        var game = new GameSession();
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 2005));
        game.Run(0.5f);
        return (game, Scenes.Find<LevelSudoku>()!);
    }

    private static void Enter(GameSession game, LevelSudoku level, Tile tile, int digit)
    {
        game.Hand.Tap(tile);
        // Buttons count from zero and digits from one, so digit 9 is button 8.
        game.Hand.Tap(level.numberBtns[digit - 1]);
    }

    [Fact]
    public void A_cell_scores_once_and_a_finished_line_five_times_as_much()
    {
        var (game, level) = Open();
        using var _ = game;
        var (tiles, grid) = SudokuPaper.Read(level.parentTile, hasBoxes: true);
        // The line of the first empty cell that holds the fewest empty cells.
        var line = tiles.Where(tile => tile.isCanEdit).GroupBy(tile => tile.IndexJ).OrderBy(group => group.Count()).First().ToList();
        Assert.True(line.Count >= 2, "a line with one gap would not show a single score");

        var first = line[0];
        Enter(game, level, first, grid[first.IndexI, first.IndexJ]);
        Assert.Equal(level.scorePerTile, level.CurrentScore);
        // Erasing and refilling the same cell must leave the score as it was.
        game.Hand.Tap(Scenes.FindNode("eraser")!);
        Enter(game, level, first, grid[first.IndexI, first.IndexJ]);
        Assert.Equal(level.scorePerTile, level.CurrentScore);

        // Leaves out the first cell, already filled, and the last, kept for the finishing move; a
        // line of two gaps fills nothing here.
        foreach (var tile in line.Skip(1).SkipLast(1))
            Enter(game, level, tile, grid[tile.IndexI, tile.IndexJ]);
        var before = level.CurrentScore;
        var last = line[^1];
        Enter(game, level, last, grid[last.IndexI, last.IndexJ]);
        Assert.True(level.CurrentScore - before >= 5 * level.scorePerTile);
        // The gain must be a whole multiple of the line bonus: with 10 a tile, 50 or 100 passes
        // and 60 fails.
        Assert.Equal(0, (level.CurrentScore - before) % (5 * level.scorePerTile));
    }

    [Fact]
    public void The_last_mistake_loses_and_a_save_me_gives_one_back_so_it_can_be_lost_again()
    {
        var (game, level) = Open();
        using var _ = game;
        var saves = 0;
        level.SetSaveMeCallback((saved, failed) =>
        {
            // Grants the first request and refuses the second, so the game goes on once and then
            // ends.
            if (saves++ == 0)
                saved();
            else
                failed();
        });
        var slip = level.Tiles().First(tile => tile.isCanEdit);
        // A digit already given in the same row can never be right for this cell.
        var wrong = level.Tiles().First(tile => tile.IndexJ == slip.IndexJ && !tile.isCanEdit).CurrentNumber;
        for (var k = 0; k < 3; k++)
            Enter(game, level, slip, wrong);

        Assert.Equal(1, saves);
        // Three mistakes use up the hearts, and the granted save puts one back.
        Assert.Equal(1, level.mistakeLeft);
        Assert.False(level.IsInEndGameState);
        Enter(game, level, slip, wrong);
        Assert.Equal(2, saves);
        Assert.Equal(0, level.mistakeLeft);
        Assert.True(level.IsLoseGame);
    }
}
