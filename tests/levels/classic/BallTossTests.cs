/*
 * Opens level 1617 and swipes only 0.7 units, from z -0.8 to -0.1, then checks that the same ball
 * is still current, the drag has ended and the ball lies within 0.05 of its start point.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

public class BallTossTests
{
    [Fact]
    public void A_swipe_shorter_than_a_unit_leaves_the_ball_waiting()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1617)!);
        var (hand, level) = (game.Hand, (Level37)LevelBase.instance);
        hand.Wait(0.5f);
        var ball = level.currentBall;

        hand.Press((Vec3)(0, 0, -0.8f));
        hand.MoveTo((Vec3)(0, 0, -0.1f), speed: 400);
        hand.Release();
        hand.Wait(1);

        Assert.Same(ball, level.currentBall);
        Assert.False(level.isDragging);
        Assert.True(Vec2.Distance((level.startPoint.X, level.startPoint.Z), (ball!.Position.X, ball.Position.Z)) < 0.05f);
    }
}
