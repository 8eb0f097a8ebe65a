/*
 * Makes a deliberate mistake in each of three levels and waits for the level to recover. The ball
 * test compares positions, and the other two finish by solving the level.
 */
using QellScripts;

namespace Quorrel.Levels.Classic;

/// <summary>Levels that put a miss right by themselves can still be won afterwards.</summary>
public class RetryAfterAMissTests
{
    [Fact]
    public void A_white_ball_pocketed_alone_comes_back()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1660)!);
        var (hand, white) = (game.Hand, Level83.Instance.whiteLv83Ball);
        var start = white.Node.XY;
        var pocket = Scenes.All<Lv83_Hole>().MinBy(hole => Vec2.Distance(hole.Node.XY, start))!;

        hand.WaitUntil(() => !Level83.Instance.IsBlocked);
        // The swipe runs from the ball away from the nearest pocket, because the shot goes
        // opposite to the pull.
        hand.Swipe(start, by: (start - pocket.Node.XY).Normalized);
        // Waiting for the fall first matters: the second wait alone would pass at once, before the
        // ball had moved.
        hand.WaitUntil(() => white.IsFallDown);
        hand.WaitUntil(() => !white.IsFallDown);

        Assert.Equal(start, white.Node.XY);
    }

    [Fact]
    public void A_dropped_pole_starts_the_level_over()
    {
        using var game = new GameSession();
        var entry = LevelCatalogue.Find(1632)!;
        game.Open(entry);
        var level = (Level38)LevelBase.instance;

        game.Hand.Swipe(level.hand, by: (2, 0));
        // Destruction of the instance held here is the sign that the level was restarted.
        game.Hand.WaitUntil(() => level.IsDestroyed, seconds: 9);

        Sweep.Solve(game, entry);
    }

    [Theory]
    [InlineData(-1.9f)]
    [InlineData(-1.1f)]
    [InlineData(1.1f)]
    public void A_doll_that_misses_is_fetched_for_another_try(float x)
    {
        using var game = new GameSession();
        var entry = LevelCatalogue.Find(1661)!;
        game.Open(entry);
        var level = Level79.Instance;

        // The doll's spawn point must come within 0.05 of x while input is open, so the drop
        // misses at a chosen place.
        game.Hand.WaitUntil(() => !level.IsLockInput && MathF.Abs(level.dollSpawnPos.X - x) < 0.05f);
        game.Hand.Tap((0, 0));
        game.Hand.WaitUntil(() => !level.IsLockInput);

        Sweep.Solve(game, entry);
    }
}
