namespace Quorrel.Levels.MiniGames;

public class MirrorTests
{
    [Fact]
    public void A_shard_let_go_away_from_its_place_falls_again_and_one_let_go_on_it_stays()
    {
        using var game = Opened.Level<LevelMirrorSort>(2708, out var level);
        var shard = level.mirrorParts[0];
        game.Run(3);
        game.Hand.Drag(shard, to: shard.placeHolder.XY + (0, -1.2f));
        var letGo = shard.Node.Y;
        game.Run(1);
        Assert.False(shard.IsCorrect);
        Assert.True(shard.Node.Y < letGo - 0.5f);

        game.Hand.Drag(shard, to: shard.placeHolder);
        game.Run(1);
        Assert.True(shard.IsCorrect);
        Assert.Equal(shard.placeHolder.XY, shard.Node.XY);
    }
}
