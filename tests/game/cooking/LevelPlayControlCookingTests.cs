/*
 * Follows levels from start to win or loss and checks what remains: the level states, stars,
 * counters and hearts. The Play, Win and Lose helpers run a level of the Main campaign to the
 * wanted point, and Host, Levels, Economy and LevelBase.instance are then read for the outcome.
 * Each test boots its own world and changes the level sequence, where it needs to, before the
 * first start.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class LevelPlayControlCookingTests
{
    /// <summary>One letter a level: Hidden, Locked, Unlocked, Played or Winned.</summary>
    private static string States =>
        string.Concat(Enumerable.Range(0, Main.NumLevels).Select(index => $"{Levels.GetLevelState(Main.Id, index)}"[0]));

    /// <summary>
    /// After wins on 0, 1 and 3 the unbroken run ends at 1, though the highest win is 3. Winning 2
    /// closes the gap, so the run jumps to 3 and level 4 opens.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, "WUHHH", 0, 0)]
    [InlineData(new[] { 0, 1, 3 }, "WWUWH", 1, 3)]
    [InlineData(new[] { 0, 1, 3, 2 }, "WWWWU", 3, 3)]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, "WWWWW", 4, 4)]
    public void WinsMoveTheRunOnlyFromItsFrontier(int[] wins, string states, int run, int highest)
    {
        using var world = Boot();
        foreach (var index in wins)
        {
            // Some rows win level 3 before level 2, when no earlier win has opened it, so each
            // level is unlocked by hand.
            Levels.UnlockLevel(Main.Id, $"{index}");
            Play(world, index);
            Win(world);
        }
        Assert.Equal(states, States);
        Assert.Equal((run, highest), (Host.GetMaxMainLevelIndexWinContinuously(), Host.GetMaxMainLevelIndexWinned()));
    }

    [Fact]
    public void AWinStoresTheBestStarsAndEachStartAndWinIsCounted()
    {
        using var world = Boot();
        Play(world, 0);
        LevelBase.instance.SetMaxRewardedStars(2);
        Win(world);
        Play(world, 0);
        // The replay earns fewer stars than the first win, so a stored 2 proves that the best
        // result is kept, not the latest.
        LevelBase.instance.SetMaxRewardedStars(1);
        Win(world);

        Assert.Equal(2, Levels.GetLevelStar(Main.Id, 0));
        Assert.Equal(2, Levels.GetLevelDataInt(Main.Id, "0", LevelPlayControlCooking.KEY_INT_COUNT_RETRY));
        Assert.Equal(2, Levels.GetLevelDataInt(Main.Id, "0", LevelPlayControlCooking.KEY_INT_COUNT_RETRY_AFTER_WIN));
        Assert.Equal(0, SystemStore.MaxMainLevelIndexPassed);
    }

    [Fact]
    public void AHeartIsHeldWhileALevelRunsGivenBackOnAWinAndSpentOnALoss()
    {
        using var world = Boot();
        Assert.Equal(5, Economy.GetHeartAmount());

        Play(world, 0);
        // One of the five hearts moves from the player's stock to the Host for as long as the
        // level runs.
        Assert.Equal((4, 1), (Hearts, Host.GetHeartAmount()));
        Win(world);
        Assert.Equal((5, 0), (Hearts, Host.GetHeartAmount()));

        // The lose screen settles the loss as it opens, so a retry, however quick, stakes a second heart.
        Play(world, 1);
        Lose(world);
        Host.RetryLevel();
        world.RunUntil(() => LevelBase.instance is { IsPlayed: true } && !TransitionManager.IsRunning);
        // Dish 1 took the stock from 5 to 4 and the loss used up that heart; the retry stakes
        // another, leaving 3 in stock and 1 held.
        Assert.Equal((3, 1), (Hearts, Host.GetHeartAmount()));

        Lose(world);
        // The loss is already settled, so this extra call must not take another heart.
        Host.LoseHeart();
        Assert.Equal((3, 0), (Hearts, Host.GetHeartAmount()));
        Assert.Equal(3, Economy.GetHeartAmount());
    }

    [Fact]
    public void AChillReplayHoldsNoHeartHasNoClockAndGoesHomeForTheNext()
    {
        using var world = Boot();
        Play(world, 0);
        Win(world);
        Play(world, 0, PlayingMode.Chill);

        Assert.Equal((5, 0), (Hearts, Host.GetHeartAmount()));
        Assert.False(LevelBase.instance.IsUseLimitTime);
        Assert.False(Host.IsCanTakeBonusTip);
        Assert.True(Host.IsNeedReturnHomeOnClickNextLevel());
    }

    [Fact]
    public void ADishWhoseSceneIsMissingOpensTheErrorScreenAndTheNextStartStillWorks()
    {
        using var world = Boot();
        // The second place in the sequence names a level that has no scene, and the error is
        // announced before the start that raises it.
        Main.ApplyLevelSequenceConfig($"{FirstDish},950", "");
        world.ExpectError("Scene Level950 is not loaded");

        Host.PlayLevel(Main, 1, PlayingMode.Normal);
        world.RunUntil(() => Scenes.FindLoaded(CookingGameConstants.ErrorSceneName) is not null && !TransitionManager.IsRunning);

        Play(world, 0);
        Assert.Equal(0, Host.LevelIndexPlaying);
    }

    [Fact]
    public void AStartRefusedByARunningTransitionDoesNotBlockTheNextOne()
    {
        using var world = Boot();
        // A transition already under way makes the PlayLevel call below be refused; the later Play
        // shows that the refusal leaves no pending start behind.
        TransitionManager.Instance().Transition();
        world.ExpectError("");
        Host.PlayLevel(Main, 0, PlayingMode.Normal);
        world.RunUntil(() => !TransitionManager.IsRunning);

        Play(world, 0);
        Assert.Equal(LevelPlayState.Playing, LevelBase.instance.PlayState);
    }

    [Fact]
    public void TheLevelGetsTheRemoteFocusTimeAndTheCampaignsTimeLimit()
    {
        using var world = Boot();
        // The second argument pairs a level with its limit in seconds, here 75 for the first dish.
        Main.ApplyLevelSequenceConfig($"{FirstDish},{FirstDish + 1}", $"{FirstDish}:75");
        Play(world, 0);
        var level = LevelBase.instance;
        Assert.Equal(75, level.TimeRemained, precision: 1);

        var before = level.TimeRemained;
        level.UseBoosterMoreTime();
        Assert.Equal(before + Host.IngameConfig.focusTime, level.TimeRemained, precision: 1);
    }
}
