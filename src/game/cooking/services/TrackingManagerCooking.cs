/*
 * Turns calls from the game into named analytics and attribution events. After the first frame
 * Init polls the analytics service until it is ready, loads or creates the saved user record,
 * starts the remote configuration and begins counting play time. Nearly every report then passes
 * through Fires, which decides between sending and a debug line; the start by notification waits
 * for the same condition instead. Short forms of the reports take mode and level from
 * GameStateTrackingData, so that state must be current before they are called.
 */
using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>
/// The cooking mode's one door to analytics and attribution. It starts remote configuration once analytics is ready,
/// and until then, or in a tester mode without tracking, a report writes a debug line and sends nothing.
/// </summary>
public sealed class TrackingManagerCooking : SceneSingleton<TrackingManagerCooking>
{
    public const string MODE_DAILY_ORDER = "daily_order";

    /// <summary>
    /// The saved counters and traits of this player. Null until Init succeeds, so reports that need
    /// the record check for it first.
    /// </summary>
    public UserPropertiesCooking? userProperties;

    /// <summary>
    /// Null when no manager exists, so callers can use it with ?. and skip the report.
    /// </summary>
    public static TrackingManagerCooking? instance => IsExistInstance ? Instance : null;

    public bool IsAnalyticsReady { get; private set; }

    public GameStateTrackingDatas GameStateTrackingData { get; } = new();

    /// <summary>
    /// Read anew for each report, so a change of the tester setting takes effect at the next one.
    /// </summary>
    public bool IsCanFire => IsAnalyticsReady && CheatManagersCooking.IsCanFireTrackingEvent;

    /// <summary>
    /// Looked up at each use and not cached, so a change of the current services is followed.
    /// </summary>
    private static IAnalytics Analytics => OutsideServices.Current.Analytics;
    private static IAttribution Attribution => OutsideServices.Current.Attribution;

    /// <summary>Whoever starts a level or screen sets these, and the short forms of the reports read them.</summary>
    public sealed class GameStateTrackingDatas
    {
        /// <summary>
        /// The value reported until a level or screen sets another mode.
        /// </summary>
        public string mode = "home";
        public int levelProgress;
    }

    /// <summary>
    /// Sends the property or logs it, and does not keep it: a property set before tracking can fire
    /// is not sent later.
    /// </summary>
    public void SetUserProperties(string name, string text)
    {
        if (Fires("SetUserProperties", name, text))
            Analytics.SetUserProperty(name, text);
    }

    /// <summary>
    /// A negative level stops at IsLevel with a warning, before Fires writes its own line. The
    /// level goes out as text and the coins as a number, and reports that read these events rely on
    /// those types.
    /// </summary>
    public void LevelPlay(int level, bool isPlayAfterWin, string mode, int remainingGolds)
    {
        if (IsLevel(level) && Fires(nameof(LevelPlay), level, isPlayAfterWin, mode, remainingGolds))
            Analytics.LogEvent("level_start", ("level", Digits(level)), ("replay", Flag(isPlayAfterWin)), ("mode", mode), ("remaining_coins", (long)remainingGolds));
    }

    /// <summary>
    /// The duration is sent twice, as text in duration and as a number in duration_level.
    /// </summary>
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

    /// <summary>
    /// Takes mode and level from the shared state; use the longer form when the gold belongs to
    /// another place.
    /// </summary>
    public void EarnCurrency(string currencyName, string source, int value) =>
        EarnCurrency(currencyName, GameStateTrackingData.mode, GameStateTrackingData.levelProgress, source, value);

    public void EarnCurrency(string currencyName, string mode, int level, string source, int value) =>
        Currency("currency_earn", nameof(EarnCurrency), currencyName, mode, level, source, value);

    public void SpendCurrency(string currencyName, string source, int value) =>
        SpendCurrency(currencyName, GameStateTrackingData.mode, GameStateTrackingData.levelProgress, source, value);

    public void SpendCurrency(string currencyName, string mode, int level, string source, int value) =>
        Currency("currency_spend", nameof(SpendCurrency), currencyName, mode, level, source, value);

