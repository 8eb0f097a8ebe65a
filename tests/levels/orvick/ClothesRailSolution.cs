using Orvick.Plovar.Remake271;
using Orvick.Plovar.Remake295;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Drags each shirt along the rail to the hanger its tag shows, the shirt there making way, then hangs the hat, the bag
/// and the scarf on their pegs.
/// </summary>
public sealed class ClothesRailSolution : Solution<ClothesRailScene, Level271>
{
    protected override void Play(Hand hand, Level271 level)
    {
        var rail = level.boxHolders[0];
        var order = rail.winStates[0].stateBoxHolder;
        var hints = 0;
        for (var k = 0; k < rail.holders.Count; k++)
        {
            var (hook, shirt) = (rail.holders[k], order[k]!);
            if (hook.ItemInHolder == shirt)
                continue;
            hand.Drag(shirt, to: hook.Node.XY + (0, -0.69f), hint: hints++ == 0);
            hand.WaitUntil(() => shirt.CurrentHolder == hook && rail.IsFull);
        }
        foreach (var thing in level.items.Where(item => !rail.holders.Contains(item.targetHolder!)))
        {
            hand.Drag(thing, to: thing.targetHolder!.Node.XY, hint: hints++ == 1);
            hand.WaitUntil(() => thing.CurrentHolder == thing.targetHolder);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 3);
    }
}
