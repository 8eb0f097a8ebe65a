/*
 * Empties the box, then puts the items away, opening the fridge whenever a piece for its inside
 * comes up.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class KitchenSolution : Solution<KitchenScene, Level471>
{
    protected override void Play(Hand hand, Level471 level)
    {
        var box = level.boxGifts[0];
        var door = The<PimFridgeDoorControl>();
        Unpacking.Empty(hand, box, hintFirst: true);
        Unpacking.PutAway(hand, level.items,
            before: item =>
            {
                // An open door is left alone, so several fridge pieces can follow one tap.
                if (item is PimItemInsideFridge && door.State != PimFridgeDoorState.Open)
                    hand.Tap(door);
            },
            hintAt: item => item is PimItemInsideFridge || item == level.items[0]);
    }
}
