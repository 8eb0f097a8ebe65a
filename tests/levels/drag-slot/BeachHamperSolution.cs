namespace Quorrel.Levels.DragSlot;

public sealed class BeachHamperSolution : Solution<BeachHamperScene, Level71Fix>
{
    protected override void Play(Hand hand, Level71Fix level)
    {
        var things = All<Draggable>().Where(thing => thing != level._catDraggable).ToList();
        things[..5].ForEach(thing => hand.Place(thing));
        hand.Place(level._catDraggable, at: (1.4f, -1.9f));
        things[5..].ForEach(thing => hand.Place(thing));
        hand.Wait(0.5f);
        hand.MarkHint();
    }
}
