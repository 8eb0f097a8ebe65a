/*
 * Carries a cooking level from request to result. PlayLevel resets the shared playing state and
 * asks for a transition, which runs LoadLevelAsync; the scene's level then calls OnLevelAwake,
 * which configures it, subscribes to its events and takes the heart. Those events lead to OnWin,
 * OnSkip or OnLose, which set the playing state and save both stores. The screens then call
 * RetryLevel, PlayNextLevelOrReturnHome or ReturnHome, which rely on the event, index and mode
 * that PlayLevel stored.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The host of a cooking level: it starts one behind the transition, sets it up when it wakes, loads the in-level
/// screens over it, holds one heart while it runs and records its end. The win screen pays the rewards.
/// </summary>
public sealed class LevelPlayControlCooking : SceneSingleton<LevelPlayControlCooking>, ILevelHost, ILevelPlayControl, IHeartSource
{
    /// <summary>
    /// Raised by one on every start that PlayLevel accepts past its loading check, the first
    /// included.
    /// </summary>
    public const string KEY_INT_COUNT_RETRY = "numRetry";
    /// <summary>
    /// Raised by one for each recorded win, after the old value has gone to tracking, so the number
    /// reported leaves out the win being recorded.
    /// </summary>
    public const string KEY_INT_COUNT_RETRY_AFTER_WIN = "numRetryWin";
    /// <summary>
    /// Last index of the unbroken run of wins counted from level 0. With levels 0, 1, 2 and 4 won
    /// it is 2, while the highest index won, kept under the next key, is 4.
    /// </summary>
    public const string KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY = "maxLvWinCont";
    public const string KEY_MAX_LEVEL_INDEX_WINNED = "maxLvWin";

    private IngameSysConfig _ingameConfig = new();
    private MainLayoutPageConfig _mainLayoutConfig = new();
    /// <summary>
    /// True from an accepted PlayLevel until LoadLevelAsync ends or the transition is refused. It
    /// guards the playing state below from being overwritten while a scene is still loading.
    /// </summary>
    private bool _isLoadingScene;
    private readonly HeldHeart _heart = new();
    private PlayingState _playingState;

    public static LevelPlayControlCooking? instance => IsExistInstance ? Instance : null;

    /// <summary>Whether a cooking level is being played; false without a host.</summary>
    public static bool IsPlayingEvent => instance is { LevelIndexPlaying: >= 0 };

    public Callbacks onHeartStatusChanged => _heart.onChanged;

    public ILevelBaseCooking? LevelBase { get; private set; }
    public IngameSysConfig IngameConfig => _ingameConfig;
    public MainLayoutPageConfig MainLayoutConfig => _mainLayoutConfig;
    public CookingEventSO? EventPlaying { get; private set; }
    public CookingLevelSO? LevelPlaying { get; private set; }
    public PlayingMode ModePlaying { get; private set; }
    public bool IsFirstTimePlay { get; private set; }
    public bool IsWinBefore { get; private set; }
    public bool IsCanTakeBonusTip { get; private set; }
    /// <summary>
    /// Counted from 0 within the event; -1 means that no level is being played, which is what
    /// IsPlayingEvent tests.
    /// </summary>
    public int LevelIndexPlaying { get; private set; } = -1;
    public bool IsPlayingEventLevel => LevelIndexPlaying >= 0;
    public bool IsPlayingMainCampaign => EventPlaying is not null && EventPlaying == Database.MainCampaignSO;
    public bool IsPlayingSubCampaign => EventPlaying is not null && EventPlaying == Database.SubCampaignSO;
    /// <summary>
    /// The level's number outside its event: the level asset, scene name and time limit are looked
    /// up by it, while progress is stored under LevelIndexPlaying. It is -1 without an event.
    /// </summary>
    public int CurrentMappedLevel => EventPlaying?.GetMappedLevel(LevelIndexPlaying) ?? -1;

    LevelHostRank ILevelHost.Rank => LevelHostRank.Cooking;
    bool ILevelHost.IsHosting => true;

    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;
    private static CookingSystemDataManager SystemStore => CookingSystemDataManager.Instance;
    private static CookingSODatabase Database => CookingSODatabase.Instance;
    private static EconomySystemManager? Economy => EconomySystemManager.IsExistInstance ? EconomySystemManager.Instance : null;
    private static TrackingManagerCooking? Tracking => TrackingManagerCooking.instance;
    private static UIGlobalAnimCooking? GlobalUI => UIGlobalAnimCooking.instance;
    private static string Id(int index) => CookingGameConstants.LevelIndexToLevelId(index);

    private string EventId => EventPlaying!.Id;
    /// <summary>
    /// HeldHeart uses the economy manager without a null check in Take and Lose, so both are called
    /// only after this has returned true.
    /// </summary>
    private bool IsEconomyTakingHearts => Economy is { } economy && !economy.IsInUnlimitedHeart() && economy.HeartConfig.IsMainNeedHeart();

    public int GetHeartAmount() => _heart.Amount;

    public int GetMaxLevelIndexWinned(CookingEventSO eventSO) => Levels.GetEventDataInt(eventSO.Id, KEY_MAX_LEVEL_INDEX_WINNED, -1);

    public int GetMaxLevelIndexWinContinuously(CookingEventSO eventSO) =>
        Levels.GetEventDataInt(eventSO.Id, KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY, -1);

    public int GetMaxMainLevelIndexWinned() => GetMaxLevelIndexWinned(Database.MainCampaignSO);

    public int GetMaxMainLevelIndexWinContinuously() => GetMaxLevelIndexWinContinuously(Database.MainCampaignSO);

    public int GetNumRetryCurrentLevel() => Levels.GetLevelDataInt(EventId, Id(LevelIndexPlaying), KEY_INT_COUNT_RETRY_AFTER_WIN);

    public void PlayFirstMainLevel() => PlayLevel(Database.MainCampaignSO, 0, PlayingMode.Normal);

    /// <summary>Starts a level behind the transition. While one is loading the call is ignored.</summary>
    public void PlayLevel(CookingEventSO eventSO, int levelIndex, PlayingMode mode)
    {
        if (_isLoadingScene)
            return;
        _isLoadingScene = true;

        (LevelBase, EventPlaying, LevelPlaying, LevelIndexPlaying, ModePlaying, _playingState) =
            (null, eventSO, null, levelIndex, mode, PlayingState.NONE);
        Log.Info($"Play Event {eventSO.NameLocalizeKey} Level: {levelIndex}");
        if (Tracking is { } tracking)
            (tracking.GameStateTrackingData.mode, tracking.GameStateTrackingData.levelProgress) = (eventSO.Id, levelIndex);

        // The history is read before RecordPlayLevel stores this start, so both flags describe the
        // player's past and not the attempt now beginning.
        var id = Id(levelIndex);
        IsFirstTimePlay = !Levels.IsLevelPlayed(eventSO.Id, id);
        IsWinBefore = Levels.IsLevelWinned(eventSO.Id, id);
        // Either reward is enough: with rwWin at 0 and rwWinAds at 2 the tip is still allowed.
        IsCanTakeBonusTip = mode == PlayingMode.Normal && eventSO == Database.MainCampaignSO
            && (_ingameConfig.rwWin >= 1 || _ingameConfig.rwWinAds > 0);
        Tracking?.LevelPlay(levelIndex, IsWinBefore, eventSO.Id, SystemStore.GetCurrencyAmount(CookCurrencies.Gold));

        Levels.RecordPlayLevel(eventSO.Id, id);
        Levels.ChangeLevelDataInt(eventSO.Id, id, KEY_INT_COUNT_RETRY, 1);
        // The load works from EventPlaying and LevelIndexPlaying, which is why they are set before
        // the transition is requested.
        if (!SceneTransitionManagerCooking.Instance.Transition(() => LoadLevelAsync().RunWithLogException()))
        {
            // Another transition is running, and nothing will load: the next request must not be ignored.
            Log.Warning($"Level {levelIndex} of {eventSO.Id} was not started: a transition is running.");
            _isLoadingScene = false;
        }

        // Only ever raised, so replaying an earlier level leaves the mark where it was.
        if (eventSO == Database.MainCampaignSO && levelIndex > SystemStore.MaxMainLevelIndexPlayed)
            SystemStore.SetMaxMainLevelIndexPlayed(levelIndex);
        SystemStore.CountLvPlayedInSession++;
        Levels.SaveData();
        SystemStore.SaveData();
    }

    /// <summary>Sets up the level that has just woken in the scene this host loaded.</summary>
    public void OnLevelAwake(ILevelBaseCooking levelBase)
    {
        LevelBase = levelBase;
        var config = ILevelBaseCooking.CookingLevelConfigData.DefaultCooking;
        config.focusTime = _ingameConfig.focusTime;
        // Chill mode passes 0 and ignores the event's own limit. The default limit serves only
        // when there is no event.
        var timeLimit = ModePlaying == PlayingMode.Chill ? 0 : EventPlaying?.GetTimeLimit(CurrentMappedLevel) ?? CookingEventSO.DEFAULT_TIME_LIMIT;
        levelBase.SetUpLevelInfo(
            LevelIndexPlaying, CurrentMappedLevel, timeLimit, _ingameConfig.saveMeTime, PlayRandomBgm, config.ToJsonStr());

        levelBase.onBeginSkip.Add(OnSkip);
        levelBase.onSkipAfterLose.Add(OnSkip);
        levelBase.onWin.Add(OnWin);
        levelBase.onLose.Add(OnLose);

        if (Scenes.Exists(CookingGameConstants.MainLevelOverlaySceneName))
        {
            // Loaded additively, so that the level scene stays. Its screen may not exist yet,
            // hence the routine that waits for it.
            Scenes.Load(CookingGameConstants.MainLevelOverlaySceneName, LoadMode.Additive);
            StartRoutine(SetUpOverlayWhenLoaded(levelBase));
        }
        _playingState = PlayingState.PLAYING;

        // The heart is taken when the level wakes and not when it is requested, so a refused
        // transition costs nothing. Chill mode takes none.
        if (ModePlaying == PlayingMode.Normal && IsEconomyTakingHearts)
            _heart.Take();
    }

    public void RetryLevel()
    {
        // Recovered before the new start, because OnLevelAwake takes a heart again. After a win or
        // LoseHeart none is held, and this does nothing. The retry runs in Normal mode whatever
        // the mode was.
        RecoverHeart();
        PlayLevel(EventPlaying!, LevelIndexPlaying, PlayingMode.Normal);
    }

    public bool IsNeedReturnHomeOnClickNextLevel()
    {
        var next = LevelIndexPlaying + 1;
        // In an event of 10 levels, index 9 makes next 10, which is past the end and leads home.
        if (ModePlaying == PlayingMode.Chill || next >= EventPlaying!.NumLevels || !Levels.IsLevelUnlocked(EventId, next))
            return true;
        if (!IsPlayingSubCampaign)
            return false;
        // Walks the home pages, keeping in last the index of the final level on each. With two
        // pages of 6, last goes from -1 to 5 to 11: level 5 ends a page and returns home, while
        // level 7 is passed over and the next level may start. The limit of 999 ends the walk even
        // if pages hold no items.
        var last = -1;
        for (var page = 0; page < 999 && last < LevelIndexPlaying; page++)
        {
            last += MainLayoutPageConfig.GetNumSubItemByLayout(_mainLayoutConfig.GetPageSubLayout(page));
            if (last == LevelIndexPlaying)
                return true;
        }
        return false;
    }

    public void PlayNextLevelOrReturnHome()
    {
        if (IsNeedReturnHomeOnClickNextLevel())
        {
            ReturnHome();
            GlobalUI?.ScreenData.ChangeScreenHome("next");
            return;
        }
        UIInLevelCooking.NotifyShowLevelDetailsBeforePlay();
        PlayLevel(EventPlaying!, LevelIndexPlaying + 1, PlayingMode.Normal);
    }

    public void ReturnHome()
    {
        var isShowNextLevel = false;
        if (_playingState == PlayingState.WIN)
        {
            var next = LevelIndexPlaying + 1;
            // The home is told to show the next level after a win of the event's last level, or
            // when the following level's state is exactly Unlocked.
            isShowNextLevel = LevelIndexPlaying == EventPlaying!.NumLevels - 1 || Levels.GetLevelState(EventId, next) == LevelStateCooking.Unlocked;
        }
        else if (_playingState == PlayingState.NONE)
        {
            Log.Warning("Return Home with invalid state: " + PlayingState.NONE);
        }
        // Built before the index is reset, since the home needs to know which level was left.
        GlobalUI?.HomeInitData = new HomeInitDataPack(EventPlaying, LevelIndexPlaying, isShowNextLevel);
        LevelIndexPlaying = -1;
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
        _playingState = PlayingState.NONE;
    }

    /// <summary>Spends the held heart for good: the player quit mid-level, or the lose screen broke the heart.</summary>
    public void LoseHeart()
    {
        if (IsEconomyTakingHearts)
            _heart.Lose();
    }

    public void UpdateRemoteConfig()
    {
        // The values in use are handed in as the fallback.
        _ingameConfig = RemoteConfigManagerCooking.ReadOr(TypeRemoteConfigCooking.ingame_sys_config_v41, _ingameConfig, "IngameSysConfig");
        _mainLayoutConfig = RemoteConfigManagerCooking.ReadOr(TypeRemoteConfigCooking.main_layout_v39, _mainLayoutConfig, "MainLayoutPageConfig");
    }

    /// <summary>Tester tool: unlocks the first levels of an event.</summary>
    public void UnlockToLevels(CookingEventSO eventSO, int lvIndex)
    {
        // The bound is exclusive: lvIndex 3 unlocks indexes 0, 1 and 2.
        for (var index = 0; index < lvIndex; index++)
            Levels.UnlockLevel(eventSO.Id, Id(index));
        Levels.SaveData();
        Log.Info($"Unlockd to lv {lvIndex} of event {eventSO.Id}");
    }

    /// <summary>Tester tool: wins every level of an event with one star.</summary>
    public void WinAllLevels(CookingEventSO eventSO)
    {
        for (var index = 0; index < eventSO.NumLevels; index++)
            Levels.RecordWinLevel(eventSO.Id, Id(index), Math.Max(1, Levels.GetLevelStar(eventSO.Id, index)));
        // Both marks go to the last index, since a fully won event is one unbroken run: 20 levels
        // give 19.
        Levels.SetEventDataInt(eventSO.Id, KEY_MAX_LEVEL_INDEX_WINNED, eventSO.NumLevels - 1);
        Levels.SetEventDataInt(eventSO.Id, KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY, eventSO.NumLevels - 1);
        Levels.SaveData();
        Log.Info("Win all lv of event " + eventSO.Id);
    }

    void ILevelHost.OnLevelAwake(LevelBase level) => OnLevelAwake(level);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second instance that did not become the singleton skips the configuration.
        if (Instance == this)
            UpdateRemoteConfig();
    }

    /// <summary>Loads the level's scene, or the error scene. The loading flag is cleared whatever happens.</summary>
    private async Task LoadLevelAsync()
    {
        try
        {
            LevelPlaying = await Database.GetLevelSO(CurrentMappedLevel);
            // Without a level asset, or a scene name in it, the name is derived from the mapped
            // level.
            var sceneName = LevelPlaying?.SceneName ?? CookingGameConstants.LevelIdToSceneName(CurrentMappedLevel);
            if (!Scenes.Load(sceneName).IsValid)
            {
                Log.Error($"Scene {sceneName} is not loaded");
                _ = Scenes.Load(CookingGameConstants.ErrorSceneName);
            }
        }
        catch
        {
            _ = Scenes.Load(CookingGameConstants.ErrorSceneName);
            // Rethrown so that RunWithLogException, which wraps this task, still sees the failure
            // after the error scene has been requested.
            throw;
        }
        finally
        {
            _isLoadingScene = false;
        }
    }

    private IEnumerator SetUpOverlayWhenLoaded(ILevelBaseCooking levelBase)
    {
        // Searches once a frame until the screen appears. It gives up when PlayLevel clears
        // LevelBase or another level wakes, so an outdated routine never hands the host over.
        while (LevelBase == levelBase)
        {
            if (Scenes.Find<IInLevelScreenCooking>() is { } screen)
            {
                screen.SetUp(this);
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private void PlayRandomBgm()
    {
        // The country's tunes come before the event's. When neither has any, the music is left as
        // it is. The level receives this method as a callback in SetUpLevelInfo.
        var tunes = LevelPlaying?.Country is { NumBgMusics: > 0 } country ? country.GetRandomBgmAsset()
            : EventPlaying is { NumBgMusics: > 0 } eventSO ? eventSO.GetRandomBgmAsset()
            : null;
        if (tunes is not null)
            CookingAudioAndHapticManager.PlayMusic(Music.Named(tunes));
    }

    private void OnWin()
    {
        _playingState = PlayingState.WIN;
        RecordWinLevel(LevelBase!.IsSkip);
        UnlockNextLevel();
        Levels.SaveData();
        // Also stores the heart that RecordWinLevel gave back, as HeldHeart.Recover leaves saving
        // to its caller.
        SystemStore.SaveData();
    }

    /// <summary>A skip is recorded when it begins, as a win with one star.</summary>
    private void OnSkip()
    {
        _playingState = PlayingState.WIN;
        RecordWinLevel(isSkip: true);
        UnlockNextLevel();
        Levels.SaveData();
        SystemStore.SaveData();
    }

    private void OnLose()
    {
        // The heart stays held after a loss: RetryLevel gives it back, LoseHeart spends it.
        _playingState = PlayingState.LOSE;
        var level = LevelBase!;
        Tracking?.LevelLose(
            LevelIndexPlaying, level.NumSaveMeDoneUsed + level.NumUseTimeBooster, (int)level.TimePlaying, EventId, level.CurrentStep);
        Levels.SaveData();
        SystemStore.SaveData();
    }

    private void RecordWinLevel(bool isSkip)
    {
        var (index, id, level) = (LevelIndexPlaying, Id(LevelIndexPlaying), LevelBase!);
        // Old stars, the win count and wasWon are read before the writes below change them.
        var oldStars = Levels.GetLevelStar(EventId, id);
        var stars = isSkip ? 1 : level.RewardedStars;
        var retries = Levels.GetLevelDataInt(EventId, id, KEY_INT_COUNT_RETRY_AFTER_WIN);
        // Halves go to the even second: 12.5 becomes 12 and 13.5 becomes 14.
        var duration = (int)Math.Round(level.TimePlaying, MidpointRounding.ToEven);
        var wasWon = Levels.IsLevelWinned(EventId, id);
        Tracking?.LevelComplete(index, retries, duration, stars, isSkip, EventId);

        Levels.ChangeLevelDataInt(EventId, id, KEY_INT_COUNT_RETRY_AFTER_WIN, 1);
        // The best result is kept: a skip worth 1 star on a level with 3 stores 3. The animation
        // below gets only the gain, so going from 1 to 3 plays 2.
        Levels.RecordWinLevel(EventId, id, Math.Max(oldStars, stars));
        if (stars > oldStars)
            GlobalUI?.SetAnimNewStarAchievedLevel(EventPlaying!, index, stars - oldStars);
        // Read with -1, so that a win of level 0 alone is stored too.
        if (GetMaxLevelIndexWinned(EventPlaying!) < index)
            Levels.SetEventDataInt(EventId, KEY_MAX_LEVEL_INDEX_WINNED, index);
        RecoverHeart();

        if (!IsPlayingMainCampaign)
            return;
        if (index > SystemStore.MaxMainLevelIndexPassed)
            SystemStore.SetMaxMainLevelIndexPassed(index);
        // Reported on the first win only. The index is turned into a count from 1, so level 0 is
        // sent as 1.
        if (!wasWon)
            Tracking?.UpdateUserPropertiesCompletedLevel(index + 1, Levels.CountWinnedLevels(EventId));
    }

    private void UnlockNextLevel()
    {
        var index = LevelIndexPlaying;
        var run = GetMaxLevelIndexWinContinuously(EventPlaying!);
        // Only the win that directly extends the run moves it. With run at 2, a win of level 1 or
        // 5 changes nothing here.
        if (index != run + 1)
            return;
        // Steps over levels already won ahead of the run. With run at 2, level 4 won earlier and
        // level 3 won now, index moves from 3 to 4, level 5 is unlocked and 4 is stored.
        while (index + 1 < EventPlaying!.NumLevels && Levels.IsLevelWinned(EventId, index + 1))
            index++;
        if (index + 1 < EventPlaying.NumLevels)
        {
            Levels.UnlockLevel(EventId, Id(index + 1));
            GlobalUI?.SetLvUnlock(EventPlaying, index + 1);
        }
        // Stored even when the event has no further level to unlock, so the run can reach the last
        // index.
        Levels.SetEventDataInt(EventId, KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY, index);
    }

    private void RecoverHeart() => _heart.Recover();
}
