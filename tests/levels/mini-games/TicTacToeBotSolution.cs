using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>
/// Plays as a person does: completes a line of crosses when one is open, blocks a line of rings about to close, or else
/// takes the middle, then a corner. When the bot wins or the board fills, it waits for the new board and plays again.
/// </summary>
public sealed class TicTacToeBotSolution : Solution<TicTacToeBotScene, LvTTT>
{
    private static readonly int[][] Lines = [[0, 1, 2], [3, 4, 5], [6, 7, 8], [0, 3, 6], [1, 4, 7], [2, 5, 8], [0, 4, 8], [2, 4, 6]];
    private static readonly int[] Preference = [4, 0, 2, 6, 8, 1, 3, 5, 7];

    protected override void Play(Hand hand, LvTTT level)
    {
        var hints = 0;
        while (!level.IsInEndGameState)
        {
            var board = level;
            hand.WaitUntil(() => board.IsDestroyed || board.IsInEndGameState || board.cells.Any(cell => cell.state == CellState.Empty && !cell.IsBlock), 5);
            if (level.IsDestroyed)
            {
                hand.WaitUntil(() => Scenes.Find<LvTTT>() is { IsDestroyed: false });
                level = The<LvTTT>();
                continue;
            }
            if (level.IsInEndGameState)
                return;
            if (level.cells.All(cell => cell.state != CellState.Empty) || level.IsBotWin())
            {
                hand.WaitUntil(() => board.IsDestroyed, 3);
                continue;
            }
            var move = Choose(level.cells.Select(cell => cell.state).ToArray());
            if (hints < 3)
            {
                hand.MarkHint();
                hints++;
            }
            hand.Tap(level.cells[move]);
            hand.WaitUntil(() => board.IsDestroyed || board.IsInEndGameState || board.turnText.Text != "Bot Turn", 4);
        }
    }

    private static int Choose(CellState[] cells)
    {
        int? Closing(CellState mark) => Lines
            .Where(line => line.Count(i => cells[i] == mark) == 2)
            .Select(line => line.FirstOrDefault(i => cells[i] == CellState.Empty, -1))
            .FirstOrDefault(i => i >= 0, -1) is var found and >= 0 ? found : null;
        return Closing(CellState.X) ?? Closing(CellState.O) ?? Preference.First(i => cells[i] == CellState.Empty);
    }
}
