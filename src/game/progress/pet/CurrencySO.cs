namespace Quorrel.Game;

/// <summary>A currency or a kind of blind box.</summary>
public sealed class CurrencySO : IDetailsItem, IShared
{
    public required string id;
    public required string itemNameLocalizeKey;
    public required GameItemCategory category;

    /// <summary>The icon's path in the shared art.</summary>
    public required string assetIcon;

    public string Id => id;
    public string ItemNameLocalizedKey => itemNameLocalizeKey;
    public string DescriptionLocalizedKey => itemNameLocalizeKey + "Desc";
    public RewardItemRarity Rarity => RewardItemRarity.None;
    public GameItemCategory ItemCategory => category;
    public Sprite icon => Art.Get(assetIcon);

    public Task<Sprite> LoadIcon() => Task.FromResult(icon);
}
