using Quorrel.PetGame;

namespace Quorrel.Levels.Basics;

public sealed class MeadowDashTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_runner_waits_before_a_log_in_view_until_the_first_tap_hops_it_and_the_next_keeps_the_usual_gap(int seed)
    {
        using var game = new GameSession(seed);
        game.Open(LevelCatalogue.Find(1002)!);
        game.Run(0);
        var level = Scenes.Find<LevelPetGameDinoJump>()!;
        var pet = level._petTransform;
        static List<ObstacleDinoJump> Out() => [.. Scenes.All<ObstacleDinoJump>().Where(obstacle => obstacle.Node.IsActiveInScene).OrderBy(obstacle => obstacle.Node.X)];

        // From the first frame a log stands on the path, whole in view, with the hand miming the hop over it.
        var log = Assert.Single(Out());
        var view = Camera.Main.View;
        Assert.True(log.Node.X - 0.6f > pet.X + 0.5f && log.Node.X + 0.6f < view.Right, $"the log stands at {log.Node.X:0.0}, the view ends at {view.Right:0.0}");
        Assert.Single(Scenes.All<GuideHand>());

        // Nothing runs into it while the player has yet to tap.
        game.Run(3);
        Assert.Equal(0, pet.X);
        Assert.Equal(LevelPetGameDinoJump.State.READY, level.CurrentState);
        Assert.False(level.IsInEndGameState);

        // The first tap hops over it and sets the run off.
        game.Hand.Press(Aim.OnScreen((700, 600)));
        game.Hand.Wait(0.2f);
        game.Hand.Release();
        game.RunUntil(() => pet.X > log.Node.X + 1, 3);
        Assert.False(level.IsInEndGameState);
        game.RunUntil(() => Out().Count > 1, 5);
        var (first, second) = (Out()[0], Out()[1]);
        Assert.True(second.Node.X - first.Node.X > 5, $"the second came {second.Node.X - first.Node.X:0.0} behind the first");
    }
}
