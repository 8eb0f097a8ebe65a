namespace Quorrel.Cooking;

/// <summary>Seconds of app-open hold around an interstitial and around a rewarded video.</summary>
public sealed class AdsAOAConfig
{
    public int delayAfterInter = 2;
    public int delayAfterVidRw = 3;
}
