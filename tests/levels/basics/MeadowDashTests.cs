using Quorrel.PetGame;

namespace Quorrel.Levels.Basics;

public sealed class MeadowDashTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_obstacle_comes_into_view_soon_after_the_run_begins_and_the_next_keeps_the_usual_gap(int seed)
    {
        using var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(1002)!);
        var start = GameTime.Now;
        static List<ObstacleDinoJump> Out() => [.. Scenes.All<ObstacleDinoJump>().Where(obstacle => obstacle.Node.IsActiveInScene).OrderBy(obstacle => obstacle.Node.X)];

        game.RunUntil(() => Out().Any(obstacle => obstacle.Node.X < Camera.Main.View.Right), 5);
        Assert.True(GameTime.Now - start < 1.6f, $"the first came into view after {GameTime.Now - start:0.00} s");

        // Hop the first, as a player would, so that the run goes on to the next.
        var (pet, ahead) = (Scenes.Find<LevelPetGameDinoJump>()!._petTransform, Out()[0]);
        game.RunUntil(() => ahead.Node.X - pet.X < 2.5f, 3);
        game.Hand.Press(Aim.OnScreen((700, 600)));
        game.Hand.Wait(0.2f);
        game.Hand.Release();
        game.RunUntil(() => Out().Count > 1, 5);
        var (first, second) = (Out()[0], Out()[1]);
        Assert.True(second.Node.X - first.Node.X > 5, $"the second came {second.Node.X - first.Node.X:0.0} behind the first");
    }

    [Fact]
    public void From_the_first_frame_the_hand_presses_the_runner_itself_as_it_runs()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1002)!);
        var level = Scenes.Find<LevelPetGameDinoJump>()!;
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Run(1 / 60f);
            // Where the fingertip is, a stranger finds the capybara to press.
            var runner = level._skeletonAnimation.Bounds.Rect;
            Assert.True(runner.Contains(guide.XY), $"The hand taps at {guide.XY}, the runner stands within {runner} on frame {frame}.");
        }
    }

    [Fact]
    public void The_log_sketched_under_the_hop_shows_until_a_real_obstacle_runs_up_to_it_and_then_fades()
    {
        using var game = new GameSession();
        var sketch = game.OpenWithGuide(1002, "hop-log");
        var hop = sketch.Node.Parent!.AllBelow<SpriteRenderer>().Single(sprite => sprite.Sprite?.Name == "hop");
        Assert.True(sketch.Alpha > 0.9f, "the sketched log does not show at the start");
        static IEnumerable<ObstacleDinoJump> Out() => Scenes.All<ObstacleDinoJump>().Where(obstacle => obstacle.Node.IsActiveInScene);

        game.RunUntil(() => Out().Any(obstacle => Camera.Main.View.Contains(obstacle.Node.XY)), 5);
        // In sight but still short of the hop: until it comes under the hop, the sketch stands for it, so the hop never
        // lands on bare path.
        game.RunUntil(() => Out().Any(obstacle => obstacle.Node.X - sketch.Node.X < 2), 5);
        Assert.True(sketch.Alpha > 0.9f, "the sketched log went as soon as a real one came in sight");

        game.RunUntil(() => Out().Any(obstacle => obstacle.Node.X - sketch.Node.X < 1), 5);
        game.Run(0.3f);
        // Gone, so it lies over nothing the hop is really for; the hop itself still shows with the hand.
        Assert.Equal(0, sketch.Alpha, 0.01f);
        Assert.True(hop.Alpha > 0.9f, "the hop went with the log");
    }
}
