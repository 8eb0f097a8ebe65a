namespace Quorrel.Levels.MiniGames;

public class GemQuakeTests
{
    [Fact]
    public void No_gem_answers_a_touch_until_the_quake_has_shaken_them_all_out_and_they_lie_out_as_the_cover_goes()
    {
        using var game = new GameSession();
        List<bool> answersInTheCase = [];
        game.Stepped += () =>
        {
            if (Scenes.Find<QuorrelLvGemStone>() is { } quake && quake.gemStones.Any(gem => gem.Node.Y > gem.placeHolder.Y - 0.01f))
                answersInTheCase.Add(quake.gemStones.Any(gem => !gem.IsBlock));
        };
        game.Open(LevelCatalogue.Find(2707)!);
        var level = Scenes.Find<QuorrelLvGemStone>()!;

        Assert.NotEmpty(answersInTheCase);
        Assert.DoesNotContain(true, answersInTheCase);
        Assert.All(level.gemStones, each => Assert.False(each.IsBlock));
        Assert.All(level.gemStones, each => Assert.True(each.Node.Y < each.placeHolder.Y - 1));
    }
}
