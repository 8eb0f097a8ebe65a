/*
 * Clears the house floor by floor, waiting for each floor's box to become active before emptying
 * it.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class DollhouseSolution : Solution<DollhouseScene, Level507>
{
    protected override void Play(Hand hand, Level507 level)
    {
        foreach (var (floor, pieces) in new[] { level.items1, level.items2, level.items3 }.Index())
        {
            var box = level.boxGifts[floor];
            hand.WaitUntil(() => box.Node.Active);
            Unpacking.Empty(hand, box, hintFirst: floor == 0);
            Unpacking.PutAway(hand, pieces.Where(item => item.firstCorrectItem is null), hintAt: item => floor < 2 && item == pieces[0]);
            // These pieces depend on another item being in place, so they follow the rest of their
            // floor.
            Unpacking.PutAway(hand, pieces.Where(item => item.firstCorrectItem is not null));
        }
    }
}