    /// <summary>
    /// The level is not checked here, since it need not be one: the pizza kitchen passes its
    /// restaurant id as the mode and an order id as the level.
    /// </summary>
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

    /// <summary>
    /// Counts a watched video only when it is also reported, so the total matches what was sent.
    /// The first_ads event goes out when the total reaches 1, with the seconds played so far as its
    /// duration.
    /// </summary>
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

    /// <summary>
    /// The total is raised, sent as a property and saved before the event itself is logged.
    /// </summary>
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

    public void SetUserProperties(string name, int value) => SetUserProperties(name, Digits(value));

    /// <summary>
    /// Interstitials and rewarded videos have a property each; any other type writes to the
    /// property named none.
    /// </summary>
    public void SetUserPropertiesAds(AdsTypeCooking type, int value) => SetUserProperties(type switch
    {
        AdsTypeCooking.Inters => "inters",
        AdsTypeCooking.Reward => "rewards",
        _ => "none",
    }, Digits(value));

    /// <summary>
    /// Does nothing without a record or when both values are unchanged. Otherwise the record is
    /// saved even if tracking cannot fire, and a later call with the same values sends nothing.
    /// </summary>
    public void UpdateUserPropertiesAgeGender(int age, int gender)
    {
        if (userProperties is not { } record || (record.age == age && record.gender == gender))
            return;
        (record.age, record.gender) = (age, gender);
        SetUserProperties("age", Digits(age));
        SetUserProperties("sex", Digits(gender));
        record.Save();
    }

    public void LevelBeginStep(int level, int step, bool replay, string mode)
    {
        if (IsLevel(level) && Fires(nameof(LevelBeginStep), level, step, replay, mode))
            Analytics.LogEvent("level_begin_step", ("level", Digits(level)), ("lvstep", Digits(step)), ("replay", Flag(replay)), ("mode", mode));
    }

    /// <summary>The milestones of fast players: level 90 within three days, level 110 within seven.</summary>
    public void CustomLevelPassWithDay(int level, int day)
    {
        // The level must match exactly and the day may be lower: (90, 3) gives pass90_D3, while
        // (90, 4) and (91, 2) give null and no report.
        var name = (level, day) switch
        {
            (90, <= 3) => "pass90_D3",
            (110, <= 7) => "pass110_D7",
            _ => null,
        };
        if (name is null || !Fires(nameof(CustomLevelPassWithDay), level, day))
            return;
        Analytics.LogEvent(name);
        // This checks Fires again on its own, so the name reaches attribution through the same
        // gate as analytics.
        AttributionTrackEvent(name);
    }

    /// <summary>
    /// Daily orders have text ids, sent as levelId and not as level, so no check for a negative
    /// level applies to them.
    /// </summary>
    public void DailyOrderStart(string levelId, int remainingGolds)
    {
        if (Fires("LevelPlayDailyOrder", levelId, remainingGolds))
            Analytics.LogEvent("daily_order_start", ("levelId", levelId), ("mode", MODE_DAILY_ORDER), ("remaining_coins", (long)remainingGolds));
    }

    public void DailyOrderPassedPhase(string levelId, int duration, int heartScore)
    {
        if (Fires(nameof(DailyOrderPassedPhase), levelId, duration, heartScore))
            Analytics.LogEvent("daily_order_passed_phase", ("levelId", levelId), ("duration", (long)duration), ("heart", (long)heartScore), ("mode", MODE_DAILY_ORDER));
    }

    public void DailyOrderCompleted(string levelId, int duration)
    {
        if (Fires("LevelCompleteDailyOrder", levelId, duration))
            Analytics.LogEvent("daily_order_complete", ("levelId", levelId), ("duration", (long)duration), ("mode", MODE_DAILY_ORDER));
    }

    public void DailyOrderFailed(string levelId, int duration)
    {
        if (Fires("DailyOrderFail", levelId, duration))
            Analytics.LogEvent("daily_order_fail", ("levelId", levelId), ("duration", (long)duration), ("mode", MODE_DAILY_ORDER));
    }

