namespace Quorrel.Game;

// Starting a level, and where the player goes from it.
public sealed partial class QuorrelEventManager : ILevelHost, IPlayMode
{
    public static bool IsPlayingEvent => IsExistInstance && Instance.LevelIndexPlaying >= 0;

    /// <summary>The event whose level is being played, or is about to be.</summary>
    public QuorrelEventSO? EventPlaying { get; private set; }

    /// <summary>The level's place in its event; -1 when no event level is being played.</summary>
    public int LevelIndexPlaying { get; private set; } = -1;

    /// <summary>Whether the level had not been won when it was started.</summary>
    public bool IsFirstTimeWinLevel { get; private set; }
    public bool IsTakedRewardLevelPlaying { get; private set; }

    public int CurrentMappedLevel => Playing.GetMappedLevel(LevelIndexPlaying);
    public float CurrentTimeLimit => Playing.GetTimeLimit(CurrentMappedLevel);

    LevelHostRank ILevelHost.Rank => LevelHostRank.Event;
    bool ILevelHost.IsHosting => IsPlayingEvent;
    bool IPlayMode.IsPlaying => IsPlayingEvent;
    string IPlayMode.TrackingKey => GameConsts.LevelEventModeToTrackingKey(Playing.Id);
    CurrencyPack? IPlayMode.PaidReward => IsTakedRewardLevelPlaying ? GetGoldRewardLevelPlaying() : null;

    private static TrackingManager? Tracking => TrackingManager.Instance.OrNull();

    private QuorrelEventSO Playing => EventPlaying ?? throw new InvalidOperationException("No event is being played.");
    private string LevelId => IdOf(LevelIndexPlaying);

    /// <summary>Events have no special levels.</summary>
    public bool IsSpecialLevel(int levelIndex) => false;

    /// <summary>Starts a level behind a transition. While one is running the call is ignored and changes nothing.</summary>
    public void PlayEventLevel(QuorrelEventSO eventSO, int levelIndex)
    {
        if (TransitionManager.IsRunning)
            return;
        MarkUsedDeepLink();
        (EventPlaying, LevelIndexPlaying) = (eventSO, levelIndex);
        Log.Info($"Play Event {eventSO.eventNameTracking} Level: {levelIndex}");

        IsFirstTimeWinLevel = !Store.IsLevelWinned(eventSO.Id, LevelId);
        IsTakedRewardLevelPlaying = false;
        Tracking?.PlayLevelEvent(eventSO.eventNameTracking, levelIndex, isPlayAfterWin: !IsFirstTimeWinLevel);
        Store.RecordPlayLevel(eventSO.Id, LevelId);
        Store.ChangeLevelDataInt(eventSO.Id, LevelId, KEY_INT_COUNT_RETRY, 1);
        Store.SaveData();

        var sceneName = GameConsts.LevelIndexToSceneName(CurrentMappedLevel);
        LevelCatalogue.WarmUp(sceneName);
        TransitionManager.Instance().Transition(() => LevelManager.LoadLevelScene(sceneName));
    }

    public void RetryLevel() => PlayEventLevel(Playing, LevelIndexPlaying);

    public bool IsNeedReturnHomeOnClickNextLevel()
    {
        var next = LevelIndexPlaying + 1;
        return next >= Playing.MaxLevel || !(Store.IsEventUnlocked(Playing.Id) || Store.IsLevelUnlocked(Playing.Id, IdOf(next)));
    }

    public void PlayNextLevelOrReturnHome()
    {
        if (IsNeedReturnHomeOnClickNextLevel())
            PlayModes.GoHome();
        else
            PlayEventLevel(Playing, LevelIndexPlaying + 1);
    }

    /// <summary>Leaves the level, if one is being played, and has the home open on its event.</summary>
    public void OnBackHome()
    {
        if (!IsPlayingEvent)
            return;
        LevelIndexPlaying = -1;
        GameStaticState.TabTypeShowOnHome = HomeTabType.EVENT;
        GameStaticState.EventSOShowOnHome = EventPlaying;
    }

    public void OnLevelAwake(LevelBase level)
    {
        var eventSO = Playing;
        level.SetUpLevelInfo(
            LevelIndexPlaying, CurrentMappedLevel, CurrentTimeLimit,
            RemoteConfigManager.Instance.GetValue(TypeRemoteConfig.save_me_time_add),
            () => AudioManager.PlayMusic(eventSO.GetRandomBgMusic()), LevelBase.CookingLevelConfig.DefaultPlovar);
        level.onWin.Add(OnWinGame);
        level.onSkip.Add(OnSkipLevel);
        level.onSkipAfterLose.Add(OnSkipLevel);
        level.onLose.Add(OnLoseGame);
        Scenes.Load(GameConsts.LevelBaseAdditiveSceneName, LoadMode.Additive);
    }

    private void OnPlayLevelNormal(int level)
    {
        MarkUsedDeepLink();
        LevelIndexPlaying = -1;
    }
}
