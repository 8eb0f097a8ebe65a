using Level11;

namespace Quorrel.Levels.Classic;

public sealed class CupSharingSolution : Solution<CupSharingScene, Stage>
{
    /// <summary>What a pour may fall short by, well within the level's tolerance.</summary>
    private const float Margin = 0.005f;

    protected override void Play(Hand hand, Stage level)
    {
        if (level.isSpecialLevel)
            ShareOut(hand, level);
        else
            Balance(hand, level);
    }

    /// <summary>Press the cup that is shorter of its share until it has it, from the bottle or else from the other cup.</summary>
    private static void Balance(Hand hand, Stage level)
    {
        var (share, bottle, isHinted) = (level.targetCupWaterAmount, level.bottle!, false);
        hand.Repeat(() =>
        {
            var cup = level.cups.MinBy(cup => cup.WaterAmount)!;
            MGWaterContainer2D source = bottle.waterLevel > 0 ? bottle : cup.otherCup!;
            hand.Press(Aim.Following(() => cup.center.Position));
            hand.WaitUntil(() => source.isPouring && source.currentWaterFlow is not null);
            if (!isHinted)
                hand.MarkHint();
            isHinted = true;
            hand.WaitUntil(() => Delivered(cup, source) >= share - Margin || !source.isPouring || level.isEndingGame);
            hand.Release();
            hand.Wait(1.5f);
        }, until: () => level.isEndingGame, seconds: 60);
    }

    /// <summary>Drag a bottle down onto each cup in turn, and let go once that cup holds its share.</summary>
    private static void ShareOut(Hand hand, Stage level)
    {
        var share = level.targetCupWaterAmount;
        foreach (var (i, cup) in level.cups.Index())
        {
            if (share - cup.WaterAmount < Margin)
                continue;
            var bottle = level.bottles.OrderBy(bottle => MathF.Abs(bottle.Node.X - cup.center.X)).First(bottle => bottle.WaterAmount > share - cup.WaterAmount);
            hand.Press(Aim.Following(() => bottle.center.Position));
            hand.Wait(0.6f);
            // Across above the cups first, so as to come down onto this one only.
            hand.MoveTo((cup.center.X, bottle.oriPos.Y - 1));
            hand.MoveTo(Aim.Following(() => cup.center.Position));
            hand.WaitUntil(() => bottle.isPouring && bottle.currentWaterFlow is not null);
            if (i == 0)
                hand.MarkHint();
            hand.WaitUntil(() => Delivered(cup, bottle) >= share - Margin);
            hand.Release();
            hand.Wait(1.5f);
        }
        hand.WaitUntil(() => level.isEndingGame);
    }

    private static float Delivered(Cup cup, MGWaterContainer2D source) =>
        cup.WaterAmount + (source.receiveContainer == cup ? source.currentWaterFlow?.WaterAmount ?? 0 : 0);
}
