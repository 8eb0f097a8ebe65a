namespace Quorrel.Game;

/// <summary>The blind box's prices and odds, as in "gacha_config". Bonuses are in percent.</summary>
public sealed class GachaConfig
{
    public int normBoxCost = 100;
    public int evtBoxCost = 100;
    public int rateC = 100;
    public int rateR = 10;
    public int evtUpC = 20;
    public int evtUpR = 50;
    public int foodAmount = 3;
    public CategoryModifier? modf;

    /// <summary>A rare item comes at the latest with this many boxes; below 1, never for certain.</summary>
    public int guardR = 10;

    /// <summary>An event's box gives one of its own items at the latest with this many rare ones.</summary>
    public int guardEvtR = 3;

    public int GetRarityWeight(RewardItemRarity rarity) => rarity switch
    {
        RewardItemRarity.Rare => rateR,
        RewardItemRarity.Common => rateC,
        _ => 0,
    };

    public float GetEventUprateMul(RewardItemRarity rarity) => Multiplier(rarity switch
    {
        RewardItemRarity.Rare => evtUpR,
        RewardItemRarity.Common => evtUpC,
        _ => 0,
    });

    public float GetCategoryModifier(GameItemCategory category) => modf is null ? 1 : Multiplier(category switch
    {
        GameItemCategory.Food => modf.food,
        GameItemCategory.Hat => modf.hat,
        GameItemCategory.Cloth => modf.cloth,
        GameItemCategory.Background => modf.bg,
        GameItemCategory.Toy => modf.toy,
        _ => 0,
    });

    private static float Multiplier(int bonus) => Math.Max(0, 1 + bonus / 100f);

    public sealed record CategoryModifier(int food = 0, int hat = 0, int cloth = 0, int bg = 0, int toy = 0);
}
