namespace Quorrel.Levels.MiniGames;

public class GemQuakeTests
{
    [Fact]
    public void No_gem_answers_a_touch_until_the_quake_has_shaken_them_all_out()
    {
        using var game = Opened.Level<QuorrelLvGemStone>(2707, out var level);
        var gem = level.gemStones[^1];
        var x = gem.Node.X;

        game.Hand.Drag(gem, to: (0, -2));
        Assert.Equal(x, gem.Node.X, 0.01f);

        game.Run(2.5f);
        Assert.All(level.gemStones, each => Assert.False(each.IsBlock));
        Assert.All(level.gemStones, each => Assert.True(each.Node.Y < each.placeHolder.Y - 1));
    }
}
