namespace Quorrel.Cooking;

/// <summary>
/// The ad-mediation network's adapter for the cooking mode. Its network serves rewarded videos: it keeps one loaded,
/// freezes the game while one shows, and pays the reward once a shown video has earned it.
/// </summary>
public sealed class MediationAdsManagerCooking : SceneSingleton<MediationAdsManagerCooking>, IRewardedVideoListener
{
    private static readonly float[] RetryDelays = [4, 16, 64];

    private string adsRVId = DirectAdsManagerCooking.ID_NOT_USED;
    private bool isRewarded;
    private bool isClaim;
    private Action? endVideoAction;
    private AdsPosCooking videoPos;
    private int retryLoadVid;

    public static MediationAdsManagerCooking? instance => IsExistInstance ? Instance : null;

    public Callbacks onSdkInitialized { get; } = [];
    public Callbacks onBeginShowReward { get; } = [];
    public Callbacks onDoneReward { get; } = [];
    public Callbacks<AdsPosCooking> onBeginShowInter { get; } = [];
    public Callbacks<AdsPosCooking> onDoneInter { get; } = [];
    public Callbacks onAOAClosed { get; } = [];
    public Callbacks onAOAFailed { get; } = [];

    public bool IsRewardVideoAvailable => adsRVId != DirectAdsManagerCooking.ID_NOT_USED && Network.IsReady(adsRVId);

    /// <summary>The network serves no interstitials here, and so never has one ready.</summary>
    public bool IsInterReady => false;

    private static IMediationNetwork Network => OutsideServices.Current.Mediation;

    /// <returns>Whether an app-open ad showed; none is served here.</returns>
    public bool ShowAOA() => false;

    /// <summary>Shows a ready video; <paramref name="action"/> is the reward. Without one, nothing runs.</summary>
    public void ShowVideoAds(AdsPosCooking pos, Action? action)
    {
        if (!IsRewardVideoAvailable)
            return;
        (videoPos, endVideoAction, isClaim) = (pos, action, false);
        Network.Show(adsRVId, pos.ToString());
        PimProcessCooking.InvokeActStartAdsShow(AdsTypeCooking.Reward);
        Guarded.Run(onBeginShowReward.Invoke);
    }

    public void LoadRewardedAd()
    {
        Network.Load(adsRVId);
        retryLoadVid++;
    }

    void IRewardedVideoListener.Loaded() => retryLoadVid = 0;

    void IRewardedVideoListener.LoadFailed() =>
        this.WaitToDoUnscaled(LoadRewardedAd, RetryDelays[Math.Min(retryLoadVid, RetryDelays.Length) - 1]);

    void IRewardedVideoListener.Displayed()
    {
        isRewarded = false;
        TimeControlCooking.StopTime(this);
        Guarded.Run(onBeginShowReward.Invoke);
    }

    /// <summary>A video that fails to show pays nothing and ends nothing; another is loaded.</summary>
    void IRewardedVideoListener.DisplayFailed()
    {
        TimeControlCooking.ResumeTime(this);
        LoadRewardedAd();
    }

    void IRewardedVideoListener.RewardReceived() => isRewarded = true;

    void IRewardedVideoListener.RevenuePaid(AdRevenue paid)
    {
        isRewarded = true;
        if (TrackingManagerCooking.instance is not { } tracking)
            return;
        tracking.AttributionRevenue(paid.AdUnitIdentifier, paid.Revenue, paid.Placement, paid.AdFormat);
        tracking.RevenueReward(paid.NetworkName, paid.AdUnitIdentifier, paid.Revenue.ToString(System.Globalization.CultureInfo.InvariantCulture), paid.Placement, paid.AdFormat);
        tracking.RevenueDefault(paid.NetworkName, paid.AdUnitIdentifier, paid.AdFormat, paid.Revenue);
        tracking.AdsRewardComplete(videoPos);
    }

    void IRewardedVideoListener.Hidden()
    {
        LoadRewardedAd();
        TimeControlCooking.ResumeTime(this);
        if (isRewarded && !isClaim)
        {
            isClaim = true;
            var reward = endVideoAction;
            endVideoAction = null;
            isRewarded = false;
            reward?.Invoke();
        }
        Guarded.Run(onDoneReward.Invoke);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var settings = OutsideServices.Current.Settings;
        adsRVId = settings.MediationRewardedUnit;
        Network.Listener = this;
        // No id of the device is handed to the network.
        Network.Initialize(settings.MediationKey, "", () =>
        {
            LoadRewardedAd();
            Guarded.Run(onSdkInitialized.Invoke);
        });
    }
}
