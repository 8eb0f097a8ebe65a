/*
 * Empties the box, then puts away the items that need no other before those whose firstCorrectItem
 * must already stand, with a hint at the first item.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class LivingRoomSolution : Solution<LivingRoomScene, Level503>
{
    protected override void Play(Hand hand, Level503 level)
    {
        Unpacking.Empty(hand, level.boxGifts[0], hintFirst: true);
        var (first, then) = (level.items.Where(item => item.firstCorrectItem is null), level.items.Where(item => item.firstCorrectItem is not null));
        Unpacking.PutAway(hand, first, hintAt: item => item == level.items[0]);
        Unpacking.PutAway(hand, then);
    }
}
