/*
 * Plays the levels of a timed event through the real managers and checks unlocking, rewards,
 * navigation and remote configuration. Boot registers four empty levels for the cooking event,
 * scenes 9000 to 9003, and one for an event called picnic. Play and Win come from HostedLevels: a
 * level is started through the host, ended, and then the store shows what was recorded. An event
 * is not unlocked at first, and several tests depend on that difference.
 */
using System.Globalization;
using static Quorrel.Game.Tests.HostedLevels;

namespace Quorrel.Game.Tests;

public class EventHostTests
{
    private const string Id = EventIds.Cook;
    private const int FirstScene = 9000;

    private static QuorrelEventManager Host => QuorrelEventManager.Instance;
    private static QuorrelEventDataManager Store => QuorrelEventDataManager.Instance;
    private static QuorrelEventSO Cook => Host.GetEventById(Id)!;
    private static int Stickers => PetSystemDataManager.Instance.GetItemAmount(Currencies.Sticker.Id);

    /// <summary>One letter a level: Locked, Unlocked, Played or Winned.</summary>
    private static string States =>
        string.Concat(Enumerable.Range(0, Cook.MaxLevel).Select(level => $"{Store.GetLevelUnlockState(Id, $"{level}")}"[0]));

    /// <summary>
    /// The last number counts wins in a row from level 0. Winning 2 and 1 leaves it at 0; winning 0
    /// as well takes it to 3 and unlocks level 3. A repeated win moves nothing. In an event that is
    /// not unlocked, the win counts but the next level stays locked.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 0 }, "WULL", 1)]
    [InlineData(true, new[] { 2, 1 }, "UWWL", 0)]
    [InlineData(true, new[] { 2, 1, 0 }, "WWWU", 3)]
    [InlineData(true, new[] { 3, 2, 1, 0 }, "WWWW", 4)]
    [InlineData(false, new[] { 0 }, "WLLL", 1)]
    public void OnlyAWinAtTheFrontierMovesIt(bool isUnlocked, int[] wins, string states, int frontier)
    {
        using var world = Boot();
        if (isUnlocked)
            Host.UnlockEvent(Cook);
        foreach (var level in wins)
        {
            Play(world, () => Host.PlayEventLevel(Cook, level));
            Win(world);
        }
        Assert.Equal((states, frontier), (States, Host.MaxLevelIndexWinContinuously));
    }

    [Fact]
    public void ALossPaysNothingAndASkipPaysAsOneStarWithoutLoweringTheRecord()
    {
        using var world = Boot();
        Play(world, () => Host.PlayEventLevel(Cook, 0));
        LevelBase.instance.LoseGame();
        world.Run(3);
        // The loss leaves a mark, P for played, but no stickers.
        Assert.Equal(("PLLL", 0), (States, Stickers));

        Play(world, Host.RetryLevel);
        Win(world);
        Play(world, Host.RetryLevel);
        // The level already has three stars, and the skip must leave them there while still paying
        // its own stickers into the total of 22.
        LevelBase.instance.SkipLevel();
        world.Run(1);
        Assert.Equal((3, 22, false), (Store.GetLevelStar(Id, "0"), Stickers, Store.IsDataChanged));
        // One first start and two retries give 3, so the first start is counted too. The win and
        // the skip give 2.
        Assert.Equal((3, 2), (Store.GetLevelDataInt(Id, "0", "numRetry"), Store.GetLevelDataInt(Id, "0", "numRetryWin")));
    }

    /// <summary>
    /// Level 0 leads to scene 9001. Level 3 is the last, so it leads home, and so does level 0 when
    /// the event is not unlocked, because level 1 is then still locked.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "Level9001")]
    [InlineData(true, 3, GameConsts.HomeSceneName)]
    [InlineData(false, 0, GameConsts.HomeSceneName)]
    public void NextLeadsOnOrHomeToTheEvent(bool isUnlocked, int level, string scene)
    {
        using var world = Boot();
        if (isUnlocked)
            Host.UnlockEvent(Cook);
        Play(world, () => Host.PlayEventLevel(Cook, level));
        Win(world);
        Play(world, PlayModes.Current.PlayNextLevelOrReturnHome);

        var isHome = scene == GameConsts.HomeSceneName;
        Assert.Equal((scene, !isHome), (Scenes.Active.Name, QuorrelEventManager.IsPlayingEvent));
        // On the way home both the tab and the event are set; when play goes on, this pair must
        // not be in place.
        Assert.Equal(isHome, GameStaticState.TabTypeShowOnHome == HomeTabType.EVENT && GameStaticState.EventSOShowOnHome == Cook);
    }