    public void DailyOrderLoseHeart(string levelId, int step)
    {
        if (Fires(nameof(DailyOrderLoseHeart), levelId, step))
            Analytics.LogEvent("daily_order_lose_heart", ("levelId", levelId), ("lvstep", (long)step), ("mode", MODE_DAILY_ORDER));
    }

    /// <summary>
    /// Uses the same event name as SpendBooster. The fixed mode and the levelId field tell the two
    /// apart.
    /// </summary>
    public void SpendBoosterDailyOrder(string levelId, int step, string booster, string placement)
    {
        if (Fires("SpendBooster DailyOrder", levelId, step, booster, placement))
            Analytics.LogEvent("booster_spend", ("mode", MODE_DAILY_ORDER), ("levelId", levelId), ("lvstep", Digits(step)), ("booster", booster), ("placement", placement));
    }

    /// <summary>
    /// Makes two reports, one to analytics and one to attribution, each with its own check; order
    /// 12 gives the attribution event res_pizza_level_achieved_12. When tracking cannot fire, two
    /// debug lines are written.
    /// </summary>
    public void RestaurantPizzaStart(string mode, int orderId, int basePrice, int talkId, bool autoTopping, bool fastBaker, bool extraTip)
    {
        if (Fires(nameof(RestaurantPizzaStart), mode, orderId, basePrice, talkId, autoTopping, fastBaker, extraTip))
        {
            Analytics.LogEvent(
                "res_pizza_start", ("mode", mode), ("order_id", (long)orderId), ("base_price", (long)basePrice), ("talk_id", (long)talkId),
                ("auto_topping", Bit(autoTopping)), ("fast_baker", Bit(fastBaker)), ("extra_tip", Bit(extraTip)));
        }
        if (Fires("AttributionRestaurantPizzaLevelAchieved", orderId))
            Attribution.SendEvent("res_pizza_level_achieved_" + Digits(orderId), ("level", Digits(orderId)), ("attr_quantity", "1"));
    }

    public void RestaurantPizzaDelivered(
        string mode, int orderId, int basePrice, int timePlay, int accuracy, bool autoTopping, bool fastBaker, bool extraTip, int profit, int tip)
    {
        if (Fires(nameof(RestaurantPizzaDelivered), mode, orderId, basePrice, timePlay, accuracy, autoTopping, fastBaker, extraTip, profit, tip))
        {
            Analytics.LogEvent(
                "res_pizza_complete", ("mode", mode), ("order_id", (long)orderId), ("base_price", (long)basePrice), ("time_play", (long)timePlay),
                ("accuracy", (long)accuracy), ("auto_topping", Bit(autoTopping)), ("fast_baker", Bit(fastBaker)), ("extra_tip", Bit(extraTip)),
                ("profit", (long)profit), ("tips", (long)tip));
        }
    }

    /// <summary>Sent once tracking can fire, however long that takes.</summary>
    public async void AppStartByNotification(int type, string notiID)
    {
        Log.Info($"AppStartByNotification: {type} {notiID}");
        // Checks once a second in real time with no limit on the wait. It reads IsCanFire
        // directly, because Fires would write a debug line at each try.
        while (!IsCanFire)
            await this.RealDelay(1);
        Analytics.LogEvent("notification_opened", ("start_by", (long)type), ("noti_id", notiID));
    }

    public void AdBannerDisplay()
    {
        if (Fires(nameof(AdBannerDisplay)))
            Analytics.LogEvent("ad_banner_display");
    }

    public void AdCollapsDisplay()
    {
        if (Fires(nameof(AdCollapsDisplay)))
            Analytics.LogEvent("ad_collaps_display");
    }

    public void InterAdsAvail(AdsPosCooking videoPos, int level, string mode)
    {
        if (Fires(nameof(InterAdsAvail), videoPos, level, mode))
            Analytics.LogEvent("ad_inter_avail", ("placement", videoPos.ToString()), ("level", Digits(level)), ("mode", mode));
    }

    public void InterAOADisplay()
    {
        if (Fires(nameof(InterAOADisplay)))
            Analytics.LogEvent("ad_inter_aoa_display");
    }

