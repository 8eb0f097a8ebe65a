/*
 * Decides whether an ad request from a cooking screen goes ahead, and tells the caller through
 * callbacks. OnFirstFrame subscribes to the networks' events and reads the remote config, so the
 * caps and the app-open callbacks depend on it having run. Interstitials pass through Gate, which
 * weighs levels played, levels passed and the time since the last ad. Interstitials and rewarded
 * videos both call Hold, and ShowAOA refuses while a hold lasts. Events coming back from the
 * networks restart the time cap and end an app-open ad.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The one door through which the cooking screens ask for ads. It gates and caps interstitials, keeps app-open ads
/// away from other full-screen ads, and hands each request to the network configured for its format.
/// </summary>
public sealed class AdsManagerCooking : SceneSingleton<AdsManagerCooking>
{
    /// <summary>
    /// The two ids keep the holds apart, so that the end of an interstitial's hold does not release
    /// one that a rewarded video still needs.
    /// </summary>
    public const int INTER_BLOCK_MODIFIER_ID = 1;
    public const int REWARD_BLOCK_MODIFIER_ID = 2;

    public AdsInterConfig _adsInterConfig = new();
    public AdsAOAConfig _adsAOAConfig = new();
    public MrecConfig _mrecConfig = new();

    private readonly BoolModifierWithRegisteredSource _blockShowAOAModifiers = new();
    private MrecPosCooking[] _mrecExcludes = [];
    /// <summary>
    /// Ten days back, so that no time cap applies until UpdateRemoteConfig first sets it to the
    /// present.
    /// </summary>
    private DateTime _lastTimeInterDoneOrShowVidRw = WallClock.Now.AddDays(-10);
    /// <summary>
    /// Seconds that Gate requires since the last ad. Updates take the larger of the old and new
    /// values, so it only grows while this object lives.
    /// </summary>
    private float _currentCappingInter;
    /// <summary>
    /// Far enough below zero that the first interstitial passes the distance test: with 0 levels
    /// played, 0 - (-999) is 999.
    /// </summary>
    private int _lastLvNumPlayInSessionShowInter = -999;
    /// <summary>
    /// Both callbacks are set only while an app-open ad is on screen, and IsAOAShowing reads them
    /// as its state. An ad shown with neither callback therefore does not count as showing.
    /// </summary>
    private Action? _onAOAClosed;
    private Action<AOAFailReason>? _onAOAFailed;

    public static AdsManagerCooking? instance => IsExistInstance ? Instance : null;

    public Callbacks onMrecShown { get; } = [];
    public Callbacks onMrecHidden { get; } = [];

    /// <summary>Whether the network that serves rewarded videos has one ready; with none configured the reward is free.</summary>
    public bool isRewardAvail => NetworkOf(Config?.reward) switch
    {
        AdsNetworkCooking.None => true,
        AdsNetworkCooking.Direct => Direct?.isRewardBackFillAvail == true,
        AdsNetworkCooking.Mediation => Mediation?.IsRewardVideoAvailable == true,
        _ => false,
    };

    /// <summary>
    /// Shares the interstitials' requirement, so a remote change to passLvRq moves both.
    /// </summary>
    public int LevelRequiredPassToShowMrecLevelDetails => _adsInterConfig.passLvRq;

    /// <summary>Whether an app-open ad is on screen, whose close the caller may wait for.</summary>
    public bool IsAOAShowing => _onAOAClosed is not null || _onAOAFailed is not null;

    private static AdsNetworkConfigCooking? Config => RemoteConfigManagerCooking.adsNetworkConfigs;
    private static DirectAdsManagerCooking? Direct => DirectAdsManagerCooking.instance;
    private static MediationAdsManagerCooking? Mediation => MediationAdsManagerCooking.instance;
    private static TrackingManagerCooking? Tracking => TrackingManagerCooking.instance;
    private static int LevelsPlayed => CookingSystemDataManager.Instance.CountLvPlayedInSession;
    private static int MaxLevelPassed => CookingSystemDataManager.Instance.MaxMainLevelIndexPassed;

    public Task ShowInterAsync(AdsPosCooking adsPos, Action? callback) =>
        ShowInterAsync(adsPos, Tracking?.GameStateTrackingData.levelProgress ?? 0, Tracking?.GameStateTrackingData.mode ?? "", callback);

    public Task ShowInterAsync(AdsPosCooking adsPos, string mode, Action? callback) =>
        ShowInterAsync(adsPos, Tracking?.GameStateTrackingData.levelProgress ?? 0, mode, callback);

    /// <summary>Shows an interstitial if the gate lets one through and a network has one. The callback always runs.</summary>
    public Task ShowInterAsync(AdsPosCooking adsPos, int trackingLevel, string mode, Action? callback)
    {
        // Returns before anything is recorded, so skipped requests leave the caps as they were.
        if (CheatManagersCooking.IsCheatAds)
        {
            Log.Info("Skip inter: Cheat Ads");
            callback?.Invoke();
            return Task.CompletedTask;
        }
        var (played, passed, distance, capped) = Gate();
        var isShow = played && passed && distance && capped;
        Log.Info($"Show inter: {isShow}. isPassEnoughLvPlayInSession={played} & isPassedLvRq={passed} & isEnoughLvDistance={distance} & isPassCappingTime={capped}");
        if (!isShow)
        {
            callback?.Invoke();
            return Task.CompletedTask;
        }

        // The next distance is counted from here: with capNumLv at 3, an interstitial at 2 levels
        // played lets the next through at 5. The time cap is not restarted here, but by the
        // mediation network's begin and done events.
        _lastLvNumPlayInSessionShowInter = LevelsPlayed;
        Tracking?.AdInterLogicgame(adsPos);
        Tracking?.AttributionTrackEvent("attr_inters_logicgame");
        Hold(INTER_BLOCK_MODIFIER_ID, _adsAOAConfig.delayAfterInter);
        // Neither network serves interstitials on this platform, so the player goes on at once.
        callback?.Invoke();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Records nothing, so asking does not use up a turn. The cheat flag is not part of the answer.
    /// </summary>
    public bool IsCanShowInter(AdsPosCooking adsPos) => Gate() is (true, true, true, true);

    public void ShowVideo(AdsPosCooking adsPos, Action? callback) => ShowVideo(adsPos, null, null, callback);

    /// <summary>Shows a rewarded video if one is ready, and otherwise tells the player it needs the internet.</summary>
    public static void ShowVideoOrToast(AdsPosCooking adsPos, Action? callback)
    {
        // With no network config, isRewardAvail is false, so the player gets the toast and the
        // callback does not run.
        if (instance is { isRewardAvail: true } ads)
            ads.ShowVideo(adsPos, callback);
        else
            ToastManagerCooking.instance?.ShowToast(() => CookingGameConstants.GetLocalize(CookingGameConstants.KEY_LOCALIZE_NEED_INTERNET_TO_PROCESS), 2);
    }

    public void ShowVideo(AdsPosCooking adsPos, string mode, Action? callback) => ShowVideo(adsPos, null, mode, callback);

    /// <summary>
    /// The cast picks the private overload that takes a nullable level. Without it the call would
    /// resolve to this same method and recurse without end.
    /// </summary>
    public void ShowVideo(AdsPosCooking adsPos, int trackingLevel, string mode, Action? callback) =>
        ShowVideo(adsPos, (int?)trackingLevel, mode, callback);

    /// <summary>Shows an app-open ad; <paramref name="onFailed"/> runs at once when none shows.</summary>
    public void ShowAOA(AOAPosCooking aoaPos, Action? onClosed, Action<AOAFailReason>? onFailed)
    {
        if (CheatManagersCooking.IsCheatAds)
        {
            Log.Info("Skip AOA: cheat=True");
            onFailed?.Invoke(AOAFailReason.AdsRemoved);
            return;
        }
        // True in the seconds after an interstitial or a rewarded video request, so that coming
        // back from that ad does not bring up another.
        if (_blockShowAOAModifiers.Value)
        {
            Log.Info("Skip AOA: block=True");
            onFailed?.Invoke(AOAFailReason.Blocked);
            return;
        }
        var code = Config?.GetAOANet(aoaPos) ?? 0;
        // A missing config counts as 0 and ends here too. Codes 1 and 2 ask for an app-open ad
        // from mediation and direct; 3 asks direct for an interstitial in its place.
        if (code is not (1 or 2 or 3))
        {
            Log.Info("Skip AOA: not used");
            onFailed?.Invoke(AOAFailReason.ConfigDisabled);
            return;
        }
        var isShown = code switch
        {
            1 => Mediation?.ShowAOA() == true,
            2 => Direct?.ShowAOA() == true,
            _ => Direct?.ShowAOAIntersAd() == true,
        };
        // The callbacks are kept only once a network reports the ad shown. A refusal is answered
        // here with LoadFailed, while a failure after showing reaches the caller through
        // OnAOAFailed.
        if (isShown)
            (_onAOAClosed, _onAOAFailed) = (onClosed, onFailed);
        else
            onFailed?.Invoke(AOAFailReason.LoadFailed);
    }

    /// <summary>Replaces the banner by the one configured for the position. Neither network serves banners here.</summary>
    public void ShowBanner(BannerPosCooking bannerPos)
    {
        // Runs before the checks, so asking for None is a way to clear the banner.
        HidenBanner();
        if (bannerPos != BannerPosCooking.None && !CheatManagersCooking.IsCheatAds)
            Log.Info($"Show banner: net={Config?.GetBannerNet(bannerPos)} | pos={bannerPos}");
    }

    public void HidenBanner() => Direct?.DestroyBannerView();

    public bool IsMrecEnabled() => Config?.mrec == (int)AdsNetworkCooking.Mediation;

    /// <summary>
    /// ShowMrec does not consult this list; a caller that honours it asks first.
    /// </summary>
    public bool IsMrecExcluded(MrecPosCooking pos) => _mrecExcludes.Contains(pos);

    /// <summary>Shows the MREC when MRECs are on. Neither network serves one here, so the popup keeps its space empty.</summary>
    public void ShowMrec(MrecPosCooking mrecPos)
    {
        if (CheatManagersCooking.IsCheatAds)
            return;
        Log.Info($"Show mrec: value ={Config?.mrec} | pos={mrecPos}");
        if (IsMrecEnabled())
            Guarded.Run(onMrecShown.Invoke);
    }

    public void HidenMrec()
    {
    }

    /// <summary>
    /// Tells the listeners even if no MREC was shown, so they must bear a hide without a show.
    /// </summary>
    public void DestroyMrec() => Guarded.Run(onMrecHidden.Invoke);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Direct?.onDoneReward.Add(OnStartOrDoneVidReward);
        // Subscriptions are made once, so a network manager that appears after this frame is not
        // heard.
        if (Mediation is { } mediation)
        {
            mediation.onDoneReward.Add(OnStartOrDoneVidReward);
            mediation.onBeginShowReward.Add(OnStartOrDoneVidReward);
            mediation.onBeginShowInter.Add(OnStartOrDoneInter);
            mediation.onDoneInter.Add(OnStartOrDoneInter);
            mediation.onAOAClosed.Add(OnAOAClosed);
            mediation.onAOAFailed.Add(OnAOAFailed);
        }
        Direct?.onAOAClosed.Add(OnAOAClosed);
        Direct?.onAOAFailed.Add(OnAOAFailed);
        RemoteConfigManagerCooking.instance?.onRemoteConfigFetched.Add(UpdateRemoteConfig);
        // Applies what is already there, as the fetch may have finished before the subscription.
        UpdateRemoteConfig();
    }

    protected override void OnDestroyed()
    {
        RemoteConfigManagerCooking.instance?.onRemoteConfigFetched.Remove(UpdateRemoteConfig);
        base.OnDestroyed();
    }

    /// <summary>
    /// A missing code or one outside 0 to 2 gives null, which the callers treat as no usable
    /// network.
    /// </summary>
    private static AdsNetworkCooking? NetworkOf(int? code) => code is >= 0 and <= 2 ? (AdsNetworkCooking)code : null;

    /// <summary>
    /// The order of the four results must match the names that ShowInterAsync unpacks them into.
    /// With the default config, the first interstitial needs 1 level played and 60 seconds since
    /// the config was last read.
    /// </summary>
    private (bool Played, bool Passed, bool Distance, bool Capped) Gate()
    {
        var played = LevelsPlayed;
        return (
            played >= _adsInterConfig.showAfterNumPlay,
            MaxLevelPassed >= _adsInterConfig.passLvRq,
            played - _lastLvNumPlayInSessionShowInter >= _adsInterConfig.capNumLv,
            (WallClock.Now - _lastTimeInterDoneOrShowVidRw).TotalSeconds >= _currentCappingInter);
    }

    /// <summary>The reward runs only when a video pays; a request that shows nothing runs nothing.</summary>
    private void ShowVideo(AdsPosCooking adsPos, int? trackingLevel, string? mode, Action? callback)
    {
        if (CheatManagersCooking.IsCheatAds)
        {
            callback?.Invoke();
            return;
        }
        // Unlike in isRewardAvail, a missing config counts as code 0 here.
        var code = Config?.reward ?? 0;
        Log.Info("show ShowVideo value: " + code);
        // Used twice for one video: before the request, and again after the callback, since the
        // first 3 seconds are usually over by the time a video pays. Adding it to a null callback
        // leaves just the hold.
        var holdAgain = () => Hold(REWARD_BLOCK_MODIFIER_ID, _adsAOAConfig.delayAfterVidRw);
        switch (NetworkOf(code))
        {
            case AdsNetworkCooking.None:
                callback?.Invoke();
                break;
            case AdsNetworkCooking.Mediation:
                holdAgain();
                Mediation?.ShowVideoAds(adsPos, callback + holdAgain);
                break;
            case AdsNetworkCooking.Direct:
                holdAgain();
                Direct?.ShowRewardedAd(adsPos, callback + holdAgain);
                break;
        }
        if (code != 0)
            Tracking?.AttributionTrackEvent("attr_rewarded_logicgame");
        if (Tracking is { } tracking)
        {
            // AdRewardLogicgame is given no level or mode, so the caller's stand in the tracking
            // state for that one call and the saved ones return after it. A null keeps the current
            // value: level 12 with a null mode is sent as 12 with the saved mode.
            var state = tracking.GameStateTrackingData;
            (var savedLevel, var savedMode) = (state.levelProgress, state.mode);
            (state.levelProgress, state.mode) = (trackingLevel ?? savedLevel, mode ?? savedMode);
            tracking.AdRewardLogicgame(adsPos);
            (state.levelProgress, state.mode) = (savedLevel, savedMode);
        }
    }

    private void UpdateRemoteConfig()
    {
        var remote = RemoteConfigManagerCooking.instance;
        Guarded.Run(() =>
        {
            var text = remote?.GetValueString(TypeRemoteConfigCooking.ads_inter_config);
            // Text that yields no config keeps the one in use.
            _adsInterConfig = GameJson.ReadOrNull<AdsInterConfig>(text) ?? _adsInterConfig;
            Log.Info("Update ads inter config: " + text);
        });
        Guarded.Run(() =>
        {
            var text = remote?.GetValueString(TypeRemoteConfigCooking.ads_mrec_config);
            _mrecConfig = GameJson.ReadOrNull<MrecConfig>(text) ?? _mrecConfig;
            Log.Info("Update ads mrec config: " + text);
        });
        // Must follow the reading of _mrecConfig, from which the excluded positions are taken.
        Guarded.Run(() => _mrecExcludes = _mrecConfig.Parse());
        // Every fetch starts the wait for an interstitial afresh.
        _lastTimeInterDoneOrShowVidRw = WallClock.Now;
        _currentCappingInter = Math.Max(_currentCappingInter, _adsInterConfig.CappingFor(AdsPosCooking.NextLevel, MaxLevelPassed));
    }

    private void OnStartOrDoneInter(AdsPosCooking adsPos)
    {
        _lastTimeInterDoneOrShowVidRw = WallClock.Now;
        // Called as an interstitial begins and again as it ends, so the wait runs from the end. A
        // cap of 180 from ResPizza stays in force after a later ad whose own cap is 60.
        _currentCappingInter = Math.Max(_currentCappingInter, _adsInterConfig.CappingFor(adsPos, MaxLevelPassed));
    }

    private void OnStartOrDoneVidReward()
    {
        _lastTimeInterDoneOrShowVidRw = WallClock.Now;
        // With the defaults, a rewarded video raises the wait from 60 to 120 seconds.
        _currentCappingInter = Math.Max(_currentCappingInter, _adsInterConfig.capTimeVidRw);
    }

    private void OnAOAClosed()
    {
        // Taken out and cleared before the call, so that a callback which shows another app-open
        // ad does not have its new callbacks wiped.
        var closed = _onAOAClosed;
        (_onAOAClosed, _onAOAFailed) = (null, null);
        closed?.Invoke();
    }

    private void OnAOAFailed()
    {
        var failed = _onAOAFailed;
        (_onAOAClosed, _onAOAFailed) = (null, null);
        failed?.Invoke(AOAFailReason.ExternalFailed);
    }

    /// <summary>Keeps app-open ads back for a while; a source held twice ends with the earlier hold.</summary>
    private void Hold(int source, float seconds)
    {
        // Held for 3 seconds and again 2 seconds later, a source is released at second 3, not 5.
        _blockShowAOAModifiers.AddModifier(source);
        this.WaitToDoUnscaled(() => _blockShowAOAModifiers.RemoveModifier(source), seconds);
    }
}
