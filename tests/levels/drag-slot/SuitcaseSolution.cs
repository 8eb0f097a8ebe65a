/*
 * Knocks the fake suitcase open, then places the objects in list order, with a pause before and
 * after the packing.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class SuitcaseSolution : Solution<SuitcaseScene, QuorrelLevel28>
{
    protected override void Play(Hand hand, QuorrelLevel28 level)
    {
        PackingHand.KnockOpen(hand, level._fakeSuitcaseButton, level._targetTapCount, level._realSuitcaseTransform);
        hand.Wait(1.2f);
        level._objectDraggables.ForEach(thing => hand.Place(thing));
        hand.Wait(0.5f);
    }
}
