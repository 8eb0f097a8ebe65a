/*
 * Checks the rules of the two-player pool game: when the turn passes, what a late pot counts for
 * and who wins on the black. The tests set up rare positions directly, by moving balls, giving
 * them speed or calling OnFall, and then let the game run. Settle marks the point where a shot has
 * been judged, so the turn is read only after it or after an explicit wait.
 */
using Orvick.TwoPLayer.Pool;

namespace Quorrel.Levels.Generic;

public sealed class PoolDuelTests : IDisposable
{
    private readonly GameSession game = new();

    public PoolDuelTests()
    {
        game.Open(LevelCatalogue.Find(2060)!);
        // Level is blocked at first, and a shot has to wait until that ends.
        game.Hand.WaitUntil(() => !Level.IsBlocked, 6);
    }

    private static PoolManager Level => PoolManager.Ins;
    private static Vec2 Pocket(int i) => Scenes.All<Hole>().ElementAt(i).Node.XY;

    public void Dispose() => game.Dispose();

    private static PlayerTurn Other(PlayerTurn turn) => turn == PlayerTurn.RedTurn ? PlayerTurn.BlueTurn : PlayerTurn.RedTurn;

    private void Settle() => game.Hand.WaitUntil(() => !Level.IsBlocked && Level.IsShootingDone && !Level.IsShooting, 15);

    /// <summary>Sends the white into the nearest pocket at once, well inside the shot's latch.</summary>
    private void SinkWhiteEarly()
    {
        var white = Level.whiteBall;
        var pocket = Scenes.All<Hole>().MinBy(hole => Vec2.Distance(hole.Node.XY, white.Node.XY))!.Node.XY;
        // Puts the white 0.7 from the pocket, on the side towards the table's middle, so the shot
        // has a short straight run.
        white.Node.Position = (pocket + (Level.allObj.XY - pocket).Normalized * 0.7f).WithZ(white.Node.Z);
        game.Run(0.05f);
        white.Shot((pocket - white.Node.XY).Normalized * 900);
    }

    [Fact]
    public void A_white_potted_early_passes_the_turn_once()
    {
        var shooter = Level.playerTurn;
        SinkWhiteEarly();
        game.Run(0.4f);
        // The white has already been put back by now, less than half a second after the shot.
        Assert.False(Level.whiteBall.IsFallDown);
        Settle();
        // The extra second gives a second, unwanted change of turn time to show up.
        game.Run(1);

        Assert.Equal(Other(shooter), Level.playerTurn);
        Assert.False(Level.IsShooting);
    }

    [Fact]
    public void An_own_ball_that_drops_after_the_white_earns_the_next_shooter_nothing()
    {
        var shooter = Level.playerTurn;
        var next = Level.BallsOf(Other(shooter));
        SinkWhiteEarly();
        game.Hand.WaitUntil(() => Level.playerTurn != shooter, 2);
        // One of the next shooter's balls, still rolling from that shot, drops after the turn has passed.
        var rolling = next[0];
        // Takes the pocket farthest from the white, to keep the white away from the rolling ball.
        var far = Enumerable.Range(0, 6).Select(Pocket).MaxBy(pocket => Vec2.Distance(pocket, Level.whiteBall.Node.XY));
        rolling.Node.Position = (far + (Level.allObj.XY - far).Normalized * 0.9f).WithZ(rolling.Node.Z);
        game.Run(0.05f);
        rolling.rb.Velocity = (far - rolling.Node.XY).Normalized * 1.5f;
        game.Hand.WaitUntil(() => rolling.IsFallDown, 5);
        Settle();
        Assert.Equal(Other(shooter), Level.playerTurn);

        // A gentle legal touch on an own ball that pots nothing hands the turn back.
        var own = next.First(ball => !ball.IsFallDown);
        var white = Level.whiteBall;
        // Points from the black to the own ball. The white is set 0.8 beyond that ball and shot
        // back along the line, so it meets the own ball before the black.
        var outward = (own.Node.XY - Level.blackBall.Node.XY).Normalized;
        white.Node.Position = (own.Node.XY + outward * 0.8f).WithZ(white.Node.Z);
        game.Run(0.05f);
        white.Shot(-outward * 200);
        game.Run(0.6f);
        Settle();

        Assert.Equal(shooter, Level.playerTurn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_black_wins_for_a_cleared_side_and_loses_for_the_other(bool cleared)
    {
        var shooter = Level.playerTurn;
        var own = Level.BallsOf(shooter);
        // Skipping one ball leaves the shooter's side uncleared when the black drops.
        foreach (var ball in cleared ? own : own.Skip(1))
            ball.OnFall(Pocket(0));
        game.Run(0.5f);
        Level.blackBall.OnFall(Pocket(1));
        game.Run(0.3f);
        var hud = UIFormGame.Instance.uiPVPinGame;
        // The black is seen down, no turn lit, and the white that follows it in changes nothing.
        Assert.True(Level.isEndingGame);
        Assert.False(hud.HasEnded || hud.blueTurn.Active || hud.redTurn.Active);
        Level.whiteBall.OnFall(Pocket(2));
        // With the 0.3 already run, this stops 0.1 short of the result; the next 0.5 goes 0.4 past
        // it.
        game.Run(UIFormGame.PvPResultWaitSeconds - 0.4f);
        Assert.False(hud.HasEnded || hud.blueTurn.Active || hud.redTurn.Active);
        game.Run(0.5f);

        Assert.True(hud.HasEnded);
        Assert.Equal(cleared ? shooter : Other(shooter), Level.playerTurn);
        // Blue wins when both sides of the comparison agree: blue cleared its balls, or red did
        // not. If blue shoots uncleared, false against true gives red.
        Assert.Equal(cleared == (shooter == PlayerTurn.BlueTurn) ? "BLUE WINS!" : "RED WINS!", hud.txtPlayerWin.Text);
    }
}
