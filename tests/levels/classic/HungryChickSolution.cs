/*
 * Drags each worm to the ground, then presses it there and waits until it is gone.
 */
namespace Quorrel.Levels.Classic;

public sealed class HungryChickSolution : Solution<HungryChickScene, Level147>
{
    protected override void Play(Hand hand, Level147 level)
    {
        foreach (var worm in level.worms)
        {
            // A worm at x = 2 is dropped at 1.6, nearer the middle.
            hand.Drag(worm, to: (worm.Node.X * 0.8f, -1.8f));
            hand.WaitUntil(() => worm.isInGround);
            hand.Wait(0.2f);
            hand.Press(worm);
            if (worm == level.worms[0])
                hand.MarkHint();
            hand.Release();
            hand.WaitUntil(() => !worm.Node.Active);
        }
    }
}
