using Alvenor;

namespace Quorrel.Levels.MiniGames;

/// <summary>Blue lays a row of crosses along the bottom while red, a move behind, answers in the middle row.</summary>
public sealed class TicTacToeDuelSolution : Solution<TicTacToeDuelScene, LevelPvPTTT>
{
    private static readonly (int X, int Y)[] Moves = [(0, 0), (0, 1), (1, 0), (2, 1), (2, 0)];

    protected override void Play(Hand hand, LevelPvPTTT level)
    {
        var ended = () => UIFormGame.instance is { uiPVPinGame.HasEnded: true };
        foreach (var (i, (x, y)) in Moves.Index())
        {
            var cell = level.matrixTTT.Cells[x, y];
            // The HUD's countdown covers the board first.
            hand.WaitUntil(() => PointerRouter.UiAt(Camera.Main.WorldToScreen(cell.Node.Position).XY) is null || ended(), 8);
            if (ended())
                return;
            if (i < 2)
                hand.MarkHint();
            hand.Tap(cell);
        }
        hand.WaitUntil(ended, 3);
    }
}
