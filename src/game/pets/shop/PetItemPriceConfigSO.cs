using System.Text.Json;

namespace Quorrel.Game;

/// <summary>What the pet's items cost, in stickers. Reach it through <see cref="World.Get{T}"/>.</summary>
public sealed class PetItemPriceConfigSO : IShared
{
    private ItemCostConfig _itemCostConfig = new();

    // An override that cannot be read then leaves the shipped prices, and not a shop with nothing for sale.
    public PetItemPriceConfigSO() => ApplyConfig(RemoteConfigManager.instance.GetDefaultString(TypeRemoteConfig.pet_item_cost));

    public Callbacks onConfigChanged { get; } = [];

    public void LoadRemoteConfig() => ApplyConfig(RemoteConfigManager.instance.GetValueString(TypeRemoteConfig.pet_item_cost));

    /// <summary>A text that cannot be read is logged, and the previous prices stay.</summary>
    public void ApplyConfig(string configJsonStr) => Guarded.Run(() =>
    {
        _itemCostConfig = GameJson.ReadOrNull<ItemCostConfig>(configJsonStr) ?? throw new JsonException("Null json");
        onConfigChanged.Invoke();
    });

    /// <summary>-1 for an item that has no price.</summary>
    public int GetItemCostAmount(string id) => _itemCostConfig.items?.FirstOrDefault(item => item?.id == id)?.c ?? -1;

    public CurrencyPack GetItemCost(string id) => new(Currencies.Sticker, GetItemCostAmount(id));

    private sealed record ItemCostConfig(ItemCost?[]? items = null);

    private sealed record ItemCost(string id = "", int c = 0);
}
