using System.Globalization;

namespace Quorrel.Game;

/// <summary>
/// The main game's one door to analytics and attribution. It keeps the player's counters, and starts remote
/// configuration once the services are up. Until then, and in a mode without ads, events are dropped.
/// </summary>
public sealed partial class TrackingManager : SceneSingleton<TrackingManager>
{
    private const string PropertiesKey = "properties";
    private const float StartDelay = 1.5f;
    private const float RetryDelay = 0.5f;
    private const int SecondsBetweenSaves = 5;

    private bool isAnalyticsReady;
    private bool isNewPlayer;

    public static TrackingManager instance => Instance;

    public UserPeoperties userPeoperties { get; private set; } = new();

    public bool isCanFire => isAnalyticsReady && !PommerDataManager.isCheatAds;

    private static OutsideServices Services => OutsideServices.Current;

    // Not the current folder's store: the clock below goes on counting while the cooking mode is played.
    private static PreferenceStore Store => Storage.Main.Prefs;

    public void TrackAttributionEvent(string name) => Attribute(name, ("af_quantity", "1"));

    protected override void OnCreated()
    {
        base.OnCreated();

        // Read now, so that a report made before the services are up cannot write a blank record over it.
        var stored = Store.Load(PropertiesKey, GameJson.Read<UserPeoperties>);
        isNewPlayer = stored is null;
        userPeoperties = stored ?? userPeoperties;
    }

    protected override async void OnFirstFrame()
    {
        await this.RealDelay(StartDelay);
        Init();
    }

    private void Init() => Services.Analytics.CheckDependencies(async status =>
    {
        if (status is null)
        {
            StartTracking();
            return;
        }

        Log.Error($"Could not resolve all analytics dependencies: {status}");
        await this.RealDelay(RetryDelay);
        Init();
    });

    private void StartTracking()
    {
        isAnalyticsReady = true;
        if (isNewPlayer)
        {
            SetProperty("Day", "0");
            SaveProperties();
        }
        else if (userPeoperties.dateFO.Date != WallClock.Now.Date)
        {
            userPeoperties.dateFO = WallClock.Now;
            SetProperty("user_day", Text(++userPeoperties.dayOpen));
            SaveProperties();
        }

        RemoteConfigManager.instance.InitializeRemoteConfig();
        StartRoutine(CountPlayTime());
    }

    private IEnumerator CountPlayTime()
    {
        var second = Wait.RealTime(1);
        for (var counted = 1; ; counted++)
        {
            yield return second;
            userPeoperties.timePlay++;
            if (counted % SecondsBetweenSaves == 0)
                SaveProperties();
        }
    }

    private void SaveProperties()
    {
        Store.SetString(PropertiesKey, GameJson.Write(userPeoperties));
        Store.Save();
    }

    private void Send(string name, params (string Name, object Value)[] parameters)
    {
        if (isCanFire)
            Services.Analytics.LogEvent(name, parameters);
    }

    private void Attribute(string name, params (string Name, string Value)[] values)
    {
        if (isCanFire)
            Services.Attribution.SendEvent(name, values);
    }

    private void SendMilestone(string name)
    {
        Send(name);
        TrackAttributionEvent(name);
    }

    private void SetProperty(string name, string value)
    {
        if (isCanFire)
            Services.Analytics.SetUserProperty(name, value);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Text(bool flag) => flag.ToString();
}
