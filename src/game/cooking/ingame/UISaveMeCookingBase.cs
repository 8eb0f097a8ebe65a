/*
 * Runs the offer that variants fill with their own promise, such as time or hearts. Add lays out
 * the popup, SetUp supplies the level objects, and Show stores the host's two callbacks and opens
 * it; SetUp must come before Show. While it is open game time is stopped, and the pay and give-up
 * sections grow in one after the other. A successful payment or a refusal then clears both
 * callbacks and calls the matching one, so the host hears a single answer for each show.
 */
namespace Quorrel.Cooking;

/// <summary>
/// A second chance before a level is lost: go on for gold or for a video, or give up. The popup grants nothing itself;
/// it tells the host which, once per show.
/// </summary>
public abstract class UISaveMeCookingBase : UIPopupCooking
{
    public const string KEY_TRACKING_ACTION_USE_SAVE_ME = "saveme";
    public const float CooldownClick = 1;

    public required UiRect _sectionSaveMe;
    public required UiRect _sectionGiveUp;
    public AnimConfig _animConfig = new();
    public required Button _btnSaveMeByAds;
    public required Button _btnSaveMeByGold;
    public required Button _btnGiveUp;
    public required Label _txtGoldRequired;
    public Sound? sfxSaveMe;

    /// <summary>
    /// The answers awaited for the current show. Both are null once either has been given, and
    /// later calls then do nothing.
    /// </summary>
    private Action? _onSuccess, _onFailed;
    private readonly ClickCooldown _click = new(CooldownClick);
    private Tween? _tweenSaveMe, _tweenGiveUp;

    /// <summary>
    /// Null until the public SetUp has run, although the type says otherwise; Config, Show and
    /// UpdateOnShow all read these properties without a check.
    /// </summary>
    protected ILevelPlayControl LevelPlayControl { get; private set; } = null!;
    protected IUIInLevelCooking UIInLevel { get; private set; } = null!;
    protected IngameSysConfig Config => LevelPlayControl.IngameConfig;

    private static CookingSystemDataManager? Store => CookingSystemDataManager.IsExistInstance ? CookingSystemDataManager.Instance : null;

    public void SetUp(ILevelPlayControl levelPlayControl, IUIInLevelCooking uiInLevel)
    {
        (LevelPlayControl, UIInLevel) = (levelPlayControl, uiInLevel);
        // Called after both properties are set, so an override can use them.
        OnSetUp();
    }

    public void Show(Action? onSuccess, Action? onFailed)
    {
        (_onSuccess, _onFailed) = (onSuccess, onFailed);
        // Both sections start at zero size, so they stay out of sight until GrowSections scales
        // them up.
        _sectionSaveMe.Node.LocalScale = Vec3.Zero;
        _sectionGiveUp.Node.LocalScale = Vec3.Zero;
        UIInLevel.CurrencyBar?.Show();
        // The currency bar is hidden by the callback passed here; UpdateOnHide only resumes time.
        Show(_ => UIInLevel.CurrencyBar?.Hide(), GrowSections);
    }

    protected override void SetUp()
    {
        base.SetUp();
        _btnGiveUp.Clicked.Bind(OnClickClosePopup);
        _btnSaveMeByAds.Clicked.Bind(OnClickSaveMeByAds);
        _btnSaveMeByGold.Clicked.Bind(OnClickSaveMeByGold);
        Store?.onCurrencyChanged.Add(OnCurrencyChanged);
    }

    protected virtual void OnSetUp() { }

    protected override void UpdateOnShow()
    {
        CookingAudioAndHapticManager.PlaySFX(sfxSaveMe, 1);
        TimeControlCooking.StopTime(this);
        UpdateGoldButtonState();
        // Videos are limited by how many save-mes the level has already used. With a limit of 2
        // the button shows after 0 or 1 uses and is gone after 2, leaving gold. A missing level
        // counts as 0 uses.
        _btnSaveMeByAds.Node.Active = (LevelPlayControl.LevelBase?.NumSaveMeDoneUsed ?? 0) < Config.saveMeNumAds;
    }

    protected override void UpdateOnHide() => TimeControlCooking.ResumeTime(this);

    protected override void OnDisabled()
    {
        // Finishing the tweens puts both sections at full size, so a popup disabled midway is not
        // left with half-grown buttons.
        _tweenSaveMe?.Complete();
        _tweenGiveUp?.Complete();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Store?.onCurrencyChanged.Remove(OnCurrencyChanged);
    }

