namespace Quorrel.Cooking;

/// <summary>Where a booster was spent, as its report names it.</summary>
public enum BoosterPlacement
{
    InGame,
}
