namespace Quorrel.Game;

/// <summary>An event record of a save file, and its stored form.</summary>
public interface IStoredEvent<TSelf> where TSelf : IStoredEvent<TSelf>
{
    static abstract TSelf FromRawData(EventDataRaw raw);

    EventDataRaw ToRawData();
}

/// <summary>The whole of a file of events: a record for each event, and the game-wide values.</summary>
public sealed class EventsSaveData<TEvent> : ValueTables, ISaveData<EventsSaveData<TEvent>>
    where TEvent : IStoredEvent<TEvent>
{
    public readonly Dictionary<string, TEvent> dictEventDatas = [];

    public EventsSaveData()
    {
    }

    private EventsSaveData(SaveDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl) =>
        dictEventDatas = RecordsFromText(raw.d, (EventDataRaw record) => TEvent.FromRawData(record));

    public static EventsSaveData<TEvent> Parse(string text) => new(GameJson.Read<SaveDataRaw>(text));

    public string ToText() => GameJson.Write(
        new SaveDataRaw(RecordsToText(dictEventDatas, record => record.ToRawData()), StringsText, IntsText, FloatsText));
}
