namespace Quorrel.Game;

/// <summary>The wearables of one category, after an entry for wearing none.</summary>
public sealed class UIListPetEquipable : UIListPet<UIItemListPetEquipable, PetEquipableAbstractSO>
{
    public required UIItemListPetEquipable _itemNone;
    public UIItemListPetEquipable.GeneralConfig _itemConfig = new();

    public GameItemCategory Category { get; private set; }

    /// <summary>Raised with no item for the entry that takes the worn one off.</summary>
    public Callbacks<GameItemCategory, PetEquipableAbstractSO?> onSelectItem { get; } = [];

    public void SetListItem(
        PetSysManager petSysManager, PetItemPriceConfigSO itemPriceConfig, GameItemCategory category,
        IReadOnlyList<PetEquipableAbstractSO> itemSOs, PetEquipableAbstractSO? equipedItem)
    {
        Category = category;
        _itemNone.onClickItem.AddListenerOnce(OnClickItem);
        SetUpEntry(_itemNone, null);
        Fill(itemSOs, SetUpEntry);

        void SetUpEntry(UIItemListPetEquipable entry, PetEquipableAbstractSO? item)
        {
            entry.SetEquipStatus(item == equipedItem);
            entry.SetUp(petSysManager, itemPriceConfig, _itemConfig, item);
        }
    }

    /// <summary>A change in another category, as from the blind box's card, leaves the marks alone.</summary>
    public void UpdateOnEquipChanged(PetEquipableAbstractSO? oldItem, PetEquipableAbstractSO? newItem)
    {
        if ((newItem ?? oldItem)?.category != Category)
            return;
        foreach (var entry in Entries.Prepend(_itemNone))
            entry.SetEquipStatus(entry.ItemSO == newItem);
    }

    protected override void Select(PetEquipableAbstractSO? item) => onSelectItem.Invoke(Category, item);
}
