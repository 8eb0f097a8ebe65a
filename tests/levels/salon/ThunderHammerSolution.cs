/*
 * Solves the thunder hammer by dragging each part to its own placeholder, waiting until it counts
 * as correct before taking the next.
 */
using AlvenorLvExtra;

namespace Quorrel.Levels.Salon;

public sealed class ThunderHammerSolution : Solution<ThunderHammerScene, LvExtraThunderHammer>
{
    protected override void Play(Hand hand, LvExtraThunderHammer level)
    {
        foreach (var (i, part) in level.hammerParts.Index())
        {
            hand.Drag(part, to: part.placeholder, hint: i == 0);
            hand.WaitUntil(() => part.IsCorrect);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
