/*
 * Runs the shop's tabs and turns a tap on a listed item into feeding or dressing the pet.
 * SetUpTabs gives each tab its items and wires the taps; opening a tab goes through ShowTab, which
 * swaps the visible list and refills it from stored data. A tap on an item ends in
 * OnSelectItemFood or OnSelectItemEquipable, which use what is held or call Pay, then save the
 * store. The pet and the manager must be set before SetUpTabs, as SetUp does.
 */
namespace Quorrel.Game;

// The shop's tabs, and what a tap on an item does.
public sealed partial class UIShopPet
{
    public required UIShopTabFood _tabFood;
    public required UIShopTabEquippable[] _tabsEquippable;
    public required UIListPetFood _listPetFood;
    public required UIListPetEquipable _listPetEquipable;

    /// <summary>
    /// Null until the first tab opens. Open sets this and _currentList together, so while a list is
    /// still sliding away they name the old pair.
    /// </summary>
    private IPetItemTab? _currentTab;
    private IPanelUIWithTransition? _currentList;

    /// <summary>
    /// Made on first read and the same object from then on. While its value is true, Pay refuses,
    /// but items already held can still be eaten or worn.
    /// </summary>
    public BoolModifierWithRegisteredSource BlockBuyModifiers => field ??= new();
    public bool IsCanBuy => !BlockBuyModifiers.Value;

    public Callbacks onNotEnoughMoneyToBuy { get; } = [];
    public Callbacks<GameItemCategory, PetEquipableAbstractSO?> onSelectItemEquipable { get; } = [];
    public Callbacks<PetFoodSO> onUseItemFood { get; } = [];

    private static PetItemPriceConfigSO Prices => World.Get<PetItemPriceConfigSO>();
    private PetSystemDataManager Store => _petSysManager.DataManager;

    public void UpdateOnEquipChanged(PetEquipableAbstractSO? oldItem, PetEquipableAbstractSO? newItem) =>
        _listPetEquipable.UpdateOnEquipChanged(oldItem, newItem);

    private void SetUpTabs()
    {
        foreach (var tab in _tabsEquippable)
        {
            tab.SetUp(_petSysManager.AllEquippables.Where(item => item.category == tab.Category));
            tab.onClickButtonOpen.Add(() => ShowTabEquipable(tab));
        }
        _tabFood.SetUp(_petSysManager.AllFoods);
        _tabFood.onClickButtonOpen.Add(ShowTabFood);
        _listPetFood.onSelectItem.Add(OnSelectItemFood);
        _listPetEquipable.onSelectItem.Add(OnSelectItemEquipable);
        // ShowTab hides only _currentList, which is still null on the first call, so both lists
        // must start hidden.
        _listPetFood.HideImmediately();
        _listPetEquipable.HideImmediately();
        ShowTabFood();
    }

    private void UpdateTabNotices()
    {
        foreach (var tab in _tabsEquippable)
            tab.UpdateNoti();
    }

    private void ShowTabFood() =>
        ShowTab(_tabFood, _listPetFood, () => _listPetFood.SetListItem(_petSysManager, Prices, _tabFood.ItemSOs));

    private void ShowTabEquipable(UIShopTabEquippable tab) => ShowTab(tab, _listPetEquipable, () =>
    {
        // Read when the list is filled, so it is what the pet wears at that moment.
        var worn = _petSysManager.GetEquipableById(Store.GetPetEquipableId(_pet.PetSO.Id, tab.Category));
        _listPetEquipable.SetListItem(_petSysManager, Prices, tab.Category, tab.ItemSOs, worn);
    });

    /// <summary>
    /// Two equippable tabs share one list. It still hides before Open runs, so the refill happens
    /// out of sight.
    /// </summary>
    private void ShowTab(IPetItemTab tab, IPanelUIWithTransition list, Action fill)
    {
        _currentTab?.Unhighlight();
        if (_currentList is null)
            Open();
        else
            _currentList.HideWithTransition(Open);

        void Open()
        {
            (_currentTab, _currentList) = (tab, list);
            fill();
            tab.Highlight();
            list.ShowWithTransition(null);
        }
    }

    /// <summary>A food that is not held is bought and eaten in one go.</summary>
    private void OnSelectItemFood(PetFoodSO food)
    {
        if (!_pet.IsCanUseItem)
            return;
        // With 2 held, the amount drops to 1 and nothing is paid. With 0 held, Pay runs and the
        // amount stays 0, since the food is eaten at once.
        if (Store.GetItemAmount(food.Id) >= 1)
            Store.ChangeItemAmount(food.Id, -1);
        else if (!Pay(food))
            return;
        _pet.Eat(food);
        Store.SaveData();
        onUseItemFood.Invoke(food);
        Haptics.Play(HapticPattern.LightImpact);
    }

    private void OnSelectItemEquipable(GameItemCategory category, PetEquipableAbstractSO? item)
    {
        if (!_pet.IsCanUseItem)
            return;
        // A null item needs no ownership check. A bought item is set to 1, so later taps skip the
        // payment.
        if (item is not null && Store.GetItemAmount(item.Id) < 1)
        {
            if (!Pay(item))
                return;
            Store.SetItemAmount(item.Id, 1);
        }

        // Checked after the purchase: a pet in a state below NORMAL refuses to wear the item, but
        // the item stays bought.
        if (_pet.PetStamina.CurrentStaminaState < PetStaminaState.NORMAL)
        {
            _pet.RejectEquip();
            Haptics.Play(HapticPattern.SoftImpact);
        }
        else
        {
            Store.SetPetEquipableId(_pet.PetSO.Id, category, item?.Id ?? "");
            onSelectItemEquipable.Invoke(category, item);
            Haptics.Play(HapticPattern.LightImpact);
        }
        // Runs after a refusal too, because Pay may already have taken the price and does not
        // save.
        Store.SaveData();
    }

    /// <summary>
    /// True only when the price has been taken; the caller must then hand over the goods and save.
    /// </summary>
    private bool Pay(PetItemSO item)
    {
        var price = Prices.GetItemCost(item.Id);
        // A price of 0 means not for sale, not free.
        var isForSale = IsCanBuy && price.amount > 0;
        // At a price of 30, holding 30 pays and leaves 0, while holding 29 fails and raises
        // onNotEnoughMoneyToBuy. A blocked or unpriced item gives the haptic alone.
        if (isForSale && Store.GetItemAmount(price.currency.Id) >= price.amount)
        {
            Store.ChangeItemAmount(price.currency.Id, -price.amount);
            AudioManager.PlaySFX(Sounds.Purchase);
            return true;
        }
        Haptics.Play(HapticPattern.SoftImpact);
        if (isForSale)
            onNotEnoughMoneyToBuy.Invoke();
        return false;
    }
}
