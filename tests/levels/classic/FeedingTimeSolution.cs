/*
 * Feeds the snacks one at a time, highest first, each to the mouth that its typeBean indexes,
 * until the level is ending.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class FeedingTimeSolution : Solution<FeedingTimeScene, Level41>
{
    protected override void Play(Hand hand, Level41 level)
    {
        hand.Wait(1.5f);
        hand.Repeat(() => Feed(level.beanControllers.MaxBy(snack => snack.Node.Y)!), until: () => level.isEndingGame);

        void Feed(BeanController snack)
        {
            var mouth = level.boxControllers[snack.typeBean].Node;
            hand.Press(snack);
            hand.Carry(snack, to: mouth.XY + Vec2.Down * 1.3f);
            if (level.beanControllers.Count == 12)
                hand.MarkHint();
            hand.Carry(snack, to: mouth);
            hand.Release();
            // The next pick must not find this snack still in the list.
            hand.WaitUntil(() => snack.IsDestroyed);
        }
    }
}
