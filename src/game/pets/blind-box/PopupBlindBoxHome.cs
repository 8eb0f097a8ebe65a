/*
 * Manages the popup around the unboxing: opening and closing it, choosing between the normal box
 * and an event's, and showing banner, amounts and price. SetUp fills the event list once, and the
 * buttons for unboxing do nothing until it has finished. The public Show methods store their
 * callbacks and end in Open, which resets the view, offers either the free box or the paid ones,
 * and selects the box. _eventSO holds that choice, with null for the normal box, and price, box
 * currency, banner and draw all follow from it. Hide runs the closing callback and forgets both
 * callbacks.
 */
using Quorrel.UI;

namespace Quorrel.Game;

/// <summary>The blind box popup: choosing a box and paying for it, or taking a level's free one.</summary>
public sealed partial class PopupBlindBoxHome : UIFormBase
{
    public const string AssetKey = "PopupBlindBox";
    public const string KEY_NOTI_BLINDBOX = "noti_blindbox";
    public const string KEY_COUNT_UNBOXED_LEVEL = "unboxed";

    public required string _assetNormalGachaBanner;
    public required Node _gachaBannerContainer;
    public required UIListEvent _listEvent;
    public required UIButtonSelectEvent _btnNormalGachaBanner;
    public required UiImage _imgBgr;
    public required UICurrencyCounter _stickerCounter;
    public required Node _sectionBoxCounter;
    public required Node _boxCounterNormal;
    public required Label _txtBoxCounterNormal;
    public required Node _boxCounterEvent;
    public required Label _txtBoxCounterEvent;
    public required Node _sectionButtons;
    public required Button _btnUnbox;
    public required Button _btnUnboxByAds;
    public required Node _sectionUnboxPrice;
    public required Label _txtUnboxPrice;
    public Color _colorTextPriceEnough = Color.White;
    public Color _colorTextPriceNotEnough = Color.Red;
    public required Button _btnReturnAfterUnbox;
    public required Button[] _btnCloseOverlay;
    public required Button _btnClose;
    public required UIPetItemInfo _petItemInfo;
    public required BlindboxUnboxInteraction _blindboxUnboxInteraction;

    /// <summary>
    /// Banners are copied once for each key and then reused. A key whose asset was not found is
    /// kept as null, so it is not looked up again.
    /// </summary>
    private readonly Dictionary<string, UIGachaBanner?> _dictGachaBanner = [];
    private UIGachaBanner? _currentBanner;
    private QuorrelEventSO? _eventSO;
    private Action<GachaManager.GachaResult>? _onUnbox;
    private Action? _onClosed;
    /// <summary>
    /// Set at the very end of SetUp, which waits for the event list.
    /// </summary>
    private bool _isDoneSetUp;

    /// <summary>Raised when the player lacks stickers, or asks for more.</summary>
    public Callbacks onClickMoreSticker { get; } = [];

    private static PetSystemDataManager Store => PetSysManager.Instance.DataManager;

    private CurrencySO Box => _eventSO is null ? Currencies.BlindBox : Currencies.EventBox;
    private int Price => _eventSO is null ? GachaManager.Instance.PriceBlindboxNormal : GachaManager.Instance.PriceBlindboxEvent;
    /// <summary>
    /// One box is enough, and it is used instead of stickers, so the price matters when there is
    /// none.
    /// </summary>
    private bool HasBox => Store.GetItemAmount(Box.Id) >= 1;
    private bool HasPrice => Store.GetItemAmount(Currencies.Sticker.Id) >= Price;

    public static void SetNotiBlindbox(bool value)
    {
        // Stored as 1 or 0 and saved at once; Show clears it, so opening the popup counts as
        // having seen the notice.
        Prefs.SetInt(KEY_NOTI_BLINDBOX, value ? 1 : 0);
        Prefs.Save();
    }

