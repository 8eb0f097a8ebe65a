using System.Globalization;
using Utilities.DateTime;

namespace Quorrel.Game;

/// <summary>One event: a themed list of levels. Its rules, and any change to its list, come from the configuration.</summary>
public sealed class QuorrelEventSO : IShared
{
    /// <summary>The scene number of a level that the list lacks. No scene has it, so the error scene stands in.</summary>
    public const int NoScene = -1;

    private const float TimeLimitWithoutHost = 120;

    public required string eventNameLocalizeKey;
    public required string eventNameTracking;
    public required DateSpan dateTimeSpan;

    /// <summary>The name of a <see cref="TypeRemoteConfig"/> key, or null for an event that is open to all.</summary>
    public string? keyRemoteConfig;

    /// <summary>The names of at least one track.</summary>
    public required IReadOnlyList<string> bgMusics;
    public string bgmNameFormat = "BGM{0}";

    /// <summary>Asset key of the event's banner in the blind-box popup; null when it has no box.</summary>
    public string? assetGachaBanner;

    private readonly List<int> _levelSequence = [];
    private readonly Dictionary<int, int> _levelMapping = [];
    private readonly Dictionary<int, float> _levelTimeLimit = [];
    private LevelConfig? _levelConfig;
    private bool isBuilt;
    private AssetHandle<UIButtonSelectEvent>? _opLoadButtonEvent;

    public required string Id { get; init; }

    public string assetTabControl => $"EventTab-{Id}";
    public string assetPopupEventBanner => $"EventBanner-{Id}";
    public string assetButtonSelectEvent => $"EventButton-{Id}";

    /// <summary>The scene numbers, in the order of play.</summary>
    public IReadOnlyList<int> LevelSequence => Built._levelSequence;
    public int MaxLevel => LevelSequence.Count;

    public bool IsCanUnlockByAds => Config.canUnlockByAds == 1;
    public bool IsSkipIntroAndShowListFromStart => Config.skipIntro == 1;
    public int NumAdsRequiredToUnlock => Config.numAdsRequiredToUnlock;
    public int LevelRequiredToUnlock => Config.lvRq;
    public int numBgMusic => bgMusics.Count;

    private LevelConfig Config => Built._levelConfig ?? new();

    private QuorrelEventSO Built
    {
        get
        {
            if (!isBuilt)
                UpdateRuntimeDataSO();
            return this;
        }
    }

    public int GetMappedLevel(int levelIndex) => Built._levelMapping.GetValueOrDefault(levelIndex, NoScene);

    /// <summary>In seconds, by scene number.</summary>
    public float GetTimeLimit(int mappedLevel) => Built._levelTimeLimit.GetValueOrDefault(
        mappedLevel, LevelManager.Instance.OrNull()?.DefaultTimeLimit ?? TimeLimitWithoutHost);

    public bool CheckIsNowInEventTimeSpan() => dateTimeSpan.CheckIsInSpan(WallClock.Now);

    public bool CheckIsEventPassed() => dateTimeSpan.CheckIsPassed(WallClock.Now);

    /// <summary>Negative once the event has passed.</summary>
    public TimeSpan GetTimeLeft() => dateTimeSpan.GetTimeLeft(WallClock.Now);

    public string GetBgMusicName(int index) => string.Format(CultureInfo.InvariantCulture, bgmNameFormat, index % numBgMusic + 1);

    public Sound? GetBgMusic(int index) => Music.Named(bgMusics[Math.Clamp(index, 0, numBgMusic - 1)]);

    public Sound? GetRandomBgMusic() => Music.Named(Rng.Pick(bgMusics));

    public async Task<UIButtonSelectEvent?> LoadButtonSelectEventTemplateAsync() =>
        await (_opLoadButtonEvent ??= Assets.Load<UIButtonSelectEvent>(assetButtonSelectEvent));

    /// <summary>Reads the configuration again. One that cannot be read is logged, and the previous one stays.</summary>
    public void UpdateRuntimeDataSO()
    {
        isBuilt = true;
        Guarded.Run(() => _levelConfig = ReadConfig());
        _levelSequence.Clear();
        _levelMapping.Clear();
        _levelTimeLimit.Clear();
        if (_levelConfig is not { } config)
            return;
        var sequence = string.IsNullOrWhiteSpace(config.levelSequenceStr)
            ? string.Join(',', LevelCatalogue.On(Shelf.Event, Id).Select(level => level.Number))
            : config.levelSequenceStr;
        Guarded.Run(() => UpdateConfig(sequence, config.levelTimeLimitStr ?? ""));
    }

    public override string ToString() => Id;

    private LevelConfig ReadConfig() => keyRemoteConfig is null
        ? new()
        : GameJson.Read<LevelConfig>(RemoteConfigManager.Instance.GetValueString(Enum.Parse<TypeRemoteConfig>(keyRemoteConfig)));

    private void UpdateConfig(string levelSequenceStr, string levelTimeLimitStr)
    {
        foreach (var (position, text) in LevelTables.Entries(levelSequenceStr))
            _levelSequence.Add(_levelMapping[position] = LevelTables.ParseInt(text));
        var limits = LevelTables.Entries(levelTimeLimitStr).Select(entry => LevelTables.ParseTimeLimit(entry.Text));
        foreach (var (scene, seconds) in limits)
            _levelTimeLimit.Add(scene, seconds);
    }

    private sealed class LevelConfig
    {
        /// <summary>When empty, the event has the levels that the catalogue lists under its id.</summary>
        public string? levelSequenceStr { get; init; }
        public string? levelTimeLimitStr { get; init; }
        public int numAdsRequiredToUnlock { get; init; }
        public int lvRq { get; init; }
        public int canUnlockByAds { get; init; }
        public int skipIntro { get; init; }
    }
}
