namespace Quorrel.Cooking;

/// <summary>
/// The direct ad network's adapter for the cooking mode. Its network serves rewarded videos and native ads; it holds
/// one video ready and reloads it through the action queue, so that the network's callbacks do their work on the main
/// thread.
/// </summary>
public sealed class DirectAdsManagerCooking : SceneSingleton<DirectAdsManagerCooking>
{
    public const string ID_NOT_USED = DirectAdsManager.adDefaultNotUsed;

    private readonly DirectRewardedVideo rewarded = new();
    private Action? actVideoBackFill;
    private AdsPosCooking rewardPos;

    public static DirectAdsManagerCooking? instance => IsExistInstance ? Instance : null;

    public bool isDirectAdsInited { get; private set; }

    /// <summary>Raised when the network reports a rewarded video as paid.</summary>
    public Callbacks onDoneReward { get; } = [];

    public Callbacks onAOAClosed { get; } = [];
    public Callbacks onAOAFailed { get; } = [];

    public bool isRewardBackFillAvail => rewarded.CanShow;

    /// <summary>This network serves no interstitials, and so never holds one.</summary>
    public bool isIntersBackFillAvail => false;

    /// <summary>Nor app-open ads.</summary>
    public bool isAdsOpenAppAvail => false;

    private static IDirectAdNetwork Network => OutsideServices.Current.DirectAds;

    /// <returns>Whether an app-open ad showed; this network has none.</returns>
    public bool ShowAOA() => false;

    /// <inheritdoc cref="ShowAOA"/>
    public bool ShowAOAIntersAd() => false;

    public void ShowIntersAd(AdsPosCooking interAdsPos, Action? act) => Log.Error("Interstitial ad is not ready yet.");

    /// <summary>Banners are not served by this network.</summary>
    public void DestroyBannerView()
    {
    }

    public void LoadRewardedAd() => rewarded.Load(OnRewardedLoaded, OnRewardedFailed);

    /// <summary>Shows the held video, if any. The reward runs only once the network says it was earned.</summary>
    public void ShowRewardedAd(AdsPosCooking adsPos, Action? actReward)
    {
        rewardPos = adsPos;
        if (rewarded.Ad is not { CanShow: true } ad)
            return;
        actVideoBackFill = actReward;
        ad.Show((what, error) => PimProcessCooking.Add(() => OnRewardedEvent(what, error)));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        rewarded.Unit = OutsideServices.Current.Settings.DirectRewardedUnit;
        Network.Initialize(() => PimProcessCooking.Add(() =>
        {
            isDirectAdsInited = true;
            LoadRewardedAd();
        }));
    }

    private void OnRewardedLoaded(IRewardedAd ad) => PimProcessCooking.Add(() => rewarded.Hold(ad));

    private void OnRewardedFailed(string error) => PimProcessCooking.Add(() =>
    {
        Log.Warning("Rewarded ad failed to load an ad with error : " + error);
        ReloadRewarded().RunWithLogException();
    });

    private async Task ReloadRewarded()
    {
        await DirectRewardedVideo.WaitToRetry(this);
        LoadRewardedAd();
    }

    /// <summary>A video that fails to open pays nothing: the caller's reward waits for a video that was watched.</summary>
    private void OnRewardedEvent(RewardedAdEvent what, string? error)
    {
        switch (what)
        {
            case RewardedAdEvent.Paid:
                TrackingManagerCooking.instance?.AdsRewardComplete(rewardPos);
                Guarded.Run(onDoneReward.Invoke);
                break;
            case RewardedAdEvent.Earned:
                actVideoBackFill?.Invoke();
                break;
            case RewardedAdEvent.FailedToOpen:
                Log.Warning("Rewarded ad failed to open full screen content with error : " + error);
                actVideoBackFill = null;
                LoadRewardedAd();
                break;
            case RewardedAdEvent.Closed:
                Log.Info("Rewarded ad full screen content closed.");
                LoadRewardedAd();
                break;
            default:
                Log.Info($"Rewarded ad: {what}");
                break;
        }
    }
}
