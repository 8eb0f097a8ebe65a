/*
 * Runs the level popup for whichever cell is passed in, using only the ILevelItemList interface.
 * Show with an item stores the item and its callbacks, then the plain Show fills in texts and
 * visuals and plays the opening. An unlocked level offers play, a locked special one shows its
 * star price, and a locked ordinary one offers a video whose reward leads into the same path as
 * the play button. Closing plays the animation first, then calls the close callback and hides the
 * form. Opening and hiding also switch the ads.
 */
using Dellamy.Game;

namespace Quorrel.Home;

/// <summary>Says how a level that cannot be played yet unlocks, and offers an ordinary one for a video.</summary>
public sealed class UILevelDetailsQuorrel : UIFormBase
{
    public required UIAnimOpenClose _animOpenClose;
    public required Button[] _btnsClose;
    public required UiRect trPanel;
    public required Label _txtTitleCasual;
    public required Node _specialHeader;
    public required Label _txtTitleSpecial;
    public required UiImage[] _stars;
    public required Label _txtLevel;
    public required UiImage _imgThumb;
    public required UiImage _imgCover;
    public required UiImage _imgLock;
    public required Button _btnPlay;
    public required Label _txtPlay;
    public required Node _sectionLockedCasual;
    public required Label _txtUnlockByCasual;
    public required Button _btnWatchAds;
    public required Label _txtWatchAds;
    public required Node _sectionLockedSpecial;
    public required Label _txtUnlockBySpecial;
    public required Label _txtRequireCollectStar;

    /// <summary>
    /// The layout overrides these four colours when it creates the component.
    /// </summary>
    public Color _colorThumbLocked = new(0.5f, 0.5f, 0.5f);
    public Color _colorThumbUnlocked = new(0.5f, 0.5f, 0.5f);
    public Color _colorCoverCasual = new(0.5f, 0.5f, 0.5f);
    public Color _colorCoverSpecial = Color.White;

    /// <summary>
    /// These strings are localization keys for Label.Bind, not texts to display.
    /// </summary>
    public string _txtLocalizeTitleCasual = "TitleCasual";
    public string _txtLocalizeTitleSpecial = "TitleSpecial";
    public string _txtLocalizeBtnPlay = "Play";
    public string _txtLocalizeWatchAds = "WatchAds";
    public string _txtLocalizeUnlockBy = "UnlockBy";
    public string _txtLocalizeCollectX = "CollectX";
    public string _txtLocalizeUnlockByPassLvX = "UnlockByPassLvX";
    public string _txtLocalizeUnlockByPassXMainLv = "UnlockAfterCompXMainLv";

    /// <summary>
    /// Null until a level is first given. It also tells a late thumbnail load whether its level is
    /// still the one on show.
    /// </summary>
    private ILevelItemList? _item;
    private int _levelIndex;
    private string _modeTrackingKey = "";
    private Action? _onClose;
    private Action? _onPlayLevel;
    /// <summary>
    /// Ignores further taps once a video has been started. Cleared by the reward and on each
    /// opening.
    /// </summary>
    private bool _isLoadingOrWatchingAds;

    /// <summary>What a cell of a level list tells the popup.</summary>
    public interface ILevelItemList
    {
        int LevelIndex { get; }

        /// <summary>Null for a normal level.</summary>
        QuorrelEventSO? QuorrelEventSO { get; }

        bool IsSpecialLevel();
        Task<Sprite?> GetLevelThumbnail();
        bool IsLevelUnlocked();
        int GetNumStars();
        /// <summary>
        /// Asked for ordinary levels too, since the text is bound before the section is chosen, so
        /// it has to return a value for them as well.
        /// </summary>
        int GetNumStarsRequiredToUnlockSpecialLevel();
    }

    public void Show(ILevelItemList item, Action? onClose, Action? onPlayLevel)
    {
        (_item, _levelIndex, _onClose, _onPlayLevel) = (item, item.LevelIndex, onClose, onPlayLevel);
        // Event levels are tracked under their event's id, all others under the normal mode. The
        // key goes along with the video request.
        _modeTrackingKey = item.QuorrelEventSO is { } eventSO
            ? GameConsts.LevelEventModeToTrackingKey(eventSO.Id)
            : GameConsts.LevelPlayModeToTrackingKey(LevelPlayMode.Normal);
        Show();
    }

    /// <summary>Opens on the level last given.</summary>
    public override void Show()
    {
        if (_item is null)
            return;
        base.Show();
        _isLoadingOrWatchingAds = false;
        // Texts and visuals are set before the animation starts, so the popup does not open with
        // the previous level's content.
        UpdateLocalize(_item);
        SetUpVisual(_item);
        _animOpenClose.PlayAnimShow();
        AdsManager.ShowMrec();
        AdsManager.ShowBanner(BannerPos.LevelDetail);
    }

