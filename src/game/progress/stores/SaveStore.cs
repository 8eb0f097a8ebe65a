/*
 * Gives a store typed access to strings, ints and floats that belong to the whole file. TData must
 * itself be a ValueTables, so the values live in the tables of Data, beside whatever records it
 * holds.
 */
namespace Quorrel.Game;

/// <summary>A store whose file also carries game-wide values.</summary>
public abstract class SaveStore<TSelf, TData>(string fileName) : FileStore<TSelf, TData>(fileName)
    where TSelf : SaveStore<TSelf, TData>
    where TData : ValueTables, ISaveData<TData>, new()
{
    /// <summary>
    /// A missing key gives the default and stays missing; reading adds nothing to the table.
    /// </summary>
    public string GetGameDataString(string key, string defaultValue = "") =>
        Data.dictDataString.GetValueOrDefault(key, defaultValue);

    public void SetGameDataString(string key, string value) => Set(Data.dictDataString, key, value);

    public int GetGameDataInt(string key, int defaultValue = 0) => Data.dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetGameDataInt(string key, int value) => Set(Data.dictDataInt, key, value);

    /// <summary>
    /// Goes through Change on the same int table that SetGameDataInt writes, so both act on one
    /// entry for a key.
    /// </summary>
    public void ChangeGameDataInt(string key, int amountChange, int initValue = 0) =>
        Change(Data.dictDataInt, key, amountChange, initValue);

    public float GetGameDataFloat(string key, float defaultValue = 0) => Data.dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetGameDataFloat(string key, float value) => Set(Data.dictDataFloat, key, value);

    public void ChangeGameDataFloat(string key, float amountChange, float initValue = 0) =>
        Change(Data.dictDataFloat, key, amountChange, initValue);
}
