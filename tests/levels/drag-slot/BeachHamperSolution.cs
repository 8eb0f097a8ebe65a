/*
 * Places each draggable except the cat, working from a list taken before the first move, then
 * marks the hint.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class BeachHamperSolution : Solution<BeachHamperScene, Level71Fix>
{
    protected override void Play(Hand hand, Level71Fix level)
    {
        var things = All<Draggable>().Where(thing => thing != level._catDraggable).ToList();
        things.ForEach(thing => hand.Place(thing));
        hand.Wait(0.5f);
        hand.MarkHint();
    }
}
