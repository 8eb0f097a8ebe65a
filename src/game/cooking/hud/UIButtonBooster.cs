/*
 * Chooses which one of three sections a booster's button shows, from the amount held, the price
 * given to SetUp and the sections that the button has. SetUp, enabling and changes of the
 * booster's or gold's amount all lead to Refresh, which reads the amounts anew from the data
 * manager and counts zero when there is none. With nothing to show, the button hides itself.
 */
namespace Quorrel.Cooking;

/// <summary>A booster's button: how many the player holds, or else its gold price, or else a plus.</summary>
public class UIButtonBooster : UIButtonHUD
{
    public required CookCurrencySO _itemSO;
    public UiImage? _imgIcon;
    public Node? _sectionCountItem;
    public Label? _txtCountItem;
    public Node? _sectionPlus;
    public Node? _sectionPrice;
    public Label? _txtPrice;
    public Color _colorPriceEnough = Color.White;
    public Color _colorPriceNotEnough = new(1, 0, 0);
    public int _price;

    public CookCurrencySO ItemSO => _itemSO;

    private static CookingSystemDataManager? Store => CookingSystemDataManager.IsExistInstance ? CookingSystemDataManager.Instance : null;

    public void SetUp(int price, bool isInitStateShow)
    {
        // The shown state is set first because Refresh may end in PlayAnimHide, which returns at
        // once on a button already hidden.
        SetUp(isInitStateShow);
        _price = price;
        Refresh();
    }

    protected override void OnCreated()
    {
        Store?.onCurrencyChanged.Add(OnCurrencyChanged);
        _imgIcon?.Sprite = _itemSO.Icon;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed() => Store?.onCurrencyChanged.Remove(OnCurrencyChanged);

    /// <summary>Runs whenever the button is enabled, and on every change of what it shows.</summary>
    protected virtual void Refresh()
    {
        var held = Store?.GetCurrencyAmount(_itemSO.Id) ?? 0;
        // A section left null is passed over: with 2 held but no count section, a price of 50
        // shows instead.
        if (held > 0 && _sectionCountItem is not null)
        {
            Show(count: true);
            _txtCountItem?.Text = $"{held}";
        }
        else if (_sectionPrice is not null && _price > 0)
        {
            Show(price: true);
            _txtPrice?.Text = $"{_price}";
            var gold = Store?.GetCurrencyAmount(CookCurrencies.Gold) ?? 0;
            _txtPrice?.Color = gold < _price ? _colorPriceNotEnough : _colorPriceEnough;
        }
        else if (_sectionPlus is not null)
        {
            Show(plus: true);
        }
        else
        {
            PlayAnimHide();
        }
    }

    private void Show(bool count = false, bool price = false, bool plus = false)
    {
        _sectionCountItem?.Active = count;
        _sectionPrice?.Active = price;
        _sectionPlus?.Active = plus;
    }

    private void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount)
    {
        // Gold counts too, since the price's colour depends on it.
        if (currencyId == _itemSO.Id || currencyId == CookCurrencies.Gold)
            Refresh();
    }
}
