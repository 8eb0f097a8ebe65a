/*
 * Runs the real managers through whole games: levels are started, won or skipped, and the stars,
 * stickers, unlocks and items are read back from the stores. Boot fills the catalogue, registers
 * scenes, creates the managers and then calls Fetch, which writes a configuration file and has it
 * loaded. Tests that need other tables call Fetch again after Boot. The managers are reached
 * through static instances, so every test makes its TestWorld first, and world.Restart followed by
 * a new Boot shows what was really saved.
 */
using static Quorrel.Game.Tests.HostedLevels;

namespace Quorrel.Game.Tests;

public class LevelManagerTests
{
    private const int FirstScene = 9000;
    private const int TwoPlayerScene = 9100;
    /// <summary>
    /// In the catalogue but not in the fetched sequence, so it can be opened yet has no level
    /// index.
    /// </summary>
    private const int UnlistedScene = 9200;
    private const int Levels = 20;

    private static LevelManager Host => LevelManager.Instance;
    private static QuorrelDataManager Store => QuorrelDataManager.Instance;
    private static PetSystemDataManager Wallet => PetSystemDataManager.Instance;
    private static int Stickers => Wallet.GetItemAmount(Currencies.Sticker.Id);

    [Fact]
    public void AWinIsRecordedPaidAndStillThereAfterARestart()
    {
        using var world = new TestWorld();
        Boot();
        Play(world, () => Host.SetLevel(0));
        Assert.True(AudioManager.Instance.MusicSource.IsPlaying);
        LevelBase.instance.SetMaxRewardedStars(2);
        Win(world);
        Assert.False(Store.IsDataChanged || Wallet.IsDataChanged);
        Assert.Equal(2, GameStaticState.dataHomeAnimOnStartShow.mapLevelIndexToNumAddedStars[0]);

        world.Restart();
        Boot();
        // The first win pays normFirst, 20, whatever the stars. The last value is 1 after winning
        // index 0, so it names the first level not yet won in an unbroken run.
        Assert.Equal((2, 20, 1), (Store.GetLevelStar("0"), Stickers, Host.MaxLevelIndexWinContinuously));
        Assert.Equal((true, false), (Store.IsLevelUnlocked("1"), Store.IsLevelUnlocked("2")));

        Play(world, () => Host.SetLevel(0));
        LevelBase.instance.SkipLevel();
        world.Run(1);
        // The skip pays 1 sticker, the "normal" entry for one star, because the first-win payment
        // is spent. The stored 2 stars stay, since a poorer result does not replace a better one.
        Assert.Equal((2, 21, 2), (Store.GetLevelStar("0"), Stickers, Host.GetNumRetryCurrentLevel()));
    }

    [Fact]
    public void NextPlaysOnUntilASpecialLevelSendsThePlayerHome()
    {
        using var world = new TestWorld();
        Boot();
        // An empty home scene is enough here, as only the active scene's name is checked.
        Scenes.Register(GameConsts.HomeSceneName, () => { });
        Play(world, () => Host.SetLevel(0));
        for (var level = 0; level <= 8; level++)
        {
            Assert.Equal($"Level{FirstScene + level}", Scenes.Active.Name);
            Win(world);
            Play(world, Host.PlayNextLevelOrReturnHome);
        }

        Assert.Equal((GameConsts.HomeSceneName, -1, 8), (Scenes.Active.Name, Host.CurrentLevel, Host.LastPlayedLevel));
        // Indexes 0 to 7 pay 20 each and the special level 8 pays 50, giving 210 stickers.
        Assert.Equal((8, 9, 8 * 20 + 50), (Host.MaxLevelIndexWinned, Host.MaxLevelIndexWinContinuously, Stickers));
        Assert.True(Store.IsLevelUnlocked("9"));
    }

    [Fact]
    public void WinningASpecialLevelRevealsTheNextBlockWithoutMovingADistantFrontier()
    {
        using var world = new TestWorld();
        Boot();
        // Past the fetch at launch, which would open every special level again.
        world.RunUntil(() => TrackingManager.instance.isCanFire);
        world.Step(2);
        Store.ResetNewData();
        Play(world, () => Host.SetLevel(8));
        Win(world);

        // Special levels sit at 8, 17, 26 and so on, so winning 8 shows the block from 9 up to 17
        // and nothing beyond it.
        Assert.Equal((true, true, false), (Store.IsLevelUnlocked("9"), Store.IsLevelVisible("17"), Store.IsLevelVisible("18")));
        // Levels 0 to 7 are still unwon, so the unbroken run has not begun even though level 8 is
        // won.
        Assert.Equal(0, Host.MaxLevelIndexWinContinuously);
        Assert.Equal(8, GameStaticState.dataHomeAnimOnStartShow.lastNewSpecialLevelWinned);
        Assert.False(Store.IsLevelUnlocked("17"));

        Play(world, () => Host.SetLevel(9));
        Win(world);
        // Level 17 asks for 6 stars, the second number in Boot's "3,6". Level 8 brought 3, and
        // level 9 brings the other 3.
        Assert.True(Store.IsLevelUnlocked("17"));
    }

