namespace Quorrel.Game;

/// <summary>The progress of one event: its own values and a record for each of its levels.</summary>
public sealed class EventData : ValueTables
{
    public readonly string id;
    public readonly Dictionary<string, LevelData> dictLevelDatas = [];

    private EventData(string id) => this.id = id;

    internal EventData(EventDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl)
    {
        id = raw.id;
        dictLevelDatas = RecordsFromText(raw.d, (LevelDataRaw level) => new LevelData(level));
    }

    public static EventData CreateDefaultWithId(string id) => new(id);

    internal EventDataRaw ToRawData() =>
        new(id, RecordsToText(dictLevelDatas, level => level.ToRawData()), StringsText, IntsText, FloatsText);
}

internal sealed record EventDataRaw(string id, string d, string dStr, string dInt, string dFl);
