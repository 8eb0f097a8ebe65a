namespace Quorrel.Levels.MiniGames;

public class SnowmanTests
{
    [Fact]
    public void The_wind_keeps_hands_off_until_all_has_fallen_and_a_finished_snowman_alone_waits_for_the_other()
    {
        using var game = Opened.Level<QuorrelLevelDecorSnowman>(2734, out var level);
        var hat = level.decorationControllers1[0];
        Assert.All(level.decorationControllers1.Concat(level.decorationControllers2), each => Assert.True(each.IsBlocked));
        game.Run(5.5f);
        Assert.True(hat.Node.Y < hat.placeholders[0].Y - 1);

        SnowmanPlay.Dress(game.Hand, level.decorationControllers1, hintEvery: 99);
        game.Run(3);
        Assert.False(level.sadMouth1.Active);
        Assert.All(level.decorationControllers1, each => Assert.True(each.IsBlocked));
        Assert.All(level.decorationControllers2, each => Assert.False(each.IsBlocked));
        Assert.False(level.isEndingGame);
    }
}
