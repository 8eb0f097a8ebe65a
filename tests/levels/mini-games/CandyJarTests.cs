/*
 * Follows the candy jar from shut lid to landed candies. The first test works lid and jar with
 * real strokes, because the jar may move only once the lid is done. The second calls ShakeDone
 * directly, so the counting is checked without relying on physics, and the third places the
 * candies outside the jar and reads where they settle.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class CandyJarTests
{
    [Fact]
    public void The_jar_stays_shut_and_still_until_its_lid_is_unscrewed()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder7>(2787, out var level);
        var (jar, lid) = (level.candyBottleController, level.candyLidController);
        var home = jar.Node.XY;
        // The same grab and pull is repeated at the end, where it does move the jar, so the lid is
        // what makes the difference.
        game.Hand.Press(jar.Node.ToWorld((0, -0.6f, 0)).XY);
        game.Hand.MoveBy((2, 2), speed: 1000);
        game.Hand.Release();
        Assert.Equal(home, jar.Node.XY);

        // Strokes to the left do nothing; to the right, the lid climbs the thread and flies off.
        var lidHome = lid.Node.LocalY;
        game.Hand.Swipe(lid.Node.ToWorld((0.4f, 0, 0)).XY, (-0.9f, 0), seconds: 0.3f);
        Assert.Equal(lidHome, lid.Node.LocalY);
        game.Hand.Swipe(lid.Node.ToWorld((-0.4f, 0, 0)).XY, (0.9f, 0), seconds: 0.3f);
        // One stroke must raise the lid by at least 0.01 but not beyond targetY; how many more it
        // takes is left open.
        Assert.InRange(lid.Node.LocalY, lidHome + 0.01f, lid.targetY);
        game.Hand.Repeat(() => game.Hand.Swipe(lid.Node.ToWorld((-0.4f, 0, 0)).XY, (0.9f, 0), seconds: 0.3f), until: () => lid.isDone);
        // Once off, the lid no longer answers the hand and falls as a dynamic body with a trigger
        // collider, while the jar is unblocked.
        Assert.True(lid.IsBlock);
        Assert.True(lid.col.IsTrigger);
        Assert.Equal(BodyKind.Dynamic, lid.rb.Kind);
        Assert.False(jar.IsBlock);

        // It falls away out of sight.
        game.Hand.Wait(3);
        Assert.False(lid.Node.Active);

        game.Hand.Press(jar.Node.ToWorld((0, -0.6f, 0)).XY);
        game.Hand.MoveBy((2, 2), speed: 1000);
        game.Hand.Release();
        // The pull asks for more than the jar's range, so it ends at its upper limits, compared to
        // one decimal place.
        Assert.Equal(jar.maxX, jar.Node.X, 1);
        Assert.Equal(jar.maxY, jar.Node.Y, 1);
        Assert.True(jar.lockObject.LocalScale.X < 1);
        Assert.False(level.IsInEndGameState);
    }

    [Fact]
    public void Only_the_last_candy_out_wins_and_a_candy_counts_once()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder7>(2787, out var level);
        var jar = level.candyBottleController;
        // Copied, because ShakeDone removes candies from the jar's own list during the loop.
        var candies = jar.candies.ToList();
        var wins = 0;
        jar.OnDone.Add(() => wins++);

        foreach (var candy in candies.SkipLast(1))
        {
            // Each candy is reported twice. Were repeats counted, the win could come before the
            // last candy is out.
            jar.ShakeDone(candy);
            jar.ShakeDone(candy);
        }
        Assert.Equal(0, wins);
        Assert.Single(jar.candies);
        jar.ShakeDone(candies[^1]);
        Assert.Equal(1, wins);
    }

    [Fact]
    public void Landed_candies_roll_into_a_row_on_the_tray_instead_of_a_heap()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder7>(2787, out var level);
        var candies = level.candyBottleController.candies.ToList();

        // All of them drop onto the same spot by the jar's mouth, one after another.
        foreach (var candy in candies)
        {
            candy.Node.SetParent(null);
            candy.Node.Position = (2.4f, -2.6f, 0);
            game.Hand.Wait(0.4f);
        }
        game.Hand.Wait(0.5f);
        Assert.Empty(level.candyBottleController.candies);

        var xs = candies.Select(candy => candy.Node.X).Order().ToList();
        // Sorted from left to right, neighbours must lie 0.4 to 0.5 apart; candies resting on one
        // another would fail this or the single rounded height asked for next.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.4f, 0.5f));
        Assert.Single(candies.Select(candy => MathF.Round(candy.Node.Y, 2)).Distinct());
        Assert.InRange(xs[0], -1, xs[^1]);
        Assert.InRange(xs[^1], xs[0], 2.6f);
    }
}