    /// <summary>
    /// Logged in either case, before the check, so the log shows the survey even when nothing is
    /// sent.
    /// </summary>
    public void ShowPopupSurvey(string location, int level, int day)
    {
        Log.Info($"ShowPopupSurvey: location = {location}, level = {level}, day = {day}");
        if (Fires(nameof(ShowPopupSurvey), location, level, day))
            Analytics.LogEvent("popup_collectinfo", ("location", location), ("level", (long)level), ("day", (long)day));
    }

    /// <summary>
    /// Shares the event name popup_collectinfo with ShowPopupSurvey. An answer carries age, gender,
    /// love and next, while a mere showing carries day.
    /// </summary>
    public void SubmitSurvey(string location, int level, int age, int gender, string love, string interestNext)
    {
        Log.Info($"SubmitSurvey: location = {location} | level = {level} | age = {age} | gender = {gender}, love = {love} | next = {interestNext}");
        if (Fires(nameof(SubmitSurvey), location, level, age, gender, love, interestNext))
        {
            Analytics.LogEvent(
                "popup_collectinfo", ("location", location), ("level", (long)level), ("age", (long)age), ("gender", (long)gender),
                ("love", love), ("next", interestNext));
        }
    }

    /// <summary>A paid impression of the mediation network; the value is written as the network wrote it.</summary>
    public void RevenueReward(string networkName, string adUnitIdentifier, string revenue, string placement, string adFormat)
    {
        if (Fires(nameof(RevenueReward), networkName, adUnitIdentifier, revenue, placement, adFormat))
        {
            Analytics.LogEvent(
                "ad_impression_zorv", ("ad_platform", "mediation"), ("ad_source", networkName), ("ad_unit_name", adUnitIdentifier),
                ("currency", "USD"), ("value", revenue), ("placement", placement), ("ad_format", adFormat));
        }
    }

    /// <summary>
    /// Unlike RevenueReward, this takes the value as a number and sends it as one, under the event
    /// name ad_impression.
    /// </summary>
    public void RevenueDefault(string networkName, string adUnitIdentifier, string adFormat, double revenue)
    {
        if (Fires(nameof(RevenueDefault), networkName, adUnitIdentifier, adFormat, revenue))
        {
            Analytics.LogEvent(
                "ad_impression", ("ad_platform", "mediation"), ("ad_source", networkName), ("ad_unit_name", adUnitIdentifier),
                ("ad_format", adFormat), ("value", revenue), ("currency", "USD"));
        }
    }

    /// <summary>Every paid impression, to attribution, with where and how it was shown.</summary>
    public void AttributionRevenue(string adUnit, double revenue, string placement, string adType)
    {
        if (Fires(nameof(AttributionRevenue), adUnit, revenue, placement, adType))
        {
            Attribution.SendAdRevenue(
                "mediation", "USD", revenue, ("country", "US"), ("ad_unit", adUnit), ("ad_type", adType), ("placement", placement),
                ("attr_quantity", "1"));
        }
    }

    /// <summary>
    /// The level is joined to the name, so level 10 gives pass_level10 and each milestone is an
    /// event of its own.
    /// </summary>
    public void AttributionPassLevelMilestone(int level)
    {
        if (Fires(nameof(AttributionPassLevelMilestone), level))
            Attribution.SendEvent("pass_level" + Digits(level));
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
            /// <summary>
            /// Both values only rise. With a stored level of 10, winning level 8 leaves it at 10
            /// and sends no property, yet the attribution event below still goes out.
            /// </summary>
            if (countWinnedLevel > record.levelCount)
                (record.levelCount, _) = (countWinnedLevel, Set("lv_count", countWinnedLevel));
            if (level > record.level)
                (record.level, _) = (level, Set("lv", level));
            record.Save();
        }
        if (Fires("AttributionLevelAchieved", level))
            Attribution.SendEvent("level_achieved_" + Digits(level), ("attr_quantity", "1"));

