/*
 * Opens the sewing box by pushing the cat button, waiting, and tapping the top case as often as
 * the level asks, then places each tool.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class SewingBoxSolution : Solution<SewingBoxScene, QuorrelLevel46>
{
    protected override void Play(Hand hand, QuorrelLevel46 level)
    {
        hand.Push(level._catButton);
        hand.Wait(2.6f);
        hand.MarkHint();
        for (var tap = 0; tap < level._targetTapCount; tap++)
            hand.Push(level._topCaseButton);

        level._toolDraggables.ForEach(tool => hand.Place(tool));
        hand.MarkHint();
    }
}
