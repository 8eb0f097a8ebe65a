/*
 * Empties the box, then puts away the free-standing items before those that rest on another.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class GardenSolution : Solution<GardenScene, Level502>
{
    protected override void Play(Hand hand, Level502 level)
    {
        Unpacking.Empty(hand, level.boxGifts[0], hintFirst: true);
        var (first, then) = (level.items.Where(item => item.firstCorrectItem is null), level.items.Where(item => item.firstCorrectItem is not null));
        // Both conditions must hold, so at most the fourth item gets a hint.
        Unpacking.PutAway(hand, first, hintAt: item => item is PimRoomItemWithSlot { snapType: SnapType.SnapDeactive } && item == level.items[3]);
        Unpacking.PutAway(hand, then);
    }
}