    [Fact]
    public void AStartDuringATransitionChangesNothingAndBlocksNothing()
    {
        using var world = new TestWorld();
        Boot();
        List<int> started = [];
        Host.onPlayLevel.Add(started.Add);
        Play(world, () =>
        {
            // The transition is already running when level 5 is asked for, so that request must be
            // dropped without marking the level as played.
            TransitionManager.Instance().Transition();
            Host.SetLevel(5);
        });
        Play(world, () =>
        {
            Host.SetLevel(1);
            // Refused because SetLevel(1) has just begun its own transition.
            Host.SetLevel(2);
        });

        Assert.Equal([1], started);
        Assert.Equal(("Level9001", false), (Scenes.Active.Name, Store.IsLevelPlayed("5")));
    }

    [Fact]
    public void ItemsAreGivenOnlyUntilTheyAreEarned()
    {
        using var world = new TestWorld();
        Boot();
        PetSysManager.Instance.AllFoods =
            [new() { id = "pear", itemNameLocalizeKey = "", assetIcon = "", skinNameSkeleton = "" }];
        PetSysManager.Instance.AllEquippables =
            [new PetEquipableBackgroundSO { id = "pond", itemNameLocalizeKey = "", assetIcon = "", assetBgr = "" }];
        for (var play = 0; play < 2; play++)
        {
            Play(world, () => Host.SetLevel(1));
            Win(world);
        }
        // The configured text " pear, ,pond ,unknown," is trimmed, its blanks are skipped and the
        // id without a definition gives nothing. The second win adds no more, as each item is
        // recorded as received.
        Assert.Equal((1, 1, 0), (Wallet.GetItemAmount("pear"), Wallet.GetItemAmount("pond"), Wallet.GetItemAmount("unknown")));
        Assert.Equal((1, 1), (Prefs.GetInt("noti_pond"), Wallet.GetGameDataInt("received_1_pear")));
    }

    [Theory]
    [InlineData(TwoPlayerScene, 0)]
    [InlineData(UnlistedScene, 3)]
    public void ALevelOutsideTheSequenceLeavesNoRecord(int scene, int stickers)
    {
        using var world = new TestWorld();
        Boot();
        Play(world, () => LevelLauncher.Open(scene));
        Assert.Equal($"Level{scene}", Scenes.Active.Name);
        Win(world);
        // The unlisted level pays 3, the ordinary amount for three stars, without a first-win
        // payment; the two-player level pays nothing.
        Assert.Equal((0, stickers), (Store.CountTotalStar(), Stickers));

        // A normal level must still be recorded afterwards, so the outside level may leave no
        // state behind that blocks it.
        Play(world, () => LevelLauncher.Open(FirstScene));
        Win(world);
        Assert.True(Store.IsLevelWinned("0"));
    }

    [Fact]
    public void UnreadableTwoPlayerDataStillListsTheGames()
    {
        using var world = new TestWorld();
        Prefs.SetString("PvPData", "{oops");
        Boot();
        Assert.Contains("pool", GamePvPManager.Instance.ListUnlockedLevels);
        GamePvPDataManager.data.AddTotalRetries("pool");
        GamePvPManager.Instance.UnlockLevel("pool");
        // The unreadable text is kept under a second key before the next save overwrites the
        // first.
        Assert.Equal(("""{"levelsID":["pool"]}""", "{oops"), (Prefs.GetString("PvPData"), Prefs.GetString("PvPData.damaged")));
    }

    [Fact]
    public void TheConfigurationTextsMapLevelsLimitsAndStars()
    {
        using var world = new TestWorld();
        Boot();
        Fetch("5, 2,,9", timeLimits: "9:30,5:200.5,7:0", stars: "10,,30");

        Assert.Equal(3, Host.MaxLevel);
        // The blank entry is left out of the count of 3 but keeps its position: index 2 yields 2,
        // and 9 is still found at index 3.
        Assert.Equal([5, 2, 2, 9], Enumerable.Range(0, 4).Select(Host.GetLevelConfig));
        // Limits are keyed by scene number, not by index: index 0 holds scene 5 and gets 200.5.
        // Scene 9 asks for 30 but gets 120, the same as index 1, which has no entry.
        Assert.Equal([200.5f, 120, 120, 0], new[] { 0, 1, 3, 7 }.Select(Host.GetTimeLimit));
        // A blank star entry keeps its place too and reads as 0, so 30 still belongs to the third
        // special level.
        Assert.Equal([10, 0, 30], new[] { 8, 17, 26 }.Select(Host.GetStarRequiredToUnlockSpecialLevel));
    }

