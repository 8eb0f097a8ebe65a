using System.Text.Json;

namespace Quorrel.Game;

/// <summary>
/// The addresses and ids of the outside services, from an optional <c>services.json</c> in the data folder.
/// No address is set by default, so the game opens no connection.
/// </summary>
public sealed record ServiceSettings
{
    private const string FileName = "services.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
    };

    public Uri? ProductionBackend { get; init; }

    public Uri? TestBackend { get; init; }

    public Uri? Geolocation { get; init; }

    /// <summary>A web page that answers whenever the internet does, and whose "Date" header tells the time.</summary>
    public Uri? OnlineProbe { get; init; }

    /// <summary>The folder, ending in a slash, that bundles and configuration records are downloaded from.</summary>
    public Uri? ContentServer { get; init; }

    /// <summary>The store's page for an app, to which "?id=" and the game's id are added.</summary>
    public Uri? StorePage { get; init; }

    public string MediationKey { get; init; } = "";

    public string MediationRewardedUnit { get; init; } = "rewarded";

    public string DirectNativeUnit { get; init; } = DirectAdsManager.adDefaultNotUsed;

    public string DirectNativeTestUnit { get; init; } = DirectAdsManager.adDefaultNotUsed;

    public string DirectRewardedUnit { get; init; } = DirectAdsManager.adDefaultNotUsed;

    /// <summary>Reads the settings. The file is written by hand, so a faulty one is reported and left as it is.</summary>
    public static ServiceSettings Load()
    {
        var path = Path.Join(Storage.Root.Path, FileName);
        if (!File.Exists(path))
            return new ServiceSettings();

        try
        {
            var settings = JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Format) ?? new();
            Uri?[] secured = [settings.ProductionBackend, settings.TestBackend, settings.Geolocation, settings.ContentServer];
            if (!secured.All(IsSecureOrLocal))
                throw new JsonException("The backend, geolocation and content addresses must use https, or http on this machine.");
            return settings;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Ignoring {path}: {e.Message}");
            return new ServiceSettings();
        }
    }

    // Plain http to this machine never crosses a network, where it could be read or changed on the way.
    private static bool IsSecureOrLocal(Uri? address) =>
        address is null or { IsAbsoluteUri: true, Scheme: "https" } or { IsAbsoluteUri: true, Scheme: "http", IsLoopback: true };
}
