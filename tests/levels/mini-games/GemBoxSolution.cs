/*
 * Drags each gem onto its placeholder in list order, marking a hint after the first, third and
 * fifth.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class GemBoxSolution : Solution<GemBoxScene, LvGemStone>
{
    protected override void Play(Hand hand, LvGemStone level)
    {
        foreach (var (i, gem) in level.gemStones.Index())
        {
            hand.Drag(gem, to: gem.placeholder);
            if (i is 0 or 2 or 4)
                hand.MarkHint();
        }
    }
}
