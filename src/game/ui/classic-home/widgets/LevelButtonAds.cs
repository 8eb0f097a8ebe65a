namespace Quorrel.Game;

/// <summary>A cell that shows its native ad's parts once one has loaded. Filling them is the ad adapter's business.</summary>
public sealed class LevelButtonAds : Component
{
    public required UiImage iconAds;
    public required Label tmeshHeader;
    public required Label tmeshBody;
    public required Node iconAdsMask;

    public bool IsLoadAds
    {
        get;
        set => field = iconAdsMask.Active = iconAds.Node.Active = tmeshHeader.Node.Active = tmeshBody.Node.Active = value;
    }

    public async Task ShowAds()
    {
        while (DirectAdsManager.IsExistInstance && !IsLoadAds)
        {
            IsLoadAds = DirectAdsManager.Instance.isNativeAdsAvail;
            await this.RealDelay(1);
        }
    }

    protected override void OnCreated() => IsLoadAds = false;
}
