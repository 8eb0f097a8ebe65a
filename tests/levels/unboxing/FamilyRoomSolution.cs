/*
 * Empties the box, then puts the items away, with hints at PimRabit pieces and the third item.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class FamilyRoomSolution : Solution<FamilyRoomScene, Level493>
{
    protected override void Play(Hand hand, Level493 level)
    {
        Unpacking.Empty(hand, level.boxGifts[0], hintFirst: true);
        Unpacking.PutAway(hand, level.items, hintAt: item => item is PimRabit || item == level.items[2]);
    }
}
