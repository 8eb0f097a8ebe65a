/*
 * Gives QuorrelDataManager typed access to the strings, ints, floats and dates stored for a level
 * or for the whole game. The level methods fetch their record through GetLevelData, while the
 * game-wide ones use Data directly. Writes and removals go through Set, Change, SetDate and
 * Remove, which mark the store as changed but do not write the file.
 */
namespace Quorrel.Game;

public sealed partial class QuorrelDataManager
{
    public string GetLevelDataString(string id, string key, string defaultValue = "") =>
        GetLevelData(id).dictDataString.GetValueOrDefault(key, defaultValue);

    public void SetLevelDataString(string id, string key, string value) => Set(GetLevelData(id).dictDataString, key, value);

    public int GetLevelDataInt(string id, string key, int defaultValue = 0) =>
        GetLevelData(id).dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetLevelDataInt(string id, string key, int value) => Set(GetLevelData(id).dictDataInt, key, value);

    /// <summary>
    /// Adds to the stored value, or to initValue when the key is missing: initValue 3 and
    /// amountChange -1 store 2.
    /// </summary>
    public void ChangeLevelDataInt(string id, string key, int amountChange, int initValue = 0) =>
        Change(GetLevelData(id).dictDataInt, key, amountChange, initValue);

    public float GetLevelDataFloat(string id, string key, float defaultValue = 0) =>
        GetLevelData(id).dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetLevelDataFloat(string id, string key, float value) => Set(GetLevelData(id).dictDataFloat, key, value);

    public void ChangeLevelDataFloat(string id, string key, float amountChange, float initValue = 0) =>
        Change(GetLevelData(id).dictDataFloat, key, amountChange, initValue);

    /// <summary>
    /// Tells a missing key from a stored value that equals the getter's default, which the getter
    /// alone cannot.
    /// </summary>
    public bool IsHaveLevelDataString(string id, string key) => GetLevelData(id).dictDataString.ContainsKey(key);

    public bool IsHaveLevelDataInt(string id, string key) => GetLevelData(id).dictDataInt.ContainsKey(key);

    public bool IsHaveLevelDataFloat(string id, string key) => GetLevelData(id).dictDataFloat.ContainsKey(key);

    /// <summary>
    /// Removing a key that is absent changes nothing in the table and does not mark the store as
    /// changed.
    /// </summary>
    public void RemoveLevelDataString(string id, string key) => Remove(GetLevelData(id).dictDataString, key);

    public void RemoveLevelDataInt(string id, string key) => Remove(GetLevelData(id).dictDataInt, key);

    public void RemoveLevelDataFloat(string id, string key) => Remove(GetLevelData(id).dictDataFloat, key);

    /// <summary>
    /// Dates live in the string table, so RemoveLevelDataString and IsHaveLevelDataString work on
    /// their keys too.
    /// </summary>
    public DateTime GetLevelDataDate(string id, string key, DateTime defaultValue) =>
        GetDate(GetLevelData(id), key, DateFormat, defaultValue);

    public void SetLevelDataDate(string id, string key, DateTime value) => SetDate(GetLevelData(id), key, DateFormat, value);

    public DateTime GetLevelDataDateTime(string id, string key, DateTime defaultValue) =>
        GetDate(GetLevelData(id), key, DateTimeFormat, defaultValue);

    public void SetLevelDataDateTime(string id, string key, DateTime value) =>
        SetDate(GetLevelData(id), key, DateTimeFormat, value);

    /// <summary>
    /// Walks the existing records instead of calling GetLevelData; with no records the answer is
    /// false.
    /// </summary>
    public bool IsHaveAnyLevelDataInt(string key) => Data.dictLevelDatas.Values.Any(level => level.dictDataInt.ContainsKey(key));

    public bool IsHaveGameDataString(string key) => Data.dictDataString.ContainsKey(key);

    public bool IsHaveGameDataInt(string key) => Data.dictDataInt.ContainsKey(key);

    public bool IsHaveGameDataFloat(string key) => Data.dictDataFloat.ContainsKey(key);

    /// <summary>
    /// Also takes away a game-wide date, which is kept as a string.
    /// </summary>
    public void RemoveGameDataString(string key) => Remove(Data.dictDataString, key);

    public void RemoveGameDataInt(string key) => Remove(Data.dictDataInt, key);

    public void RemoveGameDataFloat(string key) => Remove(Data.dictDataFloat, key);

    /// <summary>
    /// A missing key gives defaultValue. Pair it with SetGameDateData, as the DateTime methods use
    /// their own format.
    /// </summary>
    public DateTime GetGameDateData(string key, DateTime defaultValue) => GetDate(Data, key, DateFormat, defaultValue);

    public void SetGameDateData(string key, DateTime value) => SetDate(Data, key, DateFormat, value);

    public DateTime GetGameDateTimeData(string key, DateTime defaultValue) => GetDate(Data, key, DateTimeFormat, defaultValue);

    public void SetGameDateTimeData(string key, DateTime value) => SetDate(Data, key, DateTimeFormat, value);
}
