/*
 * Keys by which AdsNetworkConfigCooking.GetBannerNet looks up a banner's network code.
 */
namespace Quorrel.Cooking;

public enum BannerPosCooking
{
    None = 0,
    Home = 1,
    InGame = 2,
}
