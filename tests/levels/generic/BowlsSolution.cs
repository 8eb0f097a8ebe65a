using Orvick.Plovar.BowlsAndChopsticks;

namespace Quorrel.Levels.Generic;

/// <summary>Lays out the meal on the mat, the chopsticks and the spoon on their bowls, then stacks the plates and stands the chopsticks in their cup.</summary>
public sealed class BowlsSolution : Solution<BowlsScene, Level408>
{
    protected override void Play(Hand hand, Level408 level)
    {
        var carried = level.items_1.Where(item => item.HolderChild is null && IsRider(level, item)).ToList();
        PutAway(hand, level.items_1.Except(carried));
        PutAway(hand, carried);
        hand.WaitUntil(() => level.isS2 && !level.s2.IsTweening, seconds: 4, what: "the second stage has come in");
        PutAway(hand, level.items_2.OrderBy(item => item.boxHolders[0].holders.IndexOf(item.targetHolder!)));
    }

    private static bool IsRider(Level408 level, Item item) => level.items_1.Any(other => other.HolderChild == item.targetHolder);

    /// <summary>Each piece to its own place, or to the first free place of a box that fills in order.</summary>
    private static void PutAway(Hand hand, IEnumerable<Item> items)
    {
        var first = true;
        foreach (var item in items.ToList())
        {
            var box = item.boxHolders[0];
            var place = box.isAutoSorting ? box.GetFirstEmptyHolder()! : item.targetHolder!;
            hand.Drag(item, to: place.Node.XY, hint: first);
            first = false;
        }
    }
}
