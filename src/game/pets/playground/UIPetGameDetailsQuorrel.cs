/*
 * Runs the dialog for a locked game. Show with a card fills in the texts and picture, then calls
 * the plain Show, which opens the form and changes the ad placement. From there a close button
 * plays the closing animation before Hide, or the video button leads through AdsManager to
 * OnRewarded, which runs the caller's play action. One dialog serves many cards, so the fields
 * hold the card and callbacks of the latest Show.
 */
using Dellamy.Game;

namespace Quorrel.PetGame;

/// <summary>Says which level unlocks a locked game, and offers it at once for a video.</summary>
public sealed class UIPetGameDetailsQuorrel : UIFormBase
{
    public required UIAnimOpenClose _animOpenClose;
    public required Button[] _btnsClose;
    public required UiRect trPanel;
    public required Label _txtTitleCasual;
    public required UiImage _imgThumb;
    public required Label _txtRequirePassLv;
    public required Button _btnWatchAds;
    public string _txtLocalizeUnlockByPassLvX = "UnlockByPassLvX";

    private UIItemLevelPetGameQuorrel _item = null!;
    private Action? _onClose;
    private Action? _onPlayLevel;
    /// <summary>
    /// True from the start of a video until its reward or the next Show, to keep a second tap from
    /// starting another.
    /// </summary>
    private bool _isLoadingOrWatchingAds;

    public void Show(UIItemLevelPetGameQuorrel card, Action? onClose, Action? onPlayLevel)
    {
        (_item, _onClose, _onPlayLevel) = (card, onClose, onPlayLevel);
        _txtTitleCasual.Bind(card.GameSO.ShownNameKey);
        // Not awaited, so the dialog opens without waiting for the picture.
        LoadThumbnail().RunWithLogException();
        UpdateLocalize();
        trPanel.AnchoredPosition = AdPlacement.AboveRectangle;
        Show();
    }

    public override void Show()
    {
        base.Show();
        // Reset here too, because a video that ends without a reward does not reach OnRewarded.
        _isLoadingOrWatchingAds = false;
        _animOpenClose.PlayAnimShow();
        AdPlacement.Popup(BannerPos.LevelDetail);
    }

    public override void Hide()
    {
        base.Hide();
        AdPlacement.Plain(BannerPos.Home);
    }

    /// <summary>
    /// Skips the closing animation and, unlike OnClickBtnHide, does not call _onClose.
    /// </summary>
    public void HideImmediate()
    {
        _animOpenClose.HideInstantly();
        Hide();
    }

    /// <summary>
    /// Level index 4 is shown as 5. The check against int.MaxValue also keeps level + 1 from
    /// overflowing.
    /// </summary>
    public void UpdateLocalize()
    {
        // No level unlocks a game that the configuration leaves out.
        if (PetGameManager.Instance.GetLevelUnlockedGame(_item.GameSO) is < int.MaxValue and var level)
            _txtRequirePassLv.Bind(_txtLocalizeUnlockByPassLvX, level + 1);
        else
            _txtRequirePassLv.Bind("Locked");
    }

    /// <summary>
    /// _onClose runs after the animation but before Hide, so the form is still up when the caller
    /// hears of it.
    /// </summary>
    public void OnClickBtnHide() => _animOpenClose.PlayAnimHide(() =>
    {
        _onClose?.Invoke();
        Hide();
    });

    public void OnClickBtnWatchAds()
    {
        if (_isLoadingOrWatchingAds)
            return;
        // Set only if a video is ready, so a tap that finds none leaves the button usable.
        _isLoadingOrWatchingAds = AdsManager.isRewardAvail;
        if (_isLoadingOrWatchingAds)
            AdsManager.ShowVideo(AdsPos.UnlockPetGame, _item.GameSO.NameModeTrackingKey, OnRewarded);
        else
            WarnIfOffline().RunWithLogException();
    }

    protected override void OnCreated()
    {
        foreach (var button in _btnsClose)
            button.Clicked.Add(OnClickBtnHide);
        _btnWatchAds.Clicked.Add(OnClickBtnWatchAds);
        _animOpenClose.HideInstantly();
    }

    /// <summary>
    /// Called when no video is ready, and speaks up only if the missing connection may be the
    /// reason.
    /// </summary>
    private static async Task WarnIfOffline()
    {
        if (!await NetworkUtil.GetInternetStatus())
            DialogCanvasInHome.instance?.ShowDialogWarningNetwork("Connect the internet to load new levels.", null);
    }

    private async Task LoadThumbnail() => _imgThumb.Sprite = await _item.GameSO.LoadThumbnail();

    private void OnRewarded()
    {
        _isLoadingOrWatchingAds = false;
        _onPlayLevel?.Invoke();
        AdsManager.HidenMrec();
    }
}
