using System.IO.Hashing;
using System.Text;

namespace Quorrel.Game;

/// <summary>
/// The host of the normal levels: it starts one by its index in the sequence, and records and pays its result.
/// Packs and two-player games run under it too, but leave no record here.
/// </summary>
public sealed partial class LevelManager : SceneSingleton<LevelManager>, ILevelHost
{
    public const string KEY_INT_COUNT_RETRY = "numRetry";
    public const string KEY_INT_COUNT_RETRY_AFTER_WIN = "numRetryWin";
    public const string KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY = "maxLvWinCont";
    public const string KEY_MAX_LEVEL_INDEX_WINNED = "maxLvWin";
    public const string KEY_IS_CONVERTED_WINNED_LEVEL_TO_GOLD = "ConvertedWinToGold";

    /// <summary>The index of a level opened by a scene number that the sequence lacks. Packs use -1 and -2.</summary>
    private const int UnlistedLevel = -3;

    private static readonly int MusicSeed = (int)XxHash32.HashToUInt32(Encoding.UTF8.GetBytes(Device.Version));

    private int unlistedScene;

    public static LevelManager instance => Instance;

    /// <summary>Without a manager this reads 0 and ignores writes.</summary>
    public static int currentLevel
    {
        get => IsExistInstance ? Instance.CurrentLevel : 0;
        set => Instance.OrNull()?.CurrentLevel = value;
    }

    public required NormalLevelRewardConfigSO LevelRewardSO { get; init; }

    /// <summary>Raised with the index of each level that <see cref="SetLevel"/> starts.</summary>
    public Callbacks<int> onPlayLevel { get; } = [];

    /// <summary>The index of the level being played; negative at home and for a level outside the sequence.</summary>
    public int CurrentLevel
    {
        get;
        set => (field, IsTwoPlayerGame) = (value, false);
    }

    public bool IsTwoPlayerGame { get; private set; }

    public int LastPlayedLevel { get; set; }

    /// <summary>Whether the current level had not been won when it was started.</summary>
    public bool IsFirstTimeWinLevel { get; set; }

    /// <summary>The pet items that winning the current level gives.</summary>
    public List<IRewardItem> RewardItems { get; set; } = [];

    /// <summary>Whether the current play has been paid.</summary>
    public bool IsTakedRewardLevelPlaying { get; private set; }

    LevelHostRank ILevelHost.Rank => LevelHostRank.Normal;
    bool ILevelHost.IsHosting => true;

    private static QuorrelDataManager Store => QuorrelDataManager.Instance;
    private static PetSysManager Pets => PetSysManager.Instance;
    private static TrackingManager? Tracking => TrackingManager.Instance.OrNull();
    private static string TrackingMode => GameConsts.LevelPlayModeToTrackingKey(LevelPlayMode.Normal);

    private bool IsPlayingSequence => CurrentLevel >= 0 && !IsTwoPlayerGame;

    /// <summary>Starts a level behind a transition. While one is running the call is ignored and changes nothing.</summary>
    public void SetLevel(int level)
    {
        if (TransitionManager.IsRunning)
            return;
        PlayLevelNormal(level);
        onPlayLevel.Invoke(level);
    }

    /// <inheritdoc cref="SetLevel"/>
    public void PlayLevel(int level) => SetLevel(level);

    public void RetryLevel() => SetLevel(CurrentLevel);

    /// <summary>Starts the level with this scene number: at its place in the sequence or, if it has none, unrecorded.</summary>
    public void PlayScene(int sceneNumber)
    {
        if (TransitionManager.IsRunning)
            return;
        unlistedScene = sceneNumber;
        SetLevel(Tables.SceneByLevel.Keys.FirstOrDefault(level => GetLevelConfig(level) == sceneNumber, UnlistedLevel));
    }

    /// <summary>Has the next level set up as index 0, without its result counting for that level.</summary>
    public void BeginTwoPlayerGame()
    {
        CurrentLevel = 0;
        IsTwoPlayerGame = true;
    }

    public void OnLevelAwake(LevelBase level)
    {
        if (!IsPlayingSequence)
            ForgetRewards();

        // Outside the sequence the index says nothing about the scene, whose number the hint is found by.
        var sceneNumber = LevelCatalogue.FindScene(level.Node.Scene!.Name)?.Number ?? CurrentMappedLevel;
        level.SetUpLevelInfo(
            CurrentLevel, sceneNumber, GetTimeLimitCurrentLevel(), Remote.GetValue(TypeRemoteConfig.save_me_time_add),
            () => PlayBgmOfLevel(CurrentLevel), LevelBase.CookingLevelConfig.DefaultPlovar);

        if (!IsTwoPlayerGame)
        {
            level.onWin.Add(OnWinGame);
            level.onSkip.Add(OnSkipLevel);
            level.onSkipAfterLose.Add(OnSkipLevel);
            level.onLose.Add(OnLoseGame);
        }
        Scenes.Load(GameConsts.LevelBaseAdditiveSceneName, LoadMode.Additive);
    }

    /// <summary>Loads a level's scene alone, or the error scene when there is no such scene.</summary>
    public static void LoadLevelScene(string sceneName)
    {
        if (Scenes.Load(sceneName).IsValid)
            return;
        Log.Error($"Scene {sceneName} is not loaded");
        Scenes.Load(GameConsts.ErrorSceneName);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;
        StaticDataTracking.RecordFirstTimePlay();
        Remote.onRemoteConfigFetched.Add(ReloadConfig);
        ReloadConfig();
    }

    private static string IdOf(int level) => GameConsts.LevelIndexToLevelId(level);

    private void PlayLevelNormal(int level)
    {
        CurrentLevel = level;
        ForgetRewards();
        if (IsPlayingSequence)
            RecordStart(level);
        var sceneName = GameConsts.LevelIndexToSceneName(CurrentMappedLevel);
        LevelCatalogue.WarmUp(sceneName);
        TransitionManager.Instance().Transition(() => LoadLevelScene(sceneName));
    }

    private void RecordStart(int level)
    {
        var id = IdOf(level);
        LastPlayedLevel = level;
        IsFirstTimeWinLevel = !Store.IsLevelWinned(id);
        Tracking?.LevelStart(level, isPlayAfterWin: !IsFirstTimeWinLevel, TrackingMode);
        Store.RecordPlayLevel(id);
        Store.ChangeLevelDataInt(id, KEY_INT_COUNT_RETRY, 1);
        Store.SaveData();
        RewardItems = [.. LevelRewardSO.GetItemIdReward(level).Select(FindUnearnedItem).OfType<IRewardItem>()];
    }

    /// <summary>A level always gets the same track within one version of the game. The first track is the menu's.</summary>
    public static void PlayBgmOfLevel(int level)
    {
        var track = RandomUtility.GetRange(1, GameConsts.NUM_BGM, level, MusicSeed);
        AudioManager.PlayMusic(Music.Named(GameConsts.BGMIndexToBGMName(track)));
    }
}
