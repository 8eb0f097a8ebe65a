/*
 * Runs the payment for a booster, from the opened popup to the callback that uses it. The public
 * SetUp supplies the callbacks, the protected one binds the buttons, and UpdateOnShow and
 * UpdateOnHide bracket the stop of game time. Each payment click passes one shared cooldown and
 * then goes to PayByAds, PayByItem or PayByGold. A subclass supplies the price, the ad positions,
 * the tracking key and whether ads are allowed. Item and gold payments end in the same callback,
 * the ad in its own.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The base of the popups that confirm a booster: paid with one booster held, with gold, or with a rewarded ad. The
/// game waits while it is open.
/// </summary>
public abstract class UIPopupBaseConfirmUseBooster : UIPopupCooking
{
    public const float CooldownClick = 1;
    public const float OffsetYOnMrec = -10;

    public bool _isStopTimeWhileShow = true;
    public CookCurrencySO? _boosterItemSO;
    public required CookCurrencySO _goldSO;
    public Button? _btnUnlockByItem;
    public required Button _btnUnlockByGold;
    public required Button _btnUnlockByAds;
    public required Label _txtGoldRequired;
    public Node? _sectionCountItemRemained;
    public Label? _txtCountItemRemained;
    public UICurrencyBar? _currencyBar;

    private Action? _onUseBoosterAds;
    private Action? _onUseBoosterItemGold;
    private Action<CookShopSection>? _onNeedShowShop;
    private readonly ClickCooldown _click = new(CooldownClick);

    private static CookingSystemDataManager? Store => CookingSystemDataManager.IsExistInstance ? CookingSystemDataManager.Instance : null;

    public void SetUp(UICurrencyBar? currencyBar, Action<CookShopSection>? onNeedShowShop, Action? onUseBoosterAds, Action? onUseBoosterGold) =>
        (_currencyBar, _onNeedShowShop, _onUseBoosterAds, _onUseBoosterItemGold) = (currencyBar, onNeedShowShop, onUseBoosterAds, onUseBoosterGold);

    public void FinishUseBoosterAds() => _onUseBoosterAds?.Invoke();

    public void FinishUseBoosterItemGold() => _onUseBoosterItemGold?.Invoke();

    protected abstract MrecPosCooking GetMrecPos();

    protected abstract AdsPosCooking GetAdsPos();

    /// <summary>The analytics action of the spend.</summary>
    protected abstract string GetKeyTrackingActionUse();

    protected abstract int GetGoldPrice();

    protected abstract bool IsAllowUseAds();

    protected override void SetUp()
    {
        base.SetUp();
        _btnUnlockByAds.Clicked.Bind(() => Click(PayByAds));
        _btnUnlockByGold.Clicked.Bind(() => Click(PayByGold));
        _btnUnlockByItem?.Clicked.Bind(() => Click(PayByItem));
        Store?.onCurrencyChanged.Add(OnCurrencyChanged);
    }

    protected override void OnDestroyed() => Store?.onCurrencyChanged.Remove(OnCurrencyChanged);

    protected override void UpdateOnShow()
    {
        UpdateButtons();
        _currencyBar?.Show();
        if (_isStopTimeWhileShow)
            TimeControlCooking.StopTime(this);
    }

    protected override void UpdateOnHide()
    {
        _currencyBar?.Hide();
        // Done without asking _isStopTimeWhileShow, so clearing that flag while the popup is open
        // cannot leave time stopped under this source.
        TimeControlCooking.ResumeTime(this);
    }

    protected override void SetupPositionAndAdsOnShow() => UIPopupHalfSizeCooking.PlaceAroundMrec(_mainPanel, GetMrecPos());

    protected virtual void UpdateButtons()
    {
        _btnUnlockByAds.Node.Active = IsAllowUseAds();
        var held = _boosterItemSO is null ? 0 : Store?.GetCurrencyAmount(_boosterItemSO.Id) ?? 0;
        // Where there is an item button, a held booster is offered before gold: one held hides the
        // gold button, none held hides the item button. With 0 held, a price of 50 and 30 gold
        // still show the gold button, in the colour for not enough, and its click leads to the
        // shop. A price of 0 hides it.
        if (held < 1)
        {
            _btnUnlockByItem?.Node.Active = false;
            var price = GetGoldPrice();
            _btnUnlockByGold.Node.Active = price > 0;
            _txtGoldRequired.Text = $"{price}";
            var gold = Store?.GetCurrencyAmount(_goldSO.Id) ?? 0;
            _txtGoldRequired.Color = gold < price ? _goldSO.colorNotEnough : _goldSO.colorNormal;
        }
        else if (_btnUnlockByItem is not null)
        {
            _btnUnlockByItem.Node.Active = true;
            _sectionCountItemRemained?.Active = true;
            _txtCountItemRemained?.Text = $"{held}";
            _btnUnlockByGold.Node.Active = false;
        }
    }

    private void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount)
    {
        if (currencyId == _goldSO.Id || currencyId == _boosterItemSO?.Id)
            UpdateButtons();
    }

    private void Click(Action pay)
    {
        // One cooldown serves the three buttons, so a quick second tap, on the same button or
        // another, does not pay twice.
        if (!_click.Pass())
            return;
        pay();
    }

    private void PayByAds()
    {
        AdsManagerCooking.ShowVideoOrToast(GetAdsPos(), FinishUseBoosterAds);
    }

    private void PayByItem()
    {
        if (_boosterItemSO is not { } item || Store is not { } store)
            return;
        // The amount is read again at the click and not taken from what the button showed. With
        // none left the player is sent to the shop and nothing is spent.
        if (store.GetCurrencyAmount(item.Id) < 1)
        {
            _onNeedShowShop?.Invoke(CookShopSection.ChefPacks);
            return;
        }
        store.ChangeCurrencyAmount(item.Id, -1);
        store.SaveData();
        TrackingManagerCooking.instance?.SpendCurrency(item.Id, GetKeyTrackingActionUse(), 1);
        FinishUseBoosterItemGold();
    }

    private void PayByGold()
    {
        if (Store is not { } store)
            return;
        var price = GetGoldPrice();
        if (store.GetCurrencyAmount(_goldSO.Id) < price)
        {
            _onNeedShowShop?.Invoke(CookShopSection.GoldPacks);
            return;
        }
        // The order matters: the gold is taken and saved before the spend is reported and the
        // callback runs, so the booster is not handed over ahead of its payment.
        store.ChangeCurrencyAmount(_goldSO.Id, -price);
        store.SaveData();
        TrackingManagerCooking.instance?.SpendCurrency(_goldSO.Id, GetKeyTrackingActionUse(), price);
        FinishUseBoosterItemGold();
    }
}
