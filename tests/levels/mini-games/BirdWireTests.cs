using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class BirdWireTests
{
    [Fact]
    public void The_birds_sit_on_the_wire_from_the_first_frame_with_the_hand_on_the_smallest()
    {
        using var game = Opened.Level<NewLvBirdSort22>(2722, out var level);
        game.Run(0);
        Assert.All(level.birds, bird => Assert.True(bird.coll.Enabled));
        Assert.All(level.birds, bird => Assert.Equal(bird.posObject.XY, bird.Node.XY));
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.Equal(1, guide.Get<SpriteRenderer>().Alpha);
        var belly = level.birds[0].Node.FindChild("belly")!.XY;
        Assert.True(Vec2.Distance(guide.XY, belly) < 0.05f, $"The hand is at {guide.XY}, the smallest bird's belly at {belly}.");
    }

    [Fact]
    public void A_bird_dragged_slowly_past_its_neighbour_trades_perches_once_and_the_neighbour_stays_on_the_old_perch()
    {
        using var game = Opened.Level<NewLvBirdSort22>(2722, out var level);
        game.Run(0.5f);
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
