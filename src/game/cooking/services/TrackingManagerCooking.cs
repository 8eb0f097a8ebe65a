using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>
/// The cooking mode's one door to analytics and attribution. It starts remote configuration once analytics is ready,
/// and until then, or in a tester mode without tracking, a report writes a debug line and sends nothing.
/// </summary>
public sealed class TrackingManagerCooking : MonoSingleton<TrackingManagerCooking>
{
    public const string MODE_DAILY_ORDER = "daily_order";

    public UserPropertiesCooking? userProperties;

    public static TrackingManagerCooking? instance => IsExistInstance ? Instance : null;

    public bool IsInitFirebaseDone { get; private set; }

    public GameStateTrackingDatas GameStateTrackingData { get; } = new();

    public bool IsCanFire => IsInitFirebaseDone && CheatManagersCooking.IsCanFireTrackingEvent;

    private static IAnalytics Analytics => OutsideServices.Current.Analytics;
    private static IAttribution Attribution => OutsideServices.Current.Attribution;

    /// <summary>Whoever starts a level or screen sets these, and the short forms of the reports read them.</summary>
    public sealed class GameStateTrackingDatas
    {
        public string mode = "home";
        public int levelProgress;
    }

    public void SetUserProperties(string name, string text)
    {
        if (Fires("SetUserProperties", name, text))
            Analytics.SetUserProperty(name, text);
    }

    public void LevelPlay(int level, bool isPlayAfterWin, string mode, int remainingGolds)
    {
        if (IsLevel(level) && Fires(nameof(LevelPlay), level, isPlayAfterWin, mode, remainingGolds))
            Analytics.LogEvent("level_start", ("level", Digits(level)), ("replay", Flag(isPlayAfterWin)), ("mode", mode), ("remaining_coins", (long)remainingGolds));
    }

    public void LevelComplete(int level, int retryTime, int duration, int numStars, bool skip, string mode)
    {
        if (IsLevel(level) && Fires(nameof(LevelComplete), level, retryTime, duration, numStars, skip, mode))
        {
            Analytics.LogEvent(
                "level_complete", ("level", Digits(level)), ("retry", Digits(retryTime)), ("duration", Digits(duration)),
                ("rewarded_star", (long)numStars), ("duration_level", (long)duration), ("skip", Flag(skip)), ("mode", mode));
        }
    }

    public void LevelLose(int level, int numSaveMeUsed, int duration, string mode, int step)
    {
        if (IsLevel(level) && Fires(nameof(LevelLose), level, numSaveMeUsed, duration, mode, step))
        {
            Analytics.LogEvent(
                "level_lose", ("level", Digits(level)), ("usedSaveMe", Digits(numSaveMeUsed)), ("duration", Digits(duration)),
                ("duration_level", (long)duration), ("mode", mode), ("lvstep", (long)step));
        }
    }

    public void EarnCurrency(string currencyName, string source, int value) =>
        EarnCurrency(currencyName, GameStateTrackingData.mode, GameStateTrackingData.levelProgress, source, value);

    public void EarnCurrency(string currencyName, string mode, int level, string source, int value) =>
        Currency("currency_earn", nameof(EarnCurrency), currencyName, mode, level, source, value);

    public void SpendCurrency(string currencyName, string source, int value) =>
        SpendCurrency(currencyName, GameStateTrackingData.mode, GameStateTrackingData.levelProgress, source, value);

    public void SpendCurrency(string currencyName, string mode, int level, string source, int value) =>
        Currency("currency_spend", nameof(SpendCurrency), currencyName, mode, level, source, value);

    public void SpendBooster(string mode, int level, int step, string booster, string placement)
    {
        if (Fires(nameof(SpendBooster), mode, level, step, booster, placement))
            Analytics.LogEvent("booster_spend", ("mode", mode), ("level", Digits(level)), ("lvstep", Digits(step)), ("booster", booster), ("placement", placement));
    }

    public void RecordScreenShow(string screenName, string screenClass, string prevScreen, bool isFirstTime, long timeSinceOpenApp, string method)
    {
        if (Fires(nameof(RecordScreenShow), screenName, screenClass, prevScreen, isFirstTime, timeSinceOpenApp, method))
        {
            Analytics.LogEvent(
                "screen_show", ("screen_name", screenName), ("screen_class", screenClass), ("source", prevScreen),
                ("is_first_time", Flag(isFirstTime)), ("time_since_first_open", timeSinceOpenApp), ("entry_method", method));
        }
    }

