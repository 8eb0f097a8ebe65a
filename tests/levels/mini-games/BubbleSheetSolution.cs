/*
 * Pops the sheet with one stroke per row of five, running even rows forwards and odd ones
 * backwards, and marks a hint before each even row.
 */
namespace Quorrel.Levels.MiniGames;

public sealed class BubbleSheetSolution : Solution<BubbleSheetScene, LvPressBubble>
{
    private const int Columns = 5;

    protected override void Play(Hand hand, LvPressBubble level)
    {
        foreach (var (row, bubbles) in level.bubbles.Chunk(Columns).Index())
        {
            if (row % 2 == 0)
                hand.MarkHint();
            var path = row % 2 == 0 ? bubbles : bubbles.Reverse();
            hand.Trace(path.Select(bubble => (Aim)bubble));
        }
    }
}
