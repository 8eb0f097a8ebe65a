/*
 * Tells the hooks that PimProcessCooking runs at an ad's showing which format it is.
 */
namespace Quorrel.Cooking;

public enum AdsTypeCooking
{
    Banner = 0,
    Collaps = 1,
    Inters = 2,
    Reward = 3,
    AOA = 4,
}
