/*
 * Plays level 2792 through a simulated hand and checks the flight from the first hover to the
 * crash, and the score that brings the fish. A test first opens a session, then fetches the
 * controllers from the scene with Scenes.Find, and lets time pass with game.Run or the hand's
 * waits before it asserts.
 */
using Alvenor;
using Quorrel.PetGame;

namespace Quorrel.Levels.MiniGames;

public class CapyFlightTests
{
    /// <summary>
    /// The taps aim at this one point while the capybara rises and falls, so none of them has to
    /// follow it.
    /// </summary>
    private static readonly Vec2 Anywhere = (1.6f, -3.2f);

    [Fact]
    public void Before_the_first_kick_the_capybara_hovers_and_no_pipe_comes_while_the_scenery_scrolls()
    {
        using var game = Opened.Level<PlovarLevelCapyBird>(2792, out _);
        var capy = Scenes.Find<CapyFlyController>()!;
        var scenery = Scenes.Find<CapyBGController>()!;
        // Taken before time runs, as the part's node moves on and its start could not be read
        // afterwards.
        var firstX = scenery.Parts[0].Node.X;
        game.Run(4);

        Assert.Equal(Vec3.Zero, capy.Node.Position);
        Assert.Empty(Scenes.Find<PlovarCapyPipeController>()!.Pipes);
        Assert.True(scenery.Parts[0].Node.X < firstX - 5);
        Assert.True(scenery.Parts.Count >= 2);
    }

    [Fact]
    public void A_game_never_sends_the_kind_of_pipe_it_starts_with_while_its_scenery_may_be_of_any_kind()
    {
        var (pipeKinds, sceneryKinds) = (new HashSet<PipeType>(), new HashSet<PipeType>());
        // One game shows a single kind after the kick, so several seeds are needed for both
        // remaining kinds to turn up.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = Opened.Level<PlovarLevelCapyBird>(2792, out var level, seed);
            var pipes = Scenes.Find<PlovarCapyPipeController>()!;
            sceneryKinds.Add(Scenes.Find<CapyBGController>()!.CurPipeType);
            game.Hand.WaitUntil(() => level.IsAllowInteract, 3);
            // Until the kick the kind is still Type1; the tap below makes the choice that is
            // collected.
            Assert.Equal(PipeType.Type1, pipes.CurPipeType);
            game.Hand.Tap(Anywhere);
            pipeKinds.Add(pipes.CurPipeType);
        }

        // A hash set promises no order, hence the sorting; the exact match also rules out Type1.
        Assert.Equal([PipeType.Type2, PipeType.Type3], pipeKinds.Order());
        Assert.Equal(3, sceneryKinds.Count);
    }

    [Fact]
    public void Hitting_a_pipe_and_then_landing_ends_the_game_once_with_the_score_kept()
    {
        using var game = Opened.Level<PlovarLevelCapyBird>(2792, out var level);
        var capy = Scenes.Find<CapyFlyController>()!;
        var loses = 0;
        // Counts entries into Begin_Lose, so a loss announced twice would give 2.
        level.onPlayStateChanged.Add((_, state) => loses += state == LevelPetBase.LevelPlayState.Begin_Lose ? 1 : 0);

        // Staying high runs the capybara into the first top pipe.
        game.Hand.Tap(Anywhere);
        // The condition itself does the flying: at each check it kicks again if the capybara is
        // below 3.2 and not yet knocked down.
        game.Hand.WaitUntil(() =>
        {
            if (capy.Node.Y < 3.2f && !capy.IsFall)
                game.Hand.Tap(Anywhere, thenWait: 0);
            return capy.IsFall;
        }, 10);
        var knockedAt = capy.Node.Y;
        var pipe = Scenes.Find<PlovarCapyPipeController>()!.Pipes[0].Node;
        var pipeX = pipe.X;
        game.Run(0.5f);
        // The pipes stand still after the hit, so half a second changes nothing in X.
        Assert.Equal(pipeX, pipe.X);
        Assert.Equal(0, level.CurrentScore);

        game.Hand.WaitUntil(() => level.IsInEndGameState, 3);
        // Leaves time for a second loss to be announced before the count is checked.
        game.Run(3);
        Assert.Equal(1, loses);
        Assert.True(level.IsLoseGame);
        Assert.True(capy.Node.Y < knockedAt);
    }

    [Fact]
    public void The_tenth_point_starts_the_fish_a_single_one_first_and_then_a_group()
    {
        using var game = Opened.Level<PlovarLevelCapyBird>(2792, out var level, seed: 3);
        var fish = Scenes.Find<CapySpawnFishController>()!;
        // Sooner fish, so that both spawns come before the capybara, no longer kept up, has landed.
        fish.spawnTime = 0.5f;
        CapyFlightSolution.Fly(game.Hand, level, 9);
        Assert.Equal(9, level.CurrentScore);
        Assert.False(fish.IsStartSpawn);

        CapyFlightSolution.Fly(game.Hand, level, 10);
        Assert.Equal(10, level.CurrentScore);
        Assert.True(fish.IsStartSpawn);
        Assert.Empty(fish.Fishes);
        // 0.6 seconds after the tenth point just the first spawn, due at 0.5, has happened.
        game.Run(fish.spawnTime + 0.1f);
        Assert.Single(fish.Fishes, f => f.Node.Active);
        game.Run(fish.spawnTime);
        // By 1.1 seconds the second spawn has come too; X above 2 counts the fish still on the
        // right.
        Assert.InRange(fish.Fishes.Count(f => f.Node.Active && f.Node.X > 2), 2, 4);
    }
}
