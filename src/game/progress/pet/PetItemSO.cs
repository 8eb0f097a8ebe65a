namespace Quorrel.Game;

/// <summary>What foods, wearables and backgrounds have in common.</summary>
public abstract class PetItemSO : IDetailsItem, IShared
{
    public required string id;
    public required string itemNameLocalizeKey;

    /// <summary>The icon's path in the shared art, such as "food/apple". Its sheet is read on first use.</summary>
    public required string assetIcon;

    /// <summary>The event whose blind box features the item; empty for none.</summary>
    public string featuredEventId = "";

    public RewardItemRarity rarity = RewardItemRarity.Common;

    public string Id => id;
    public string ItemNameLocalizedKey => itemNameLocalizeKey;
    public string DescriptionLocalizedKey => itemNameLocalizeKey + "Desc";
    public RewardItemRarity Rarity => rarity;
    public abstract GameItemCategory ItemCategory { get; }
    public Sprite Icon => Art.Get(assetIcon);

    public Task<Sprite> LoadIcon() => Task.FromResult(Icon);

    /// <inheritdoc cref="IDetailsItem.GetPrefKeyItemNoti"/>
    public string GetKeyItemNoti() => ((IDetailsItem)this).GetPrefKeyItemNoti();
}
