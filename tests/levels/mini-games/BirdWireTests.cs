using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class BirdWireTests
{
    [Fact]
    public void The_birds_wait_a_second_fly_three_out_of_reach_and_perch_idle_with_the_hand_on_the_smallest_throughout()
    {
        using var game = Opened.Level<NewLvBirdSort22>(2722, out var level);
        var starts = level.birds.Select(bird => bird.Node.XY).ToArray();
        Assert.All(level.birds, bird =>
        {
            Assert.False(bird.coll.Enabled);
            Assert.Equal(bird.flyAnim, bird.skeBird.ClipName);
        });
        // The opening already shows the move, from where the smallest bird will perch.
        RunTo(game, 0.1f);
        var opening = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.True(opening.Get<SpriteRenderer>().Alpha > 0, "No hand shows the move to come while the birds fly in.");
        var nearest = level.birds.MinBy(bird => MathF.Abs(bird.posObject.X - opening.X))!;
        Assert.True(nearest == level.birds[0], $"The hand is at {opening.XY}, over the perch at {nearest.posObject.XY}, not the smallest's.");

        RunTo(game, 0.95f);
        Assert.Equal(starts, level.birds.Select(bird => bird.Node.XY));

        RunTo(game, 3.95f);
        Assert.All(level.birds, bird =>
        {
            Assert.False(bird.coll.Enabled);
            Assert.NotEqual(bird.posObject.XY, bird.Node.XY);
        });

        RunTo(game, 4.05f);
        Assert.All(level.birds, bird =>
        {
            Assert.True(bird.coll.Enabled);
            Assert.Equal(bird.posObject.XY, bird.Node.XY);
            Assert.Equal(bird.posObject.XY, bird.GetInitPosition());
            Assert.Equal(0, bird.Node.Angle);
            Assert.Equal(bird.idleAnim, bird.skeBird.ClipName);
        });
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.True(guide.Get<SpriteRenderer>().Alpha > 0, "No hand shows the first move once the birds perch.");
        // On its way from the smallest bird's belly to the wire's end.
        var (belly, end) = (level.birds[0].Node.FindChild("belly")!.XY, level.birds.MinBy(bird => bird.Node.X)!.Node.X);
        Assert.True(MathF.Abs(guide.Y - belly.Y) < 0.1f && guide.X >= end - 0.05f && guide.X <= belly.X + 0.05f,
            $"The hand is at {guide.XY}, off the way from the smallest bird's belly at {belly} to the wire's end at {end}.");
    }

    [Fact]
    public void A_bird_dragged_while_it_flies_in_is_not_taken_and_the_hand_still_comes_once_the_birds_perch()
    {
        using var game = Opened.Level<NewLvBirdSort22>(2722, out var level);
        RunTo(game, 3);
        var smallest = level.birds[0];
        game.Hand.Press(smallest.Node.FindChild("belly")!.XY);
        game.Hand.MoveTo(level.birds.MinBy(bird => bird.posObject.X)!.posObject.XY);
        game.Hand.Release();

        RunTo(game, 4.2f);
        Assert.All(level.birds, bird =>
        {
            Assert.Equal(bird.posObject.XY, bird.Node.XY);
            Assert.Equal(bird.posObject.XY, bird.GetInitPosition());
        });
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.True(guide.Get<SpriteRenderer>().Alpha > 0, "The touch in flight sent the hand away before it showed a move.");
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

    /// <summary>Runs on to a time in the level, counted from its first frame.</summary>
    private static void RunTo(GameSession game, float seconds) => game.Run(seconds - GameTime.SinceSceneLoad);
}
