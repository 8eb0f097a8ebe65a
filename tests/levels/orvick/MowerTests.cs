/*
 * Plays two mower levels and checks when tufts and balls count as gone. The base class opens the
 * level and runs it for a second before each test body. The tests then place things directly or
 * drive the mower through Hand, and let game time pass before they read the outcome.
 */
using Orvick.Event.Mower;

namespace Quorrel.Levels.Orvick;

public class MowerTests() : OrvickLevelTest<MowerManager>(2151)
{
    private void CutAll()
    {
        // Walks a copy, because taking tufts out of a list while it is being enumerated would
        // throw.
        foreach (var grass in Level.grasses.ToList())
            Level.RemoveGrass(grass);
    }

    [Fact]
    public void The_last_tuft_cut_with_a_ball_left_waits_for_the_ball_to_go()
    {
        Assert.NotEmpty(Level.grasses);
        CutAll();
        Game.Run(0.5f);
        Assert.False(Level.IsInEndGameState);

        foreach (var ball in Level.balls.ToList())
        {
            ball.Node.Position = (5, ball.Node.Y, 0);
            Game.Run(0.2f);
        }
        Assert.Empty(Level.balls);
        Assert.True(Level.IsInEndGameState);
    }

    [Fact]
    public void A_ball_over_the_edge_counts_at_once_but_rolls_wholly_out_of_sight_before_it_goes()
    {
        var ball = Level.balls.MaxBy(ball => ball.Node.X)!;
        var edge = Camera.Main.View.Right;
        ball.Node.Position = (edge + 0.02f, ball.Node.Y, 0);
        Game.Run(0.1f);
        Assert.DoesNotContain(ball, Level.balls);
        Assert.True(ball.IsAlive());

        var lastX = ball.Node.X;
        while (ball.IsAlive())
        {
            // Read before each step, so once the ball is gone lastX still holds its last position
            // seen alive, at most one 0.05 s step old.
            lastX = ball.Node.X;
            Game.Run(0.05f);
        }
        Assert.True(lastX > edge + 0.33f, $"the ball went at x {lastX}, still on the screen's edge at {edge}");
    }

    [Fact]
    public void A_mower_held_still_over_a_tuft_cuts_it_after_a_quarter_second()
    {
        var mower = Level.mower;
        var tuft = Level.grasses.MinBy(grass => Vec2.Distance(grass.Node.XY, mower.Node.XY))!;
        mower.Node.Position = (tuft.Node.XY - (0, 0.25f)).WithZ(0);
        Game.Run(0.1f);
        Hand.Press(mower);
        // The two waits bracket the quarter second: 0.15 s held is too short to cut, 0.15 + 0.2 =
        // 0.35 s is enough.
        Hand.Wait(0.15f);
        Assert.False(tuft.IsCutted);
        Hand.Wait(0.2f);
        Hand.Release();

        Assert.True(tuft.IsCutted);
        Assert.DoesNotContain(tuft, Level.grasses);
    }
}

public class RainyMowerTests() : OrvickLevelTest<MowerManager>(2153)
{
    [Fact]
    public void A_finger_resting_near_the_wet_mower_stops_its_engine_but_not_its_slide()
    {
        var mower = Level.mower;
        Hand.Press(mower);
        Hand.MoveBy((0, 1.8f), speed: 600);
        Hand.Wait(0.5f);
        Assert.Equal(Mower.MOWER_STOP, mower.skeletonAnimation.ClipName);
        Assert.True(mower.rb.Velocity.Length > 0.1f);
        Hand.Release();
    }
}
