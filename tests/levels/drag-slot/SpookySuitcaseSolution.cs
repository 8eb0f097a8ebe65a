namespace Quorrel.Levels.DragSlot;

public sealed class SpookySuitcaseSolution : Solution<SpookySuitcaseScene, QuorrelLevel28Halloween>
{
    protected override void Play(Hand hand, QuorrelLevel28Halloween level)
    {
        PackingHand.KnockOpen(hand, level._fakeSuitcaseButton, level._targetTapCount, level._realSuitcaseTransform);
        hand.Wait(0.8f);

        // The lantern goes in before its candle; the sweets find the free points of their tray by themselves. The things
        // fall where they may, so each time the hand takes one that shows, as a person lifts what lies on top first.
        var lantern = level._innerSlotDraggables[0];
        hand.Place(lantern);
        var left = level._objectDraggables.Where(thing => thing != lantern).ToList();
        while (left.Count > 0)
        {
            var next = left.FirstOrDefault(hand.CanGrab) ?? left[0];
            hand.Place(next);
            left.Remove(next);
        }
        hand.Wait(0.5f);
    }
}
