using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>
/// The cooking mode's tunable values: the shipped defaults until the launch's one fetch is active, then the fetched
/// ones. The last fetched values are cached in the preferences, of which only the ad networks are read back at start.
/// </summary>
public sealed class RemoteConfigManagerCooking : SceneSingleton<RemoteConfigManagerCooking>
{
    public const string cachingRemoteConfigKey = "CachingRemoteConfig";

    /// <summary>The desktop's overrides, written by hand beside the cooking saves.</summary>
    public IRemoteConfigSource source = new FileRemoteConfigSource("cooking/remote-config.json");

    public DefaultAdsNetRemoteConfig remoteAdsNetWorkDefaultValue = new(AdsNetworkConfigCooking.Default, AdsNetworkConfigCooking.Default);

    private Dictionary<string, string> dictDefaultValue = [];
    private Dictionary<string, string> values = [];
    private AdsNetworkConfigCooking? _adsNetworkConfig;
    private bool isStarted;

    public static RemoteConfigManagerCooking? instance => IsExistInstance ? Instance : null;

    /// <summary>Never absent while the manager exists: a configuration that does not parse leaves the default.</summary>
    public static AdsNetworkConfigCooking? adsNetworkConfigs => instance is { } manager ? manager._adsNetworkConfig ?? manager.remoteAdsNetWorkDefaultValue.GetValue() : null;

    public Callbacks onRemoteConfigFetched { get; } = [];

    public bool IsConfigFetched { get; private set; }

    public string GetValueString(TypeRemoteConfigCooking key) =>
        values.GetValueOrDefault(key.ToString()) ?? dictDefaultValue.GetValueOrDefault(key.ToString(), "");

    public int GetValue(TypeRemoteConfigCooking key) =>
        long.TryParse(GetValueString(key), CultureInfo.InvariantCulture, out var number) ? (int)number : 0;

    /// <summary>
    /// A configuration read from its key's text, logged by <paramref name="name"/> as it is taken; or
    /// <paramref name="current"/> where the manager is absent, the text is empty or it does not parse.
    /// </summary>
    public static T ReadOr<T>(TypeRemoteConfigCooking key, T current, string name) where T : class
    {
        try
        {
            if (GameJson.ReadOrNull<T>(instance?.GetValueString(key)) is not { } parsed)
                return current;
            Log.Info($"Update {name} from Remote: {GameJson.Write(parsed)}");
            return parsed;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return current;
        }
    }

    /// <summary>Starts the launch's one fetch. The analytics manager calls it once its service is ready.</summary>
    public void InitializeRemoteService()
    {
        if (isStarted)
            return;
        isStarted = true;
        FetchAsync().RunWithLogException();
    }

    public void ExportData() => Log.Info(GameJson.Write(remoteAdsNetWorkDefaultValue.GetValue()));

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;
        dictDefaultValue = CookingRemoteDefaults.Load();
        var cached = Prefs.Load(cachingRemoteConfigKey, FileRemoteConfigSource.Parse);
        if (cached?.GetValueOrDefault(nameof(TypeRemoteConfigCooking.ads_network_config)) is { } networks)
            _adsNetworkConfig = AdsNetworkConfigCooking.ParseOrDefault(networks);
    }

    private async Task FetchAsync()
    {
        if (await source.FetchOrLogAsync() is not { } fetched)
            return;

        values = fetched;
        IsConfigFetched = true;
        _adsNetworkConfig = AdsNetworkConfigCooking.ParseOrDefault(GetValueString(TypeRemoteConfigCooking.ads_network_config));
        var all = Enum.GetValues<TypeRemoteConfigCooking>().ToDictionary(key => key.ToString(), GetValueString);
        Prefs.SetString(cachingRemoteConfigKey, GameJson.Write(all));
        Prefs.Save();
        Guarded.Run(onRemoteConfigFetched.Invoke);
        Log.Info($"Remote data loaded and ready for use. Last fetch time {WallClock.Now}.");
    }
}
