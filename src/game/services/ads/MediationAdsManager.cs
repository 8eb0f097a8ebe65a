/*
 * Plays rewarded videos through the mediation network and pays the caller's callback when one
 * closes. OnFirstFrame reads the ad unit and initialises the network; once that is done,
 * InitRewardedAd registers this object as the listener and asks for the first video. ShowVideoAds
 * keeps the callback, the network reports back through the listener methods, and Hidden loads the
 * next video and pays out if the showing earned it.
 */
using System.Globalization;

namespace Quorrel.Game;

/// <summary>The mediation network's adapter: it keeps one rewarded video loaded, and grants the reward when it closes.</summary>
public sealed class MediationAdsManager : SceneSingleton<MediationAdsManager>, IRewardedVideoListener
{
    public const string mediationNotUsed = "notused";

    private const int LongestRetryExponent = 6;

    /// <summary>
    /// Stays at the not-used mark until OnFirstFrame reads the setting; if the setting is that mark
    /// too, InitRewardedAd neither listens nor loads.
    /// </summary>
    private string adsRVId = mediationNotUsed;
    private bool isRewarded;
    private Action? endVideoAction;
    private int retryLoadVid;

    public static MediationAdsManager instance => Instance;

    public bool IsRewardVideoAvailable => Network.IsReady(adsRVId);

    private static IMediationNetwork Network => OutsideServices.Current.Mediation;

    private static TrackingManager Tracking => TrackingManager.instance;

    /// <summary>Shows a video, the direct network's if this one has none. With neither, nothing happens.</summary>
    public void ShowVideoAds(AdsPos videoPos, Action? action)
    {
        if (PommerDataManager.isCheatAds)
        {
            action?.Invoke();
        }
        else if (IsRewardVideoAvailable)
        {
            endVideoAction = action;
            Network.Show(adsRVId, videoPos.ToString());
            PimProcess.InvokeActStartAdsShow(AdsType.Reward, []);
        }
        else
        {
            DirectAdsManager.instance.ShowRewardedAd(videoPos, action);
        }
    }

    public void LoadRewardedAd()
    {
        // Counted before the call because a network may answer from inside Load, as
        // OfflineMediation does, and the reset in Loaded must come last.
        retryLoadVid++;
        Network.Load(adsRVId);
    }

    void IRewardedVideoListener.Loaded()
    {
        retryLoadVid = 0;
        Tracking.MediationAdsRequest();
        Tracking.TrackAttributionEvent("af_rewarded_successfullyloaded");
    }

    async void IRewardedVideoListener.LoadFailed()
    {
        // LoadRewardedAd has counted the attempt and this counts the failure, so the exponent
        // rises by two: after a reset the waits are 4, 16, then 64, where the cap of 6 holds them.
        await this.Delay(1 << Math.Min(LongestRetryExponent, ++retryLoadVid));
        LoadRewardedAd();
    }

    void IRewardedVideoListener.Displayed()
    {
        Tracking.TrackAttributionEvent("af_rewarded_displayed");
        isRewarded = false;
        GameTime.Scale = 0;
    }

    void IRewardedVideoListener.DisplayFailed() => LoadRewardedAd();

    void IRewardedVideoListener.RewardReceived() => isRewarded = true;

    void IRewardedVideoListener.RevenuePaid(AdRevenue paid)
    {
        // Revenue earns the reward by itself, whether or not RewardReceived comes.
        isRewarded = true;
        var (network, unit, revenue, placement, format) = paid;
        Tracking.TrackAttributionAdRevenue(unit, revenue, placement, format);
        Tracking.TrackAttributionRevenue(network, unit, revenue.ToString(CultureInfo.CurrentCulture), placement, format);
        Tracking.RevenueReward(network, unit, revenue, placement, format);
        Tracking.RevenueDefault(network, unit, format, revenue);
        if (Enum.TryParse<AdsPos>(placement, out var position))
            RewardTracking.ReportComplete(position);
    }

    void IRewardedVideoListener.Hidden()
    {
        LoadRewardedAd();
        GameTime.Scale = 1;
        if (!isRewarded)
            return;

        // Taken first, so that the showing pays once and the callback may ask for another video.
        var grant = endVideoAction;
        endVideoAction = null;
        isRewarded = false;
        grant?.Invoke();
        Audio.IsPaused = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossLoads();
    }

    protected override async void OnFirstFrame()
    {
        var services = OutsideServices.Current;
        await this.NextFrame();
        adsRVId = services.Settings.MediationRewardedUnit;
        await this.NextFrame();
        Network.Initialize(services.Settings.MediationKey, Device.InstallId, () =>
        {
            InitRewardedAd();
            services.Attribution.Start(Device.AppId);
        });
    }

    protected override void OnDestroyed()
    {
        // A second copy being destroyed must not unhook the one in use.
        if (Instance == this)
            Network.Listener = null;
        base.OnDestroyed();
    }

    private void InitRewardedAd()
    {
        if (adsRVId == mediationNotUsed)
            return;
        // Set before the load, since OfflineMediation answers at once and the answer is lost
        // without a listener.
        Network.Listener = this;
        LoadRewardedAd();
    }
}
