using System.Numerics;

namespace Quorrel.Game;

/// <summary>
/// A save file held in memory. It is loaded when the store is created. A change only marks it dirty: callers
/// <see cref="SaveData"/> when their change is whole, and what is still dirty is written when the store goes.
/// </summary>
public abstract class FileStore<TSelf, TData>(string fileName) : SceneSingleton<TSelf>
    where TSelf : FileStore<TSelf, TData>
    where TData : class, ISaveData<TData>, new()
{
    public const string DateFormat = StoredDates.DateFormat;
    public const string DateTimeFormat = StoredDates.DateTimeFormat;

    private SafeFile? file;
    private TData? data;

    public bool IsDataLoaded => data is not null;
    public bool IsDataChanged { get; set; }
    public string SaveFilePath => SaveFile.Path;

    protected TData Data => data ?? throw new InvalidOperationException($"{fileName} is not loaded yet.");

    // Bound once, so that a change of mode cannot send this store's data to the other mode's folder.
    private SafeFile SaveFile => file ??= Storage.File(fileName);

    /// <summary>Loads the file, else its previous copy, else fresh data. Asking again keeps what is in memory.</summary>
    public void LoadData()
    {
        if (IsDataLoaded)
            return;

        var result = SaveFile.Load(TData.Parse);
        if (result.Status == LoadStatus.Missing)
            Log.Info("No data found. Reset new data.");
        else if (result.Problem is not null)
            Log.Error($"Corrupted data: {result.Problem}");

        data = result.Value;
        if (data is null)
            ResetNewData();
        else
            Log.Info($"Loaded data from: {SaveFilePath}");
    }

    /// <summary>Writes the file if anything changed.</summary>
    /// <returns>Whether the file now matches the data.</returns>
    public virtual bool SaveData() => !IsDataChanged || SaveDataToFile();

    /// <summary>Writes the file now. A failure is logged and leaves the store dirty, so the next save tries again.</summary>
    public bool SaveDataToFile()
    {
        var isSaved = SaveFile.Write(Data.ToText());
        IsDataChanged = !isSaved;
        if (isSaved)
            Log.Info($"Saved data to: {SaveFilePath}");
        return isSaved;
    }

    public void ResetNewData()
    {
        data = new TData();
        Log.Info("Reset ALL Special Data");
        SaveDataToFile();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance == this)
            LoadData();
    }

    protected override void OnAppQuit() => SaveData();

    protected override void OnDestroyed()
    {
        SaveData();
        base.OnDestroyed();
    }

    protected TRecord GetOrAdd<TRecord>(Dictionary<string, TRecord> records, string id, Func<string, TRecord> create)
    {
        if (!records.TryGetValue(id, out var record))
            Set(records, id, record = create(id));
        return record;
    }

    protected void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        // A null would be written, and make the whole file unreadable.
        if (value is null)
            throw new ArgumentNullException(nameof(value));
        table[key] = value;
        IsDataChanged = true;
    }

    protected void Change<T>(Dictionary<string, T> table, string key, T amount, T initValue) where T : INumber<T> =>
        Set(table, key, table.GetValueOrDefault(key, initValue) + amount);

    protected void Remove<T>(Dictionary<string, T> table, string key) => IsDataChanged |= table.Remove(key);

    protected static DateTime GetDate(ValueTables record, string key, string format, DateTime defaultValue) =>
        StoredDates.Read(record.dictDataString.GetValueOrDefault(key), format, defaultValue);

    protected void SetDate(ValueTables record, string key, string format, DateTime value) =>
        Set(record.dictDataString, key, StoredDates.Write(value, format));
}
