/*
 * Tests LevelBase from its choice of host to its end: win, loss, skip, time limit, hearts and
 * hints. Start adds a level, sets it up as 7 with hint id 70, and writes its callbacks and the
 * global key events to the events list, so a test can check their exact order. Endings are timed
 * sequences, so the world must run before the final state is read. Hosts have to exist before the
 * level is added.
 */
using static Quorrel.Game.LevelPlayState;

namespace Quorrel.Game.Tests;

public class LevelBaseTests
{
    /// <summary>
    /// Starts empty in each test, because xUnit creates a new instance of the class for each one.
    /// </summary>
    private readonly List<string> events = [];

    [Fact]
    public void TheFirstHostByRankGetsTheLevel()
    {
        using var world = new TestWorld();
        var cooking = new Node().Add(new Host(LevelHostRank.Cooking, isHosting: true));
        var normal = new Node().Add(new Host(LevelHostRank.Normal, isHosting: true));
        var idleEvent = new Node().Add(new Host(LevelHostRank.Event, isHosting: false));
        var level = new Node().Add(new LevelBase { isLVPVP = true, isSpecialLevel = true });

        // The normal host wins over the cooking host added before it, and the event host is passed
        // over because it is not hosting.
        Assert.Equal((null, level, null), (cooking.Level, normal.Level, idleEvent.Level));
        Assert.Equal(LevelPlayMode.LocalPvP, level.LevelPlayMode);

        var newer = new Node().Add<LevelBase>();
        // Destroying the older level must not clear the instance, which by now is the newer one.
        level.DestroyNow();
        Assert.Same(newer, LevelBase.instance);
    }

    [Fact]
    public void AWinRunsOnceAndOnRealTime()
    {
        using var world = new TestWorld();
        var level = Start(world, new LevelBase { beforeEndGameDelay = 1 });
        // With game time stopped, the win can finish only on real time.
        GameTime.Scale = 0;
        level.WinGame();
        // Ignored, like the loss after it, since the first call has already begun the ending.
        level.WinGame();
        level.LoseGame();
        Assert.False(level.IsAllowInteract);

        // The whole sequence takes 3 seconds, of which beforeEndGameDelay is 1, so at 2.9 it is
        // still beginning.
        world.Run(2.9f);
        Assert.Equal(Begin_Win, level.PlayState);
        world.Run(0.1f);
        Assert.Equal(["begin win", "Evt_EndGame", "Evt_CampaignCompleted 7 1", "win"], events);
        Assert.Equal((Winned, 3), (level.PlayState, level.RewardedStars));
    }

    [Fact]
    public void ASkippedLevelCannotBeEndedAgain()
    {
        using var world = new TestWorld();
        var level = Start(world, new LevelBase());
        level.SkipLevel(() => events.Add("done"));
        // Long enough for the skip to finish. The four calls after it must change nothing, and the
        // 3 seconds that follow would bring out a late win or loss.
        world.Run(0.5f);
        level.WinGame();
        level.SkipLevel();
        level.LoseGame();
        level.SkipLevelAfterLose();
        world.Run(3);

        Assert.Equal(["Evt_EndGame", "Evt_CampaignCompleted 7 1", "begin skip", "done", "skip"], events);
        Assert.Equal((Done_Skip, 1), (level.PlayState, level.RewardedStars));
        Assert.False(level.IsAllowInteract || level.IsInEndGameState);
    }

