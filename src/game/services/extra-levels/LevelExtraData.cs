namespace Quorrel.Game;

/// <summary>Which extra levels were opened. Every load is a new copy, so load, change and save in one step.</summary>
public sealed class LevelExtraData
{
    /// <summary>Stands in for a level index, and holds the index of the level opened last.</summary>
    public const int LastOpened = -1;

    /// <summary>The status of a level that has been opened.</summary>
    public const int Opened = 1;

    private const string Key = "levelExtraData";

    public Dictionary<LevelExtra, Dictionary<int, int>> dictLevelExtraData = [];

    /// <summary>Unreadable text is kept aside and an empty record takes its place.</summary>
    public static LevelExtraData Load() => Prefs.Load(Key, Parse) ?? new();

    public void SaveData()
    {
        Prefs.SetString(Key, GameJson.Write(this));
        Prefs.Save();
    }

    /// <summary>Saves at once. A level's status never falls.</summary>
    public void AddLevel(LevelExtra levelExtra, int levelIndex, int status)
    {
        if (!dictLevelExtraData.TryGetValue(levelExtra, out var levels))
            dictLevelExtraData[levelExtra] = levels = [];
        levels[levelIndex] = levelIndex == LastOpened ? status : Math.Max(status, levels.GetValueOrDefault(levelIndex, status));
        SaveData();
    }

    /// <summary>Whether the level has a record. It changes nothing.</summary>
    public bool UnlockLevel(LevelExtra levelExtra, int levelIndex) =>
        dictLevelExtraData.TryGetValue(levelExtra, out var levels) && levels.ContainsKey(levelIndex);

    private static LevelExtraData? Parse(string text)
    {
        var record = GameJson.Read<LevelExtraData>(text);
        return record.dictLevelExtraData.Values.Any(levels => levels is null) ? null : record;
    }
}
