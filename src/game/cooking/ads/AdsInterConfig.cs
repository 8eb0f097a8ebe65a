namespace Quorrel.Cooking;

/// <summary>When an interstitial may show, from the remote key "ads_inter_config"; absent keys keep these defaults.</summary>
public sealed class AdsInterConfig
{
    /// <summary>The highest passed main level index must be at least this.</summary>
    public int passLvRq;

    public int showAfterNumPlay = 1;
    public int capNumLv;
    public int capTimeVidRw = 120;
    public int capTimeDefault = 60;
    public int[]? lv;
    public int[]? capByLv;
    public int capResPizza = 180;

    /// <summary>Seconds to keep between interstitials; the last threshold that the passed level reaches wins.</summary>
    public int CappingFor(AdsPosCooking adsPos, int maxLevelPassed)
    {
        if (adsPos == AdsPosCooking.ResPizza)
            return capResPizza;
        var capping = capTimeDefault;
        if (lv is null || capByLv is not { Length: > 0 })
            return capping;
        for (var i = 0; i < lv.Length; i++)
        {
            if (maxLevelPassed >= lv[i])
                capping = capByLv[Math.Min(i, capByLv.Length - 1)];
        }
        return capping;
    }
}
