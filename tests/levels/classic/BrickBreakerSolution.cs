using Level_13;

namespace Quorrel.Levels.Classic;

public sealed class BrickBreakerSolution : Solution<BrickBreakerScene, Level13>
{
    private const float WallX = 2.55f - 0.19f;

    // How far off the paddle's middle the ball may land: the arched top turns it that way, more the further out.
    private const float MostSteer = 0.45f;

    protected override void Play(Hand hand, Level13 level)
    {
        var paddle = All<PaddleController>().Single().Node;
        var ball = level.ball.Node;
        hand.Press(paddle);
        hand.MarkHint();
        hand.Repeat(() =>
        {
            // As a player does, catch the ball on the side that sends it towards the parts of the box still standing, so
            // that it never settles into a path that misses them.
            var landing = Landing(ball, level.ball.rb.Velocity);
            var aim = landing - Steer(landing);
            var offset = aim - paddle.X;
            hand.Nudge(Aim.OnScreen(hand.Position + (offset * Camera.Main.WorldToScreenMatrix.M11, 0)));
        }, until: () => level.IsInEndGameState, seconds: 120);
        hand.Release();
    }

    private float Steer(float landing)
    {
        var standing = All<BoxPartController>().Where(part => part.IsAlive()).ToList();
        if (standing.Count == 0)
            return 0;
        var towards = standing.Average(part => part.Node.Position.X) - landing;
        return Math.Clamp(towards * 0.3f, -MostSteer, MostSteer);
    }

    /// <summary>Where the ball will cross the paddle's height, after bouncing off the side walls.</summary>
    private static float Landing(Node ball, Vec2 velocity)
    {
        if (velocity.Y >= 0)
            return ball.X;
        var x = ball.X + velocity.X / -velocity.Y * (ball.Y - BrickBreakerScene.PaddleY);
        var span = 2 * WallX;
        var folded = ((x + WallX) % (2 * span) + 2 * span) % (2 * span);
        return (folded > span ? 2 * span - folded : folded) - WallX;
    }
}
