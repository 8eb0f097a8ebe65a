/*
 * Drags each item onto its own parent node, then waits 1.6 seconds before marking the hint.
 */
namespace Quorrel.Levels.Classic;

public sealed class CatChecklistSolution : Solution<CatChecklistScene, Level51>
{
    protected override void Play(Hand hand, Level51 level)
    {
        foreach (var item in level.dragObjects)
            hand.Drag(item, to: item.Node.Parent!);
        hand.Wait(1.6f);
        hand.MarkHint();
    }
}
