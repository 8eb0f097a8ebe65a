using Level11;

namespace Quorrel.Levels.Classic;

public sealed class CupSharingSolution : Solution<CupSharingScene, Stage>
{
    /// <summary>Of the level's tolerance, how far short of the share a player means to stop.</summary>
    private const float ShortBy = 0.3f;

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
            hand.WaitUntil(NearlyFull(hand, level, cup, source, orElse: () => !source.isPouring || level.isEndingGame));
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
            if (share - cup.WaterAmount < level.snapThreshold)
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
            hand.WaitUntil(NearlyFull(hand, level, cup, bottle, orElse: () => level.isEndingGame));
            hand.Release();
            hand.Wait(1.5f);
        }
        hand.WaitUntil(() => level.isEndingGame);
    }

    /// <summary>
    /// Whether the cup, filling as fast as it is seen to, will be close enough to its share by the time a hand lets go:
    /// a player lets go a little early, as much as the cup rises while the finger reacts.
    /// </summary>
    private static Func<bool> NearlyFull(Hand hand, Stage level, Cup cup, MGWaterContainer2D source, Func<bool> orElse)
    {
        var seen = new Queue<(float At, float Delivered)>();
        return () =>
        {
            var (now, delivered) = (GameTime.Now, Delivered(cup, source));
            seen.Enqueue((now, delivered));
            while (seen.Count > 2 && seen.Peek().At < now - 0.25f)
                seen.Dequeue();
            var (then, before) = seen.Peek();
            var rate = now > then ? MathF.Max(delivered - before, 0) / (now - then) : 0;
            return delivered + rate * hand.ReactionTime >= level.targetCupWaterAmount - ShortBy * level.snapThreshold || orElse();
        };
    }

    private static float Delivered(Cup cup, MGWaterContainer2D source) =>
        cup.WaterAmount + (source.receiveContainer == cup ? source.currentWaterFlow?.WaterAmount ?? 0 : 0);
}
