namespace Quorrel.Levels.MiniGames;

public class GemQuakeTests
{
    [Fact]
    public void The_quake_is_seen_and_no_gem_answers_a_touch_until_it_has_shaken_them_all_out()
    {
        using var game = Opened.Level<QuorrelLvGemStone>(2707, out var level);
        Assert.All(level.gemStones, each => Assert.True(each.Node.Y > each.placeHolder.Y - 0.01f, "A gem is out of its case before the quake is seen."));
        var gem = level.gemStones[^1];
        var x = gem.Node.X;

        game.Hand.Drag(gem, to: (0, -2));
        Assert.Equal(x, gem.Node.X, 0.01f);

        game.Run(2.5f);
        Assert.All(level.gemStones, each => Assert.False(each.IsBlock));
        Assert.All(level.gemStones, each => Assert.True(each.Node.Y < each.placeHolder.Y - 1));
    }
}
