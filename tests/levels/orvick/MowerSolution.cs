using Orvick.Event.Mower;

namespace Quorrel.Levels.Orvick;

/// <summary>
/// Holds the mower and steers it: first behind each ball to shove it off the side of the lawn, then over each tuft
/// still standing, nearest first, waiting on it until it is cut.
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
        foreach (var ball in level.balls.OrderByDescending(ball => MathF.Abs(ball.Node.X)).ToList())
        {
            while (ball.IsAlive() && level.balls.Contains(ball))
            {
                var side = ball.Node.X < 0 ? -1 : 1;
                var behind = ball.Node.XY - (side * Behind, 0);
                // Round the ball rather than through it, when the mower is on its far side.
                if ((mower.X - ball.Node.X) * side > -0.5f)
                    Drive(hand, mower, (mower.X, ball.Node.Y + 1.2f * (ball.Node.Y > -2.5f ? -1 : 1)));
                Drive(hand, mower, behind + (0, ball.Node.Y > -2.5f ? -0.01f : 0.01f));
                Drive(hand, mower, behind);
                hand.MoveTo((Vec2)(side * Edge, ball.Node.Y), speed: 600);
                hand.WaitUntil(() => !ball.IsAlive() || !level.balls.Contains(ball) || mower.X * side > Edge - 0.4f, 6);
            }
        }
        hand.MarkHint();
        while (level.grasses.Count > 0)
        {
            var tuft = level.grasses.MinBy(grass => Vec2.Distance(grass.Node.XY, mower.XY))!;
            hand.MoveTo((Vec2)tuft.Node.XY, speed: 800);
            hand.WaitUntil(() => !tuft.IsAlive() || tuft.IsCutted || level.IsBlocked, 5);
        }
        hand.Release();
    }

    private static void Drive(Hand hand, Node mower, Vec2 to)
    {
        hand.MoveTo(to, speed: 800);
        hand.WaitUntil(() => Vec2.Distance(mower.XY, to) < 0.2f, 6);
    }
}
