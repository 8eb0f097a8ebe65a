/*
 * Solves the bear jigsaw by dragging each part to its own placeholder in list order, waiting until
 * it is correct before taking the next.
 */
namespace Quorrel.Levels.Salon;

public sealed class BearJigsawSolution : Solution<BearJigsawScene, LvBearJigsaw>
{
    protected override void Play(Hand hand, LvBearJigsaw level)
    {
        foreach (var (i, part) in level.items.Index())
        {
            hand.Drag(part, to: part.placeholder);
            hand.WaitUntil(() => part.IsCorrect);
            if (i is 0 or 3)
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
