namespace Quorrel.Game;

/// <summary>The three key-value tables that a save file, and every record in it, carries.</summary>
public class ValueTables
{
    public readonly Dictionary<string, string> dictDataString;
    public readonly Dictionary<string, int> dictDataInt;
    public readonly Dictionary<string, float> dictDataFloat;

    public ValueTables()
    {
        dictDataString = [];
        dictDataInt = [];
        dictDataFloat = [];
    }

    /// <summary>Reads the tables from their stored texts.</summary>
    public ValueTables(string dStr, string dInt, string dFl)
    {
        dictDataString = JsonDictionaryUtility.FromJson<string, string>(dStr);
        dictDataInt = JsonDictionaryUtility.FromJson<string, int>(dInt);
        dictDataFloat = JsonDictionaryUtility.FromJson<string, float>(dFl);
    }

    protected string StringsText => JsonDictionaryUtility.ToJson(dictDataString);
    protected string IntsText => JsonDictionaryUtility.ToJson(dictDataInt);
    protected string FloatsText => JsonDictionaryUtility.ToJson(dictDataFloat);

    /// <summary>The stored text of a map of nested records.</summary>
    protected static string RecordsToText<TRecord, TRaw>(Dictionary<string, TRecord> records, Func<TRecord, TRaw> toRaw) =>
        JsonDictionaryUtility.ToJson(records.ToDictionary(entry => entry.Key, entry => toRaw(entry.Value)));

    protected static Dictionary<string, TRecord> RecordsFromText<TRaw, TRecord>(string text, Func<TRaw, TRecord> fromRaw) =>
        JsonDictionaryUtility.FromJson<string, TRaw>(text).ToDictionary(entry => entry.Key, entry => fromRaw(entry.Value));
}
