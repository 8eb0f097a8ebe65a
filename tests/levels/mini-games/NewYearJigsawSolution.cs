/*
 * Drags the pieces in list order, each onto its own place holder, and marks a hint after the first
 * and the fourth.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class NewYearJigsawSolution : Solution<NewYearJigsawScene, LvJigSawNewYear>
{
    protected override void Play(Hand hand, LvJigSawNewYear level)
    {
        foreach (var (i, piece) in level.pieces.Index())
        {
            hand.Drag(piece, to: piece.placeHolder);
            if (i is 0 or 3)
                hand.MarkHint();
        }
    }
}
