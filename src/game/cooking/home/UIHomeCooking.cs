namespace Quorrel.Cooking;

/// <summary>
/// The cooking home: its top bar over the book of dishes. A dish's details start it, at the cost of a heart, or replay
/// a won one at leisure for free; without a heart, the offer of hearts opens instead.
/// </summary>
public sealed class UIHomeCooking : Component, ISceneMainUI
{
    public required UISettingCooking _settings;
    public required UIPopupMoreLive _popupMoreLive;
    public required UICookDailyRewards _popupDailyRewards;
    public required UIPopupCookCollection _popupCollections;
    public required UIPopupCookEventBannerControl _popupCookEventBannerControl;
    public required UITabMainLvCampaign _tabMainLvCampaign;
    public required UIPopupComingSoonCooking _popupComingSoon;
    public required UIRefs _uiRefs;

    /// <summary>Makes the list of the day's orders, the first time it is shown.</summary>
    public required Func<UIListDailyFoodOrder> _assetPopupDailyOrder;

    private UIListDailyFoodOrder? _popupDailyOrder;

    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;
    private static EconomySystemManager Economy => EconomySystemManager.Instance;
    private static CookingSODatabase Database => CookingSODatabase.Instance;

    public UITabMainLvCampaign Book => _tabMainLvCampaign;

    protected override void OnCreated()
    {
        CookingGameManager.ChangeState(CookingGameManager.State.Home);
        _uiRefs.home = this;
        // The currency events sent from here on count from the furthest main dish won.
        if (TrackingManagerCooking.instance is { } tracking)
            (tracking.GameStateTrackingData.mode, tracking.GameStateTrackingData.levelProgress) = ("home", Math.Max(0, LevelPlayControlCooking.Instance.GetMaxMainLevelIndexWinned()));
        Strings.LocaleChanged.Add(_tabMainLvCampaign.UpdateLocalize);
        OpenBook().RunWithLogException();
        Input.MultiTouch = false;
    }

    protected override void OnDestroyed() => Strings.LocaleChanged.Remove(_tabMainLvCampaign.UpdateLocalize);