    public static bool IsHaveNotiBlindbox() => Prefs.GetInt(KEY_NOTI_BLINDBOX) == 1;

    /// <summary>Once, before the first show.</summary>
    public async Task SetUp()
    {
        _blindboxUnboxInteraction.SetUp();
        _petItemInfo.HideImmediate();
        List<QuorrelEventSO> events =
            [.. QuorrelEventManager.Instance.AllEventSOs.Where(each => each.assetGachaBanner is not null)];
        await _listEvent.SetUp(events, null);
        // The popup may have been destroyed during the wait, and its nodes must not be touched
        // then.
        if (IsDestroyed)
            return;

        // With no event there is nothing to choose between.
        _listEvent.Node.Active = events.Count > 0;
        _btnNormalGachaBanner.Node.SiblingIndex = int.MaxValue;
        _btnNormalGachaBanner.SetUp(null!, isCheckNotiOpenEvent: false);
        _isDoneSetUp = true;
    }

    /// <param name="onUnbox">Gets each result as soon as it has been given.</param>
    /// <param name="onClosed">Runs when the popup hides.</param>
    public void ShowNormal(Action<GachaManager.GachaResult>? onUnbox, Action? onClosed) => ShowEvent(null, onUnbox, onClosed);

    /// <summary>
    /// Leaves _onUnbox alone. Hide clears it, so a popup opened afresh this way reports its results
    /// to nobody.
    /// </summary>
    public void ShowNormal(Action? onClosed) => Open(null, isFree: false, onClosed);

    /// <inheritdoc cref="ShowNormal(Action{GachaManager.GachaResult}, Action)"/>
    public void ShowEvent(QuorrelEventSO? eventSO, Action<GachaManager.GachaResult>? onUnbox, Action? onClosed)
    {
        _onUnbox = onUnbox;
        Open(eventSO, isFree: false, onClosed);
    }

    /// <summary>Offers the level's one free box, or the usual ones once that has been taken.</summary>
    public void ShowBlindboxRewardInLevel(int level, string mode, Action? onClosed)
    {
        (_levelIndex, _modeTrackingKey) = (level, mode);
        // IsFreeBoxLeft reads _levelIndex, so the level has to be stored first. The free box is a
        // normal one, hence the null event.
        Open(null, IsFreeBoxLeft, onClosed);
    }

    public override void Show()
    {
        base.Show();
        // Puts the scene back to Idle, so a box opened before the popup was last closed no longer
        // counts as open.
        _blindboxUnboxInteraction.ShowOnOpen();
        _petItemInfo.HideImmediate();
        _stickerCounter.HideImmediate();
        _stickerCounter.Show();
        // Must come before ShowChoices, or the price section would keep its old state.
        IsUnboxing = false;
        ShowChoices();
        SetNotiBlindbox(false);
    }

    public override void Hide()
    {
        // Closing in the middle of an unboxing loses nothing but the animation, as the prize has
        // been given by then.
        IsUnboxing = false;
        (var closed, _onClosed, _onUnbox) = (_onClosed, null, null);
        // The field is already empty when the callback runs, so a Hide called from inside it does
        // not run it again.
        closed?.Invoke();
        base.Hide();
    }

    protected override void OnCreated()
    {
        _btnUnbox.Clicked.Add(OnBtnUnboxClicked);
        _btnUnboxByAds.Clicked.Add(OnBtnUnboxByAdsClicked);
        _btnReturnAfterUnbox.Clicked.Add(OnBtnReturnAfterUnboxClicked);
        // The close button works during an unboxing too, while a tap on the overlay is ignored
        // until the box is open.
        _btnClose.Clicked.Add(Hide);
        foreach (var overlay in _btnCloseOverlay)
            overlay.Clicked.Add(OnOverlayClicked);
        _listEvent.onSelectEvent.Add(SetEventSOImmediate);
        _btnNormalGachaBanner.onClick.Add(_ => SetEventSOImmediate(null));
        _stickerCounter.onClickMoreSticker.Add(onClickMoreSticker.Invoke);
        // The data manager belongs to PetSysManager rather than to this popup, so OnDestroyed has
        // to remove the listener.
        Store.onItemAmountChanged.Add(OnCurrencyChanged);
    }

