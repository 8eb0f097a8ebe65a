using Orvick.Plovar.Remake295;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Taps the bag until it is empty, then puts each thing away, the one on top first: a shirt onto a free hanger of the
/// rail, anything else into the drawer that shows its kind, opened first when it is shut.
/// </summary>
public sealed class LaundryBagSolution : Solution<LaundryBagScene, Level295>
{
    protected override void Play(Hand hand, Level295 level)
    {
        var bag = level.bag;
        hand.WaitUntil(() => bag.canSpawnItem, 3);
        hand.Tap(bag);
        hand.MarkHint();
        hand.Repeat(() => hand.Tap(bag, thenWait: 0.3f), until: () => level.nums.Count == 0);
        hand.Wait(0.5f);
        var hints = 1;
        while (level.items.Where(item => item.Node.Active && item.CurrentHolder is null && !item.Node.IsDestroyed && item.Node.LocalScale.X > 0.5f)
                   .MaxBy(item => item.SortingOrder) is { } item)
        {
            var box = item.boxHolders[0];
            if (box is BoxDrawer drawer)
            {
                if (!drawer.isOpening)
                {
                    hand.Tap(drawer);
                    hand.WaitUntil(() => drawer.isOpening);
                }
                hand.Drag(item, to: drawer.Node.XY, hint: hints++ < 3);
                hand.WaitUntil(() => !item.Node.Active, 2);
            }
            else
            {
                var hanger = box.holders.First(holder => holder.ItemInHolder is null);
                var hangs = hanger.Node.XY - (item.HangPoint - item.Node.XY);
                hand.Drag(item, to: hangs, hint: hints++ < 3);
                hand.WaitUntil(() => item.CurrentHolder is not null, 2);
            }
        }
        hand.WaitUntil(() => level.IsInEndGameState, 3);
    }
}
