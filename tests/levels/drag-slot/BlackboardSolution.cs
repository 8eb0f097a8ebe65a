/*
 * Rubs out the chalk in one unbroken press, scrubbing the bounds of each mark's sprite until its
 * counter is zero and lifting the hand only after the last.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class BlackboardSolution : Solution<BlackboardScene, Level121>
{
    protected override void Play(Hand hand, Level121 level)
    {
        var first = level._cleanCounters[0];
        hand.Press(first.Node);
        hand.MarkHint();
        foreach (var chalk in level._cleanCounters)
        {
            var area = chalk.Node.Get<SpriteRenderer>().Bounds.Rect;
            hand.Scrub(area, () => chalk.Count == 0, spacing: 0.3f);
        }
        hand.Release();
        hand.Wait(0.5f);
    }
}
