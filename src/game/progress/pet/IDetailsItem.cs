namespace Quorrel.Game;

public enum RewardItemRarity
{
    None = 0,
    Common = 1,
    Rare = 2,
}

/// <summary>Anything that can be shown on an item card.</summary>
public interface IDetailsItem : IRewardItem
{
    const string KEY_ITEM_NOTI = "noti";

    string ItemNameLocalizedKey { get; }
    string DescriptionLocalizedKey { get; }
    RewardItemRarity Rarity { get; }
    GameItemCategory ItemCategory { get; }

    /// <summary>The preference that exists while the item is marked as new.</summary>
    string GetPrefKeyItemNoti() => $"{KEY_ITEM_NOTI}_{Id}";
}
