/*
 * Keeps each event's record, with the levels nested inside it, and moves level states upwards
 * only. A level is reached through its event, so GetLevelData may add two records, the event's and
 * then its own. State changes go through RaiseLevelState, which marks the data changed and then
 * tells the listeners. An event's unlocked and entered flags are plain bools in its value tables.
 */
namespace Quorrel.Game;

/// <summary>The progress of events and their levels. Asking about an event or level that has no record adds one.</summary>
public sealed class QuorrelEventDataManager()
    : EventStore<QuorrelEventDataManager, EventsSaveData<EventData>>(SaveFileName)
{
    public const string SaveFileName = "event.dat";
    /// <summary>
    /// This key and the next share the event's int table with whatever callers store there, so
    /// other event values must not use these names.
    /// </summary>
    public const string KEY_IS_EVENT_UNLOCKED = "unlocked";
    public const string KEY_IS_EVENT_ENTERED = "entered";

    /// <summary>Raised with the event's id, the level's id, its old state and its new one.</summary>
    public Callbacks<string, string, LevelUnlockState, LevelUnlockState> onLevelStateChanged { get; } = [];

    public EventData GetEventData(string eventId) => GetOrAdd(Data.dictEventDatas, eventId, EventData.CreateDefaultWithId);

    public bool IsEventUnlocked(string eventId) => GetEventDataBool(eventId, KEY_IS_EVENT_UNLOCKED);

    public void UnlockEvent(string eventId) => SetEventDataBool(eventId, KEY_IS_EVENT_UNLOCKED, true);

    public bool IsEventEntered(string eventId) => GetEventDataBool(eventId, KEY_IS_EVENT_ENTERED);

    public void SetEventEntered(string eventId) => SetEventDataBool(eventId, KEY_IS_EVENT_ENTERED, true);

    /// <summary>
    /// Only levels with a record are summed, and an event with none gives 0.
    /// </summary>
    public int CountTotalStar(string eventId) => GetEventData(eventId).dictLevelDatas.Values.Sum(level => level.highestStar);

    public LevelData GetLevelData(string eventId, string id) =>
        GetOrAdd(GetEventData(eventId).dictLevelDatas, id, LevelData.CreateDefaultWithId);

    public LevelUnlockState GetLevelUnlockState(string eventId, string id) => GetLevelData(eventId, id).unlockState;

    public int GetLevelStar(string eventId, string id) => GetLevelData(eventId, id).highestStar;

    /// <summary>
    /// The checks here compare by order, so a won level is also visible, unlocked and played. They
    /// rely on LevelUnlockState rising from Locked through Unlocked and Played to Winned.
    /// </summary>
    public bool IsLevelVisible(string eventId, string id) => GetLevelUnlockState(eventId, id) >= LevelUnlockState.Locked;

    public bool IsLevelUnlocked(string eventId, string id) => GetLevelUnlockState(eventId, id) >= LevelUnlockState.Unlocked;

    public bool IsLevelPlayed(string eventId, string id) => GetLevelUnlockState(eventId, id) >= LevelUnlockState.Played;

    public bool IsLevelWinned(string eventId, string id) => GetLevelUnlockState(eventId, id) >= LevelUnlockState.Winned;

    public void MakeLevelVisible(string eventId, string id) => RaiseLevelState(eventId, id, LevelUnlockState.Locked);

    public void UnlockLevel(string eventId, string id) => RaiseLevelState(eventId, id, LevelUnlockState.Unlocked);

    public void RecordPlayLevel(string eventId, string id) => RaiseLevelState(eventId, id, LevelUnlockState.Played);

    /// <summary>Marks the level won and keeps its best stars.</summary>
    public void RecordWinLevel(string eventId, string id, int stars)
    {
        // The state goes up before the stars are stored, so the state callback is invoked while
        // highestStar still holds the earlier best. Winning again raises no callback.
        RaiseLevelState(eventId, id, LevelUnlockState.Winned);
        var level = GetLevelData(eventId, id);
        // A worse replay cannot lower the record: a best of 3 and a win with 1 keep 3.
        level.highestStar = Math.Max(level.highestStar, stars);
        IsDataChanged = true;
    }

    /// <summary>A loss leaves no mark in the file.</summary>
    public void RecordLoseLevel(string eventId, string id)
    {
    }

    /// <summary>
    /// Hands the base class the record whose tables hold the event's values; LevelValues does the
    /// same for a level.
    /// </summary>
    protected override ValueTables EventValues(string eventId) => GetEventData(eventId);

    protected override ValueTables LevelValues(string eventId, string id) => GetLevelData(eventId, id);

    private void RaiseLevelState(string eventId, string id, LevelUnlockState state)
    {
        var level = GetLevelData(eventId, id);
        var old = level.unlockState;
        // A repeated or lower request stops here, with no callback and no change marked:
        // RecordPlayLevel on a won level leaves it won. Steps may be skipped, as when a locked
        // level goes straight to Winned.
        if (old >= state)
            return;
        // Stored before the callback, so a listener that asks for the state gets the new one.
        level.unlockState = state;
        IsDataChanged = true;
        Guarded.Run(() => onLevelStateChanged.Invoke(eventId, id, old, state));
    }
}