    [Theory]
    [InlineData("1,x", "", "")]
    [InlineData("1", "9", "")]
    [InlineData("1", "9:1,9:2", "")]
    [InlineData("1", "", "many")]
    public void ABadTextKeepsEveryOldTableOrTheDefaults(string sequence, string timeLimits, string stars)
    {
        using var world = new TestWorld();
        world.ExpectError();
        Boot();
        Fetch(sequence, timeLimits, stars);
        // One bad text refuses the whole fetch, so the 20 levels from Boot's earlier fetch remain.
        Assert.Equal(Levels, Host.MaxLevel);

        world.Restart();
        // Boot is bypassed because its valid Fetch would hide the fallback to the built-in
        // sequence.
        GameBoot.RegisterScenesAndAssets();
        GameBoot.CreateManagers();
        Assert.Equal(LevelCatalogue.Sequence.Count, Host.MaxLevel);
    }

    [Fact]
    public void AMissingSceneOpensTheErrorSceneWhoseButtonWinsTheLevel()
    {
        using var world = new TestWorld();
        world.ExpectError("Scene Level77777 is not loaded");
        Boot();
        Fetch("77777", timeLimits: "", stars: "");
        Play(world, () => Host.SetLevel(0));
        world.Click(Scenes.Find<Button>()!.Node.Rect.ScreenArea.Center);
        world.RunUntil(() => Store.IsLevelWinned("0"));
    }

    [Fact]
    public void OldWinsArePaidOnce()
    {
        using var world = new TestWorld();
        Boot();
        Store.ResetNewData();
        Store.RecordWinLevel("0", 3);
        Store.RecordWinLevel("8", 1);
        Host.SetUpLevelsStateOnInitGame();
        Host.SetUpLevelsStateOnInitGame();
        // The two recorded wins are worth 20 + 50, and the second set-up call must not pay them
        // again.
        Assert.Equal(70, Stickers);
    }

    [Fact]
    public void ARewardTableThatIsTooShortIsRefused()
    {
        using var world = new TestWorld();
        world.ExpectError("0 to 3 stars");
        Boot();
        Host.LevelRewardSO.ApplyConfig("""{"normal":[1],"special":[1]}""");
        // The refused table leaves Boot's in force, where 3 is the last "normal" entry; the short
        // table would have given 1.
        Assert.Equal(3, Host.LevelRewardSO.GetStickerRewardAmount(5, isSpecial: false, isFirstTimeWin: false));
        Assert.Equal([2, 53], Enumerable.Range(0, 60).Where(Host.LevelRewardSO.IsLevelHaveBlindboxReward));
    }

    /// <summary>The real managers over a made-up sequence of empty levels, with no HUD.</summary>
    private static void Boot()
    {
        var scenes = Enumerable.Range(FirstScene, Levels).ToList();
        foreach (var scene in scenes.Append(UnlistedScene))
            LevelCatalogue.Add(new(scene, "Empty", typeof(EmptyScene)));
        LevelCatalogue.Add(new(TwoPlayerScene, "Pool", typeof(EmptyScene)) { On = Shelf.TwoPlayers, List = "pool" });
        GameBoot.RegisterScenesAndAssets();
        Scenes.Register(GameConsts.LevelBaseAdditiveSceneName, () => { });
        GameBoot.CreateManagers();
        // The managers must exist by now, since Fetch goes through RemoteConfigManager.instance.
        Fetch(string.Join(',', scenes), timeLimits: "", stars: "3,6");
    }

    private static void Fetch(string sequence, string timeLimits, string stars)
    {
        File.WriteAllText(Path.Join(Storage.Root.Path, "remote-config.json"), $$"""
            {
              "level_sequence_v36": "{{sequence}}",
              "level_time_limit_v30": "{{timeLimits}}",
              "star_require_special_level": "{{stars}}",
              "main_level_reward": {
                "normal": [0, 1, 2, 3], "special": [0, 5, 6, 7], "normFirst": 20, "specFirst": 50,
                "items": [{ "lv": 1, "IDs": " pear, ,pond ,unknown," }], "specBox": 1, "customBox": [2]
              }
            }
            """);
        RemoteConfigManager.instance.InitializeRemoteConfig();
    }
}
