/*
 * Checks two edge cases against the bot of level 2791: a last cross that both fills the board and
 * closes a line, and a tap made out of turn. Each test gets its own session, opened in the
 * constructor and closed by Dispose.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class TicTacToeBotTests : IDisposable
{
    private readonly GameSession game = new();

    public TicTacToeBotTests()
    {
        game.Open(LevelCatalogue.Find(2791)!);
        game.Run(1);
    }

    private static LvTTT Level => Scenes.Find<LvTTT>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fifth_cross_that_fills_the_board_and_a_line_wins_rather_than_draws()
    {
        // The board reads X O X, O X O, O X and a free cell 8. A cross there closes the diagonal
        // 0, 4, 8 and leaves no cell empty.
        CellState[] marks = [CellState.X, CellState.O, CellState.X, CellState.O, CellState.X, CellState.O, CellState.O, CellState.X];
        foreach (var (i, mark) in marks.Index())
        {
            Level.cells[i].SetState(mark);
            Level.cells[i].IsBlock = true;
        }
        game.Hand.Tap(Level.cells[8]);
        game.Run(2);

        Assert.True(Level.IsInEndGameState);
        Assert.Equal("You Win", Level.turnText.Text);
    }

    [Fact]
    public void A_tap_while_the_bot_thinks_marks_nothing()
    {
        game.Hand.Tap(Level.cells[4]);
        // The first tap has passed the turn to the bot, so this one must be ignored.
        game.Hand.Tap(Level.cells[0]);
        Assert.Equal(CellState.Empty, Level.cells[0].state);
        game.Run(2);

        Assert.Equal(1, Level.cells.Count(cell => cell.state == CellState.X));
        Assert.Equal(1, Level.cells.Count(cell => cell.state == CellState.O));
        Assert.Equal("Your Turn", Level.turnText.Text);
    }
}
