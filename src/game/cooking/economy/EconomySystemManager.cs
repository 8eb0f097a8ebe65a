namespace Quorrel.Cooking;

/// <summary>
/// The heart rules: recovery of one heart after another by the wall clock, unlimited periods, refills and the first
/// gift. Hearts are a currency of the system store; their timers are kept beside it.
/// </summary>
public sealed class EconomySystemManager : SceneSingleton<EconomySystemManager>, IHeartSource
{
    public const string KEY_TIME_SET_HEART = "TimeSetHeart";
    public const string KEY_DURATION_RECOVER_HEART = "DurRcvHeart";
    public const string KEY_TIME_UNLIMITED_HEART = "TimeUnlimitHeart";
    public const string KEY_DURATION_UNLIMITED_HEART = "DurUnlimitHeart";
    public const string KEY_TAKED_FIRST_TIME_BENEFIT = "FirstTimeBenefit";

    /// <summary>Seconds of unlimited hearts in the first-time gift.</summary>
    public int _firstTimeUnlimitedHeart = 1800;

    private HeartConfig _heartConfig = new();
    private bool _isInInternalDataUpdate;

    public static DateTime DefaultTime => GetTimeNow().AddDays(-3650);

    public HeartConfig HeartConfig => _heartConfig;

    public Callbacks onUnlimitedHeartActivated { get; } = [];

    public Callbacks onHeartStatusChanged { get; } = [];

    private static CookingSystemDataManager Store => CookingSystemDataManager.Instance;
    private static RemoteConfigManagerCooking? Remote => RemoteConfigManagerCooking.instance;
    private static TrackingManagerCooking? Tracking => TrackingManagerCooking.instance;
    private static string HeartId => CookCurrencies.Heart;

    private int Max => _heartConfig.max;
    private int Cooldown => _heartConfig.cooldown;
    private int Amount => Store.GetCurrencyAmount(HeartId);
    private DateTime TimeSet => Stamp(KEY_TIME_SET_HEART);
    private int DurationToNext => Store.GetInt(KEY_DURATION_RECOVER_HEART, Cooldown);
    private DateTime UnlimitedEnd => Stamp(KEY_TIME_UNLIMITED_HEART).AddSeconds(Store.GetInt(KEY_DURATION_UNLIMITED_HEART));

    public static DateTime GetTimeNow() => WallClock.Now;

    public bool IsMaxHeart() => GetHeartAmount() >= Max;

    public DateTime GetTimeEndUnlimitedHeart() => UnlimitedEnd;

    /// <summary>A clock set back never makes the spell last longer than it was given.</summary>
    public TimeSpan GetTimeRemainedUnlimitedHeart()
    {
        var (left, granted) = (UnlimitedEnd - GetTimeNow(), TimeSpan.FromSeconds(Store.GetInt(KEY_DURATION_UNLIMITED_HEART)));
        return left < granted ? left : granted;
    }

    public bool IsInUnlimitedHeart() => GetTimeRemainedUnlimitedHeart() > TimeSpan.Zero;

    /// <summary>Until the next heart: 0 or less once one is due, and a whole cooldown while hearts are full.</summary>
    public TimeSpan GetTimeRemainedToRecoverHeart() =>
        Amount < Max ? TimeSpan.FromSeconds(DurationToNext - SecondsSince(TimeSet)) : TimeSpan.FromSeconds(Cooldown);

    /// <summary>The hearts the player has now, those that came due since the last save included.</summary>
    public int GetHeartAmount()
    {
        var (amount, timeSet, end) = (Amount, TimeSet, UnlimitedEnd);
        var from = timeSet;
        if (timeSet < end)
        {
            if (GetTimeNow() < end)
                return Math.Max(amount, Max);
            from = end;
        }
        var seconds = SecondsSince(from);
        var toNext = DurationToNext;
        if (seconds < toNext || amount >= Max)
            return amount;
        return Math.Min(amount + (seconds - toNext) / Cooldown + 1, Max);
    }

    /// <summary>Stores the hearts that came due, and the time left to the one after them.</summary>
    public void CheckAndSaveHeartStatus() => Internally(() =>
    {
        var (timeSet, end, amount, toNext) = (TimeSet, UnlimitedEnd, Amount, DurationToNext);
        int seconds, gain;
        if (timeSet < end)
        {
            if (GetTimeNow() < end)
                return;
            (seconds, gain) = (SecondsSince(end), Max);
        }
        else
        {
            (seconds, gain) = (SecondsSince(timeSet), 0);
        }

        var remainder = toNext - seconds;
        if (seconds >= toNext)
        {
            var due = (seconds - toNext) / Cooldown;
            gain += due + 1;
            remainder = Cooldown - (seconds - toNext - due * Cooldown);
        }
        if (gain < 1 || amount >= Max)
            return;

        var isFull = amount + gain >= Max;
        Store.SetCurrencyAmount(HeartId, isFull ? Max : amount + gain);
        Store.SetInt(KEY_DURATION_RECOVER_HEART, isFull ? Cooldown : remainder);
        Store.SetDateTime(KEY_TIME_SET_HEART, GetTimeNow());
        Store.SaveData();
        RaiseHeartStatusChanged();
    });

    /// <summary>One heart for a rewarded ad; the recovery timer runs on.</summary>
    public void RecoverSingleHeart(string trackingActionName) => Internally(() =>
    {
        Store.ChangeCurrencyAmount(HeartId, 1);
        Store.SaveData();
        RaiseHeartStatusChanged();
        Tracking?.EarnCurrency(HeartId, OrDefault(trackingActionName, "recover_heart"), 1);
    });

