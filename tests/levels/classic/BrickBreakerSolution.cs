using Level_13;

namespace Quorrel.Levels.Classic;

public sealed class BrickBreakerSolution : Solution<BrickBreakerScene, Level13>
{
    private const float WallX = 2.55f - 0.19f;

    protected override void Play(Hand hand, Level13 level)
    {
        var paddle = All<PaddleController>().Single().Node;
        var ball = level.ball.Node;
        hand.Press(paddle);
        hand.MarkHint();
        hand.Repeat(() =>
        {
            var offset = Landing(ball, level.ball.rb.Velocity) - paddle.X;
            hand.Nudge(Aim.OnScreen(hand.Position + (offset * Camera.Main.WorldToScreenMatrix.M11, 0)));
        }, until: () => level.IsInEndGameState, seconds: 120);
        hand.Release();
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