    [Fact]
    public void AStartDuringATransitionChangesNothingAndBlocksNothing()
    {
        using var world = Boot();
        Play(world, () =>
        {
            // The transition is already running when the level is asked for, so the start is
            // refused and must not leave the host believing that an event is being played.
            TransitionManager.Instance().Transition();
            Host.PlayEventLevel(Cook, 1);
        });
        Assert.Equal(("LLLL", false), (States, QuorrelEventManager.IsPlayingEvent));

        // Opening by number finds the event the scene belongs to, and the host gets its index,
        // 9002 - 9000 = 2.
        Play(world, () => LevelLauncher.Open(FirstScene + 2));
        Assert.Equal(("Level9002", 2), (Scenes.Active.Name, Host.LevelIndexPlaying));
        // The same kind of scene started directly through the level manager is ordinary play, so
        // the event must be let go.
        Play(world, () => LevelManager.Instance.PlayScene(FirstScene));
        Assert.False(QuorrelEventManager.IsPlayingEvent);
    }

    [Fact]
    public void AConfiguredListIsReadInAnyCultureAndOutlastsABadOne()
    {
        using var world = Boot();
        var culture = CultureInfo.CurrentCulture;
        // Here a point separates thousands, so a reader that used the current culture would not
        // get 150.5 from the text.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        Fetch("""{ "levelSequenceStr": "501, 502 ,517,", "levelTimeLimitStr": "517:150.5", "lvRq": 4 }""");
        CultureInfo.CurrentCulture = culture;
        world.ExpectError();
        // The surrounding file stays valid JSON, since the value is a string; only the text inside
        // it cannot be read. The earlier values must remain.
        Fetch("\"{ rubbish\"");

        // The blank and the trailing comma add no entries. Three levels take indexes 0 to 2, so
        // index 3 has no scene, and 501, which has no limit of its own, gets the default.
        Assert.Equal([501, 502, 517], Cook.LevelSequence);
        Assert.Equal((150.5f, LevelManager.Instance.DefaultTimeLimit), (Cook.GetTimeLimit(517), Cook.GetTimeLimit(501)));
        Assert.Equal((4, QuorrelEventSO.NoScene), (Cook.LevelRequiredToUnlock, Cook.GetMappedLevel(3)));
    }

    /// <summary>The cooking event is held every month, so a link opens it in any year.</summary>
    [Theory]
    [InlineData(2027)]
    [InlineData(2040)]
    public void EventsAreThoseWithLevelsAndALinkOpensTheActiveOne(int year)
    {
        using var world = Boot(new(year, 1, 15, 12, 0, 0, TimeSpan.Zero));
        Host.TriggerOpenEventFromDeepLink();

        // An id the game has no definition for still becomes an event, because the levels in the
        // catalogue decide. It needs a tab that exists as well.
        Assert.Equal([Id, "picnic"], Host.AllEventSOs.Select(eventSO => eventSO.Id));
        Assert.Equal((Id, 1), (Host.TargetEventToShowFromDeepLink?.Id, Host.PassedEvents.Count));
        Assert.All(Host.AllEventSOs, eventSO => Assert.NotNull(Assets.Find<Node>(eventSO.assetTabControl)));
    }

    /// <summary>The real managers over four empty kitchen levels and one of an unknown event, with no HUD.</summary>
    private static TestWorld Boot(DateTimeOffset? date = null)
    {
        var world = new TestWorld(date: date);
        foreach (var (level, list) in new[] { Id, Id, Id, Id, "picnic" }.Index())
            LevelCatalogue.Add(new(FirstScene + level, "Empty", typeof(EmptyScene)) { On = Shelf.Event, List = list });
        GameBoot.RegisterScenesAndAssets();
        // Registered after the game's own scenes, so that these empty ones take their place.
        Scenes.Register(GameConsts.LevelBaseAdditiveSceneName, () => { });
        Scenes.Register(GameConsts.HomeSceneName, () => { });
        GameBoot.CreateManagers();
        return world;
    }

    private static void Fetch(string config)
    {
        // The text goes in as it is, so it must be valid JSON by itself. The file has to be
        // written before the manager is initialised, which is when it is read.
        Storage.Root.File("remote-config.json").Write($$"""{ "event_config_cook": {{config}} }""");
        RemoteConfigManager.instance.InitializeRemoteConfig();
    }
}
