/*
 * Offers stickers for watching a video, and decides whether one may be watched now. Show prepares
 * the offer, and UpdateItemAds picks the watch button or the next-day button from a date and a
 * count kept in Prefs. A tap starts the video; OnRewarded then pays, saves, records the watch and
 * redraws the buttons. Hide plays the closing animation before it runs the caller's callback.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>Gives stickers for a video: a few at first, and from then on one a day.</summary>
public sealed class PopupStickerShop : UIFormBase
{
    public const string AssetKey = "PopupStickerShop";
    /// <summary>
    /// Where the last watch's date is stored, with the number of watches under the next key. Other
    /// texts would forget the watches players have made.
    /// </summary>
    public const string KEY_DATE_WATCH_ADS = "dAdsStk";
    public const string KEY_COUNT_WATCH_ADS = "nAdsStk";

    public required UIAnimOpenClose _animOpenClose;
    public required Button[] _btnsClose;
    public required UIItemStickerShop _itemAds;
    public required Button _btnAds;
    public required Button _btnAdsNextDay;
    public string _toastShowAdsSoldOut = "ItemAvailNextDay";

    /// <summary>
    /// Guards SetUp, which adds a click listener and so must run once.
    /// </summary>
    private bool _isSetUp;
    private bool _isLoadingOrWatchingAds;
    private Action? _onClosed;

    private static InAppShopConfigSO Config => World.Get<InAppShopConfigSO>();

    /// <summary>A date that cannot be read counts as long ago, since only a watch can mend it.</summary>
    private static DateTime LastWatch => Prefs.Has(KEY_DATE_WATCH_ADS)
        ? StoredDates.Read(Prefs.GetString(KEY_DATE_WATCH_ADS), StoredDates.DateTimeFormat, DateTime.MinValue)
        : WallClock.Now;

    /// <param name="onClose">Runs once, when the popup has closed.</param>
    public void Show(Action? onClose)
    {
        Show();
        AdsManager.HidenBanner();
        (_onClosed, _isLoadingOrWatchingAds) = (onClose, false);
        // Later shows have the offer in place while the popup opens. On the first, SetUp shrinks
        // it to nothing, and it pops in when the opening animation ends.
        if (_isSetUp)
            ShowOffer();
        else
            SetUp();
        _animOpenClose.PlayAnimShow(ShowOffer);
    }

    public override void Hide()
    {
        AdsManager.ShowBanner(BannerPos.Home);
        _animOpenClose.PlayAnimHide(() =>
        {
            (var closed, _onClosed) = (_onClosed, null);
            // The field was emptied before this call, so a second Hide finds null and does not run
            // the callback again.
            closed?.Invoke();
            base.Hide();
        });
    }

    protected override void OnCreated()
    {
        foreach (var button in _btnsClose)
            button.Clicked.Add(Hide);
        _btnAdsNextDay.Clicked.Add(() => Toast(_toastShowAdsSoldOut));
    }

    private static void Toast(string key) => ToastManager.Instance.ShowToast(() => GameConsts.GetLocalize(key), 2);

    private void SetUp()
    {
        _isSetUp = true;
        _itemAds.SetUp(RemoteConfigManager.instance.GetValue(TypeRemoteConfig.more_sticker_reward_amount));
        _itemAds.HideImmediate();
        _itemAds.onClick.Add(OnClickItemVideoAds);
    }

    private void ShowOffer()
    {
        UpdateItemAds();
        _itemAds.Show();
    }

    private void UpdateItemAds()
    {
        // With a limit of 1, a count of 0 allows a watch; afterwards the count is 1 and the date
        // is today, so it is refused until the calendar day changes. With no stored date LastWatch
        // is now, and the count alone decides.
        var canWatch = WallClock.Now.Date > LastWatch.Date || Prefs.GetInt(KEY_COUNT_WATCH_ADS) < Config.NumLimitAds();
        (_btnAds.Node.Active, _btnAdsNextDay.Node.Active) = (canWatch, !canWatch);
    }

    private async void OnClickItemVideoAds(UIItemStickerShop item)
    {
        // Keeps a second tap from starting another video while the first is coming up.
        if (_isLoadingOrWatchingAds)
            return;
        if (AdsManager.isRewardAvail)
        {
            // A video that is closed early reports nothing. By then it has covered the button for a while.
            _isLoadingOrWatchingAds = true;
            // Unscaled, so the wait also passes while the game's time is stopped.
            this.WaitToDoUnscaled(() => _isLoadingOrWatchingAds = false, 1);
            AdsManager.ShowVideo(AdsPos.MoreSticker, OnRewarded);
            Haptics.Play(HapticPattern.MediumImpact);
        }
        else if (!await NetworkUtil.GetInternetStatus())
        {
            Toast("NeedInternetToProcess");
        }
    }

    private void OnRewarded()
    {
        _isLoadingOrWatchingAds = false;
        var store = PetSysManager.Instance.DataManager;
        store.ChangeItemAmount(Config.stickerSO.Id, Config.GetStickerVideoAmount());
        store.SaveData();
        // Both records are written before UpdateItemAds reads them, so the buttons change as soon
        // as the watch has counted.
        Prefs.SetInt(KEY_COUNT_WATCH_ADS, Prefs.GetInt(KEY_COUNT_WATCH_ADS) + 1);
        // The format must stay the one that LastWatch reads with.
        Prefs.SetString(KEY_DATE_WATCH_ADS, StoredDates.Write(WallClock.Now, StoredDates.DateTimeFormat));
        Prefs.Save();
        AudioManager.PlaySFX(Sounds.Coins);
        // The reward can arrive after the popup is gone. The stickers and the record are kept
        // either way; only the redraw is skipped.
        if (!IsDestroyed)
            UpdateItemAds();
    }
}
