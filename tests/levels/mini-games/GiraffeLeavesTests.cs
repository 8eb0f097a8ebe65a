using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class GiraffeLeavesTests
{
    [Theory]
    [InlineData(1.0f, false)] // let go short of the leaves: it stays where it was left, and only the drop sounds
    [InlineData(2.3f, true)] // near enough: it snaps up to the leaves and eats
    public void The_giraffe_eats_once_its_head_is_near_the_leaves_and_wins_a_second_later(float lift, bool eats)
    {
        using var game = Opened.Level<LVOmbrelMKTOrder2>(2782, out var level);
        var giraffe = level.giraffe;
        game.Hand.Press(giraffe);
        game.Hand.MoveBy((0, lift), speed: 600);
        game.Hand.Release();
        game.Run(0.3f);

        Assert.Equal(eats ? giraffe.maxY : giraffe.minY + lift, giraffe.Node.Position.Y, 0.02f);
        Assert.Equal(eats, giraffe.IsBlocked);
        Assert.Equal(eats ? GiraffeController.Eat : GiraffeController.Cry, giraffe.skeGiraffe.ClipName);
        game.Run(0.5f);
        Assert.False(level.IsInEndGameState);
        game.Run(0.5f);
        Assert.Equal(eats, level.IsInEndGameState);
        Assert.Equal(eats ? GiraffeController.EatIdle : GiraffeController.Cry, giraffe.skeGiraffe.ClipName);
    }
}
