namespace Quorrel.Game;

// Which scene each level index plays, and its limits.
public sealed partial class LevelManager
{
    /// <summary>Whether a tester build follows remote configuration too.</summary>
    public bool _isUseRemoteConfig;

    // The texts that a tester build plays by. Where one is null it has the shipped default.
    public string? _customLevelSequence;
    public string? _mapConfigLevelToTimeLimit;
    public string? _starRequiredToUnlockSpecialLevel;

    public int _defaultTimeLimit = 120;
    public int _defaultMinTimeLimit = 120;
    public int _specialLevelInterval = 9;

    private LevelTables? tables;
    private float _minTimeLimit;

    public Callbacks onConfigChanged { get; } = [];

    public static int MAX_LEVEL => IsExistInstance ? Instance.MaxLevel : 0;

    public bool IsDoneLoadDataLevelMapping => tables is not null;

    /// <summary>The number of levels in the sequence.</summary>
    public int MaxLevel => Tables.SceneByLevel.Count;

    public int DefaultTimeLimit => _defaultTimeLimit;
    public int SpecialLevelInterval => _specialLevelInterval;
    public int CurrentMappedLevel => GetLevelConfig(CurrentLevel);

    private static RemoteConfigManager Remote => RemoteConfigManager.instance;

    private LevelTables Tables => tables ?? throw new InvalidOperationException("The level manager is not created yet.");

    /// <summary>The scene number of a level index; the index itself when the sequence has no entry for it.</summary>
    public int GetLevelConfig(int level) =>
        level == UnlistedLevel ? unlistedScene : Tables.SceneByLevel.GetValueOrDefault(level, level);

    /// <inheritdoc cref="GetLevelConfig"/>
    public int GetMappedLevel(int level) => GetLevelConfig(level);

    /// <summary>Seconds; 0 or less means no limit.</summary>
    public float GetTimeLimit(int levelIndex)
    {
        var limit = Tables.TimeLimitByScene.GetValueOrDefault(GetLevelConfig(levelIndex), _defaultTimeLimit);
        return limit > 0 ? Math.Max(limit, _minTimeLimit) : limit;
    }

    public float GetTimeLimitCurrentLevel() => GetTimeLimit(CurrentLevel);

    public bool IsSpecialLevel(int levelIndex) => levelIndex >= 0 && (levelIndex + 1) % _specialLevelInterval == 0;

    /// <summary>The first special level at or after this one.</summary>
    public int GetNearestNextSpecialLevelIndex(int levelIndex) =>
        _specialLevelInterval * (levelIndex / _specialLevelInterval + 1) - 1;

    public int GetStarRequiredToUnlockSpecialLevel(int level) => Tables.StarsBySpecialLevel.GetValueOrDefault(level);

    private void ReloadConfig()
    {
        if (_isUseRemoteConfig || PommerDataManager.instance.cheatMode == CheatMode.Final)
        {
            Guarded.Run(() => tables = ReadTables(Remote.GetValueString));
            _minTimeLimit = Remote.GetValue(TypeRemoteConfig.min_time_limit);
            LevelRewardSO.LoadRemoteConfig();
        }
        else
        {
            Guarded.Run(() => tables = ReadTables(LocalText));
            _minTimeLimit = _defaultMinTimeLimit;
        }
        tables ??= ReadTables(Remote.GetDefaultString);

        SetUpLevelsStateOnInitGame();
        Guarded.Run(onConfigChanged.Invoke);
    }

    private LevelTables ReadTables(Func<TypeRemoteConfig, string> textOf) => new(
        textOf(TypeRemoteConfig.level_sequence_v36),
        textOf(TypeRemoteConfig.level_time_limit_v30),
        textOf(TypeRemoteConfig.star_require_special_level),
        _specialLevelInterval);

    private string LocalText(TypeRemoteConfig key) => key switch
    {
        TypeRemoteConfig.level_sequence_v36 => _customLevelSequence,
        TypeRemoteConfig.level_time_limit_v30 => _mapConfigLevelToTimeLimit,
        _ => _starRequiredToUnlockSpecialLevel,
    } ?? Remote.GetDefaultString(key);
}
