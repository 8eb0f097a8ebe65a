namespace Quorrel.Game;

public sealed partial class AdmobManager
{
    private INativeAd? nativeAd;

    // Only a successful load clears it, so a run of failures is retried once.
    private bool isLoadingNativeAds;

    /// <summary>Whether a native ad has ever loaded. The last one stays on offer until the next replaces it.</summary>
    public bool isNativeAdsAvail => nativeAd is not null;

    public void RequestNativeAd()
    {
        if (!isAdmobInited)
            return;
        if (nativeID == adDefaultNotUsed)
            Log.Info("Not Load: id Default.");
        else
            Network.LoadNative(nativeID, OnNativeLoaded, OnNativeFailed, () => Log.Info("Native Ads Show Done"));
    }

    private void OnNativeLoaded(INativeAd ad)
    {
        Log.Info("native ads load completed");
        nativeAd = ad;
        isLoadingNativeAds = false;
    }

    private void OnNativeFailed()
    {
        Log.Info("native ads load failed");
        if (isLoadingNativeAds)
            return;
        isLoadingNativeAds = true;
        PimProcess.Add(RetryNative);
    }

    private async void RetryNative()
    {
        await this.RealDelay(OfflineDelay);
        while (!await NetworkUtil.GetInternetStatus())
        {
            Log.Info("ReloadAds - not connect- retry check connect");
            await this.RealDelay(OfflineDelay);
        }

        Log.Info("ReloadAds -  connect- retry get ads");
        RequestNativeAd();
    }
}
