namespace Quorrel.Cooking;

/// <summary>Which network serves each ad format and position: <see cref="AdsNetworkCooking"/> codes.</summary>
public sealed class AdsNetworkConfigCooking
{
    public int reward { get; set; } = (int)AdsNetworkCooking.Mediation;
    public int inters { get; set; } = (int)AdsNetworkCooking.Mediation;
    public int mrec { get; set; } = (int)AdsNetworkCooking.Mediation;
    public List<AdsBannerConfigCooking> adsBannerConfigs { get; set; } = [];
    public List<AdsAOAConfigCooking> adsAOAConfigs { get; set; } = [];

    /// <summary>Rewarded videos and interstitials from the mediation network; no banner, MREC or app-open ad.</summary>
    public static AdsNetworkConfigCooking Default => new() { mrec = (int)AdsNetworkCooking.None };

    /// <summary>Text that is empty or does not parse is logged and gives the default, so that a network is always in force.</summary>
    public static AdsNetworkConfigCooking ParseOrDefault(string? text)
    {
        try
        {
            return GameJson.ReadOrNull<AdsNetworkConfigCooking>(text) ?? Default;
        }
        catch (Exception failure)
        {
            Log.Error($"Ads network config does not parse, so the default is used: {failure.Message}");
            return Default;
        }
    }

    /// <summary>A position listed twice takes its first entry; an unlisted one 0.</summary>
    public int GetBannerNet(BannerPosCooking bannerPos) => adsBannerConfigs.Find(entry => entry.bannerPos == bannerPos).net;

    public int GetAOANet(AOAPosCooking aoaPos)
    {
        Log.Info("Get AOA net: " + aoaPos);
        return adsAOAConfigs.Find(entry => entry.aoaPos == aoaPos).net;
    }
}

/// <summary>The default network configurations of the two phone platforms; the first is the one in force.</summary>
public sealed record DefaultAdsNetRemoteConfig(AdsNetworkConfigCooking contentPrimary, AdsNetworkConfigCooking contentSecondary)
{
    public AdsNetworkConfigCooking GetValue() => contentPrimary;
}

public readonly record struct AdsBannerConfigCooking(BannerPosCooking bannerPos, int net);

public readonly record struct AdsAOAConfigCooking(AOAPosCooking aoaPos, int net);
