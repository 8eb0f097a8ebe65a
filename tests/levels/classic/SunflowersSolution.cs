/*
 * Tends the garden by doing one job per pass, in fixed priority: gather a sun, sow, fertilize,
 * then water. Each pass looks at the level afresh, so the order of growth need not be known, and
 * passes go on until the level is ending.
 */
namespace Quorrel.Levels.Classic;

public sealed class SunflowersSolution : Solution<SunflowersScene, Level111>
{
    protected override void Play(Hand hand, Level111 level)
    {
        var can = The<Level111Watering>();
        var hints = 0;
        hand.Repeat(() =>
        {
            // Only a sun that is running, uncollected, without gravity and within 2.7 of the
            // middle is reached for.
            if (All<Level111Sun>().Find(sun => sun is { IsRunning: true, isComplete: false, rb.GravityScale: 0, Node.X: > -2.7f and < 2.7f }) is { } sun)
                hand.Trace([(0, 0.5f), sun]);
            else if (level.flowers.Any(flower => flower.WantsSeed))
                Sweep(level.seedPacket, hint: 1);
            else if (level.flowers.Any(flower => flower is { IsCall: true, IsFertilized: false }))
                Sweep(level.fertilizer, hint: 2);
            else if (Array.Find(level.flowers, flower => flower.WantsWater) is { } thirsty)
                Water(thirsty);
        }, until: () => level.isEndingGame, seconds: 240);

        void Sweep(Node tool, int hint)
        {
            hand.Wait(0.5f);
            hand.Press(tool);
            hand.Carry(tool, to: level.flowers[0]);
            hand.MoveTo(level.flowers[2], speed: 900);
            Mark(hint);
            hand.MoveTo(level.flowers[^1], speed: 900);
            hand.Release();
            hand.Wait(0.5f);
        }

        void Water(Level111SunFlower flower)
        {
            hand.Press(can);
            // The can stands 1.45 right of the flower but no further than 2.7: a flower at 2 would
            // give 3.45, so 2.7 is used.
            hand.MoveTo((Math.Min(flower.Node.X + 1.45f, 2.7f), can.Node.Y));
            hand.Wait(1);
            Mark(0);
            hand.WaitUntil(() => !flower.WantsWater);
            hand.Release();
            hand.Wait(1);
        }

        void Mark(int hint)
        {
            // Hints are marked once each and in order 0, 1, 2; a sweep made before the first
            // watering marks nothing.
            if (hint != hints)
                return;
            hints++;
            hand.MarkHint();
        }
    }
}
