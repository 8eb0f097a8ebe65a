/*
 * Sells hearts through two buttons whose prices, limits and balances come from two managers,
 * looked up afresh at each use because either may be absent. SetUp binds the buttons and
 * subscribes to both managers, UpdateOnShow fills in the price and button states, and the events
 * keep them current until OnDestroyed unsubscribes. Gold changes lead to UpdateTexts, heart
 * changes to UpdateButtons. The gold path charges, refills, saves and then closes the popup; the
 * video path only grants a heart.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The offer of hearts to a player who has none to play with: all of them back for gold, or one for a video. While the
/// hearts are full or unlimited there is nothing to sell.
/// </summary>
public sealed class UIPopupMoreLive : UIPopupHalfSizeCooking
{
    public const string KEY_ACTION_REFILL_HEART = "refill_heart";
    public const string KEY_ACTION_RECOVER_HEART_BY_ADS = "ads_heart";

    public required Button _btnUseAds;
    public required Button _btnUseGoldFull;
    public required Label _txtGoldRequired;
    public required CookCurrencySO _goldSO;
    public required CookCurrencySO _heartSO;
    public Color _colorGoldEnough = Color.White;
    public Color _colorGoldNotEnough = new(1, 0, 0);
    public float _delayAutoCloseAfterRecoverFull = 1;

    /// <summary>The screen that opened it.</summary>
    public ISceneMainUI? _mainUI;

    private static CookingSystemDataManager? Store => CookingSystemDataManager.IsExistInstance ? CookingSystemDataManager.Instance : null;
    private static EconomySystemManager? Economy => EconomySystemManager.IsExistInstance ? EconomySystemManager.Instance : null;
    /// <summary>
    /// Without an economy manager a default configuration stands in, so the price and maximum can
    /// be read at any time.
    /// </summary>
    private static HeartConfig Config => Economy?.HeartConfig ?? new();

    /// <summary>
    /// Does nothing beyond the click sound when a manager is missing or the gold falls short; the
    /// button itself is not disabled for lack of gold.
    /// </summary>
    public void OnClickUseGoldFull()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        var price = Config.refillCost;
        if (Store is not { } store || Economy is not { } economy || store.GetCurrencyAmount(_goldSO.Id) < price)
            return;
        store.ChangeCurrencyAmount(_goldSO.Id, -price);
        TrackingManagerCooking.instance?.SpendCurrency(_goldSO.Id, KEY_ACTION_REFILL_HEART, price);
        economy.RefillHeart(KEY_ACTION_REFILL_HEART);
        // Saved after both the charge and the refill, so that the stored data does not hold one
        // without the other.
        store.SaveData();
        // Unscaled time lets the popup close even while the game's time is stopped.
        this.WaitToDoUnscaled(() => Hide(), _delayAutoCloseAfterRecoverFull);
    }

    public void OnClickUseAds()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        // The economy is looked up when the reward callback runs, not when the button is clicked.
        AdsManagerCooking.ShowVideoOrToast(AdsPosCooking.RecoverHeart, () => Economy?.RecoverSingleHeart(KEY_ACTION_RECOVER_HEART_BY_ADS));
    }

    protected override void SetUp()
    {
        base.SetUp();
        _btnUseAds.Clicked.Bind(OnClickUseAds);
        _btnUseGoldFull.Clicked.Bind(OnClickUseGoldFull);
        Store?.onCurrencyChanged.Add(OnCurrencyChanged);
        Economy?.onUnlimitedHeartActivated.Add(UpdateButtons);
        Economy?.onHeartStatusChanged.Add(UpdateButtons);
    }

    /// <summary>
    /// Mirrors SetUp; a manager that no longer exists yields null and its removal is skipped.
    /// </summary>
    protected override void OnDestroyed()
    {
        Store?.onCurrencyChanged.Remove(OnCurrencyChanged);
        Economy?.onUnlimitedHeartActivated.Remove(UpdateButtons);
        Economy?.onHeartStatusChanged.Remove(UpdateButtons);
    }

    protected override void UpdateOnShow()
    {
        UpdateTexts();
        UpdateButtons();
    }

    private void UpdateTexts()
    {
        var price = Config.refillCost;
        _txtGoldRequired.Text = $"{price}";
        // A missing store counts as no gold. The exact price is enough, as in the click handler:
        // at a price of 100, 99 gold shows the warning colour and 100 the normal one.
        _txtGoldRequired.Color = (Store?.GetCurrencyAmount(_goldSO.Id) ?? 0) < price ? _colorGoldNotEnough : _colorGoldEnough;
    }

    private void UpdateButtons()
    {
        // Closed without an economy, during unlimited hearts, or at the maximum: with a maximum of
        // 5, 4 hearts open both buttons and 5 close them.
        var open = Economy is { } economy && !economy.IsInUnlimitedHeart()
            && (Store?.GetCurrencyAmount(_heartSO.Id) ?? 0) < Config.max;
        _btnUseAds.Interactable = _btnUseGoldFull.Interactable = open;
    }

    private void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount)
    {
        if (currencyId == _goldSO.Id)
            UpdateTexts();
    }

    /// <summary>A hidden offer on a layer that covers the screen.</summary>
    public static UIPopupMoreLive Add(Component parent) =>
        CookingPopupLayout.Add(parent, "More lives", "MoreLivesTitle", 900, (anim, panel, close) =>
        {
            var database = CookingSODatabase.Instance;
            panel.AddIcon(Icons.Heart, Place.Top(0, -250, 220, 220));
            panel.AddBody("MoreLivesBody", Place.Top(0, -450, 760, 150));
            var video = panel.AddVideoButton("Watch for a heart", "MoreLivesVideo", Place.Bottom(-210, 130, 380, 140));
            // The price of 0 is only there until UpdateTexts writes the configured one into this
            // button's caption.
            var gold = panel.AddPriceButton("Refill hearts", 0, Place.Bottom(210, 130, 380, 140), currency: Icons.Coin);
            return new UIPopupMoreLive
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _btnUseAds = video,
                _btnUseGoldFull = gold,
                _txtGoldRequired = gold.Caption,
                _goldSO = database.GoldSO,
                _heartSO = database.GetCurrencySOById(CookCurrencies.Heart)!,
                _colorGoldEnough = gold.Caption.Color,
                _colorGoldNotEnough = Palette.Red,
                _mrecPos = MrecPosCooking.MoreLive,
            };
        }, hue: Hue.Red).Popup;
}
