using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class MilkTeaSolution : Solution<MilkTeaScene, LvMilkTeaTemp>
{
    protected override void Play(Hand hand, LvMilkTeaTemp level)
    {
        // Watch the arrow, and tap a reaction ahead of its reaching the green band's middle; after a miss, try again.
        var (arrow, middle) = (level.arrow, (level.topValidBound.Y + level.bottomValidBound.Y) / 2);
        var lead = level.speedMoveArrow * hand.ReactionTime;
        hand.MarkHint();
        while (!level.IsInEndGameState)
        {
            var last = arrow.Y;
            hand.WaitUntil(() =>
            {
                var (now, was) = (arrow.Y, last);
                last = now;
                return now != was && MathF.Abs(now + MathF.Sign(now - was) * lead - middle) < 0.05f;
            });
            hand.Tap(level.hand);
            hand.WaitUntil(() => level.IsInEndGameState || (!level.hand.Node.IsTweening && level.hand.Node.XY == level.hand.initPos));
            hand.Wait(0.4f);
        }
    }
}
