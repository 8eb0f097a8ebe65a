using Orvick.Event.Mower;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Holds the mower and steers it: first behind each ball to shove it off the side of the lawn, then over each tuft
/// still standing, nearest first, until it is cut. The finger keeps stirring, since a wet mower near a resting finger
/// slides on, and it takes hold again after a spin on a puddle.
/// </summary>
public sealed class MowerSolution : Solution<MowerScene, MowerManager>
{
    private const float Edge = 2.7f, Behind = 0.95f;

    protected override void Play(Hand hand, MowerManager level)
    {
        hand.WaitUntil(() => !level.IsBlocked);
        var mower = level.mower.Node;
        hand.Press(mower);
        hand.MarkHint();
        var frame = 0;

        void Steer(Vec2 goal, Func<bool> done, float seconds = 8) => hand.Repeat(() =>
        {
            if (!level.IsMouseDown && !level.IsBlocked)
            {
                hand.WaitUntil(() => !level.mower.isSkidding, 2);
                hand.Release();
                hand.Press(mower);
            }
            var stir = (frame++ % 2 == 0 ? 1 : -1) * 0.04f;
            hand.Nudge((Vec2)(goal + (stir, stir)), speed: 800);
        }, until: done, seconds);

        foreach (var ball in level.balls.OrderByDescending(ball => MathF.Abs(ball.Node.X)).ToList())
        {
            bool Gone() => !ball.IsAlive() || !level.balls.Contains(ball);
            while (!Gone())
            {
                var side = ball.Node.X < 0 ? -1 : 1;
                var behind = ball.Node.XY - (side * Behind, 0);
                var round = ball.Node.Y > -2.5f ? -1.2f : 1.2f;
                // Round the ball rather than through it, when the mower is on its far side.
                if ((mower.X - ball.Node.X) * side > -0.5f)
                {
                    Steer((mower.X, ball.Node.Y + round), () => MathF.Abs(mower.Y - (ball.Node.Y + round)) < 0.3f || Gone());
                    Steer(behind + (0, round), () => Vec2.Distance(mower.XY, behind + (0, round)) < 0.3f || Gone());
                }
                Steer(behind, () => Vec2.Distance(mower.XY, behind) < 0.25f || Gone());
                var goal = new Vec2(side * Edge, ball.Node.Y);
                Steer(goal, () => Gone() || mower.X * side > Edge - 0.4f, 6);
            }
        }
        hand.MarkHint();
        while (level.grasses.Count > 0)
        {
            var tuft = level.grasses.MinBy(grass => Vec2.Distance(grass.Node.XY, mower.XY))!;
            Steer(tuft.Node.XY, () => !tuft.IsAlive() || tuft.IsCutted || level.IsBlocked);
        }
        hand.Release();
    }
}
