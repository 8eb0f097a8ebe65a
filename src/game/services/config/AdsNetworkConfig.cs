namespace Dellamy.Game;

/// <summary>
/// Which network serves each ad format: 2 the mediation network, 1 the direct one, 0 none.
/// A position that is listed twice takes its first entry.
/// </summary>
public sealed class AdsNetworkConfig
{
    /// <summary>With no network a reward is granted without an ad; with an unknown one, never.</summary>
    public int reward { get; set; }

    public int inters { get; set; }
    public int mrec { get; set; }
    public List<AdsBannerConfig> adsBannerConfigs { get; set; } = [];
    public List<AdsAOAConfig> adsAOAConfigs { get; set; } = [];

    public int GetBannerNet(BannerPos bannerPos) => adsBannerConfigs.Find(entry => entry.bannerPos == bannerPos).net;

    public int GetAOANet(AOAPos aoaPos)
    {
        Log.Info("Get AOA net: " + aoaPos);
        return adsAOAConfigs.Find(entry => entry.aoaPos == aoaPos).net;
    }
}

public readonly record struct AdsBannerConfig(BannerPos bannerPos, int net);

public readonly record struct AdsAOAConfig(AOAPos aoaPos, int net);
