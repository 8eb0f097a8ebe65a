namespace Quorrel.Cooking;

/// <summary>
/// The least cooking home: the player's hearts, with the time to the next one, and gold, over a card for each dish of
/// the main campaign. An unlocked dish starts at a tap, at the cost of a heart; a won one replays for free.
/// </summary>
public sealed class UIHomeCooking : Component
{
    public required Label txtHearts;
    public required Label txtHeartTimer;
    public required Label txtGold;
    public required UiRect levelContainer;
    public required Node objNoLevels;

    private float nextCheck;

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
        CookingSystemDataManager.Instance.onCurrencyChanged.Add(OnCurrencyChanged);
        Economy.onHeartStatusChanged.Add(ShowAmounts);
        ShowAmounts();
    }

    protected override void OnFirstFrame() => CookingAudioAndHapticManager.PlayMusic(Music.Named("BGM1"));

    protected override void OnFrame()
    {
        if (GameTime.RealNow < nextCheck)
            return;
        nextCheck = GameTime.RealNow + 1;
        Economy.CheckAndSaveHeartStatus();
        ShowAmounts();
    }

    protected override void OnDestroyed()
    {
        if (CookingSystemDataManager.IsExistInstance)
            CookingSystemDataManager.Instance.onCurrencyChanged.Remove(OnCurrencyChanged);
        if (EconomySystemManager.IsExistInstance)
            Economy.onHeartStatusChanged.Remove(ShowAmounts);
    }

    private static string Clock(TimeSpan time) =>
        time.TotalHours >= 1 ? $"{(int)time.TotalHours}:{time:mm\\:ss}" : $"{time:mm\\:ss}";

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
            ToastManager.Instance.ShowToast(CookingGameConstants.GetLocalize("CookingLevelLocked"), 2);
            return;
        }
        var mode = Levels.IsLevelWinned(Main.Id, index) ? PlayingMode.Chill : PlayingMode.Normal;
        if (mode == PlayingMode.Normal && Economy.GetHeartAmount() < 1 && !Economy.IsInUnlimitedHeart())
        {
            var wait = Clock(Economy.GetTimeRemainedToRecoverHeart());
            ToastManager.Instance.ShowToast(CookingGameConstants.GetFormattedLocalize("CookingNoHearts", wait), 2);
            return;
        }
        UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenPlay(mode == PlayingMode.Chill ? "btn_play_chill" : "btn_play");
        LevelPlayControlCooking.Instance.PlayLevel(Main, index, mode);
    }

    private void OnCurrencyChanged(string currencyId, int oldAmount, int newAmount) => ShowAmounts();

    private void ShowAmounts()
    {
        var store = CookingSystemDataManager.Instance;
        txtGold.Text = $"{store.GetCurrencyAmount(CookCurrencies.Gold)}";
        txtHearts.Text = $"{Economy.GetHeartAmount()}";
        txtHeartTimer.Text = Economy.IsInUnlimitedHeart() ? "∞ " + Clock(Economy.GetTimeRemainedUnlimitedHeart())
            : Economy.IsMaxHeart() ? CookingGameConstants.GetLocalize("CookingHeartsFull")
            : Clock(Economy.GetTimeRemainedToRecoverHeart());
    }
}
