using Orvick.Plovar.Remake298;

namespace Quorrel.Levels.Orvick;

/// <summary>Once the trolley stops, hangs each pan on its hook and stacks the pots, biggest first.</summary>
public sealed class PotCartSolution : Solution<PotCartScene, Level298>
{
    protected override void Play(Hand hand, Level298 level)
    {
        hand.WaitUntil(() => level.IsAllowInteract);
        var hints = 0;
        foreach (var item in level.items)
        {
            hand.Drag(item, to: item.targetHolder.Node.XY, hint: hints++ is 0 or 3);
            hand.WaitUntil(() => item.CurrentHolder == item.targetHolder);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 3);
    }
}
