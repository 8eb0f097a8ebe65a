using Marrowin;
using Marrowin.Party;

namespace Quorrel.Levels.StepList;

public sealed class PartyTableSolution : Solution<PartyTableScene, LevelControl>
{
    protected override void Play(Hand hand, LevelControl level)
    {
        var step = (LevelStep_1)level.LevelStep;
        hand.WaitUntil(() => step.itemStarts.All(item => !item.TF.IsTweening));
        var places = All<Plate>();
        var bottle = The<BottleOfWine>();
        List<IItemMoving> left = [.. step.itemStarts];
        var first = true;
        while (left.Count > 0)
        {
            // The heap is cleared from the top, as a person would: whatever shows is taken first.
            var piece = left.OrderByDescending(OnTop).ThenByDescending(item => item.OrderLayer).First();
            var kind = piece is Glass glass ? glass.ItemName : ((Item)piece).ItemName;
            var place = places.First(place => !place.IsState(Plate.State.Full) && place.IsCompatible(kind));
            hand.Drag(piece.TF, to: place, hint: first);
            first = false;
            left.Remove(piece);
            hand.WaitUntil(() => piece.IsDone || piece is Glass { state: Glass.State.Point }, 1, $"{piece.TF.Name} at {piece.TF.Position} is taken");
            hand.WaitUntil(() => !piece.TF.IsTweening);
        }

        hand.WaitUntil(() => bottle.IsDone && !bottle.Node.IsTweening, 2);
        hand.Wait(0.3f);
        hand.Press(bottle);
        var stream = bottle.Node.Children.Single(child => child.Name == "stream");
        var hinted = false;
        foreach (var glass in All<Glass>())
        {
            hand.Carry(stream, glass);
            if (!hinted)
                hand.MarkHint();
            hinted = true;
            hand.WaitUntil(() => glass.IsDone, 3);
        }
        hand.Release();
    }

    // Whether the middle of a piece shows: nothing drawn over it there, and the pointer finds it there.
    private static bool OnTop(IItemMoving item) =>
        Physics.AllAtPoint(item.TF.Position.XY).Select(hit => hit.Node.Find<IItemMoving>()).OfType<IItemMoving>()
            .MaxBy(other => other.OrderLayer) == item
        && PointerRouter.ColliderAt(Camera.Main.WorldToScreen(item.TF.Position).XY)?.IsWithin(item.TF) == true;
}
