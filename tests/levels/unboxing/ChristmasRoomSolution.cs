/*
 * Empties the box, then puts the items away, with hints at PimXmasCapy pieces and at the first
 * PimPillowItem.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class ChristmasRoomSolution : Solution<ChristmasRoomScene, PimLvXmasRoom>
{
    protected override void Play(Hand hand, PimLvXmasRoom level)
    {
        Unpacking.Empty(hand, level.boxGifts[0], hintFirst: true);
        var firstCopy = level.items.OfType<PimPillowItem>().First();
        Unpacking.PutAway(hand, level.items, hintAt: item => item is PimXmasCapy || item == firstCopy);
    }
}
