/*
 * Keeps a popup's price tag in step with the player's balance. A subclass supplies the buttons and
 * calls SetPrice, which fills and colours the tag; the wallet's change event then recolours it
 * until the popup is destroyed. Showing unlocks the buttons, and hiding finishes only after the
 * closing animation.
 */
namespace Quorrel.Game;

/// <summary>A popup that asks a price, and colours it by whether the player can pay.</summary>
public abstract class UIPricedPopup : UIFormBase
{
    public required UIAnimOpenClose animOpenClose;
    public required UiImage imgCurrency;
    public required Label txtPrice;
    public PopupUseBooster.GeneralConfig generalConfig = new();

    protected CurrencyPack? _price { get; private set; }

    protected abstract IEnumerable<Button> Buttons { get; }

    private static PetSystemDataManager? Wallet => PetSysManager.Instance.OrNull()?.DataManager;

    public override void Show()
    {
        base.Show();
        AllowInteract();
        animOpenClose.PlayAnimShow();
    }

    public override void Hide() => animOpenClose.PlayAnimHide(base.Hide);

    public void AllowInteract() => SetInteractable(true);

    public void DisallowInteract() => SetInteractable(false);

    protected void SetPrice(CurrencyPack? price)
    {
        _price = price;
        if (price is not null)
            (imgCurrency.Sprite, txtPrice.Text) = (price.currency.icon, $"{price.amount}");
        // A null price leaves the old icon and text in place, and a missing wallet counts as a
        // balance of zero.
        UpdateVisual(price is null ? 0 : Wallet?.GetItemAmount(price.currency.Id) ?? 0);
    }

    protected override void OnCreated() => Wallet?.onItemAmountChanged.Add(OnItemAmountChanged);

    protected override void OnDestroyed() => Wallet?.onItemAmountChanged.Remove(OnItemAmountChanged);

    private void SetInteractable(bool isOn)
    {
        foreach (var button in Buttons)
            button.Interactable = isOn;
    }

    private void OnItemAmountChanged(string id, int oldAmount, int newAmount)
    {
        if (id == _price?.currency.Id)
            UpdateVisual(newAmount);
    }

    /// <summary>
    /// Having exactly the price is enough: at a price of 5, a balance of 4 gets the not-enough
    /// colours and 5 the others. With no price the comparison is false, so the enough colours
    /// apply.
    /// </summary>
    private void UpdateVisual(int balance) => (imgCurrency.Color, txtPrice.Color) = balance < _price?.amount
        ? (generalConfig.colorImgNotEnough, generalConfig.colorAmountNotEnough)
        : (generalConfig.colorImgEnough, generalConfig.colorAmountEnough);
}