    /// <summary>
    /// Only gold affects the price label; a variant that shows another currency can override this.
    /// </summary>
    protected virtual void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount)
    {
        if (currencyId == CookCurrencies.Gold)
            UpdateGoldButtonState();
    }

    private void GrowSections()
    {
        var config = _animConfig;
        // With the default values the pay section grows from 0.5 s to 0.75 s and the give-up
        // section from 1 s to 1.5 s, so the offer stands in full before the refusal appears. Both
        // run in real time because game time is stopped while the popup is open.
        _tweenSaveMe = _sectionSaveMe.Node.ScaleTo(1, config.durationShowSaveMe).Ease(Ease.OutBack).Delay(config.delayShowSaveMe).RealTime();
        _tweenGiveUp = _sectionGiveUp.Node.ScaleTo(1, config.durationShowGiveUp).Ease(Ease.OutSine).Delay(config.delayShowGiveUp).RealTime();
    }

    private void UpdateGoldButtonState()
    {
        _txtGoldRequired.Text = $"{Config.saveMePrice}";
        // Only the colour depends on the balance; the button stays usable and OnClickSaveMeByGold
        // checks the balance again.
        var isEnough = (Store?.GetCurrencyAmount(CookCurrencies.Gold) ?? 0) >= Config.saveMePrice;
        _txtGoldRequired.Color = isEnough ? _animConfig.colorTxtGoldEnough : _animConfig.colorTxtGoldNotEnough;
    }

    private void OnClickSaveMeByAds()
    {
        if (!_click.Pass())
            return;
        AdsManagerCooking.ShowVideoOrToast(AdsPosCooking.SaveMe, OnSuccessSaveMe);
    }

    private void OnClickSaveMeByGold()
    {
        // A click ends here during the cooldown, without a store, or with less gold than the
        // price; a balance equal to the price is enough.
        if (!_click.Pass() || Store is not { } store || store.GetCurrencyAmount(CookCurrencies.Gold) < Config.saveMePrice)
            return;
        // The gold is taken and saved before the host is told, so the level goes on only after the
        // payment is recorded.
        store.ChangeCurrencyAmount(CookCurrencies.Gold, -Config.saveMePrice);
        store.SaveData();
        TrackingManagerCooking.instance?.SpendCurrency(CookCurrencies.Gold, KEY_TRACKING_ACTION_USE_SAVE_ME, Config.saveMePrice);
        OnSuccessSaveMe();
    }

    private void OnSuccessSaveMe()
    {
        // The callback is copied and both fields are cleared before the call. The host may open
        // the popup again from inside it, and clearing afterwards would wipe the callbacks of that
        // new show.
        var onSuccess = _onSuccess;
        (_onSuccess, _onFailed) = (null, null);
        onSuccess?.Invoke();
    }

    private void OnClickClosePopup()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        var onFailed = _onFailed;
        (_onSuccess, _onFailed) = (null, null);
        onFailed?.Invoke();
    }

    /// <summary>
    /// A hidden save-me on a layer that covers the screen: what it promises beside its icon, the two ways to pay, and the
    /// way to give up, which its cross takes too so that the level always hears an answer.
    /// </summary>
    protected static T Add<T>(Component parent, string titleKey, Sprite icon, Func<Parts, T> create) where T : UISaveMeCookingBase
    {
        var (saveMe, _) = CookingPopupLayout.Add(parent, "Save me", titleKey, 1000, (anim, panel, close) =>
        {
            panel.AddIcon(icon, Place.Top(-150, -250, 170, 170));
            // Starts empty; the variant writes its promise here in UpdateOnShow.
            var promise = panel.AddNumber("", Place.Top(110, -250, 300, 140), 110);
            var pay = panel.AddRect("Pay", Place.Top(0, -500, 860, 160));
            var video = pay.AddVideoButton("Watch", "CookingSaveMeVideo", Place.Center(-205, 0, 360, 140));
            // The 0 is only a starting caption, since UpdateGoldButtonState writes the configured
            // price on each show.
            var gold = pay.AddPriceButton("Pay gold", 0, Place.Center(205, 0, 360, 140), currency: Icons.Coin);
            var giveUp = panel.AddRect("Give up", Place.Bottom(0, 140, 860, 160));
            var no = giveUp.AddTextButton("Give up", "CookingSaveMeGiveUp", Place.Center(0, 0, 440, 140), hue: Hue.Red);
            // The cross raises the give-up button's own click, so it runs whatever SetUp bound
            // there, including the click sound and the failure callback.
            close.Clicked.Bind(() => no.Clicked.Invoke());
            return create(new(anim, panel, pay, giveUp, video, gold, no, promise));
        }, hue: Hue.Orange);
        return saveMe;
    }

    /// <summary>The pieces that <see cref="Add"/> lays out, for the variant to take.</summary>
    protected sealed record Parts(
        UIAnimOpenCloseCooking Anim, UiRect Panel, UiRect Pay, UiRect GiveUp, Button Video, SkinButton Gold, Button No, Label Promise)
    {
        /// <summary>
        /// Takes the caption's colour as laid out for the affordable state, replacing the
        /// AnimConfig default. It has to be read while the popup is being created, before
        /// UpdateGoldButtonState recolours that caption.
        /// </summary>
        public AnimConfig Colors => new() { colorTxtGoldEnough = Gold.Caption.Color, colorTxtGoldNotEnough = Palette.Red };
    }

    public sealed class AnimConfig
    {
        public float delayShowSaveMe = 0.5f;
        public float durationShowSaveMe = 0.25f;
        public float delayShowGiveUp = 1;
        public float durationShowGiveUp = 0.5f;
        public Color colorTxtGoldEnough = new(1, 0, 0, 1);
        public Color colorTxtGoldNotEnough = new(1, 0.921569f, 0.0156863f, 1);
    }
}
