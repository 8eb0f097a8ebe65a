namespace Quorrel.Levels.DragSlot;

public sealed class SuitcaseSolution : Solution<SuitcaseScene, QuorrelLevel28>
{
    protected override void Play(Hand hand, QuorrelLevel28 level)
    {
        hand.Wait(0.5f);
        hand.Press(level._fakeSuitcaseButton);
        hand.MarkHint();
        hand.Release();
        for (var tap = 1; tap < level._targetTapCount; tap++)
        {
            hand.WaitUntil(() => level._fakeSuitcaseButton.Clickable);
            hand.Tap(level._fakeSuitcaseButton);
        }
        hand.WaitUntil(() => level._realSuitcaseTransform.Active);
        hand.Wait(1.2f);
        level._objectDraggables.ForEach(thing => hand.Place(thing));
        hand.Wait(0.5f);
    }
}
