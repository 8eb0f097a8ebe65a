/*
 * Fetches a configuration record as JSON text, parses it and passes the result to a callback.
 * Download marks the type as Downloading, and Receive then settles it as Downloaded or
 * NotDownloaded. Text that parses is saved in the preferences, where a later failure looks for it.
 * Status and cache both go by the record's type, not by its file.
 */
using System.Text.Json;

namespace Quorrel.Game;

/// <summary>Downloads configuration records from the content server, and keeps the last good one of each type.</summary>
public sealed class MGRemoteSOManager : Singleton<MGRemoteSOManager>
{
    public enum DownloadStatus { NotDownloaded = 0, Downloading = 1, Downloaded = 2 }

    public Dictionary<Type, DownloadStatus> downloadStatus { get; } = [];

    /// <summary>The file of the latest request.</summary>
    public string filePath { get; private set; } = "config.json";

    /// <summary>Null while no content server is configured.</summary>
    public static Uri? serverUrl =>
        OutsideServices.Current.Settings.ContentServer is { } server ? new Uri(server, "Vantosh/Config/") : null;

    /// <summary>Always calls back: with the download, else with the cached record, else with null.</summary>
    public void Download<T>(string filePath, Action<T?> onComplete) where T : class
    {
        MGDebug.Log((DevId)4, "Downloading " + typeof(T).Name);
        if (filePath != "")
            this.filePath = filePath;
        // Set before the branch, because without a server Receive runs at once and its status must
        // be the one that stays.
        downloadStatus[typeof(T)] = DownloadStatus.Downloading;
        if (serverUrl is { } server)
            StartRoutine(MGUtils.DownloadText(server + this.filePath, text => onComplete(Receive<T>(text))));
        else
            onComplete(Receive<T>(null));
    }

    public static T? LoadFromCache<T>() where T : class =>
        Parse<T>(Prefs.GetString(CacheKey<T>()), $"Error loading {typeof(T).Name} from cache: ");

    public static void SaveToCache<T>(string json) => Prefs.SetString(CacheKey<T>(), json);

    protected override void OnCreated() => Node.KeepAcrossLoads();

    /// <summary>
    /// The bare type name is the key, so renaming a record type loses sight of its saved copy.
    /// </summary>
    private static string CacheKey<T>() => "Config_" + typeof(T).Name;

    private static T? Parse<T>(string text, string errorPrefix) where T : class
    {
        try
        {
            return GameJson.ReadOrNull<T>(text);
        }
        catch (JsonException error)
        {
            Log.Error(errorPrefix + error.Message);
            return null;
        }
    }

    private T? Receive<T>(string? text) where T : class
    {
        // A parse that yields null counts as a failure too. The status is then NotDownloaded even
        // if the cache supplies a record.
        if (text is null || Parse<T>(text, $"Error downloading {typeof(T).Name}: ") is not { } value)
        {
            downloadStatus[typeof(T)] = DownloadStatus.NotDownloaded;
            Log.Warning($"Download {typeof(T).Name} error");
            return LoadFromCache<T>();
        }
        downloadStatus[typeof(T)] = DownloadStatus.Downloaded;
        MGDebug.Log((DevId)4, "Downloaded " + typeof(T).Name);
        SaveToCache<T>(text);
        return value;
    }
}
