using System.Text.Json;

namespace Quorrel.Game;

/// <summary>The player's band. Every change is saved at once.</summary>
public sealed class ConfigCustomMusic
{
    public const string KEY_CONFIG_MUSIC = "CapyMusicData";

    /// <summary>The names of the clips that play in each version. A version with none is absent.</summary>
    public Dictionary<VersionMusic, List<string>> musicDict = [];

    public Dictionary<CapyNumber, MusicalItemName> capyDict = [];

    /// <summary>A band that is missing or unreadable is replaced by an empty one.</summary>
    public static ConfigCustomMusic Load()
    {
        try
        {
            if (GameJson.ReadOrNull<ConfigCustomMusic>(Prefs.GetString(KEY_CONFIG_MUSIC)) is { IsWhole: true } saved)
                return saved;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The saved band is unreadable: {failure.Message}");
        }
        var empty = new ConfigCustomMusic();
        empty.Save();
        return empty;
    }

    private bool IsWhole => capyDict is not null && musicDict is not null && musicDict.Values.All(names => names is not null);

    public void Save()
    {
        Prefs.SetString(KEY_CONFIG_MUSIC, GameJson.Write(this));
        Prefs.Save();
    }

    public void AddClipName(VersionMusic version, string clipName)
    {
        musicDict.TryAdd(version, []);
        if (!musicDict[version].Contains(clipName))
            musicDict[version].Add(clipName);
        Save();
    }

    public void RemoveClipName(VersionMusic version, string clipName)
    {
        if (!musicDict.TryGetValue(version, out var names))
            return;
        names.Remove(clipName);
        if (names.Count == 0)
            musicDict.Remove(version);
        Save();
    }

    /// <summary>A capybara that is in the band already keeps its instrument.</summary>
    public void AddCapyNumber(CapyNumber capyNumber, MusicalItemName itemName)
    {
        if (capyDict.TryAdd(capyNumber, itemName))
            Save();
    }

    public void RemoveCapyNumber(CapyNumber capyNumber)
    {
        if (capyDict.Remove(capyNumber))
            Save();
    }

    public IReadOnlyDictionary<CapyNumber, MusicalItemName> GetCapyDict() => capyDict;

    public int GetTotalCapyNumber() => capyDict.Count;

    public bool IsExitVersion(VersionMusic version) => musicDict.ContainsKey(version);
}