    [Fact]
    public void TimeCostsStarsThenOffersASaveMeThenLoses()
    {
        using var world = new TestWorld();
        var level = Start(world, new LevelBase { _isUseTimeCounterToCheckStars = true }, timeLimit: 4);
        List<int> stars = [];
        level.onRewardStarsChanged.Add(() => stars.Add(level.RewardedStars));
        (Action Accept, Action Refuse) offer = (() => { }, () => { });
        // Keeps the pair of callbacks, so the test can answer each offer when it chooses.
        level.SetSaveMeCallback((accept, refuse) => offer = (accept, refuse));

        world.Run(1);
        // The first second does not count, because the countdown waits for the first touch, which
        // the click below gives.
        Assert.Equal((4, 0), (level.TimeRemained, level.TimePlaying));
        world.Click((0, 0));
        world.RunUntil(() => level.IsSaveMe);
        Assert.Equal([2, 1, 0], stars);

        level.AddTimeBySaveMe();
        offer.Accept();
        // A second acceptance of the same offer does nothing: one save is counted and the time
        // stays at 3.
        offer.Accept();
        Assert.Equal((Playing, 2, 1, 3), (level.PlayState, level.RewardedStars, level.NumSaveMeDoneUsed, level.TimeRemained));

        world.RunUntil(() => level.IsSaveMe);
        offer.Refuse();
        world.Run(2);
        Assert.Equal((Lost, 0), (level.PlayState, level.RewardedStars));
        level.SkipLevelAfterLose();
        // "begin lose" is heard at each timeout, even the one that was saved, but Evt_EndGame only
        // once the offer is refused.
        Assert.Equal(["begin lose", "begin lose", "Evt_EndGame", "lose", "Evt_CampaignCompleted 7 1", "skip after lose"], events);
    }

    [Fact]
    public void ACountdownThatLandsOnZeroTimesOut()
    {
        using var world = new TestWorld();
        // The countdown starts without a touch here, so the single step below is counted.
        var level = Start(world, new LevelBase { _isOnlyCountTimeAfterFirstInteract = false }, timeLimit: 60);
        // One frame takes the time to exactly 0, which must already count as a loss and not wait
        // to go below it.
        level.SetTimeRemained(GameTime.Delta);
        world.Step();
        Assert.True(level.IsLoseGame);
    }

    /// <summary>
    /// The limit starts at 60. Increase adds the difference, 10 + (90 - 60) = 40, but a lower limit
    /// takes nothing off beyond capping the time: 50 becomes 30, not 20. Keep leaves the time alone
    /// except for the same cap.
    /// </summary>
    [Theory]
    [InlineData(10, 90, UpdateTimeCooldownType.Increase, 40)]
    [InlineData(50, 30, UpdateTimeCooldownType.Increase, 30)]
    [InlineData(50, 30, UpdateTimeCooldownType.Keep, 30)]
    [InlineData(10, 30, UpdateTimeCooldownType.Keep, 10)]
    [InlineData(10, 0, UpdateTimeCooldownType.ToMax, 0)]
    public void ANewLimitAdjustsTheCountdown(float remaining, float limit, UpdateTimeCooldownType type, float expected)
    {
        using var world = new TestWorld();
        var level = Start(world, new LevelBase(), timeLimit: 60);
        level.SetTimeRemained(remaining);
        level.SetTimeLimit(limit, type);
        Assert.Equal((limit, expected), (level.TotalTimeLimit, level.TimeRemained));
    }

    [Fact]
    public void TheMainGameIsUntimed()
    {
        using var world = new TestWorld();
        // The presence of this component is enough to make the level ignore its limit of 60.
        new Node().Add<PommerDataManager>();
        Assert.False(Start(world, new LevelBase(), timeLimit: 60).IsUseLimitTime);
    }

