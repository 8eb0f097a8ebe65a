/*
 * Sells help during a level and after a loss. A ShowUse method acts at once, plays a video, or
 * packs its terms into a Help for Offer, which opens the popup and holds the level. The single
 * open Help lives in offered, and both ways of paying for it end in Grant, which withdraws the
 * offer and then runs its effect. Save-me has a popup of its own outside offered, but shares the
 * hold on the level and the rising price. SetUpHelps must run first, once the config is read and
 * the level is known.
 */
using Dellamy.Game;

namespace Quorrel.Game;

// The helps that are paid in stickers or by a video: hint, skip, more time and save-me.
public sealed partial class UIFormGame
{
    private const float ToastSeconds = 2;

    public required PopupUseBooster popupConfirmUseHint;
    public required PopupUseBooster popupConfirmUseSkip;
    public required PopupUseBooster popupConfirmUseSkipAfterLose;
    public required PopupUseBooster popupConfirmUseMoreTimeBooster;
    public required PopUpHint popupHint;
    public required Button btnBoosterMoreTime;

    /// <summary>Says that the hint costs a video, as <see cref="imgNotiAdsMoreTime"/> does of more time.</summary>
    public required Node imageNotifyUnlockHintRequired;
    public required Node imgNotiAdsMoreTime;

    public CurrencySO _stickerSO = Currencies.Sticker;

    /// <summary>Real seconds in which the player sees the balance fall.</summary>
    public float _delayAfterSpendSticker = 0.6f;

    /// <summary>
    /// Once true, it stays so for the life of this HUD, and further presses reopen the hint without
    /// charge.
    /// </summary>
    private bool _isUnlockedHint;
    private Help? offered;
    private PopUpSaveMe? _popUpSaveMe;

    /// <summary>
    /// Save-me and more time count together, so using one raises the price of both. With savemeCost
    /// 150, savemeIncCost 50 and one use of each, save-me costs 150 + 50 * 2 = 250.
    /// </summary>
    private int Uses => _levelBase.NumSaveMeDoneUsed + _levelBase.NumUseTimeBooster;

    private static bool HasFreeHint => QuorrelDataManager.IsExistInstance
        && QuorrelDataManager.Instance.GetGameDataInt(KEY_NUM_FREE_HINT_USED) < GameConsts.MAX_NUM_FREE_HINT;

    public void ShowUseHint()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        if (_levelBase.IsInEndGameState)
            return;
        // An unlocked hint is tested first, so that reopening it does not use up another free one.
        if (!_isUnlockedHint && HasFreeHint)
        {
            QuorrelDataManager.Instance.ChangeGameDataInt(KEY_NUM_FREE_HINT_USED, 1);
            _isUnlockedHint = true;
        }

