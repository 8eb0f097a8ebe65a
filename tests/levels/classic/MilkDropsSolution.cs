using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class MilkDropsSolution : Solution<MilkDropsScene, LevelBase>
{
    private const float Trial = 1.6f;

    /// <summary>
    /// Holds the carton over a few places near the glass in turn, and stays over the one that fills it best. Should the
    /// glass fill much more slowly there than it did, as when the carton came to rest a little off, it tries them again.
    /// </summary>
    protected override void Play(Hand hand, LevelBase level)
    {
        var (glass, carton) = (The<QellWaterContainer2D>(), The<DropSpout>().carton);
        var y = carton.Node.Y;
        var hinted = false;
        hand.Press(carton);
        hand.Repeat(() =>
        {
            var (best, bestGain) = (glass.Node.X, -1f);
            foreach (var offset in new[] { -0.5f, -0.25f, 0, 0.25f })
            {
                var x = glass.Node.X + offset;
                hand.MoveTo((x, y));
                var before = glass.currentAmount;
                hand.Wait(Trial);
                if (offset == -0.25f && !hinted)
                {
                    hand.MarkHint();
                    hinted = true;
                }
                if (glass.currentAmount - before > bestGain)
                    (best, bestGain) = (x, glass.currentAmount - before);
                if (level.isEndingGame)
                    return;
            }
            hand.MoveTo((best, y));
            var (since, from) = (GameTime.Now, glass.currentAmount);
            hand.WaitUntil(() =>
            {
                if (level.isEndingGame || GameTime.Now - since < 2 * Trial)
                    return level.isEndingGame;
                var slow = glass.currentAmount - from < bestGain / 2;
                (since, from) = (GameTime.Now, glass.currentAmount);
                return slow;
            }, 30);
        }, until: () => level.isEndingGame, seconds: 90);
        hand.Release();
    }
}
