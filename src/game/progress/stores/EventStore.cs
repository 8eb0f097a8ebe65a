/*
 * Gives typed access to the values of events, of their levels and of the whole game in one save
 * file. Subclasses supply the tables through EventValues and LevelValues, and the accessors read
 * them directly or write through the inherited Set, Change and SetDate, which mark the store dirty
 * without writing the file. The tables hold strings, ints and floats; booleans are kept as ints
 * and dates as strings. Callers therefore finish a group of changes with SaveData.
 */
namespace Quorrel.Game;

/// <summary>
/// A save file of events, each with its own values and a record for each of its levels. Asking about an event or level
/// that has no record adds one.
/// </summary>
public abstract class EventStore<TSelf, TData>(string fileName) : SaveStore<TSelf, TData>(fileName)
    where TSelf : EventStore<TSelf, TData>
    where TData : ValueTables, ISaveData<TData>, new()
{
    /// <summary>
    /// Finds the tables of one event; the event accessors use its result unchecked, so it must not
    /// return null.
    /// </summary>
    protected abstract ValueTables EventValues(string eventId);

    /// <summary>
    /// Takes the event's id first and the level's id second; both are strings, so a swapped pair
    /// compiles and reaches another record.
    /// </summary>
    protected abstract ValueTables LevelValues(string eventId, string id);

    public string GetLevelDataString(string eventId, string id, string key, string defaultValue = "") =>
        LevelValues(eventId, id).dictDataString.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// A null value throws in Set before it is stored.
    /// </summary>
    public void SetLevelDataString(string eventId, string id, string key, string value) =>
        Set(LevelValues(eventId, id).dictDataString, key, value);

    public int GetLevelDataInt(string eventId, string id, string key, int defaultValue = 0) =>
        LevelValues(eventId, id).dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetLevelDataInt(string eventId, string id, string key, int value) =>
        Set(LevelValues(eventId, id).dictDataInt, key, value);

    /// <summary>
    /// A missing key counts from initValue: with amountChange 2 and initValue 5 it becomes 7, and
    /// the next such call makes it 9.
    /// </summary>
    public void ChangeLevelDataInt(string eventId, string id, string key, int amountChange, int initValue = 0) =>
        Change(LevelValues(eventId, id).dictDataInt, key, amountChange, initValue);

    public float GetLevelDataFloat(string eventId, string id, string key, float defaultValue = 0) =>
        LevelValues(eventId, id).dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetLevelDataFloat(string eventId, string id, string key, float value) =>
        Set(LevelValues(eventId, id).dictDataFloat, key, value);

    public void ChangeLevelDataFloat(string eventId, string id, string key, float amountChange, float initValue = 0) =>
        Change(LevelValues(eventId, id).dictDataFloat, key, amountChange, initValue);

    /// <summary>
    /// The default passes through as 1 or 0, and only a stored 1 reads as true. Key names are
    /// shared with the int values, so one key cannot hold both.
    /// </summary>
    public bool GetLevelDataBool(string eventId, string id, string key, bool defaultValue = false) =>
        GetLevelDataInt(eventId, id, key, defaultValue ? 1 : 0) == 1;

    public void SetLevelDataBool(string eventId, string id, string key, bool value) =>
        SetLevelDataInt(eventId, id, key, value ? 1 : 0);

    /// <summary>
    /// Kept as text in the string table, so it shares its keys with the string values. A missing
    /// key gives defaultValue.
    /// </summary>
    public DateTime GetLevelDataDate(string eventId, string id, string key, DateTime defaultValue) =>
        GetDate(LevelValues(eventId, id), key, DateFormat, defaultValue);

    public void SetLevelDataDate(string eventId, string id, string key, DateTime value) =>
        SetDate(LevelValues(eventId, id), key, DateFormat, value);

    /// <summary>
    /// Reads with DateTimeFormat, so pair it with SetLevelDataDateTime rather than
    /// SetLevelDataDate, which writes DateFormat.
    /// </summary>
    public DateTime GetLevelDataDateTime(string eventId, string id, string key, DateTime defaultValue) =>
        GetDate(LevelValues(eventId, id), key, DateTimeFormat, defaultValue);

    public void SetLevelDataDateTime(string eventId, string id, string key, DateTime value) =>
        SetDate(LevelValues(eventId, id), key, DateTimeFormat, value);

    public string GetEventDataString(string eventId, string key, string defaultValue = "") =>
        EventValues(eventId).dictDataString.GetValueOrDefault(key, defaultValue);

    public void SetEventDataString(string eventId, string key, string value) =>
        Set(EventValues(eventId).dictDataString, key, value);

    public int GetEventDataInt(string eventId, string key, int defaultValue = 0) =>
        EventValues(eventId).dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetEventDataInt(string eventId, string key, int value) => Set(EventValues(eventId).dictDataInt, key, value);

    /// <summary>
    /// initValue only matters while the key is missing; a stored 0 stays the starting point.
    /// </summary>
    public void ChangeEventDataInt(string eventId, string key, int amountChange, int initValue = 0) =>
        Change(EventValues(eventId).dictDataInt, key, amountChange, initValue);

    public float GetEventDataFloat(string eventId, string key, float defaultValue = 0) =>
        EventValues(eventId).dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetEventDataFloat(string eventId, string key, float value) =>
        Set(EventValues(eventId).dictDataFloat, key, value);

    public void ChangeEventDataFloat(string eventId, string key, float amountChange, float initValue = 0) =>
        Change(EventValues(eventId).dictDataFloat, key, amountChange, initValue);

    /// <summary>
    /// Goes through GetEventDataInt, so it sees what SetEventDataInt wrote: 0 and 2 both read as
    /// false.
    /// </summary>
    public bool GetEventDataBool(string eventId, string key, bool defaultValue = false) =>
        GetEventDataInt(eventId, key, defaultValue ? 1 : 0) == 1;

    public void SetEventDataBool(string eventId, string key, bool value) => SetEventDataInt(eventId, key, value ? 1 : 0);

    public DateTime GetEventDataDate(string eventId, string key, DateTime defaultValue) =>
        GetDate(EventValues(eventId), key, DateFormat, defaultValue);

    public void SetEventDataDate(string eventId, string key, DateTime value) =>
        SetDate(EventValues(eventId), key, DateFormat, value);

    public DateTime GetEventDataDateTime(string eventId, string key, DateTime defaultValue) =>
        GetDate(EventValues(eventId), key, DateTimeFormat, defaultValue);

    public void SetEventDataDateTime(string eventId, string key, DateTime value) =>
        SetDate(EventValues(eventId), key, DateTimeFormat, value);

    /// <summary>
    /// Game-wide flags follow the same 1 or 0 rule, through the game-wide int accessors.
    /// </summary>
    public bool GetGameDataBool(string key, bool defaultValue = false) => GetGameDataInt(key, defaultValue ? 1 : 0) == 1;

    public void SetGameDataBool(string key, bool value) => SetGameDataInt(key, value ? 1 : 0);

    /// <summary>
    /// Data is itself a set of value tables, so game-wide dates need no record lookup.
    /// </summary>
    public DateTime GetGameDataDate(string key, DateTime defaultValue) => GetDate(Data, key, DateFormat, defaultValue);

    public void SetGameDataDate(string key, DateTime value) => SetDate(Data, key, DateFormat, value);

    public DateTime GetGameDataDateTime(string key, DateTime defaultValue) => GetDate(Data, key, DateTimeFormat, defaultValue);

    public void SetGameDataDateTime(string key, DateTime value) => SetDate(Data, key, DateTimeFormat, value);
}