    /// <summary>
    /// Skips the removal when the manager itself is already gone.
    /// </summary>
    protected override void OnDestroyed() =>
        PetSysManager.Instance.OrNull()?.DataManager.onItemAmountChanged.Remove(OnCurrencyChanged);

    private void OnOverlayClicked()
    {
        if (!IsUnboxing)
            Hide();
    }

    /// <summary>
    /// Show comes first because it clears IsUnboxing; otherwise SetEventSOImmediate would return
    /// early and keep the previous box.
    /// </summary>
    private void Open(QuorrelEventSO? eventSO, bool isFree, Action? onClosed)
    {
        _onClosed = onClosed;
        Show();
        OfferFreeBox(isFree);
        SetEventSOImmediate(eventSO);
    }

    /// <summary>
    /// While the free box is on offer, the paid button and every way to pick another box are
    /// hidden.
    /// </summary>
    private void OfferFreeBox(bool isFree)
    {
        _btnUnboxByAds.Node.Active = isFree;
        _btnUnbox.Node.Active = _btnNormalGachaBanner.Node.Active = !isFree;
        _listEvent.SetActiveAllItems(!isFree);
    }

    private void SetEventSOImmediate(QuorrelEventSO? eventSO)
    {
        if (IsUnboxing)
            return;
        // A card still on show belongs to the old box. It is put away before _currentBanner
        // changes, because ReturnAfterUnbox brings that banner back.
        if (IsOpened)
            ReturnAfterUnbox();
        // Set before the banner and the amounts, which read Box and Price from it.
        _eventSO = eventSO;
        (_boxCounterNormal.Active, _boxCounterEvent.Active) = (eventSO is null, eventSO is not null);
        _listEvent.SetSelectedEvent(eventSO);
        _btnNormalGachaBanner.SetSelectd(eventSO is null);
        ShowBanner(eventSO?.assetGachaBanner ?? _assetNormalGachaBanner);
        ShowAmounts();
    }

    private void ShowBanner(string key)
    {
        _currentBanner?.HideImmediate();
        // A failed lookup sets _currentBanner to null, and the copy made below then fills both the
        // field and the dictionary.
        if (!_dictGachaBanner.TryGetValue(key, out _currentBanner))
        {
            _currentBanner = _dictGachaBanner[key] = Assets.Find<UIGachaBanner>(key)?.Copy(_gachaBannerContainer);
            _currentBanner?.SetUp(Box);
        }
        // Without a banner, or with one that has no picture, the present background stays.
        _imgBgr.Sprite = _currentBanner?.spriteBgr ?? _imgBgr.Sprite;
        _currentBanner?.ShowImmediate();
    }

    /// <summary>
    /// Listens to all items, not just boxes and stickers; a change of any amount redraws the three
    /// labels.
    /// </summary>
    private void OnCurrencyChanged(string id, int oldAmount, int newAmount) => ShowAmounts();

    private void ShowAmounts()
    {
        _txtBoxCounterNormal.Text = $"{Store.GetItemAmount(Currencies.BlindBox.Id)}";
        _txtBoxCounterEvent.Text = $"{Store.GetItemAmount(Currencies.EventBox.Id)}";
        _txtUnboxPrice.Text = $"{Price}";
        _txtUnboxPrice.Color = HasPrice ? _colorTextPriceEnough : _colorTextPriceNotEnough;
        // Paying with the last box would make the price appear in the middle of the unboxing, so
        // the section waits for ShowChoices.
        if (!IsUnboxing)
            _sectionUnboxPrice.Active = !HasBox;
    }
}
