/*
 * Drags each fish to its own placeholder and waits until it goes inactive before taking the next,
 * marking a hint after the first.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class CatPawsSolution : Solution<CatPawsScene, LvDevideFish>
{
    protected override void Play(Hand hand, LvDevideFish level)
    {
        foreach (var (i, fish) in level.fishClones.Index())
        {
            hand.Drag(fish, to: fish.placeholder);
            hand.WaitUntil(() => !fish.Node.Active);
            if (i == 0)
                hand.MarkHint();
        }
    }
}
