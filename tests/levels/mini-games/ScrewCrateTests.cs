/*
 * Checks on level 2754 that separate holds on a screw do not add up, and that a board stays
 * kinematic until both its screws are out and then turns dynamic, free to fall.
 */
namespace Quorrel.Levels.MiniGames;

public class ScrewCrateTests
{
    [Fact]
    public void A_broken_hold_starts_the_time_again_and_a_board_drops_only_with_its_last_screw()
    {
        using var game = Opened.Level<LvScrew>(2754, out var level);
        var board = Scenes.All<WoodsObjController>().First();
        var (first, second) = (board.screws[0], board.screws[1]);

        game.Hand.Hold(first, 0.7f);
        var turned = first.Node.LocalAngle;
        Assert.NotEqual(0, turned, 1);
        game.Hand.Hold(first, 0.7f);
        Assert.False(first.IsFinish);
        // The angle has changed again, so the second hold did work on the screw and merely lacked
        // the time.
        Assert.NotEqual(turned, first.Node.LocalAngle, 1);

        game.Hand.Hold(first, until: () => first.IsFinish);
        Assert.Equal(BodyKind.Kinematic, board.Node.Get<Body2D>().Kind);
        game.Hand.Hold(second, until: () => second.IsFinish);
        Assert.Equal(BodyKind.Dynamic, board.Node.Get<Body2D>().Kind);
        Assert.False(level.IsInEndGameState);
    }
}