        // Returns a value only so that it can stand inside the tuples above.
        bool Set(string name, int value)
        {
            SetUserProperties(name, Digits(value));
            return true;
        }
    }

    /// <summary>
    /// Waits 1.5 seconds after the first frame before it asks for analytics, in unscaled time so
    /// that a paused game does not hold it up.
    /// </summary>
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.WaitToDoUnscaled(Init, 1.5f);
    }

    /// <summary>
    /// A status other than null means the service is not ready: it is logged and Init runs again
    /// after half a second, as often as it takes. The steps after that check run only on success,
    /// so the play time is counted by one routine.
    /// </summary>
    private void Init() => Analytics.CheckDependencies(status =>
    {
        if (status is not null)
        {
            Log.Error($"Could not resolve all analytics dependencies: {status}");
            this.WaitToDoUnscaled(Init, 0.5f);
            return;
        }
        // Set before the record is loaded, because the properties sent below pass through Fires
        // and would otherwise only be logged.
        IsAnalyticsReady = true;
        var stored = Prefs.Load(UserPropertiesCooking.PREF_SAVE_KEY, GameJson.ReadOrNull<UserPropertiesCooking>);
        // A returning player sends user_day only if CheckDay says so. With nothing stored, a new
        // record is saved at once and the property Day is sent as 0.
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
        // Remote configuration waits for this point; it ignores repeated calls, so its fetch
        // starts once.
        RemoteConfigManagerCooking.instance?.InitializeRemoteService();
        StartRoutine(CountPlayTime());
    });

    /// <summary>
    /// Adds one for each real second waited, also while the game is paused. Saving at every fifth
    /// second keeps writes few, so a sudden end loses at most the last four counted.
    /// </summary>
    private IEnumerator CountPlayTime()
    {
        while (true)
        {
            yield return Wait.RealTime(1);
            // Not null here, because Init sets the record before it starts this routine.
            userProperties!.timePlay++;
            if (userProperties.timePlay % 5 == 0)
                userProperties.Save();
        }
    }

    /// <summary>
    /// Shared by the rewarded and interstitial reports. Mode and level are those at the time of the
    /// call, and the label only appears in the debug line.
    /// </summary>
    private void AdLogicgame(string eventName, string label, AdsPosCooking videoPos)
    {
        var (level, mode) = (GameStateTrackingData.levelProgress, GameStateTrackingData.mode);
        if (Fires(label, videoPos, level, mode))
            Analytics.LogEvent(eventName, ("placement", videoPos.ToString()), ("level", Digits(level)), ("mode", mode));
    }

    /// <summary>
    /// A change of 0 is dropped before Fires, so it leaves neither an event nor a debug line. The
    /// amount is sent as given, with its sign.
    /// </summary>
    private void Currency(string eventName, string label, string currencyName, string mode, int level, string source, int value)
    {
        if (value != 0 && Fires(label, currencyName, mode, level, source, value))
            Analytics.LogEvent(eventName, ("currency_name", currencyName), ("mode", mode), ("level", Digits(level)), ("source", source), ("value", (long)value));
    }

    /// <summary>Whether a report may go out; if not, it is written as a debug line.</summary>
    private bool Fires(string label, params object[] values)
    {
        // When this is false the values are joined in call order, as in "Tracking
        // AttributionPassLevelMilestone: 10". Callers must send only on true.
        if (IsCanFire)
            return true;
        Log.Info(values.Length == 0 ? $"Tracking {label}" : $"Tracking {label}: {string.Join(" : ", values)}");
        return false;
    }

    /// <summary>
    /// Levels are indexes here, so 0 is valid and only negative values are refused, with a warning.
    /// </summary>
    private static bool IsLevel(int level)
    {
        if (level >= 0)
            return true;
        Log.Warning("Tracking Level Index less than zero");
        return false;
    }

    /// <summary>
    /// The invariant culture keeps numbers in events and event names the same whatever the player's
    /// language.
    /// </summary>
    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sends a flag as the text True or False. The pizza reports use Bit instead, which gives the
    /// numbers 1 and 0, so do not swap one for the other.
    /// </summary>
    private static string Flag(bool value) => value ? "True" : "False";

    private static long Bit(bool value) => value ? 1 : 0;
}
