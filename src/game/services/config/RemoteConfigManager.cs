using System.Globalization;
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>
/// The main game's configuration: the shipped defaults, overridden by the values last activated. It answers from the
/// moment it exists; readers of long-lived values read again on <see cref="onRemoteConfigFetched"/>.
/// </summary>
public sealed class RemoteConfigManager : SceneSingleton<RemoteConfigManager>
{
    public const string cachingRemoteConfigKey = "CachingRemoteConfig";

    // The cache also holds the defaults of its day, which must not shadow those of a newer game. These are the overrides alone.
    private const string ActivatedValuesKey = "ActivatedRemoteConfig";

    public IRemoteConfigSource source = new FileRemoteConfigSource();

    /// <summary>Set once the boot flow or a first home has run, so that a later home starts its own music.</summary>
    public bool isNextSession;

    private readonly Dictionary<string, string> dictDefaultValue = RemoteConfigDefaults.Load();
    private Dictionary<string, string> activated = [];
    private RemoteInterCappingByLevel capping = new("");
    private AdsNetworkConfig _adsNetworkConfig = new();

    public Callbacks onRemoteConfigFetched { get; } = [];

    public static RemoteConfigManager instance => Instance;

    public static RemoteInterCappingByLevel remoteInterCappingByLevel => Instance.capping;

    public static AdsNetworkConfig adsNetworkConfigs => Instance._adsNetworkConfig;

    /// <summary>The value as a whole number. An override that is not one gives way to the default; with neither, 0.</summary>
    public int GetValue(TypeRemoteConfig key) => AsNumber(GetValueString(key)) ?? AsNumber(GetDefaultString(key)) ?? 0;

    public string GetValueString(TypeRemoteConfig key) => Read(activated, key);

    /// <summary>The shipped text, for readers to fall back on when an override does not parse.</summary>
    public string GetDefaultString(TypeRemoteConfig key) => dictDefaultValue.GetValueOrDefault(key.ToString(), "");

    /// <summary>Starts the launch's one fetch.</summary>
    public void InitializeRemoteConfig() => FetchDataAsync().RunWithLogException();

    /// <summary>Fetches and activates fresh values. A failure is logged and leaves the present ones.</summary>
    public async Task FetchDataAsync()
    {
        if (await source.FetchOrLogAsync() is not { } fetched)
            return;

        var isNothingOverridden = fetched.Count == 0 && activated.Count == 0;
        if (isNothingOverridden || !TryActivate(fetched))
            return;

        SaveCache();
        if (UILoading.IsExistInstance && adsNetworkConfigs.GetAOANet(AOAPos.AppOpen) == 0)
            UILoading.Instance.SetDone();
        Guarded.Run(() => onRemoteConfigFetched.Invoke());
        Log.Info($"Remote data loaded and ready for use. Last fetch time {WallClock.Now}.");
    }

    /// <summary>For whoever edits the configuration: puts the default ad networks in the log and on the clipboard.</summary>
    public void ExportData()
    {
        Device.Clipboard = GetDefaultString(TypeRemoteConfig.ads_network_config_v4);
        Log.Info(Device.Clipboard);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var stored = Prefs.Load(ActivatedValuesKey, FileRemoteConfigSource.Parse);
        if (stored is null || !TryActivate(stored))
            TryActivate([]);
    }

    private static int? AsNumber(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? (int)number : null;

    private string Read(Dictionary<string, string> overrides, TypeRemoteConfig key) =>
        overrides.GetValueOrDefault(key.ToString()) ?? GetDefaultString(key);

    /// <summary>Parses first, so that values that do not parse never become active or cached.</summary>
    private bool TryActivate(Dictionary<string, string> overrides) => Guarded.Run(() =>
    {
        var networks = GameJson.Read<AdsNetworkConfig>(Read(overrides, TypeRemoteConfig.ads_network_config_v4));
        capping = new RemoteInterCappingByLevel(Read(overrides, TypeRemoteConfig.capping_show_inter_by_level));
        _adsNetworkConfig = networks;
        activated = overrides;
    });

    private void SaveCache()
    {
        var all = activated.UnionBy(dictDefaultValue, entry => entry.Key).ToDictionary();
        Prefs.SetString(cachingRemoteConfigKey, GameJson.Write(all));
        Prefs.SetString(ActivatedValuesKey, GameJson.Write(activated));
        Prefs.Save();
    }
}
