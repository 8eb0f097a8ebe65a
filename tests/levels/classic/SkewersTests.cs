/*
 * Solves two levels that share one scene class, then checks a second later that both paws are
 * active and the second stands at its exact end position.
 */
using Level_SkewerFood;

namespace Quorrel.Levels.Classic;

public class SkewersTests
{
    [Theory]
    [InlineData(1625)]
    [InlineData(1626)]
    public void At_the_win_both_paws_come_to_steal_the_skewers(int id)
    {
        using var game = new GameSession();
        var entry = LevelCatalogue.Find(id)!;
        game.Open(entry);
        var level = Scenes.Find<Level61>()!;
        Sweep.Solve(game, entry);
        game.Run(1);

        Assert.True(level.paw.Node.Active);
        Assert.True(level.paw2.Node.Active);
        Assert.Equal(new Vec2(5.2f, -6), level.paw2.Node.XY);
    }
}