    public override void Hide()
    {
        // Undoes what Show did with the ads: the rectangle goes and the home banner returns.
        base.Hide();
        AdsManager.HidenMrec();
        AdsManager.ShowBanner(BannerPos.Home);
    }

    public void HideImmediate()
    {
        // Skips the animation and, unlike the close buttons, does not call the close callback.
        _animOpenClose.HideInstantly();
        Hide();
    }

    protected override void OnCreated()
    {
        foreach (var button in _btnsClose)
            button.Clicked.Add(OnClickBtnHide);
        _btnPlay.Clicked.Add(OnClickBtnPlay);
        _btnWatchAds.Clicked.Add(OnClickBtnWatchAds);
        // The popup is created closed and waits for Show.
        _animOpenClose.HideInstantly();
    }

    private void UpdateLocalize(ILevelItemList item)
    {
        _txtTitleCasual.Bind(_txtLocalizeTitleCasual);
        _txtTitleSpecial.Bind(_txtLocalizeTitleSpecial);
        _txtLevel.Text = $"{_levelIndex + 1}";
        _txtPlay.Bind(_txtLocalizeBtnPlay);
        _txtWatchAds.Bind(_txtLocalizeWatchAds);
        _txtUnlockBySpecial.Bind(_txtLocalizeUnlockBy);
        _txtRequireCollectStar.Bind(_txtLocalizeCollectX, item.GetNumStarsRequiredToUnlockSpecialLevel());

        // A level's index is the number of the level before it.
        if (item.QuorrelEventSO is { } eventSO && !QuorrelEventDataManager.Instance.IsEventUnlocked(eventSO.Id))
            _txtUnlockByCasual.Bind(_txtLocalizeUnlockByPassXMainLv, eventSO.LevelRequiredToUnlock);
        else
            _txtUnlockByCasual.Bind(_txtLocalizeUnlockByPassLvX, _levelIndex);
    }

    private void SetUpVisual(ILevelItemList item)
    {
        var (isSpecial, isUnlocked) = (item.IsSpecialLevel(), item.IsLevelUnlocked());
        // Not awaited, so the rest of the popup is ready at once and the picture follows when
        // loaded.
        LoadThumbnail(item).RunWithLogException();
        _txtTitleCasual.Node.Active = !isSpecial;
        _specialHeader.Active = isSpecial;
        // Stars not won are switched off here, while the cells show them gray.
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].Node.Active = i < item.GetNumStars();
        _imgCover.Color = isSpecial ? _colorCoverSpecial : _colorCoverCasual;
        _imgThumb.Color = isUnlocked ? _colorThumbUnlocked : _colorThumbLocked;
        _imgLock.Node.Active = !isUnlocked;
        // These three conditions exclude each other and cover each case, so one of play, special
        // and casual is active.
        _btnPlay.Node.Active = isUnlocked;
        _sectionLockedSpecial.Active = !isUnlocked && isSpecial;
        _sectionLockedCasual.Active = !isUnlocked && !isSpecial;
        trPanel.AnchoredPosition = HomeParts.PanelAboveAd;
    }

    private async Task LoadThumbnail(ILevelItemList item)
    {
        var thumbnail = await item.GetLevelThumbnail();
        // The popup may have been opened on another level during the load, and then this picture
        // is dropped. A level without a picture clears the one before.
        if (_item == item)
            _imgThumb.Sprite = thumbnail;
    }

    private void OnClickBtnHide() => _animOpenClose.PlayAnimHide(() =>
    {
        // Runs when the closing animation ends, and the callback comes before the ads are switched
        // back.
        _onClose?.Invoke();
        Hide();
    });

    private void OnClickBtnPlay()
    {
        // This does not hide the popup, so the ad rectangle is removed separately.
        _onPlayLevel?.Invoke();
        AdsManager.HidenMrec();
    }

    private async void OnClickBtnWatchAds()
    {
        if (_isLoadingOrWatchingAds)
            return;
        if (AdsManager.isRewardAvail)
        {
            // Set before the video is requested, so that a reward reported at once is not followed
            // by the flag being set again.
            _isLoadingOrWatchingAds = true;
            AdsManager.ShowVideo(AdsPos.UnlockNormalLevel, _levelIndex, _modeTrackingKey, OnVideoRewarded);
        }
        else if (!await NetworkUtil.GetInternetStatus())
        {
            // Reached only when no video is ready and the connection check fails.
            DialogCanvasInHome.instance?.ShowDialogWarningNetwork("Connect the internet to load new levels.", null);
        }
    }

    private void OnVideoRewarded()
    {
        _isLoadingOrWatchingAds = false;
        // Continues as if play had been tapped. Nothing is stored about the level here, so that is
        // left to the play callback.
        OnClickBtnPlay();
    }
}
