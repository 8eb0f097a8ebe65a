/*
 * ShowPopUp checks whether an offer is possible, chooses the buttons that fit the price and the
 * ads, stores two callbacks and opens the popup. Paying with stickers or finishing a video ends in
 * OnSuccessSaveMe, and giving up ends in OnClickClosePopup. Both pass their callback to Answer,
 * which sees to it that one outcome is reported per opening. Game time is held at 0 until the node
 * is disabled.
 */
namespace Quorrel.Game;

/// <summary>The offer to play on after a loss. The game stands still while it is shown.</summary>
public sealed class PopUpSaveMe : UIPricedPopup
{
    public required Button btnSaveMeSticker;
    public required Button btnSaveMeAds;

    /// <summary>Stands alone when there is no price.</summary>
    public required Button btnSaveMeAdsOnly;
    public required Button btnGiveUp;
    public required Label textSaveMe;
    public required UiRect rectPanel;
    public float delaySuccessAfterUseSticker = 1;

    /// <summary>
    /// Goes down when an offer succeeds, not when it is shown or declined. At 0, ShowPopUp fails
    /// without opening.
    /// </summary>
    private int _numSaveMeRemained = GameConsts.MAX_NUM_SAVE_ME;
    private Action? _onSuccess;
    private Action? _onFailed;

    protected override IEnumerable<Button> Buttons => [btnSaveMeSticker, btnSaveMeAds, btnSaveMeAdsOnly, btnGiveUp];

    private static UIFormGame Hud => UIFormGame.Instance;

    /// <summary>
    /// A configured value of 1 or more is used as it is. Zero or a negative value falls back to a
    /// share of the level's time limit, rounded to a whole number.
    /// </summary>
    private static int SecondsAdded =>
        RemoteConfigManager.instance.GetValue(TypeRemoteConfig.save_me_time_add) is >= 1 and var configured
            ? configured
            : Maths.RoundToInt(LevelBase.instance.TotalTimeLimit * GameConsts.SAVE_ME_TIME_MULTIPLIER);

    public void SetUp()
    {
        animOpenClose.SetUp(false);
        Node.Active = false;
    }

    /// <summary>Opens the offer, or fails at once when there is no way to pay.</summary>
    public void ShowPopUp(CurrencyPack price, bool isCanUseAds, Action onSuccess, Action onFailed)
    {
        var hasPrice = price.amount > 0;
        // An amount of 0 means there is no price. The offer then needs ads; with neither, the
        // failure callback runs straight away and the fields stay untouched.
        if (_numSaveMeRemained <= 0 || !(hasPrice || isCanUseAds))
        {
            onFailed();
            return;
        }
        rectPanel.AnchoredPosition = AdPlacement.AboveRectangle;
        SetPrice(price);
        btnSaveMeSticker.Node.Active = hasPrice;
        // With a price and ads both row buttons show, with a price alone the sticker button does,
        // and without a price the lone video button takes their place.
        btnSaveMeAds.Node.Active = hasPrice && isCanUseAds;
        btnSaveMeAdsOnly.Node.Active = !hasPrice;
        AudioManager.PlaySFX(CommonSound.SaveMe);
        textSaveMe.Bind("BonusSeconds", SecondsAdded);
        (_onSuccess, _onFailed) = (onSuccess, onFailed);
        Show();
    }

    public override void Show()
    {
        base.Show();
        GameTime.Scale = 0;
        AdPlacement.Popup(BannerPos.SaveMe);
    }

    public void OnClickSaveMeSticker()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        // A spend that does not go through leaves the offer open, so the player can still choose
        // another way.
        if (_price is null || !Hud.TrySpend(_price, StickerSpendItem.save_me, BannerPos.SaveMe))
            return;
        // Input is blocked during the delay, so stickers cannot be spent twice. The wait is
        // unscaled because game time stands at 0.
        DisallowInteract();
        this.WaitToDoUnscaled(OnSuccessSaveMe, delaySuccessAfterUseSticker);
    }

    public void OnClickSaveMeAds()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Hud.ShowVideo(AdsPos.SaveMe, OnSuccessSaveMe);
    }

    public void OnClickClosePopup()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Answer(_onFailed);
    }

    public void OnSuccessSaveMe()
    {
        _numSaveMeRemained--;
        Answer(_onSuccess);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        btnSaveMeSticker.Clicked.Add(OnClickSaveMeSticker);
        btnSaveMeAds.Clicked.Add(OnClickSaveMeAds);
        btnSaveMeAdsOnly.Clicked.Add(OnClickSaveMeAds);
        btnGiveUp.Clicked.Add(OnClickClosePopup);
    }

    // A closing video sets the game running, also one that was watched in the sticker shop above this offer.
    protected override void OnLateFrame() => GameTime.Scale = 0;

    protected override void OnDisabled() => GameTime.Scale = 1;

    private void Answer(Action? answer)
    {
        // Both callbacks are cleared before the chosen one runs, so a later answer finds null and
        // does nothing. The chosen one is already held in the parameter. Hiding the popup is not
        // done here.
        _onSuccess = _onFailed = null;
        answer?.Invoke();
    }
}
