using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class BirdWireTests
{
    [Fact]
    public void Birds_cannot_be_touched_while_they_fly_in()
    {
        using var game = Opened.Level<NewLvBirdSort22>(2722, out var level);
        Assert.All(level.birds, bird => Assert.False(bird.coll.Enabled));
        game.Run(4.5f);
        Assert.All(level.birds, bird => Assert.True(bird.coll.Enabled));
    }

    [Fact]
    public void The_birds_perch_and_the_hand_takes_the_smallest_within_two_seconds_of_the_opening()
    {
        using var game = Opened.Level<NewLvBirdSort22>(2722, out var level);
        var seconds = 0f;
        for (; seconds < 2 && Scenes.All<GuideHand>().SingleOrDefault()?.Node.Get<SpriteRenderer>().Alpha is not 1; seconds += 1 / 60f)
            game.Run(1 / 60f);
        Assert.True(seconds < 2, "No hand shows the first move within two seconds of the opening.");
        Assert.All(level.birds, bird => Assert.True(bird.coll.Enabled));
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.True(Vec2.Distance(guide.XY, level.birds[0].Node.XY) < 0.3f, $"The hand is at {guide.XY}, the smallest bird at {level.birds[0].Node.XY}.");
    }

    [Fact]
    public void A_bird_dragged_slowly_past_its_neighbour_trades_perches_once_and_the_neighbour_stays_on_the_old_perch()
    {
        using var game = Opened.Level<NewLvBirdSort22>(2722, out var level);
        game.Run(4.5f);
        var byX = level.birds.OrderBy(bird => bird.Node.X).ToArray();
        var (bird, neighbour) = (byX[0], byX[1]);
        var (perch, next) = (bird.GetInitPosition(), neighbour.GetInitPosition());

        game.Hand.Press(bird);
        var trades = 0;
        for (var x = perch.X; x <= next.X; x += 0.05f)
        {
            var before = neighbour.GetInitPosition();
            game.Hand.MoveTo((Aim)new Vec3(x, bird.Node.Y + 0.4f, 0));
            game.Run(1 / 60f);
            trades += neighbour.GetInitPosition() == before ? 0 : 1;
        }
        game.Run(0.3f);
        Assert.Equal(1, trades);
        Assert.Equal((next.X, perch.X), (bird.GetInitPosition().X, neighbour.GetInitPosition().X));
        Assert.Equal(perch.X, neighbour.Node.X, 0.01f);

        game.Hand.Release();
        game.Run(0.5f);
        Assert.Equal(next.X, bird.Node.X, 0.01f);
    }
}
