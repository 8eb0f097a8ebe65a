namespace Quorrel.Cooking;

/// <summary>
/// The least cooking home: its top bar over a card for each dish of the main campaign. An unlocked dish starts at a
/// tap, at the cost of a heart; a won one replays for free. Without a heart, the offer of hearts opens instead.
/// </summary>
public sealed class UIHomeCooking : Component, ISceneMainUI
{
    public required UITopbarHomeCooking _topBar;
    public required UIHomeSettingCooking _settings;
    public required UIPopupMoreLive _popupMoreLive;
    public required UiRect levelContainer;
    public required Node objNoLevels;

    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;
    private static EconomySystemManager Economy => EconomySystemManager.Instance;
    private static CookingEventSO Main => CookingSODatabase.Instance.MainCampaignSO;

    protected override void OnCreated()
    {
        CookingGameManager.ChangeState(CookingGameManager.State.Home);
        if (Main.NumLevels > 0)
            Levels.UnlockFirstLevel(Main.Id);
        Levels.SaveData();
        for (var index = 0; index < Main.NumLevels; index++)
            AddCard(index);
        objNoLevels.Active = Main.NumLevels == 0;
        _topBar.onClickSetting.Add(() =>
        {
            CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
            _settings.Show();
        });
        _topBar.onClickMoreLive.Add(() => ShowPopupMoreLive().RunWithLogException());
        _topBar.ShowImmediate();
    }

    public Task ShowPopupMoreLive()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        _popupMoreLive._mainUI = this;
        _popupMoreLive.Show(_ =>
        {
            AdsManagerCooking.instance?.HidenMrec();
            AdsManagerCooking.instance?.ShowBanner(BannerPosCooking.Home);
        });
        return Task.CompletedTask;
    }

    protected override void OnFirstFrame() => CookingAudioAndHapticManager.PlayMusic(Music.Named("BGM1"));

    private void AddCard(int index)
    {
        var levelId = Main.GetMappedLevel(index);
        var entry = LevelCatalogue.Find(levelId);
        var thumbnail = entry is not null && Content.Exists(entry.ThumbnailPath) ? LevelPictures.Thumbnail(entry) : null;
        var card = levelContainer.AddLevelCard($"Dish {index + 1}", $"{index + 1}", thumbnail, Place.Center(), () => Play(index));
        card.IsLocked = !Levels.IsLevelUnlocked(Main.Id, index);
        card.Stars.Earned = Levels.GetLevelStar(Main.Id, index);
    }

    private void Play(int index)
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        if (!Levels.IsLevelUnlocked(Main.Id, index))
        {
            ToastManagerCooking.Instance.ShowToast(CookingGameConstants.GetLocalize("CookingLevelLocked"), 2);
            return;
        }
        var mode = Levels.IsLevelWinned(Main.Id, index) ? PlayingMode.Chill : PlayingMode.Normal;
        if (mode == PlayingMode.Normal && Economy.GetHeartAmount() < 1 && !Economy.IsInUnlimitedHeart())
        {
            ShowPopupMoreLive().RunWithLogException();
            return;
        }
        UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenPlay(mode == PlayingMode.Chill ? "btn_play_chill" : "btn_play");
        LevelPlayControlCooking.Instance.PlayLevel(Main, index, mode);
    }
}
