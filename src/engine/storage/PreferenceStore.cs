using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorrel.Engine;

/// <summary>Small values by key. A key holds one value; read as another type, it gives the fallback.</summary>
public sealed class PreferenceStore
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly SafeFile file;
    private readonly Values values;
    private bool isDirty;

    // Set by the writer's thread when a write handed to it failed.
    private volatile bool isUnwritten;

    internal PreferenceStore(SafeFile file)
    {
        this.file = file;
        values = file.Load(text => JsonSerializer.Deserialize<Values>(text, Format)).Value ?? new Values();
    }

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    public bool Has(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public void Delete(string key) => isDirty |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);

    public void DeleteAll()
    {
        values.Ints.Clear();
        values.Floats.Clear();
        values.Strings.Clear();
        isDirty = true;
    }

    /// <summary>
    /// Parses a text value; null when there is none. Text that <paramref name="parse"/> rejects, by throwing or answering
    /// null, is logged and moved to the key plus ".damaged", so that fresh data does not destroy it.
    /// </summary>
    public T? Load<T>(string key, Func<string, T?> parse) where T : class
    {
        if (!values.Strings.TryGetValue(key, out var text))
            return null;

        var reason = "It holds no data.";
        try
        {
            if (parse(text) is { } value)
                return value;
        }
        catch (Exception e)
        {
            reason = e.Message;
        }

        Log.Warning($"The preference \"{key}\" is damaged and was kept as \"{key}.damaged\". {reason}");
        SetString(key + ".damaged", text);
        Delete(key);
        return null;
    }

    /// <summary>Writes the store now, if it changed. Changes are also written every few seconds and on closing.</summary>
    public void Save()
    {
        SaveWriter.WaitForPending();
        if (isDirty || isUnwritten)
            (isDirty, isUnwritten) = (!file.Write(JsonSerializer.Serialize(values, Format)), false);
    }

    /// <summary>Hands the changes to the writer's thread. What fails to be written is handed over again next time.</summary>
    internal void SaveLater()
    {
        if (!isDirty && !isUnwritten)
            return;
        (isDirty, isUnwritten) = (false, false);
        file.WriteLater(JsonSerializer.Serialize(values, Format), written =>
        {
            if (!written)
                isUnwritten = true;
        });
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        table[key] = value;
        isDirty = true;
    }

    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; set; } = [];
        public Dictionary<string, float> Floats { get; set; } = [];
        public Dictionary<string, string> Strings { get; set; } = [];
    }
}
