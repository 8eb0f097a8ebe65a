/*
 * Keeps one shop entry in step with the store. SetUp takes picture, name, amount and price from
 * the item and then listens for changed amounts. Each change that concerns the entry updates its
 * state, and the subclass's TweenToLook describes the look that follows from it. Clicks go out
 * through onClickItem, and the list decides what they mean.
 */
namespace Quorrel.Game;

/// <summary>An entry of the pet shop: a picture, a name and a price, which follow the store.</summary>
public abstract class UIItemListPet<TItem> : UiComponent where TItem : PetItemSO
{
    public required Button _button;
    public required UiImage _imgIcon;
    public required Label _txtName;
    public required Node _sectionPrice;
    public required UiImage _imgCurrencyIcon;
    public required Label _txtPrice;

    private EntryConfig _config = new();
    private Tween? _tweenUpdateVisual;
    /// <summary>
    /// Null until an item is set up, and it stays null in the entry for wearing nothing.
    /// </summary>
    private CurrencyPack? _price;

    /// <summary>Null in the entry that stands for wearing nothing.</summary>
    public TItem? ItemSO { get; private set; }

    public Callbacks<UIItemListPet<TItem>> onClickItem { get; } = [];

    protected int Amount { get; private set; }
    /// <summary>
    /// An item without a price costs -1 and so is not for sale. Neither is one that costs 0, nor an
    /// entry with no price at all.
    /// </summary>
    protected bool IsForSale => _price?.amount > 0;

    /// <summary>
    /// Comparing with a null price gives false, so an entry without one takes the colour for enough
    /// money.
    /// </summary>
    public void UpdatePriceVisual(int currentMoneyAmount) => _txtPrice.Color =
        currentMoneyAmount < _price?.amount ? _config.colorPriceOnNotEnoughMoney : _config.colorPriceOnEnoughMoney;

    public void UpdateVisual()
    {
        // The previous tween would go on pulling the same parts towards an outdated look.
        _tweenUpdateVisual?.Kill();
        _tweenUpdateVisual = TweenToLook(Tween.Sequence(this), _config.durationTransition).RealTime();
    }

    /// <summary>
    /// Builds the same tween and jumps to its end, so both ways arrive at one look.
    /// </summary>
    public void UpdateVisualImmediate()
    {
        UpdateVisual();
        _tweenUpdateVisual?.Complete();
    }

    /// <summary>
    /// Runs again when a list reuses the entry. The look comes last because it reads the amount and
    /// the price set before it.
    /// </summary>
    protected void SetUp(PetSysManager petSysManager, PetItemPriceConfigSO itemPriceConfig, EntryConfig config, TItem? itemSO)
    {
        (ItemSO, _config) = (itemSO, config);
        if (itemSO is not null)
        {
            var store = petSysManager.DataManager;
            (Node.Name, _imgIcon.Sprite, Amount) = (itemSO.Id, itemSO.Icon, store.GetItemAmount(itemSO.Id));
            _txtName.Bind(itemSO.itemNameLocalizeKey);
            _price = itemPriceConfig.GetItemCost(itemSO.Id);
            (_imgCurrencyIcon.Sprite, _txtPrice.Text) = (_price.currency.icon, $"{_price.amount}");
            UpdatePriceVisual(store.GetItemAmount(_price.currency.Id));
            store.onItemAmountChanged.AddListenerOnce(OnItemAmountChanged);
        }
        UpdateVisualImmediate();
    }

    /// <summary>Adds the tweens that lead to the entry's present look.</summary>
    protected abstract TweenSequence TweenToLook(TweenSequence look, float duration);

    protected Tween TweenPrice(bool isShown, float duration) =>
        _sectionPrice.ScaleTo(isShown ? 1 : 0, duration).Ease(isShown ? Ease.OutBack : Ease.InBack);

    /// <summary>The player has just come to hold one, having held none.</summary>
    protected virtual void OnGained() { }

    protected virtual void OnClicked() => onClickItem.Invoke(this);

    protected override void OnCreated() => _button.Clicked.Add(OnClicked);

    /// <summary>
    /// The manager may already be gone when the entry is destroyed.
    /// </summary>
    protected override void OnDestroyed() =>
        PetSysManager.Instance.OrNull()?.DataManager.onItemAmountChanged.Remove(OnItemAmountChanged);

    private void OnItemAmountChanged(string id, int oldAmount, int newAmount)
    {
        // One event reports currencies and items alike. At a price of 30, a fall from 40 to 20
        // stickers turns the price red.
        if (id == _price?.currency.Id)
            UpdatePriceVisual(newAmount);
        if (id != ItemSO?.Id)
            return;
        Amount = newAmount;
        UpdateVisual();
        // Going from 0 to 1 counts as gained, from 1 to 2 does not.
        if (oldAmount < 1 && newAmount > 0)
            OnGained();
    }

    public class EntryConfig : IShared
    {
        public float durationTransition = 0.25f;
        public Color colorPriceOnEnoughMoney = Palette.Ink;
        public Color colorPriceOnNotEnoughMoney = Palette.Red;
    }
}
