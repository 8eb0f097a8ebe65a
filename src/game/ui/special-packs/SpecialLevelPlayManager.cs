namespace Vantosh.SpecialLevels;

/// <summary>
/// Runs one special pack at a time, and records its plays and wins. The level manager hosts the levels. While a
/// transition is running, a request to play is ignored and changes nothing.
/// </summary>
public sealed partial class SpecialLevelPlayManager : SceneSingleton<SpecialLevelPlayManager>, IPlayMode
{
    public const string KEY_INT_COUNT_LEVEL_COMPLETE = "NumLvPassed";

    private SpecialLevelLoaderAbstract? _levelLoader;

    public static bool IsPlayingSpecial => IsExistInstance && Instance.IsPlaying;

    public required SpecialLevelDataManager SpecialLevelDataManager { get; init; }

    public bool IsDataLoaded => Store.IsDataLoaded;
    public SpecialLevelPackSO? LevelPackPlaying { get; private set; }

    /// <summary>-1 while no pack is played.</summary>
    public int LevelIndexPlaying { get; private set; } = -1;

    public bool IsPlaying => LevelPackPlaying is not null && LevelIndexPlaying >= 0;

    string IPlayMode.TrackingKey => GameConsts.LevelPlayModeToTrackingKey(LevelPlayMode.Special);

    private static TrackingManager? Tracking => TrackingManager.Instance.OrNull();

    private SpecialLevelDataManager Store => SpecialLevelDataManager;
    private SpecialLevelPackSO Pack => LevelPackPlaying ?? throw NotPlaying();
    private SpecialLevelLoaderAbstract Loader => _levelLoader ?? throw NotPlaying();

    /// <summary>A pack that was once started, as by a video, stays open.</summary>
    public bool IsPackUnlocked(SpecialLevelPackSO pack) =>
        SaveManager.saveData.IsPassedLevel(pack.levelPassedRequiredToUnlock) || IsPackPlayed(pack);

    public bool IsPackPlayed(SpecialLevelPackSO pack) => Store.IsLevelPackPlayed(pack);

    /// <summary>How far into the pack the player has won: the index of the next level to play.</summary>
    public int CountLevelsCompleted(SpecialLevelPackSO pack) => Store.GetPackDataInt(pack, KEY_INT_COUNT_LEVEL_COMPLETE);

    /// <summary>Starts a pack at its next level; a finished one starts over.</summary>
    public void Play(SpecialLevelPackSO levelPackSO)
    {
        var passed = CountLevelsCompleted(levelPackSO);
        Begin(levelPackSO, passed < levelPackSO.NumLevels ? passed : 0, "Cannot start play while there's a special playing");
    }

    public void Play(SpecialLevelPackSO levelPackSO, int levelIndex) =>
        Begin(levelPackSO, levelIndex, "Cannot start play while there's a special level playing");

    /// <summary>Plays a level of the running pack.</summary>
    public void PlayLevel(int levelIndex)
    {
        if (TransitionManager.IsRunning)
            return;
        LevelIndexPlaying = levelIndex;
        Tracking?.PlayLevelSpecial(Pack.packName, levelIndex);
        Store.RecordPlayLevel(Pack);
        Store.SaveData();
        Loader.LoadLevel(levelIndex);
    }

    public void RetryLevel() => PlayLevel(LevelIndexPlaying);

    public void OnWinLevelPlaying()
    {
        var timeRecord = Loader.TimePlayCurrentLevel;
        Store.RecordCompleteLevel(Pack, LevelIndexPlaying, timeRecord);
        SetPackDataInt(KEY_INT_COUNT_LEVEL_COMPLETE, Math.Max(CountLevelsCompleted(Pack), LevelIndexPlaying + 1));
        Store.SaveData();
        PimProcess.InvokeActionByKey(KeyAction.Evt_SpecialCompleted, Pack.ServerId, LevelIndexPlaying, 1);
        Tracking?.LevelSpecialComplete(Pack.packName, LevelIndexPlaying, 0, (int)timeRecord, LevelBase.instance.IsSkip);
    }

    /// <summary>After the last level, ends the pack and goes home.</summary>
    public void OnSelectPlayNextLevel()
    {
        if (LevelIndexPlaying < Pack.NumLevels - 1)
            PlayLevel(LevelIndexPlaying + 1);
        else
            PlayModes.GoHome();
    }

    /// <summary>Ends the pack. The caller changes the scene.</summary>
    public void OnBackHome()
    {
        _levelLoader?.DestroyLoader();
        (_levelLoader, LevelPackPlaying, LevelIndexPlaying) = (null, null, -1);
    }

    void IPlayMode.PlayNextLevelOrReturnHome() => OnSelectPlayNextLevel();

    private static InvalidOperationException NotPlaying() => new("No special pack is being played.");

    private void Begin(SpecialLevelPackSO pack, int levelIndex, string refusal)
    {
        if (_levelLoader is not null)
        {
            Log.Error(refusal);
            return;
        }
        if (TransitionManager.IsRunning)
            return;

        LevelPackPlaying = pack;
        _levelLoader = Node.AddChild("Loader").Add(pack.customPrefabLoader?.Invoke() ?? new SpecialLevelLoaderByEachScene());
        _levelLoader.SetUp(pack);
        LevelManager.currentLevel = pack.isCanUseEndScreenShoot
            ? SpecialLevelPackSO.LEVEL_INDEX_ALIAS_CAN_TAKE_SCREEN_SHOOT
            : SpecialLevelPackSO.LEVEL_INDEX_ALIAS_CAN_NOT_TAKE_SCREEN_SHOOT;
        PlayLevel(levelIndex);
    }
}
