namespace Vantosh.SpecialLevels;

/// <summary>Every pack, in the order they are shown.</summary>
public sealed record SpecialLevelPackLibrarySO(SpecialLevelPackSO[] specialLevelPackSOs) : IShared
{
    public const string AssetKey = "SpecialLevelPackLibrarySO";

    public int CountNumLevels() => specialLevelPackSOs.Sum(pack => pack.NumLevels);
}
