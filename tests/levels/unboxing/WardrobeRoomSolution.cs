/*
 * Empties the room's first box, then puts every piece away, opening the wardrobe just before the
 * first piece that goes inside it.
 */
namespace Quorrel.Levels.Unboxing;

public sealed class WardrobeRoomSolution : Solution<WardrobeRoomScene, PlovarRoomLevel2>
{
    protected override void Play(Hand hand, PlovarRoomLevel2 level)
    {
        Unpacking.Empty(hand, level.boxGifts[0], hintFirst: true);
        var door = level.items.OfType<PimItemInsideFridge>().First().doorControl;
        // First in the level's list, which need not be the first put away: PutAway picks by
        // drawing order.
        var firstBook = level.items.OfType<PimRoomItemWithSlot>().First();
        Unpacking.PutAway(hand, level.items, before: item =>
        {
            // The wardrobe has to be opened before anything goes in.
            if (item is PimItemInsideFridge && door.State != PimFridgeDoorState.Open)
            {
                var wardrobe = door.colls[0].Node;
                hand.WaitUntil(() => wardrobe.IsActiveInScene);
                hand.Tap(wardrobe);
                hand.MarkHint();
                // Put starts once this callback returns, so the door must be open by then.
                hand.WaitUntil(() => door.State == PimFridgeDoorState.Open);
            }
        }, hintAt: item => item == firstBook || item is PimRabit);
    }
}
