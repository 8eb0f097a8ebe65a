namespace Quorrel.Game;

public sealed partial class DirectAdsManager
{
    private INativeAd? nativeAd;

    // Only a successful load clears it, so a run of failures is retried once.
    private bool isLoadingNativeAds;

    /// <summary>Whether a native ad has ever loaded. The last one stays on offer until the next replaces it.</summary>
    public bool isNativeAdsAvail => nativeAd is not null;

    public void RequestNativeAd()
    {
        if (!isDirectAdsInited)
            return;
        if (nativeID == adDefaultNotUsed)
            Log.Info("Not Load: id Default.");
        else
            Network.LoadNative(nativeID, OnNativeLoaded, OnNativeFailed, () => Log.Info("Native Ads Show Done"));
    }

    /// <summary>Fills the slot as soon as there is a native ad, unless the slot is destroyed first.</summary>
    public async void ShowNativeAds(UiImage sprIcon, Label tmeshHeader, Action? callback)
    {
        var ad = await NativeAdFor(tmeshHeader);
        tmeshHeader.Text = ad.Headline;
        tmeshHeader.Color = Color.Black;
        sprIcon.Sprite = ad.Icon ?? sprIcon.Sprite;
        Register(ad, sprIcon, tmeshHeader);
        callback?.Invoke();
        Log.Info("call Show native ads done");
        RequestNativeAd();
    }

    /// <inheritdoc cref="ShowNativeAds(UiImage, Label, Action)"/>
    public async void ShowNativeAds(SpriteRenderer sprIcon, TextRenderer tmeshHeader, Action? callback)
    {
        var ad = await NativeAdFor(tmeshHeader);
        tmeshHeader.Text = ad.Headline;
        tmeshHeader.Color = Color.Black;
        sprIcon.Sprite = ad.Icon ?? sprIcon.Sprite;
        Register(ad, sprIcon, tmeshHeader);
        callback?.Invoke();
        RequestNativeAd();
    }

    private async Task<INativeAd> NativeAdFor(Component slot)
    {
        while (nativeAd is null)
            await slot.RealDelay(0.1f);
        return nativeAd;
    }

    private static void Register(INativeAd ad, Node icon, Node header)
    {
        // The network finds clicks on the headline by its collider.
        header.GetOrAdd<BoxShape>();
        if (!ad.RegisterIcon(icon))
            Log.Warning("error register icon");
        if (!ad.RegisterHeadline(header))
            Log.Warning("error register tmeshHeader");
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