    /// <summary>Adds a full set of hearts, on top of those held.</summary>
    public void RefillHeart(string trackingActionName) => Internally(() =>
    {
        Store.ChangeCurrencyAmount(HeartId, Max);
        ResetRecovery();
        Store.SaveData();
        RaiseHeartStatusChanged();
        Tracking?.EarnCurrency(HeartId, OrDefault(trackingActionName, "refill_heart"), Max);
    });

    /// <summary>Starts an unlimited period, or lengthens the one running.</summary>
    public void ActivateUnlimitedHeart(int durationSeconds) => Internally(() =>
    {
        var left = Store.GetInt(KEY_DURATION_UNLIMITED_HEART) - SecondsSince(Stamp(KEY_TIME_UNLIMITED_HEART));
        Store.SetInt(KEY_DURATION_UNLIMITED_HEART, durationSeconds + Math.Clamp(left, 0, Store.GetInt(KEY_DURATION_UNLIMITED_HEART)));
        Store.SetDateTime(KEY_TIME_UNLIMITED_HEART, GetTimeNow());
        Store.SetCurrencyAmount(HeartId, Max);
        ResetRecovery();
        Store.SaveData();
        Guarded.Run(onUnlimitedHeartActivated.Invoke);
        RaiseHeartStatusChanged();
    });

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Store.onCurrencyChanged.Add(OnCurrencyChanged);
        if (Remote is { IsConfigFetched: true })
            UpdateRemoteConfig();
        else
            Remote?.onRemoteConfigFetched.Add(UpdateRemoteConfig);
        if (Remote is null)
            UpdateRemoteConfig();
    }

    protected override void OnDestroyed()
    {
        if (CookingSystemDataManager.IsExistInstance)
            Store.onCurrencyChanged.Remove(OnCurrencyChanged);
        Remote?.onRemoteConfigFetched.Remove(UpdateRemoteConfig);
        base.OnDestroyed();
    }

    /// <summary>
    /// A timer's start. After the clock was set back the starts lie ahead, and the timers would stand still until the
    /// clock caught up, for years if need be; they are moved back together, so that they run from now in their order.
    /// </summary>
    private static DateTime Stamp(string key)
    {
        string[] keys = [KEY_TIME_SET_HEART, KEY_TIME_UNLIMITED_HEART];
        var starts = keys.Where(Store.HaveKeyString).ToDictionary(k => k, k => Store.GetDateTime(k, DefaultTime));
        var ahead = starts.Values.DefaultIfEmpty(DateTime.MinValue).Max() - GetTimeNow();
        if (ahead > TimeSpan.Zero)
        {
            foreach (var (name, start) in starts)
                Store.SetDateTime(name, start - ahead);
        }
        return Store.GetDateTime(key, DefaultTime);
    }

    private static int SecondsSince(DateTime moment) => (int)Math.Floor((GetTimeNow() - moment).TotalSeconds);

    private static string OrDefault(string text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    /// <summary>Rules that would stop recovery (a cooldown below a second, no hearts at all) are refused.</summary>
    private void UpdateRemoteConfig()
    {
        try
        {
            if (GameJson.ReadOrNull<HeartConfig>(Remote?.GetValueString(TypeRemoteConfigCooking.heart_config)) is { } config)
            {
                if (config.IsUsable)
                {
                    _heartConfig = config;
                    Log.Info($"Update HeartConfig from Remote: {GameJson.Write(config)}");
                }
                else
                {
                    Log.Error($"HeartConfig refused, its max or cooldown is below 1: {GameJson.Write(config)}");
                }
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        GiveFirstTimeBenefit();
    }

    private void GiveFirstTimeBenefit()
    {
        if (Store.MaxMainLevelIndexPassed > _heartConfig.firstBonusLv || Store.GetInt(KEY_TAKED_FIRST_TIME_BENEFIT) == 1)
            return;
        Store.SetInt(KEY_TAKED_FIRST_TIME_BENEFIT, 1);
        Store.ChangeCurrencyAmount(CookCurrencies.HintImg, 1);
        Store.ChangeCurrencyAmount(CookCurrencies.HintTxt, 3);
        Store.ChangeCurrencyAmount(CookCurrencies.FocusTime, 1);
        ActivateUnlimitedHeart(_firstTimeUnlimitedHeart);
        Store.SaveData();
        Tracking?.EarnCurrency(CookCurrencies.HintImg, "first_play", 1);
        Tracking?.EarnCurrency(CookCurrencies.HintTxt, "first_play", 3);
        Tracking?.EarnCurrency(CookCurrencies.FocusTime, "first_play", 1);
    }

    /// <summary>
    /// Starts the recovery timer from now whenever hearts fall from full, so that a heart spent after hearts were full
    /// for a while is not refunded at once by the time that passed while they were full.
    /// </summary>
    private void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount)
    {
        if (_isInInternalDataUpdate || currencyId != HeartId)
            return;
        if (newAmount >= Max || oldAmount >= Max)
        {
            ResetRecovery();
            Store.SaveData();
        }
        RaiseHeartStatusChanged();
    }

    private void ResetRecovery()
    {
        Store.SetInt(KEY_DURATION_RECOVER_HEART, Cooldown);
        Store.SetDateTime(KEY_TIME_SET_HEART, GetTimeNow());
    }

    private void RaiseHeartStatusChanged() => Guarded.Run(onHeartStatusChanged.Invoke);

    private void Internally(Action change)
    {
        _isInInternalDataUpdate = true;
        try
        {
            change();
        }
        finally
        {
            _isInInternalDataUpdate = false;
        }
    }
}
