using System.Globalization;
using Utilities.DateTime;

namespace Quorrel.Cooking;

/// <summary>An event or campaign: a numbered sequence of recipe levels, whose order remote configuration may change.</summary>
public sealed class CookingEventSO
{
    public const float DEFAULT_TIME_LIMIT = 120;
    public const string BgmDisplayNameFormat = "BGM_{0}_{1}";

    public required string _id;

    /// <summary>The name of the remote key that holds this event's level configuration.</summary>
    public string keyRemoteConfig = "";

    public bool isHaveDateTimeSpan = true;
    public DateSpan dateTimeSpan;
    public LevelConfig _levelConfig = new();

    /// <summary>The keys of the event's in-level tunes.</summary>
    public string[] _assetsGameplayBgMusics = [];

    /// <summary>The keys of the event's tab, banner popup and button on the cooking home.</summary>
    public string assetTabControl = "";
    public string assetPopupEventBanner = "";
    public string assetButtonSelectEvent = "";
    public CookUIThemeSO? theme;
    public VisualUIConfig _visualConfig = new();

    private int[] _levelSequence = [];
    private Dictionary<int, float> _levelTimeLimit = [];

    public string Id => _id;
    public string ModeNameTracking => _id;
    public string NameLocalizeKey => "Title_" + _id;
    public IReadOnlyList<int> LevelSequence => _levelSequence;
    public int NumLevels => _levelSequence.Length;
    public bool IsCanUnlockByAds => _levelConfig.adsRqUnlock > 0;
    public int NumAdsRequiredToUnlock => _levelConfig.adsRqUnlock;
    public int LevelRequiredToUnlock => _levelConfig.lvRq;
    public int NumBgMusics => _assetsGameplayBgMusics.Length;
    public VisualUIConfig VisualConfig => _visualConfig;

    public bool CheckIsNowInEventTimeSpan() => !isHaveDateTimeSpan || dateTimeSpan.CheckIsInSpan(WallClock.UtcNow);

    public bool CheckIsEventPassed() => isHaveDateTimeSpan && dateTimeSpan.CheckIsPassed(WallClock.UtcNow);

    public TimeSpan GetTimeLeft() => isHaveDateTimeSpan ? dateTimeSpan.GetTimeLeft(WallClock.UtcNow) : TimeSpan.MaxValue;

    /// <summary>The level id at an index of the sequence, -1 when the index has none.</summary>
    public int GetMappedLevel(int levelIndex) => levelIndex >= 0 && levelIndex < NumLevels ? _levelSequence[levelIndex] : -1;

    public int GetLevelIndex(int mappedLevel) => Array.IndexOf(_levelSequence, mappedLevel);

    public float GetTimeLimit(int mappedLevel) => _levelTimeLimit.GetValueOrDefault(mappedLevel, DEFAULT_TIME_LIMIT);

    public string GetBgmName(int index) =>
        string.Format(CultureInfo.InvariantCulture, BgmDisplayNameFormat, _id, Math.Clamp(index, 0, Math.Max(0, NumBgMusics - 1)) + 1);

    public string GetBgmAsset(int index) => _assetsGameplayBgMusics[Math.Clamp(index, 0, NumBgMusics - 1)];

    public string GetRandomBgmName() => GetBgmName(Rng.Range(0, NumBgMusics));

    public string GetRandomBgmAsset() => _assetsGameplayBgMusics[Rng.Range(0, NumBgMusics)];

    /// <summary>Takes a configuration from its JSON text. Text that does not parse leaves the one in force.</summary>
    public void UpdateRuntimeDataSO(string configStr)
    {
        try
        {
            _levelConfig = GameJson.Read<LevelConfig>(configStr);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        UpdateDefaultRuntimeDataSO();
    }

    public void UpdateDefaultRuntimeDataSO() => ApplyLevelSequenceConfig(_levelConfig.lvSeq, _levelConfig.timeLimit);

    /// <summary>
    /// Level index k plays the k-th id of the list; empty items are left out without leaving a gap, so that no level
    /// becomes unreachable. A list with an item that is not a level id is refused whole, and the order in force stays.
    /// </summary>
    public void ApplyLevelSequenceConfig(string levelSequenceStr, string levelTimeLimitStr)
    {
        var sequence = new List<int>();
        foreach (var item in Items(levelSequenceStr))
        {
            if (!int.TryParse(item, CultureInfo.InvariantCulture, out var levelId))
            {
                Log.Error($"Level sequence of {_id} has \"{item}\", which is no level id: {levelSequenceStr}");
                return;
            }
            sequence.Add(levelId);
        }

        var limits = new Dictionary<int, float>();
        foreach (var item in Items(levelTimeLimitStr))
        {
            if (item.Split(':') is not [var id, var seconds]
                || !int.TryParse(id, CultureInfo.InvariantCulture, out var levelId)
                || !float.TryParse(seconds, CultureInfo.InvariantCulture, out var limit))
            {
                Log.Error($"Time limits of {_id} have \"{item}\", which is no level id and seconds: {levelTimeLimitStr}");
                return;
            }
            limits[levelId] = limit;
        }

        (_levelSequence, _levelTimeLimit) = ([.. sequence], limits);
        Log.Info($"Apply Level Sequence: {levelSequenceStr}, time limit: {levelTimeLimitStr}");
    }

    private static IEnumerable<string> Items(string? text) =>
        (text ?? "").Split(',').Select(item => item.Trim()).Where(item => item != "");
}
