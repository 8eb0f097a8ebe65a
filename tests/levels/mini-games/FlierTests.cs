/*
 * Checks what a crash does in the two modes of the flying level. Level 2767 must put bird, score,
 * pipes and progress bar back to their starting state, while the endless level 2768 must end
 * without counting as lost. Both tests tap once and let the bird fall, so the score is still 0 at
 * the crash.
 */
using Alvenor;
using Vantosh.SpecialLevels;

namespace Quorrel.Levels.MiniGames;

public class FlierTests
{
    [Fact]
    public void A_crash_in_the_normal_run_only_starts_the_run_over()
    {
        using var game = Opened.Level<LevelFlappingBird>(2767, out var level);
        var bird = level.flappingBirdController;
        game.Run(1);
        Assert.Equal(Vec3.Zero, bird.Node.Position);

        // One flap, then the bird drops onto the ground.
        game.Hand.Tap((1.8f, -3.1f));
        game.Hand.WaitUntil(() => bird.IsBlockControl, 5);
        Assert.False(level.IsInEndGameState);
        // Control is blocked from the crash until the reset is done, which these 1.2 seconds must
        // cover.
        game.Run(1.2f);

        Assert.False(bird.IsBlockControl);
        Assert.Equal(Vec3.Zero, bird.Node.Position);
        Assert.Equal(0, bird.Score);
        Assert.Empty(level.pipeController.Pipes);
        Assert.Equal(0, level.uiLvFlappingBird.imgFill.Node.LocalScale.X);
        // Without a new tap the bird must hover at the origin, not fall again.
        game.Run(3);
        Assert.Equal(Vec3.Zero, bird.Node.Position);
        Assert.False(level.IsInEndGameState);
    }

    [Fact]
    public void A_crash_in_the_endless_run_ends_it_through_the_win_and_keeps_the_pack_best_that_it_did_not_beat()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2768)!);
        var level = Scenes.Find<LevelFlappingBird>()!;
        game.Run(0.5f);
        Assert.True(SpecialLevelPlayManager.IsPlayingSpecial);
        Assert.Equal("Best: 0", level.uiLvFlappingBird.txtHighestScore.Text);

        game.Hand.Tap((1.8f, -3.1f));
        game.Hand.WaitUntil(() => level.IsInEndGameState, 5);
        Assert.False(level.IsLoseGame);
        Assert.Equal("0", SpecialLevelPlayManager.Instance.GetHighestScorePackPlaying());
        Assert.Equal(0, Prefs.GetInt(FlappingBirdController.KEY_HIGHEST_SCORE));
    }
}
