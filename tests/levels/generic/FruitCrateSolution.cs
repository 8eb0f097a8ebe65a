using Orvick;
using Orvick.Plovar.Level119Remake;

namespace Quorrel.Levels.Generic;

/// <summary>Waits for the fruit to land, then puts each into the place of the crate that shows it.</summary>
public sealed class FruitCrateSolution : Solution<FruitCrateScene, Level398>
{
    protected override void Play(Hand hand, Level398 level)
    {
        var items = All<Item>();
        hand.WaitUntil(() => items.All(item => item.lockObjectInScreen!.Enabled));
        foreach (var (item, k) in items.Select((item, k) => (item, k)))
        {
            hand.Drag(item, to: item.targetHolder!.Node.XY);
            if (k == 0)
                hand.MarkHint();
        }
    }
}