    public Task ShowSetting()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        _settings.Show(_ => ShowAdsHome());
        return Task.CompletedTask;
    }

    /// <summary>Nothing in the game opens the event banners yet.</summary>
    public Task ShowChapterEventBanners()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        _popupCookEventBannerControl.SetUp(this);
        _popupCookEventBannerControl.Show(_ => ShowAdsHome());
        return Task.CompletedTask;
    }

    /// <summary>Builds the collections afresh, so that they show the dishes won since and the language chosen.</summary>
    public async Task ShowCollections()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        await _popupCollections.SetUpContent();
        _popupCollections.Show(_ => ShowAdsHome());
    }

    public Task ShowPopupMoreLive()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        _popupMoreLive._mainUI = this;
        _popupMoreLive.Show(_ => ShowAdsHome());
        return Task.CompletedTask;
    }

    public void PlayLevel(CookingEventSO eventSO, int index)
    {
        if (!Levels.IsLevelUnlocked(eventSO.Id, index))
        {
            ToastManagerCooking.Instance.ShowToast(() => CookingGameConstants.GetLocalize("CookingLevelLocked"), 2);
            return;
        }
        // Only while the main dishes stake hearts does the lack of one stop play, side dishes included.
        if (Economy.HeartConfig.IsMainNeedHeart() && Economy.GetHeartAmount() < 1 && !Economy.IsInUnlimitedHeart())
        {
            ShowPopupMoreLive().RunWithLogException();
            return;
        }
        PlayWhenReachable(eventSO, index).RunWithLogException();
    }

    /// <summary>A dish never played before needs the internet to open; one played before opens offline.</summary>
    private async Task PlayWhenReachable(CookingEventSO eventSO, int index)
    {
        if (!Levels.IsLevelPlayed(eventSO.Id, index) && !await NetworkUtilCooking.GetInternetStatus())
        {
            ToastManagerCooking.Instance.ShowToast(() => CookingGameConstants.GetLocalize(UILevelDetailsCooking.ToastNeedInternetLocalizeKey), 2);
            return;
        }
        Input.MultiTouch = true;
        UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenPlay("btn_play");
        LevelPlayControlCooking.Instance.PlayLevel(eventSO, index, PlayingMode.Normal);
    }

    public void PlayLevelChill(CookingEventSO eventSO, int index)
    {
        if (!Levels.IsLevelWinned(eventSO.Id, index))
            return;
        Input.MultiTouch = true;
        UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenPlay("btn_play_chill");
        LevelPlayControlCooking.Instance.PlayLevel(eventSO, index, PlayingMode.Chill);
    }

    public Task ShowDailyReward()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        _popupDailyRewards.Show(_ => ShowAdsHome());
        return Task.CompletedTask;
    }

    public Task ShowDailyOrder()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        if (_popupDailyOrder is null)
        {
            _popupDailyOrder = _assetPopupDailyOrder();
            _popupDailyOrder.SetUp(this);
        }
        _popupDailyOrder.Show(_ => ShowAdsHome());
        return Task.CompletedTask;
    }

    /// <summary>Opens the first restaurant; one whose game is not in the build yet says that it is coming.</summary>
    public Task ShowRestaurant()
    {
        if (Database.RestaurantSOs.FirstOrDefault() is not { } restaurant || !RestaurantModeManager.IsPlayable(restaurant))
            return ShowComingSoon("CookingRestaurant", Icons.ChefHat);
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.MediumImpact);
        return RestaurantModeManager.Instance.PlayRestaurant(restaurant);
    }

    private async Task OpenBook()
    {
        var (main, sub) = (Database.MainCampaignSO, Database.SubCampaignSO);
        await _tabMainLvCampaign.SetUp(this, main, sub, _uiRefs);
        await _tabMainLvCampaign.LoadContent();
        _tabMainLvCampaign.onPlayLevel.Add(PlayLevel);
        _tabMainLvCampaign.onPlayLevelChill.Add(PlayLevelChill);
        _tabMainLvCampaign.ShowImmediate();
        UnlockLevels(main, sub);
        // Back from an order, the list opens again.
        if (UIGlobalAnimCooking.instance is { IsShowDailyOrderOnHomeScreen: true } global)
        {
            global.IsShowDailyOrderOnHomeScreen = false;
            this.WaitToDoUnscaled(() => ShowDailyOrder().RunWithLogException(), 0.5f);
        }
    }

    private static void ShowAdsHome()
    {
        AdsManagerCooking.instance?.HidenMrec();
        AdsManagerCooking.instance?.ShowBanner(BannerPosCooking.Home);
    }

    private Task ShowComingSoon(string titleKey, Sprite icon)
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        _popupComingSoon.Show(titleKey, icon);
        return Task.CompletedTask;
    }

    /// <summary>The first dish, the one after the furthest won without a gap, and every side dish.</summary>
    private static void UnlockLevels(CookingEventSO main, CookingEventSO sub)
    {
        if (main.NumLevels > 0)
            Levels.UnlockFirstLevel(main.Id);
        var next = LevelPlayControlCooking.Instance.GetMaxLevelIndexWinContinuously(main) + 1;
        if (next > 0 && next < main.NumLevels)
            Levels.UnlockLevel(main.Id, next.ToString());
        for (var i = 0; i < sub.NumLevels; i++)
            Levels.UnlockLevel(sub.Id, i.ToString());
        Levels.SaveData();
    }

    /// <summary>The home's layers, from the back, and its two loops, which the book and the theme share.</summary>
    public sealed record UIRefs(
        UiRect background, UiRect behindMain, UiRect mainContent, UiRect foreground, UiRect topBottomBar, UiRect popup,
        CrossFadeLoopAudio bgmPlayer, CrossFadeLoopAudio ambientPlayer)
    {
        /// <summary>The home itself, which sets it as it wakes.</summary>
        public UIHomeCooking home { get; set; } = null!;
    }
}
