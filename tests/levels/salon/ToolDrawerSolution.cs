/*
 * Drags every item to its place in list order and waits only for the level's end.
 */
namespace Quorrel.Levels.Salon;

public sealed class ToolDrawerSolution : Solution<ToolDrawerScene, Level17>
{
    protected override void Play(Hand hand, Level17 level)
    {
        foreach (var (i, item) in level.Items.Index())
        {
            // ItemControllerLevel17 gives the place where the item has one; otherwise it comes
            // from DragDropp.
            var place = item.Node.Find<ItemControllerLevel17>()?.placeholder ?? item.Node.Get<DragDropp>().placeholder;
            hand.Drag(item, to: place);
            if (i is 0 or 4)
                hand.MarkHint();
        }
        hand.WaitUntil(() => level.IsInEndGameState);
    }
}