        if (_isUnlockedHint)
            ShowHint();
        else if (Config.hintCost < 1)
            WatchVideo(AdsPos.UnlockHint, ShowHint);
        else
            OfferHint();
    }

    public void ShowUseSkip()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        if (_levelBase.IsInEndGameState)
            return;
        Offer(new(
            popupConfirmUseSkip, Config.skipCost, Config.skipAds > 0, AdsPos.SkipLevel, StickerSpendItem.skip,
            () => _levelBase.SkipLevel()));
    }

    public void ShowUseSkipAfterLose()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        // Tests for a skip already made, not for the end-game state as the other helps do, because
        // this one is sold after the loss.
        if (_levelBase.IsSkip)
            return;
        Offer(new(
            popupConfirmUseSkipAfterLose, Config.loseskipCost, Config.loseskipAds > 0, AdsPos.SkipLevel,
            StickerSpendItem.skip_lose, SkipAfterLose));
    }

    public void ShowUseBoosterMoreTime()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        if (_levelBase.IsInEndGameState)
            return;
        // With moreTimeCost 0 and savemeIncCost 50, the first use has price 0 and goes straight to
        // a video; after one use the price is 50 and the popup opens.
        var price = Config.moreTimeCost + Config.savemeIncCost * Uses;
        if (price < 1)
        {
            WatchVideo(AdsPos.MoreTimeBooster, _levelBase.UseBoosterMoreTime);
            return;
        }
        Offer(new(
            popupConfirmUseMoreTimeBooster, price, Uses < Config.moreTimeAds, AdsPos.MoreTimeBooster, StickerSpendItem.more_time,
            _levelBase.UseBoosterMoreTime, BannerPos.MoreTimeDialog));
    }

    /// <summary>Offers to play on after a loss. Exactly one of the two actions runs.</summary>
    public async void ShowPopUpSaveMe(Action onSuccess, Action onFailed)
    {
        // Loaded on the first loss that needs it, then kept for later ones.
        if (_popUpSaveMe is null)
            (_popUpSaveMe = await Dialogs.ShowDialog<PopUpSaveMe>(KEY_ASSET_POPUP_SAVE_ME))?.SetUp();
        if (_popUpSaveMe is not { } popup)
        {
            // Without a popup nobody could answer, so the level is told of the failure at once.
            onFailed();
            return;
        }

        var price = new CurrencyPack(_stickerSO, Config.savemeCost + Config.savemeIncCost * Uses);
        stickerCounter.Show();
        HoldLevel(popup);
        popup.ShowPopUp(price, Uses < Config.savemeNumAds, PlayOn, () => Close(onFailed));

        void PlayOn()
        {
            _levelBase.AddTimeBySaveMe();
            Close(onSuccess);
        }

        void Close(Action answer)
        {
            // The level gets its answer while the popup still holds its clock and input, which are
            // released only afterwards.
            answer();
            popup.Hide();
            stickerCounter.Hide();
            ReleaseLevel(popup);
            AdPlacement.Plain(BannerPos.InGame);
        }
    }

    /// <summary>Takes the price from the player and reports it. Lacking stickers it opens the shop and answers false.</summary>
    internal bool TrySpend(CurrencyPack price, StickerSpendItem item, BannerPos placementAfterShop)
    {
        var wallet = PetSysManager.Instance.DataManager;
        // A balance equal to the price is enough. On a shortage nothing is taken, and closing the
        // shop brings back the banner of the popup beneath it.
        if (wallet.GetItemAmount(price.currency.Id) < price.amount)
        {
            ShowStickerShop(() => AdPlacement.Popup(placementAfterShop));
            return false;
        }
        wallet.ChangeItemAmount(price.currency.Id, -price.amount);
        wallet.SaveData();
        AudioManager.PlaySFX(Sounds.Purchase);
        TrackingManager.instance.SpendSticker(item, price.amount, _levelIndex, _modeTrackingKey);
        return true;
    }

    internal void ShowVideo(AdsPos placement, Action rewarded) =>
        AdsManager.ShowVideo(placement, _levelIndex, _modeTrackingKey, () =>
        {
            // The level may be gone by the time the video ends; its reward is then dropped.
            if (!IsDestroyed)
                rewarded();
        });

    private void SetUpHelps()
    {
        buttonHint.button?.Clicked.Add(ShowUseHint);
        buttonSkip.button?.Clicked.Add(ShowUseSkip);
        btnBoosterMoreTime.Clicked.Add(ShowUseBoosterMoreTime);
        popupConfirmUseHint.HideImmediate();
        popupConfirmUseSkip.HideImmediate();
        popupConfirmUseSkipAfterLose.HideImmediate();
        popupConfirmUseMoreTimeBooster.HideImmediate();
        popupHint.SetUp(_levelBase);
        // The badge shows only when the next press leads straight to a video: no sticker price and
        // no free hint left.
        imageNotifyUnlockHintRequired.Active = Config.hintCost < 1 && !HasFreeHint;
        imgNotiAdsMoreTime.Active = Config.moreTimeCost < 1;
    }

    private void OfferHint() =>
        Offer(new(popupConfirmUseHint, Config.hintCost, Config.hintAds > 0, AdsPos.UnlockHint, StickerSpendItem.hint, ShowHint));

    private void Offer(Help help)
    {
        // Only one offer may be open, since all of them share offered and the sticker counter.
        WithdrawOffer();
        offered = help;
        var price = new CurrencyPack(_stickerSO, help.Price);
        AdPlacement.Popup(help.Banner);
        help.Popup.Show(price, help.AllowsVideo, () => WatchVideo(help.Video, Grant), PayStickers, WithdrawOffer);
        stickerCounter.Show();
        HoldLevel(help.Popup);

        void PayStickers()
        {
            // If the player is short of stickers, the offer stays open under the shop and can be
            // tried again.
            if (!TrySpend(price, help.Item, help.Banner))
                return;
            // Blocks a second payment during the delay before Grant.
            help.Popup.DisallowInteract();
            this.WaitToDoUnscaled(Grant, _delayAfterSpendSticker);
        }

        void Grant()
        {
            // A video or the delay can finish after the offer was closed or replaced. The test is
            // by reference because two hint offers on the same terms would be equal as records.
            if (!ReferenceEquals(offered, help))
                return;
            // Withdrawn before the effect, because ShowHint sets its own banner and hold, and a
            // later withdrawal would put the in-game banner over it.
            WithdrawOffer();
            help.Effect();
        }
    }

    /// <summary>Closes the open offer, if any. A level that ends beneath one has no use for it.</summary>
    private void WithdrawOffer()
    {
        // Does nothing without an open offer, so state changes may call it freely.
        if (offered is not { Popup: var popup })
            return;
        offered = null;
        popup.Hide();
        stickerCounter.Hide();
        ReleaseLevel(popup);
        // This offer stands over the lose dialog, so the ads return to the end-game layout and not
        // to that of play.
        if (popup == popupConfirmUseSkipAfterLose)
            AdPlacement.Popup(BannerPos.EndGame);
        else
            AdPlacement.Plain(BannerPos.InGame);
    }

    private void WatchVideo(AdsPos placement, Action rewarded)
    {
        if (AdsManager.isRewardAvail)
            ShowVideo(placement, rewarded);
        else
            ToastManager.Instance.ShowToast(() => Strings.Get("NeedInternetToProcess"), ToastSeconds);
    }

    private void ShowHint()
    {
        // The level may have ended while the video ran.
        if (_levelBase.IsInEndGameState)
            return;
        _isUnlockedHint = true;
        imageNotifyUnlockHintRequired.Active = false;
        AdPlacement.Plain(BannerPos.HintDialog);
        // Seeing the hint limits the level's reward to two stars.
        _levelBase.SetMaxRewardedStars(2);
        HoldLevel(popupHint);
        popupHint.Show(() =>
        {
            ReleaseLevel(popupHint);
            AdPlacement.Plain(BannerPos.InGame);
        });
    }

    private void SkipAfterLose()
    {
        _levelBase.SkipLevelAfterLose();
        mode.PlayNextLevelOrReturnHome();
    }

    /// <summary>
    /// The terms of one offer. Only more time names its banner; the hint and both skips take the
    /// default.
    /// </summary>
    private sealed record Help(
        PopupUseBooster Popup, int Price, bool AllowsVideo, AdsPos Video, StickerSpendItem Item, Action Effect,
        BannerPos Banner = BannerPos.SkipDialog);
}
