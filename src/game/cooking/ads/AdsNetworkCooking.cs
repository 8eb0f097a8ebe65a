namespace Quorrel.Cooking;

/// <summary>The codes of the single-network ad formats.</summary>
public enum AdsNetworkCooking
{
    None = 0,
    Direct = 1,
    Mediation = 2,
}
