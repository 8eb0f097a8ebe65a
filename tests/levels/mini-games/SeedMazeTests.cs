/*
 * Checks how the hamster of level 2738 runs, halts and stays put, and that the guiding hand shows
 * a stroke which matches the run it causes. Swipes are made at a fixed spot below the maze or
 * along the hand's own path.
 */
namespace Quorrel.Levels.MiniGames;

public class SeedMazeTests
{
    [Fact]
    public void The_hamster_runs_until_a_wall_stops_it_a_tap_halts_it_and_a_swipe_into_a_wall_leaves_it_standing()
    {
        using var game = Opened.Level<LvMuncher>(2738, out var level);
        var hamster = level.muncherController.Node;
        var start = hamster.XY;

        // A wall lies directly above the start, so this swipe must leave the position exactly as
        // it was.
        game.Hand.Swipe((0, -3.6f), (0, 0.8f));
        game.Run(1);
        Assert.Equal(start, hamster.XY);

        game.Hand.Swipe((0, -3.6f), (-0.8f, 0));
        game.Run(0.15f);
        game.Hand.Tap((0, -3.6f));
        var halted = hamster.XY;
        game.Run(1);
        Assert.Equal(Direction.None, level.muncherController.CurrentDirection);
        Assert.Equal(halted, hamster.XY);
        // It had run more than half a cell before the tap, so the halt was a real one.
        Assert.True(halted.X < start.X - 0.3f);

        game.Hand.Swipe((0, -3.6f), (-0.8f, 0));
        game.Run(2);
        // The wall stops it three cells left of the start, 1.8 units, counted from the start and
        // not from where the tap halted it.
        Assert.Equal(start.X - 3 * 0.6f, hamster.X, 0.2f);
        Assert.Equal(start.Y, hamster.Y, 0.01f);
    }

    [Fact]
    public void The_guiding_hand_takes_the_hamster_and_swipes_it_to_where_that_swipe_sends_it()
    {
        using var game = Opened.Level<LvMuncher>(2738, out var level);
        var hamster = level.muncherController.Node;
        var start = hamster.XY;
        game.Run(0.5f);

        var path = Scenes.Find<GuideHand>()!.Path;
        Assert.Equal(2, path.Length);
        Assert.True(Vec2.Distance(path[0].XY, start) < 0.2f, $"the hand starts {Vec2.Distance(path[0].XY, start):0.00} from the hamster");
        game.Hand.Swipe(path[0].XY, by: path[1].XY - path[0].XY);
        game.Run(2);
        // The difference of the two vectors is measured, so direction and length must both agree.
        Assert.True(Vec2.Distance(hamster.XY - start, path[1].XY - path[0].XY) < 0.15f, $"moved {hamster.XY - start} for a stroke {path[1].XY - path[0].XY}");
    }
}