    [Fact]
    public void TheHostsTextSetsHeartsAndBoosters()
    {
        using var world = new TestWorld();
        var level = new Node().Add<LevelBase>();
        List<int> hearts = [];
        level.onHeartLevelChanged.Add((_, now) => hearts.Add(now));
        level.SetUpLevelInfo(0, 0, 0, 0, null, """{"maxHeartLevel":4}""");
        // A change is doubled and rounded to even: -0.25 becomes 0, -0.75 becomes -2 and 1.25
        // becomes 2. The level stays between 0 and the maximum of 4, and a change that alters
        // nothing, such as the first, is not announced.
        foreach (var change in new[] { 1, -0.25f, -0.75f, -5, 1.25f })
            level.ChangeHearts(change);
        level.RewardHeartsOnNewPhase();
        level.UseBoosterMoreTime();
        Assert.Equal([4, 2, 0, 2, 4], hearts);
        Assert.Equal(45, level.TimeRemained);

        world.ExpectError();
        // Unreadable text is logged and leaves no hearts, rather than the 10 of the default text.
        level.SetUpLevelInfo(0, 0, 0, 0, null, "{oops");
        Assert.Equal(0, level.HeartLevel);
        Assert.Equal(
            """{"isEnableCookingOnlyFeatures":true,"isUseWaitingTime":true,"isUseCabinet":true,"maxHeartLevel":10"""
            + ""","incHeartOnEndPhase":6,"focusTime":45}""",
            ILevelBaseCooking.CookingLevelConfigData.DefaultConfigJsonCooking);
    }

    [Fact]
    public void AHeartLostAtAMistakeIsHeardEvenWithNoHeartsToLose()
    {
        using var world = new TestWorld();
        var level = new Node().Add<LevelBase>();
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);
        // The level was not set up, so it has no hearts. Giving a position marks the loss as a
        // mistake, and Vec3.Zero counts as one too.
        level.LoseHalfHeart((1, 2, 0), 1);
        level.LoseFullHeart(Vec3.Zero);
        Assert.Equal((2, 0), (wrong, level.HeartLevel));
        // The gauge's own changes, such as a phase's reward taken back, are not mistakes.
        level.LoseHalfHeart();
        level.ChangeHearts(-1);
        Assert.Equal(2, wrong);
    }

    [Fact]
    public void TheLevelsOwnHintGoesBeforeItsAsset()
    {
        using var world = new TestWorld();
        var (asset, own) = (Art.Get("icons/hint"), Art.Get("icons/star"));
        Assets.Register("hint-level-70", () => asset);
        var level = Start(world, new LevelBase());
        List<Sprite?> shown = [];
        // Both requests are made before the asset has loaded, and each gets its answer within the
        // two steps. The level's own hint needs no loading and is shown at once.
        _ = level.LoadHintAsync(shown.Add);
        _ = level.LoadHintAsync(shown.Add);
        world.Step(2);
        level._hint = own;
        _ = level.LoadHintAsync(shown.Add);
        Assert.Equal([asset, asset, own], shown);
    }

    private LevelBase Start(TestWorld world, LevelBase level, float timeLimit = 0)
    {
        // The level comes in already configured, so its fields are set before it joins the node.
        // Listeners are added after the setup, so what the setup itself raises is not recorded.
        new Node().Add(level).SetUpLevelInfo(7, 70, timeLimit, 3, null, LevelBase.CookingLevelConfig.DefaultPlovar);
        level.onBeginWin.Add(() => events.Add("begin win"));
        level.onWin.Add(() => events.Add("win"));
        level.onBeginLose.Add(() => events.Add("begin lose"));
        level.onLose.Add(() => events.Add("lose"));
        level.onBeginSkip.Add(() => events.Add("begin skip"));
        level.onSkip.Add(() => events.Add("skip"));
        level.onSkipAfterLose.Add(() => events.Add("skip after lose"));
        // The key is put before its arguments, which gives entries such as "Evt_CampaignCompleted
        // 7 1".
        foreach (var key in new[] { KeyAction.Evt_EndGame, KeyAction.Evt_CampaignCompleted })
            PimProcess.AddActionWithKey(key, arguments => events.Add(string.Join(' ', arguments.Prepend(key))));
        world.Step();
        return level;
    }

    /// <summary>
    /// Records the level it is handed in OnLevelAwake, so a null Level means that this host was not
    /// chosen.
    /// </summary>
    private sealed class Host(LevelHostRank rank, bool isHosting) : Component, ILevelHost
    {
        public LevelHostRank Rank => rank;
        public bool IsHosting => isHosting;
        public LevelBase? Level { get; private set; }

        public void OnLevelAwake(LevelBase level) => Level = level;
    }
}
