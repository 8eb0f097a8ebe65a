namespace Quorrel.Cooking;

/// <summary>The part of the shop that a player short of boosters or gold is sent to.</summary>
public enum CookShopSection
{
    ChefPacks,
    GoldPacks,
}
