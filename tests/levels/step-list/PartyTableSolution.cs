using Marrowin;
using Marrowin.Party;

namespace Quorrel.Levels.StepList;

public sealed class PartyTableSolution : Solution<PartyTableScene, LevelControl>
{
    protected override void Play(Hand hand, LevelControl level)
    {
        var step = (LevelStep_1)level.LevelStep;
        hand.WaitUntil(() => step.itemStarts.All(item => !item.TF.IsTweening));
        // As a player would, once the guiding hand has come in and shown the first move.
        hand.Wait(1.2f);
        var places = All<Plate>();
        var bottle = The<BottleOfWine>();
        List<IItemMoving> left = [.. step.itemStarts];
        var first = true;
        var firstGlass = true;
        while (left.Count > 0)
        {
            // The heap is cleared from the top, as a person would: whatever shows is taken first. The bottle goes last, since
            // where it stands it would hide whatever lies there.
            var (piece, grip) = left.OrderBy(item => item is BottleOfWine).ThenByDescending(item => item.OrderLayer)
                .Select(item => (Item: item, Grip: Showing(item, everything: true) ?? Showing(item, everything: false)))
                .First(found => found.Grip is not null);
            var kind = piece is Glass glass ? glass.ItemName : ((Item)piece).ItemName;
            var place = places.First(place => !place.IsState(Plate.State.Full) && place.IsCompatible(kind));
            // Hints at the first thing laid, and at the first glass, which wants a place of its own.
            hand.Press(grip!.Value);
            hand.Carry(piece.TF, place);
            if (piece is Glass ? firstGlass : first)
                hand.MarkHint();
            hand.Release();
            if (piece is Glass)
                firstGlass = false;
            else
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

    // A point at which the piece is drawn over everything else there (or, with everything, over every loose thing), so
    // that a press there takes it.
    private static Vec3? Showing(IItemMoving item, bool everything)
    {
        for (var ring = 0; ring <= 3; ring++)
        {
            for (var angle = 0; angle < 360; angle += ring == 0 ? 360 : 45)
            {
                var at = item.TF.Position + (Vec2.FromAngle(angle) * 0.12f * ring).WithZ(0);
                var top = Physics.AllAtPoint(at.XY).Select(hit => hit.Node.Find<IItemMoving>()).OfType<IItemMoving>()
                    .Where(other => everything || other.IsCanMove)
                    .MaxBy(other => other.OrderLayer);
                if (top == item)
                    return at;
            }
        }
        return null;
    }
}
