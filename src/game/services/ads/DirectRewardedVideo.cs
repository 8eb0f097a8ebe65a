namespace Quorrel.Game;

/// <summary>
/// The direct network's rewarded unit, as both of its adapters hold it: one video ready at a time, dropped when the next
/// load begins. A unit with the unused id is never loaded.
/// </summary>
internal sealed class DirectRewardedVideo
{
    private const float RetryDelay = 10;
    private const float OfflineDelay = 2;

    public string Unit { get; set; } = DirectAdsManager.adDefaultNotUsed;

    public IRewardedAd? Ad { get; private set; }

    public bool CanShow => Ad is { CanShow: true };

    public void Load(Action<IRewardedAd> loaded, Action<string> failed)
    {
        if (Unit == DirectAdsManager.adDefaultNotUsed)
        {
            Log.Info("Not Loading the rewarded ad.");
            return;
        }

        Ad?.Dispose();
        Ad = null;
        Log.Info("Loading the rewarded ad.");
        OutsideServices.Current.DirectAds.LoadRewarded(Unit, loaded, failed);
    }

    /// <summary>Keeps the video the network has loaded, to show when asked.</summary>
    public void Hold(IRewardedAd ad)
    {
        Log.Info("Rewarded ad loaded with response : " + ad.Response);
        Ad = ad;
    }

    /// <summary>Before a failed load is tried again: waits until the network is back, then a while more.</summary>
    public static async Task WaitToRetry(Component owner)
    {
        while (!await NetworkUtil.GetInternetStatus())
            await owner.RealDelay(OfflineDelay);
        await owner.RealDelay(RetryDelay);
    }
}
