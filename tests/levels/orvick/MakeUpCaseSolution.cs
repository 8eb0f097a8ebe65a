using Orvick.Quorrel.MakeUp;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Waits for the suitcase to open, then, taking the thing on top first, drops each cap on the half that shows the same
/// mark, and puts every other thing on a free place of its stand or into its drawer.
/// </summary>
public sealed class MakeUpCaseSolution : Solution<MakeUpCaseScene, Level297>
{
    protected override void Play(Hand hand, Level297 level)
    {
        hand.WaitUntil(() => level.items.All(item => item.Node.LocalScale.X >= 0.999f), 6);
        hand.Wait(0.6f);
        var hints = 0;
        while (level.items.Where(item => item.Node.IsAlive() && !item.BlockInteract).MaxBy(item => item.SortingOrder) is { } item)
        {
            Vec2 to;
            if (item is { isHave2Part: true, isUnder: false })
                to = level.items.First(other => other.isUnder && other.halfType == item.halfType && other.halfColor == item.halfColor).Node.XY;
            else if (item.boxHolders[0] is BoxDrawer drawer)
                to = drawer.Node.XY;
            else
                to = item.boxHolders[0].holders.First(holder => holder.ItemInHolder is null).Node.XY;
            hand.Drag(item, to: to, hint: hints++ < 3);
            hand.WaitUntil(() => !item.Node.IsAlive() || item.BlockInteract, 2);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 3);
    }
}
