/*
 * Places the tools in list order and marks the hint half a second after the last.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class ToolCaseSolution : Solution<ToolCaseScene, Level291>
{
    protected override void Play(Hand hand, Level291 level)
    {
        level._toolDraggables.ForEach(tool => hand.Place(tool));
        hand.Wait(0.5f);
        hand.MarkHint();
    }
}