    public void AdsRewardComplete(AdsPosCooking videoPos)
    {
        if (!Fires(nameof(AdsRewardComplete), videoPos) || userProperties is not { } record)
            return;
        Analytics.LogEvent("ads_reward_complete", ("placement", videoPos.ToString()), ("level", Digits(GameStateTrackingData.levelProgress)), ("mode", GameStateTrackingData.mode));
        record.rvTotal++;
        Analytics.SetUserProperty("rewards", Digits(record.rvTotal));
        record.Save();
        if (record.rvTotal == 1)
            Analytics.LogEvent("first_ads", ("placement", videoPos.ToString()), ("duration", Digits(record.timePlay)));
    }

    public void InterDisplay(AdsPosCooking videoPos)
    {
        if (!Fires(nameof(InterDisplay), videoPos) || userProperties is not { } record)
            return;
        record.interTotal++;
        Analytics.SetUserProperty("inters", Digits(record.interTotal));
        record.Save();
        Analytics.LogEvent("ad_inter_display", ("placement", videoPos.ToString()), ("level", Digits(GameStateTrackingData.levelProgress)), ("mode", GameStateTrackingData.mode));
    }

    public void AdRewardLogicgame(AdsPosCooking videoPos) => AdLogicgame("ad_reward_logicgame", nameof(AdRewardLogicgame), videoPos);

    public void AdInterLogicgame(AdsPosCooking videoPos) => AdLogicgame("ad_inter_logicgame", nameof(AdInterLogicgame), videoPos);

    public void RateStars(int level, int stars, string mode)
    {
        if (Fires(nameof(RateStars), level, stars, mode))
            Analytics.LogEvent("rate_star", ("level", (long)level), ("star", (long)stars), ("mode", mode));
    }

    public void AttributionTrackEvent(string name)
    {
        if (Fires(nameof(AttributionTrackEvent), name))
            Attribution.SendEvent(name, ("attr_quantity", "1"));
    }

    /// <summary>On the first win of a level, with its number (index + 1) and the count of won main levels.</summary>
    public void UpdateUserPropertiesCompletedLevel(int level, int countWinnedLevel)
    {
        if (userProperties is { } record)
        {
            if (countWinnedLevel > record.levelCount)
                (record.levelCount, _) = (countWinnedLevel, Set("lv_count", countWinnedLevel));
            if (level > record.level)
                (record.level, _) = (level, Set("lv", level));
            record.Save();
        }
        if (Fires("AttributionLevelAchieved", level))
            Attribution.SendEvent("level_achieved_" + Digits(level), ("attr_quantity", "1"));

        bool Set(string name, int value)
        {
            SetUserProperties(name, Digits(value));
            return true;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.WaitToDoUnscaled(Init, 1.5f);
    }

    private void Init() => Analytics.CheckDependencies(status =>
    {
        if (status is not null)
        {
            Log.Error($"Could not resolve all analytics dependencies: {status}");
            this.WaitToDoUnscaled(Init, 0.5f);
            return;
        }
        IsInitFirebaseDone = true;
        var stored = Prefs.Load(UserPropertiesCooking.PREF_SAVE_KEY, GameJson.ReadOrNull<UserPropertiesCooking>);
        if (stored is not null)
        {
            userProperties = stored;
            if (stored.CheckDay())
                SetUserProperties("user_day", Digits(stored.dayOpen));
        }
        else
        {
            userProperties = new();
            userProperties.Save();
            SetUserProperties("Day", "0");
        }
        RemoteConfigManagerCooking.instance?.InitializeRemoteService();
        StartRoutine(CountPlayTime());
    });

    private IEnumerator CountPlayTime()
    {
        while (true)
        {
            yield return Wait.RealTime(1);
            userProperties!.timePlay++;
            if (userProperties.timePlay % 5 == 0)
                userProperties.Save();
        }
    }

    private void AdLogicgame(string eventName, string label, AdsPosCooking videoPos)
    {
        var (level, mode) = (GameStateTrackingData.levelProgress, GameStateTrackingData.mode);
        if (Fires(label, videoPos, level, mode))
            Analytics.LogEvent(eventName, ("placement", videoPos.ToString()), ("level", Digits(level)), ("mode", mode));
    }

    private void Currency(string eventName, string label, string currencyName, string mode, int level, string source, int value)
    {
        if (value != 0 && Fires(label, currencyName, mode, level, source, value))
            Analytics.LogEvent(eventName, ("currency_name", currencyName), ("mode", mode), ("level", Digits(level)), ("source", source), ("value", (long)value));
    }

    /// <summary>Whether a report may go out; if not, it is written as a debug line.</summary>
    private bool Fires(string label, params object[] values)
    {
        if (IsCanFire)
            return true;
        Log.Info(values.Length == 0 ? $"Tracking {label}" : $"Tracking {label}: {string.Join(" : ", values)}");
        return false;
    }

    private static bool IsLevel(int level)
    {
        if (level >= 0)
            return true;
        Log.Warning("Tracking Level Index less than zero");
        return false;
    }

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Flag(bool value) => value ? "True" : "False";
}
