/*
 * Empties the box, then puts the items away, with hints at PimRabit pieces and at the first
 * slotted item that snaps with DeactiveImmediately.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class BedroomSolution : Solution<BedroomScene, Level494>
{
    protected override void Play(Hand hand, Level494 level)
    {
        Unpacking.Empty(hand, level.boxGifts[0], hintFirst: true);
        var firstBook = level.items.OfType<PimRoomItemWithSlot>().First(item => item.snapType == SnapType.DeactiveImmediately);
        Unpacking.PutAway(hand, level.items, hintAt: item => item is PimRabit || item == firstBook);
    }
}
