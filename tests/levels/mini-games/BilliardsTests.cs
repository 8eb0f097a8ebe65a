/*
 * Checks the billiards level in two stages: how a single ball is dragged and racked, and what
 * happens after the last one is in place. Dropping a ball near a free placeholder racks it and
 * takes that spot from the others. Once the rack is full the level carries on without the hand, so
 * the second test just runs time and looks at the outcome.
 */
namespace Quorrel.Levels.MiniGames;

public class BilliardsTests
{
    [Fact]
    public void A_ball_is_carried_within_the_middle_of_the_table_and_racks_only_strictly_within_reach_of_a_free_spot()
    {
        using var game = Opened.Level<NewLevel92>(2736, out var level);
        var (ball, other) = (level.biaBallControllers[0], level.biaBallControllers[1]);
        var spot = ball.placeholders[0];

        game.Hand.Press(ball);
        // The pointer goes beyond the allowed area, and the ball is held at its limits: 2.6
        // becomes 1.5 and 3.8 becomes 3.
        game.Hand.MoveTo((2.6f, 3.8f));
        Assert.Equal((1.5f, 3f), ball.Node.XY);
        game.Hand.Release();
        // A hair past its reach: exactly at it, the pointer's trip through the screen may round either way.
        game.Hand.Drag(ball, to: spot.XY + (ball.dropDistance + 0.001f, 0), exact: true);
        game.Run(0.3f);
        Assert.False(ball.item.IsCorrect);

        game.Hand.Drag(ball, to: spot);
        Assert.True(ball.item.IsCorrect);
        // The spot has left the other ball's list, so two balls cannot share it, and the racked
        // ball's collider is off.
        Assert.DoesNotContain(spot, other.placeholders);
        Assert.False(ball.coll2D.Enabled);
    }

    [Fact]
    public void Once_racked_the_cats_break_the_rack_and_only_racked_balls_go_down_the_pockets()
    {
        using var game = Opened.Level<NewLevel92>(2736, out var level);
        // The list is copied because racking a ball removes its spot from the placeholders;
        // without the copy, the indexes would shift during the loop.
        var spots = level.biaBallControllers[0].placeholders.ToList();
        foreach (var (i, ball) in level.biaBallControllers.Index())
            game.Hand.Drag(ball, to: spots[i]);
        Assert.True(level.isStopTime);
        Assert.All(level.biaBallControllers, ball => Assert.True(ball.IsBlocked));

        game.Run(14);
        Assert.True(level.isEndingGame);
        // The main ball must come through the break unpotted: still active, no longer accepting
        // force and at full size.
        Assert.True(level.mainBall.Active);
        Assert.False(level.mainBall.Get<BiaBall>().isCanAddForce);
        Assert.Equal(1, level.mainBall.LocalScale.X, 0.01f);
        Assert.All(level.biaBallControllers, ball => Assert.False(ball.coll2D.IsTrigger));
    }
}
