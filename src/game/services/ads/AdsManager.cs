namespace Dellamy.Game;

/// <summary>
/// The one door to ads. The game shows rewarded videos and native ads only: a request for any other format ends at
/// once, and its caller goes on.
/// </summary>
public static class AdsManager
{
    private const int NoNetwork = 0;
    private const int DirectNetwork = 1;
    private const int MediationNetwork = 2;

    /// <summary>Whether the mediation network has a video ready, whichever network is configured.</summary>
    public static bool isRewardAvail => MediationAdsManager.instance.IsRewardVideoAvailable;

    private static string NormalMode => GameConsts.LevelPlayModeToTrackingKey(LevelPlayMode.Normal);

    public static void ShowVideo(AdsPos adsPos, Action? callback) => ShowVideo(adsPos, -1, NormalMode, callback);

    public static void ShowVideo(AdsPos adsPos, string mode, Action? callback) => ShowVideo(adsPos, -1, mode, callback);

    /// <summary>Shows a rewarded video. <paramref name="callback"/> runs once if it pays, and otherwise never.</summary>
    public static void ShowVideo(AdsPos adsPos, int trackingLevel, string mode, Action? callback)
    {
        if (PommerDataManager.isCheatAds)
        {
            callback?.Invoke();
            return;
        }

        TrackingManager.instance.TrackAttributionEvent("af_rewarded_logicgame");
        TrackingManager.instance.AdRewardLogicgame(adsPos, trackingLevel, mode);
        switch (RemoteConfigManager.adsNetworkConfigs.reward)
        {
            case MediationNetwork:
                MediationAdsManager.instance.ShowVideoAds(adsPos, callback);
                break;
            case DirectNetwork:
                DirectAdsManager.instance.ShowRewardedAd(adsPos, callback);
                break;
            case NoNetwork:
                callback?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Fills a slot once a native ad has loaded, which may be never: offer the slot only while
    /// <see cref="DirectAdsManager.isNativeAdsAvail"/>.
    /// </summary>
    public static void ShowNativeAds(UiImage sprIcon, Label tmeshHeader, Action? callback)
    {
        if (!PommerDataManager.isCheatAds)
            DirectAdsManager.instance.ShowNativeAds(sprIcon, tmeshHeader, callback);
    }

    /// <inheritdoc cref="ShowNativeAds(UiImage, Label, Action)"/>
    public static void ShowNativeAds(SpriteRenderer sprIcon, TextRenderer tmeshHeader, Action? callback)
    {
        if (!PommerDataManager.isCheatAds)
            DirectAdsManager.instance.ShowNativeAds(sprIcon, tmeshHeader, callback);
    }

    public static Task ShowInterAsync(AdsPos adsPos, Action? callback) => ShowInterAsync(adsPos, -1, NormalMode, callback);

    public static Task ShowInterAsync(AdsPos adsPos, string mode, Action? callback) =>
        ShowInterAsync(adsPos, -1, mode, callback);

    /// <summary>Runs <paramref name="callback"/> before it returns.</summary>
    public static Task ShowInterAsync(AdsPos adsPos, int trackingLevel, string mode, Action? callback)
    {
        callback?.Invoke();
        return Task.CompletedTask;
    }

    /// <summary>Answers that the caller may ask again and that nothing was shown.</summary>
    public static (bool Tried, bool Shown) ShowAOA(AOAPos aoaPos) => (true, false);

    public static void ShowBanner(BannerPos bannerPos) => HidenBanner();

    // No banner or rectangle is ever made, so the networks have nothing to hide or destroy.
    public static void HidenBanner() { }

    public static void ShowMrec() { }

    public static void HidenMrec() { }

    public static void DestroyMrec() { }
}
