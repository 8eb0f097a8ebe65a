/*
 * Lists the foods and reports the one clicked through onSelectItem.
 */
namespace Quorrel.Game;

public sealed class UIListPetFood : UIListPet<UIItemListPetFood, PetFoodSO>
{
    public UIItemListPetFood.GeneralConfig _itemConfig = new();

    public Callbacks<PetFoodSO> onSelectItem { get; } = [];

    public void SetListItem(
        PetSysManager petSysManager, PetItemPriceConfigSO itemPriceConfig, IReadOnlyList<PetFoodSO> itemSOs) =>
        Fill(itemSOs, (entry, food) => entry.SetUp(petSysManager, itemPriceConfig, _itemConfig, food));

    /// <summary>
    /// SetListItem gives each shown entry a food, so a click brings one along.
    /// </summary>
    protected override void Select(PetFoodSO? item) => onSelectItem.Invoke(item!);
}
