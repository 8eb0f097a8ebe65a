namespace Quorrel.Levels.DragSlot;

public sealed class SpookySuitcaseSolution : Solution<SpookySuitcaseScene, QuorrelLevel28Halloween>
{
    protected override void Play(Hand hand, QuorrelLevel28Halloween level)
    {
        PackingHand.KnockOpen(hand, level._fakeSuitcaseButton, level._targetTapCount, level._realSuitcaseTransform);
        hand.Wait(0.8f);

        // The lantern goes in before its candle; the sweets find the free points of their tray by themselves.
        var lantern = level._innerSlotDraggables[0];
        hand.Place(lantern);
        level._objectDraggables.Where(thing => thing != lantern).ToList().ForEach(thing => hand.Place(thing));
        hand.Wait(0.5f);
    }
}
