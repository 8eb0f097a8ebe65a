using QellScripts;

namespace Quorrel.Levels.Classic;

public sealed class MilkDropsSolution : Solution<MilkDropsScene, LevelBase>
{
    private const float Trial = 1.6f;

    /// <summary>Holds the carton over a few places near the glass in turn, and stays over the one that fills it best.</summary>
    protected override void Play(Hand hand, LevelBase level)
    {
        var (glass, carton) = (The<QellWaterContainer2D>(), The<DropSpout>().carton);
        var y = carton.Node.Y;
        hand.Press(carton);
        var (best, bestGain) = (glass.Node.X, -1);
        foreach (var offset in new[] { -0.5f, -0.25f, 0, 0.25f })
        {
            var x = glass.Node.X + offset;
            hand.MoveTo((x, y));
            var before = glass.currentAmount;
            hand.Wait(Trial);
            if (offset == -0.25f)
                hand.MarkHint();
            if (glass.currentAmount - before > bestGain)
                (best, bestGain) = (x, glass.currentAmount - before);
            if (level.isEndingGame)
                break;
        }
        hand.MoveTo((best, y));
        hand.WaitUntil(() => level.isEndingGame, 30);
        hand.Release();
    }
}
