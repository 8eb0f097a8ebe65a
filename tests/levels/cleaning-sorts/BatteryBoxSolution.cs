/*
 * Drags each battery to its correct place, waiting until it sits there before taking the next,
 * with hints at the first, third and fifth.
 */
namespace Quorrel.Levels.CleaningSorts;

public sealed class BatteryBoxSolution : Solution<BatteryBoxScene, PlovarLevelSortBattery>
{
    protected override void Play(Hand hand, PlovarLevelSortBattery level)
    {
        foreach (var (i, battery) in level.batteries.Index())
        {
            hand.Drag(battery, to: battery.correctPlace, hint: i is 0 or 2 or 4);
            hand.WaitUntil(() => battery.IsInOwnPlace);
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
