/*
 * Reads and writes loose values by string key at three scopes: one level of an event, an event,
 * and the event file as a whole. Level and event calls first fetch their record through
 * GetLevelData or GetEventData, which add a missing one, then work on one of that record's tables.
 * Bools have no table of their own: they are kept as 1 or 0 among the ints, so a bool and an int
 * under the same key are the same entry. Dates come in two spellings, and a key must be read with
 * the one it was written with.
 */
namespace Quorrel.Game;

public sealed partial class QuorrelEventDataManager
{
    /// <summary>
    /// A missing key gives the default and is not added to the table, but an unknown event or level
    /// still gains a record from the lookup.
    /// </summary>
    public string GetLevelDataString(string eventId, string id, string key, string defaultValue = "") =>
        GetLevelData(eventId, id).dictDataString.GetValueOrDefault(key, defaultValue);

    public void SetLevelDataString(string eventId, string id, string key, string value) =>
        Set(GetLevelData(eventId, id).dictDataString, key, value);

    public int GetLevelDataInt(string eventId, string id, string key, int defaultValue = 0) =>
        GetLevelData(eventId, id).dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetLevelDataInt(string eventId, string id, string key, int value) =>
        Set(GetLevelData(eventId, id).dictDataInt, key, value);

    public void ChangeLevelDataInt(string eventId, string id, string key, int amountChange, int initValue = 0) =>
        Change(GetLevelData(eventId, id).dictDataInt, key, amountChange, initValue);

    public float GetLevelDataFloat(string eventId, string id, string key, float defaultValue = 0) =>
        GetLevelData(eventId, id).dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetLevelDataFloat(string eventId, string id, string key, float value) =>
        Set(GetLevelData(eventId, id).dictDataFloat, key, value);

    public void ChangeLevelDataFloat(string eventId, string id, string key, float amountChange, float initValue = 0) =>
        Change(GetLevelData(eventId, id).dictDataFloat, key, amountChange, initValue);

    /// <summary>
    /// The default is turned into an int as well, so a missing key with defaultValue true reads 1
    /// == 1 and gives true. Only an exact 1 counts as true: a 2 stored under this key by
    /// SetLevelDataInt reads as false.
    /// </summary>
    public bool GetLevelDataBool(string eventId, string id, string key, bool defaultValue = false) =>
        GetLevelDataInt(eventId, id, key, defaultValue ? 1 : 0) == 1;

    public void SetLevelDataBool(string eventId, string id, string key, bool value) =>
        SetLevelDataInt(eventId, id, key, value ? 1 : 0);

    public DateTime GetLevelDataDate(string eventId, string id, string key, DateTime defaultValue) =>
        GetDate(GetLevelData(eventId, id), key, DateFormat, defaultValue);

    /// <summary>
    /// The format holds the day alone, so a value at 13:45 loses its time of day when it is
    /// written.
    /// </summary>
    public void SetLevelDataDate(string eventId, string id, string key, DateTime value) =>
        SetDate(GetLevelData(eventId, id), key, DateFormat, value);

    /// <summary>
    /// Keeps time to the second; fractions are dropped on writing. StoredDates parses exactly, so
    /// text in the day-only spelling does not match this format.
    /// </summary>
    public DateTime GetLevelDataDateTime(string eventId, string id, string key, DateTime defaultValue) =>
        GetDate(GetLevelData(eventId, id), key, DateTimeFormat, defaultValue);

    public void SetLevelDataDateTime(string eventId, string id, string key, DateTime value) =>
        SetDate(GetLevelData(eventId, id), key, DateTimeFormat, value);

    /// <summary>
    /// These values sit on the event's own record, apart from those of its levels, so the same key
    /// can be used in both without a clash.
    /// </summary>
    public string GetEventDataString(string eventId, string key, string defaultValue = "") =>
        GetEventData(eventId).dictDataString.GetValueOrDefault(key, defaultValue);

    public void SetEventDataString(string eventId, string key, string value) =>
        Set(GetEventData(eventId).dictDataString, key, value);

    public int GetEventDataInt(string eventId, string key, int defaultValue = 0) =>
        GetEventData(eventId).dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetEventDataInt(string eventId, string key, int value) => Set(GetEventData(eventId).dictDataInt, key, value);

    public void ChangeEventDataInt(string eventId, string key, int amountChange, int initValue = 0) =>
        Change(GetEventData(eventId).dictDataInt, key, amountChange, initValue);

    public float GetEventDataFloat(string eventId, string key, float defaultValue = 0) =>
        GetEventData(eventId).dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetEventDataFloat(string eventId, string key, float value) =>
        Set(GetEventData(eventId).dictDataFloat, key, value);

    public void ChangeEventDataFloat(string eventId, string key, float amountChange, float initValue = 0) =>
        Change(GetEventData(eventId).dictDataFloat, key, amountChange, initValue);

    /// <summary>
    /// Follows the level bools: the default passes through the int table's lookup as 1 or 0, and
    /// any stored number but 1 is false.
    /// </summary>
    public bool GetEventDataBool(string eventId, string key, bool defaultValue = false) =>
        GetEventDataInt(eventId, key, defaultValue ? 1 : 0) == 1;

    public void SetEventDataBool(string eventId, string key, bool value) => SetEventDataInt(eventId, key, value ? 1 : 0);

    public DateTime GetEventDataDate(string eventId, string key, DateTime defaultValue) =>
        GetDate(GetEventData(eventId), key, DateFormat, defaultValue);

    public void SetEventDataDate(string eventId, string key, DateTime value) =>
        SetDate(GetEventData(eventId), key, DateFormat, value);

    public DateTime GetEventDataDateTime(string eventId, string key, DateTime defaultValue) =>
        GetDate(GetEventData(eventId), key, DateTimeFormat, defaultValue);

    public void SetEventDataDateTime(string eventId, string key, DateTime value) =>
        SetDate(GetEventData(eventId), key, DateTimeFormat, value);

    /// <summary>
    /// Game-wide values need no record lookup, so asking for one adds neither an event nor a level.
    /// </summary>
    public bool GetGameDataBool(string key, bool defaultValue = false) => GetGameDataInt(key, defaultValue ? 1 : 0) == 1;

    public void SetGameDataBool(string key, bool value) => SetGameDataInt(key, value ? 1 : 0);

    /// <summary>
    /// Data is itself the holder of the tables here, where the event and level versions pass a
    /// record.
    /// </summary>
    public DateTime GetGameDataDate(string key, DateTime defaultValue) => GetDate(Data, key, DateFormat, defaultValue);

    public void SetGameDataDate(string key, DateTime value) => SetDate(Data, key, DateFormat, value);

    public DateTime GetGameDataDateTime(string key, DateTime defaultValue) => GetDate(Data, key, DateTimeFormat, defaultValue);

    public void SetGameDataDateTime(string key, DateTime value) => SetDate(Data, key, DateTimeFormat, value);
}
