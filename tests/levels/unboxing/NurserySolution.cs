/*
 * Empties the box, then puts away the items that need no other before those that do, with hints at
 * PimRabit pieces.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class NurserySolution : Solution<NurseryScene, Level505>
{
    protected override void Play(Hand hand, Level505 level)
    {
        Unpacking.Empty(hand, level.boxGifts[0], hintFirst: true);
        var (first, then) = (level.items.Where(item => item.firstCorrectItem is null), level.items.Where(item => item.firstCorrectItem is not null));
        Unpacking.PutAway(hand, first, hintAt: item => item is PimRabit);
        Unpacking.PutAway(hand, then);
    }
}
