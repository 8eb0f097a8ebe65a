/*
 * Connects the game to the direct ad network. The first frame picks the unit ids and initialises
 * the network, whose callback starts the first native and rewarded loads. A rewarded video is held
 * until ShowRewardedAd opens it; its events then arrive at OnRewardedEvent, which pays the caller
 * and loads the next one.
 */
namespace Quorrel.Game;

/// <summary>The direct ad network's adapter: the only source of native ads, and a second source of rewarded videos.</summary>
public sealed partial class DirectAdsManager : SceneSingleton<DirectAdsManager>
{
    /// <summary>A unit with this id is never loaded.</summary>
    public const string adDefaultNotUsed = "notuse";

    /// <summary>How long the native ad's retry waits between asking whether the network is back.</summary>
    private const float OfflineDelay = 2;

    private string nativeID = adDefaultNotUsed;
    /// <summary>
    /// RequestNativeAd returns without loading until this is set.
    /// </summary>
    private bool isDirectAdsInited;
    private readonly DirectRewardedVideo rewarded = new();
    /// <summary>
    /// Waits here from a show until Earned or FailedToOpen takes it.
    /// </summary>
    private Action? actVideoBackFill;
    private AdsPos rewardPos;

    public static DirectAdsManager instance => Instance;

    public bool isRewardBackFillAvail => rewarded.CanShow;

    private static IDirectAdNetwork Network => OutsideServices.Current.DirectAds;

    /// <summary>
    /// With the unused id, neither callback runs, so no retry starts either.
    /// </summary>
    public void LoadRewardedAd() => rewarded.Load(rewarded.Hold, OnRewardedFailed);

    /// <summary>Shows the loaded video, if any. <paramref name="actReward"/> runs once it is earned, or fails to open.</summary>
    public void ShowRewardedAd(AdsPos adsPos, Action? actReward)
    {
        // Kept for the Paid event, which arrives without a position.
        rewardPos = adsPos;
        if (rewarded.Ad is not { CanShow: true } ad)
            return;
        // Must be set before Show, since the events that pay read it from the field.
        actVideoBackFill = actReward;
        ad.Show(OnRewardedEvent);
        PimProcess.InvokeActStartAdsShow(AdsType.Reward, []);
    }

    /// <summary>Does nothing, since no banner is ever made.</summary>
    public void DestroyBannerView() { }

    protected override void OnFirstFrame()
    {
        var settings = OutsideServices.Current.Settings;
        // Both ids are set before Initialize, because its callback loads with them.
        nativeID = PommerDataManager.isCheatForTester ? settings.DirectNativeTestUnit : settings.DirectNativeUnit;
        rewarded.Unit = settings.DirectRewardedUnit;
        Network.Initialize(() =>
        {
            isDirectAdsInited = true;
            RequestNativeAd();
            LoadRewardedAd();
        });
    }

    private void OnRewardedFailed(string error)
    {
        Log.Warning("Rewarded ad failed to load an ad with error : " + error);
        PimProcess.Add(RetryRewarded);
    }

    /// <summary>
    /// Each failed load leads back here, so tries go on without limit, at least ten seconds apart.
    /// </summary>
    private async void RetryRewarded()
    {
        await DirectRewardedVideo.WaitToRetry(this);
        LoadRewardedAd();
    }

    private void OnRewardedEvent(RewardedAdEvent what, string? error)
    {
        switch (what)
        {
            case RewardedAdEvent.Opened:
                Log.Info("Rewarded ad full screen content opened.");
                break;
            case RewardedAdEvent.Impression:
                Log.Info("Rewarded ad recorded an impression.");
                break;
            case RewardedAdEvent.Clicked:
                Log.Info("Rewarded ad was clicked.");
                break;
            case RewardedAdEvent.Paid:
                RewardTracking.ReportComplete(rewardPos);
                break;
            case RewardedAdEvent.Earned:
                Log.Info("Direct network reward callback");
                Grant();
                break;
            case RewardedAdEvent.FailedToOpen:
                Log.Warning("Rewarded ad failed to open full screen content with error : " + error);
                Grant();
                LoadRewardedAd();
                break;
            // Closing pays nothing by itself; an action not yet earned stays held until a later
            // show replaces it.
            case RewardedAdEvent.Closed:
                Log.Info("Rewarded ad full screen content closed.");
                LoadRewardedAd();
                break;
        }
    }

    private void Grant()
    {
        var grant = actVideoBackFill;
        // Cleared before the call, so a second event cannot pay twice, and an action that starts
        // another show keeps the one it has just set.
        actVideoBackFill = null;
        grant?.Invoke();
    }
}
