/*
 * Stops the clock and offers one use of the booster, paid for in one of three ways. UpdateButtons
 * decides which ways are on offer from the store's balances, and runs on each show and whenever
 * the item or gold balance changes. Each click handler checks its own conditions, takes payment
 * where there is one, and then calls the callback given to SetUp; adding the time is left to that
 * callback.
 */
namespace Quorrel.Cooking;

/// <summary>Sells a use of focus time, which adds seconds to the clock: for an item held, for gold or for a video.</summary>
public sealed class UIPopupConfirmUseFocusTime : UIPopupHalfSizeCooking
{
    public const float CooldownClick = 1;
    public const string KEY_TRACKING_ACTION_USE_TIME = "focus_time";

    public required CookCurrencySO _boosterItemSO;
    public required Button _btnUnlockByItem, _btnUnlockByGold, _btnUnlockByAds;
    public required Label _txtGoldRequired;
    public required Node _sectionCountItemRemained;
    public required Label _txtCountItemRemained;
    public Color colorTxtGoldEnough = new(1, 0, 0, 1);
    public Color colorTxtGoldNotEnough = new(1, 0.922f, 0.016f, 1);
    public required Label _timeAmount;

    private ILevelPlayControl? _levelPlayControl;
    private IUIInLevelCooking? _uiInLevel;
    private Action? _onUseBooster;
    /// <summary>
    /// One cooldown is shared by the three buttons, so a tap on one also counts against the others.
    /// </summary>
    private readonly ClickCooldown _click = new(CooldownClick);

    private static CookingSystemDataManager? Store => CookingSystemDataManager.IsExistInstance ? CookingSystemDataManager.Instance : null;
    /// <summary>
    /// Without a level control a default configuration stands in, so prices and seconds can still
    /// be read.
    /// </summary>
    private IngameSysConfig Config => _levelPlayControl?.IngameConfig ?? new();
    private int ItemsHeld => Store?.GetCurrencyAmount(_boosterItemSO.Id) ?? 0;

    public void SetUp(ILevelPlayControl levelPlayControl, IUIInLevelCooking uiInLevel, Action onUseBooster) =>
        (_levelPlayControl, _uiInLevel, _onUseBooster) = (levelPlayControl, uiInLevel, onUseBooster);

    protected override void SetUp()
    {
        base.SetUp();
        _btnUnlockByAds.Clicked.Bind(OnClickAds);
        _btnUnlockByGold.Clicked.Bind(OnClickGold);
        _btnUnlockByItem.Clicked.Bind(OnClickItem);
        // Keeps the buttons right when a balance changes while the popup is open; OnDestroyed
        // removes the same handler.
        Store?.onCurrencyChanged.Add(OnCurrencyChanged);
    }

    protected override void UpdateOnShow()
    {
        UpdateButtons();
        _uiInLevel?.CurrencyBar?.Show();
        TimeControlCooking.StopTime(this);
    }

    protected override void UpdateOnHide()
    {
        _uiInLevel?.CurrencyBar?.Hide();
        TimeControlCooking.ResumeTime(this);
    }

    /// <summary>
    /// Store is null once the manager is gone, so nothing is unsubscribed then.
    /// </summary>
    protected override void OnDestroyed() => Store?.onCurrencyChanged.Remove(OnCurrencyChanged);

    private void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount)
    {
        if (currencyId == _boosterItemSO.Id || currencyId == CookCurrencies.Gold)
            UpdateButtons();
    }

    private void UpdateButtons()
    {
        _timeAmount.Bind("BonusSeconds", Config.focusTime);
        _btnUnlockByAds.Node.Active = true;
        var held = ItemsHeld;
        // Item and gold take turns: with 2 held the item button and the count "2" show and gold is
        // hidden; with 0 held it is the other way round. The video button stays in both cases.
        _btnUnlockByItem.Node.Active = _sectionCountItemRemained.Active = held > 0;
        _txtCountItemRemained.Text = $"{held}";
        _btnUnlockByGold.Node.Active = held == 0;
        _txtGoldRequired.Text = $"{Config.focusTimePrice}";
        var gold = Store?.GetCurrencyAmount(CookCurrencies.Gold) ?? 0;
        // The balance changes only the colour here, and gold equal to the price counts as enough.
        // The button stays active when gold is short; OnClickGold is what refuses the purchase.
        _txtGoldRequired.Color = gold < Config.focusTimePrice ? colorTxtGoldNotEnough : colorTxtGoldEnough;
    }

    private void OnClickAds()
    {
        if (!_click.Pass())
            return;
        // The callback goes to the ads manager instead of being called here, and no currency is
        // spent on this path.
        AdsManagerCooking.ShowVideoOrToast(AdsPosCooking.FocusTime, _onUseBooster);
    }

    private void OnClickItem()
    {
        if (!_click.Pass() || ItemsHeld < 1)
            return;
        // The item is taken and the store saved before the callback runs, so the use is already
        // paid for when the level reacts.
        Spend(_boosterItemSO.Id, 1);
        _onUseBooster?.Invoke();
    }

    private void OnClickGold()
    {
        if (!_click.Pass() || (Store?.GetCurrencyAmount(CookCurrencies.Gold) ?? 0) < Config.focusTimePrice)
            return;
        Spend(CookCurrencies.Gold, Config.focusTimePrice);
        _onUseBooster?.Invoke();
    }

    /// <summary>Takes a focus-time item or gold from the store, saved at once.</summary>
    public static void Spend(string currencyId, int amount)
    {
        var store = CookingSystemDataManager.Instance;
        // Callers pass a positive amount and the sign is turned here: a price of 50 changes the
        // balance by -50, while tracking receives 50.
        store.ChangeCurrencyAmount(currencyId, -amount);
        store.SaveData();
        TrackingManagerCooking.instance?.SpendCurrency(currencyId, KEY_TRACKING_ACTION_USE_TIME, amount);
    }
}
