/*
 * Solves the seesaw by weight: 5 and 4 go on the left, then 4 comes off and 3 goes on, leaving 5 +
 * 3 = 8 there.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class SeesawSolution : Solution<SeesawScene, Level95>
{
    protected override void Play(Hand hand, Level95 level)
    {
        var things = All<Weight>().ToDictionary(weight => weight.Value, weight => weight.Node.Get<Draggable>());
        hand.Grab(things[5]);
        hand.Carry(things[5], level._woodPlank._leftSlot);
        hand.MarkHint();
        hand.Release();
        hand.Place(things[4], level._woodPlank._leftSlot);
        hand.Wait(0.5f);
        hand.Place(things[4]);
        hand.Place(things[3], level._woodPlank._leftSlot);
    }
}
