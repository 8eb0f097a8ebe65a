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

    [Fact]
    public void The_gust_lifts_the_hats_from_the_first_frame_and_the_hand_takes_the_top_hat_within_three_seconds()
    {
        using var game = Opened.Level<QuorrelLevelDecorSnowman>(2734, out var level);
        var hat = level.decorationControllers1[0];
        Assert.True(hat.Node.Y > hat.placeholders[0].Y + 0.1f, "the top hat still sits on its head");
        var seconds = 0f;
        for (; seconds < 3 && Scenes.All<GuideHand>().SingleOrDefault()?.Node.Get<SpriteRenderer>().Alpha is not 1; seconds += 1 / 60f)
            game.Run(1 / 60f);
        Assert.True(seconds < 3, "No hand shows the first move within three seconds of the opening.");
        Assert.False(hat.IsBlocked);
        Assert.True(Vec2.Distance(Assert.Single(Scenes.All<GuideHand>()).Node.XY, hat.Node.XY) < 0.3f);
    }

    [Fact]
    public void The_gust_lays_each_snowmans_things_side_by_side_in_a_row_of_their_own_not_in_a_heap()
    {
        using var game = Opened.Level<QuorrelLevelDecorSnowman>(2734, out var level);
        game.Run(6.5f);
        var back = level.decorationControllers1.Select(each => each.Node.XY).ToList();
        var front = level.decorationControllers2.Select(each => each.Node.XY).ToList();
        foreach (var row in new[] { back, front })
        {
            Assert.True(row.Max(at => at.Y) - row.Min(at => at.Y) < 0.5f);
            var xs = row.Select(at => at.X).Order().ToList();
            Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.3f));
        }
        Assert.True(back.Min(at => at.Y) > front.Max(at => at.Y));
        Assert.All(level.decorationControllers1.Concat(level.decorationControllers2), each => Assert.True(each.rb.Velocity.Length < 0.05f));
    }
}
