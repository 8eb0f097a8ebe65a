namespace Quorrel.Game;

/// <summary>The player's quest record. Every change is saved at once.</summary>
public sealed class QuestData
{
    private const string Key = "QuestData";

    public DateTime dateLastLogin;

    /// <summary>Stored as "Item1" and "Item2". The number of claimed tiers is also the index of the current one.</summary>
    public Dictionary<QuestType, (int Claimed, int Progress)> dictQuest =
        Enum.GetValues<QuestType>().ToDictionary(type => type, _ => (0, 0));

    /// <summary>A record that cannot be read is kept aside, and a new one takes its place.</summary>
    public static QuestData Load() => Storage.Main.Prefs.Load(Key, Parse) ?? new();

    public (int Claimed, int Progress) Get(QuestType type) => dictQuest.GetValueOrDefault(type);

    public bool isCanClaim(QuestType type, int target) => Get(type).Progress >= target;

    public void UpdateQuest(QuestType type, int value)
    {
        if (type == QuestType.Loginday)
            dateLastLogin = WallClock.Now;
        dictQuest[type] = (Get(type).Claimed, Get(type).Progress + value);
        Save();
    }

    public bool ClaimQuest(QuestType type)
    {
        if (!dictQuest.TryGetValue(type, out var quest))
            return false;
        dictQuest[type] = (quest.Claimed + 1, quest.Progress);
        Save();
        return true;
    }

    public void Save()
    {
        Storage.Main.Prefs.SetString(Key, GameJson.Write(this));
        Storage.Main.Prefs.Save();
    }

    private static QuestData? Parse(string text) =>
        GameJson.Read<QuestData>(text) is { dictQuest: not null } data
        && data.dictQuest.Values.All(quest => quest.Claimed >= 0 && quest.Progress >= 0)
            ? data
            : null;
}
