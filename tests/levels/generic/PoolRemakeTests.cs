/*
 * Checks how the single-player pool level ends and what it restores when the white goes down. Pots
 * are made by calling OnFall directly, so each test fixes the order in which balls drop and then
 * runs the game long enough for the level to react.
 */
using Orvick.Plovar.PoolRemake;

namespace Quorrel.Levels.Generic;

public sealed class PoolRemakeTests : IDisposable
{
    private readonly GameSession game = new();

    public PoolRemakeTests()
    {
        game.Open(LevelCatalogue.Find(2061)!);
        game.Run(1);
    }

    private static Level395 Level => Level395.Ins;
    private static Vec2 Pocket => Scenes.Find<Hole>()!.Node.XY;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_white_going_down_with_the_last_ball_sets_the_table_up_again()
    {
        // ToList fixes the positions now; a lazy query would read them after the reset and compare
        // the table with itself.
        var starts = Level.balls.Select(ball => ball.Node.XY).ToList();
        Level.balls.ForEach(ball => ball.OnFall(Pocket));
        Level.ball0.OnFall(Pocket);
        game.Run(0.5f);
        Assert.False(Level.IsInEndGameState);
        Assert.True(Level.IsBlocked);

        game.Run(2);
        Assert.False(Level.IsBlocked);
        Assert.Equal(starts, Level.balls.Select(ball => ball.Node.XY));
        Assert.DoesNotContain(Level.balls.Append(Level.ball0), ball => ball.IsFallDown);
    }

    [Fact]
    public void The_white_going_down_while_others_roll_puts_back_what_that_shot_potted()
    {
        var (potted, rolling) = (Level.balls[0], Level.balls[1]);
        var before = potted.Node.XY;
        // Starts a stroke without pushing the white, so the pot that follows falls within that
        // shot.
        Level.ball0.Shot(Vec2.Zero);
        potted.OnFall(Pocket);
        // Keeps a second ball moving, so the white drops before the table is still.
        rolling.rb.Velocity = (0, 2);
        game.Run(0.3f);
        Level.ball0.OnFall(Pocket);
        game.Run(0.4f);

        Assert.False(potted.IsFallDown);
        Assert.Equal(before, potted.Node.XY);
        Assert.False(Level.ball0.IsFallDown);
        Assert.False(Level.IsInEndGameState);
    }

    [Fact]
    public void The_last_ball_down_wins_once_all_is_still()
    {
        // The white stays up here, which is what separates a win from the reset.
        Level.balls.ForEach(ball => ball.OnFall(Pocket));
        game.Run(0.1f);
        Assert.True(Level.IsInEndGameState);
    }
}
