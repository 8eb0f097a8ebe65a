namespace Quorrel.Levels.CleaningSorts;

public sealed class GardenPartySolution : Solution<GardenPartyScene, PlovarLevelSortCapyTree>
{
    protected override void Play(Hand hand, PlovarLevelSortCapyTree level)
    {
        // The trees, the planter before its seedlings, and the chairs, each onto the first free spot of its kind.
        var order = level.treeItems.OrderBy(item => item.firstCorrectItem is not null);
        foreach (var (i, item) in order.Index())
        {
            var spot = item.placeholders.First(place => !level.treeItems.Any(other => other != item && other.IsDone && Vec2.Distance(other.Node.XY, place.XY) < 0.1f));
            hand.Drag(item, to: spot, hint: i == 0);
            hand.WaitUntil(() => item.IsDone);
            hand.Wait(0.3f);
        }
        hand.Drag(level.capy, to: level.chairs[0], hint: true);
        hand.WaitUntil(() => level.capy.IsDone);

        // Hold the can over the flower bed, then over the trees, until each has had its water.
        var can = level.waterCan;
        hand.Press(can);
        hand.MoveTo(can.collRange1.Node);
        hand.MarkHint();
        hand.WaitUntil(() => can.spriteGrowUpTree.Color.A > 0);
        hand.MoveTo(can.collRange2.Node);
        hand.WaitUntil(() => can.objectToEnables.All(thing => thing.Active));
        hand.Release();
        hand.WaitUntil(() => level.IsInEndGameState, seconds: 20);
    }
}
