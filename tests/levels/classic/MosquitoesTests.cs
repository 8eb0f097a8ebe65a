namespace Quorrel.Levels.Classic;

public class MosquitoesTests
{
    [Fact]
    public void The_cloud_in_the_guiding_hand_stays_over_a_mosquito_as_it_flies()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1666)!);
        var mist = Scenes.Find<GuideHand>()!.Node.AllBelow<SpriteRenderer>().Single(picture => picture.Sprite!.Name.EndsWith("mist", StringComparison.Ordinal));
        var insects = Scenes.All<Level162Mosqitol>().ToList();
        var (shown, missed) = (0, 0);
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            game.Run(1 / 60f);
            if (mist.Alpha < 1)
                continue;
            shown++;
            var cloud = mist.Bounds;
            missed += insects.Any(insect => cloud.Contains(insect.Node.Position with { Z = cloud.Center.Z })) ? 0 : 1;
        }

        Assert.True(shown > 60);
        Assert.Equal(0, missed);
    }
}
