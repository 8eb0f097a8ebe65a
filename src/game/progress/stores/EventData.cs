namespace Quorrel.Game;

/// <summary>The progress of one event: its own values and a record for each of its levels.</summary>
public sealed class EventData : ValueTables, IStoredEvent<EventData>
{
    public readonly string id;
    public readonly Dictionary<string, LevelData> dictLevelDatas = [];

    private EventData(string id) => this.id = id;

    private EventData(EventDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl)
    {
        id = raw.id;
        dictLevelDatas = RecordsFromText(raw.d, (LevelDataRaw level) => new LevelData(level));
    }

    public static EventData CreateDefaultWithId(string id) => new(id);

    public static EventData FromRawData(EventDataRaw raw) => new(raw);

    public EventDataRaw ToRawData() =>
        new(id, RecordsToText(dictLevelDatas, level => level.ToRawData()), StringsText, IntsText, FloatsText);
}

/// <summary>The stored form of an event; each map is the text of a dictionary.</summary>
public sealed record EventDataRaw(string id, string d, string dStr, string dInt, string dFl);
