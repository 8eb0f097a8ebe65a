namespace Quorrel.Cooking;

/// <summary>The pause menu: the game stands still while it is open; it switches sound, music and vibration, and leaves or replays the level.</summary>
public sealed class UIPauseMenuCooking : UIPopupHalfSizeCooking
{
    public required Toggle btnSfx, btnMusic, btnVibrate;
    public required Button homeButton, replayButton;
    public bool isAllowReplay = true;

    private IUIInLevelCooking? _uiInLevel;

    private static CookingAudioAndHapticManager? Audio =>
        CookingAudioAndHapticManager.IsExistInstance ? CookingAudioAndHapticManager.Instance : null;

    public void SetUp(IUIInLevelCooking uiInLevel) => _uiInLevel = uiInLevel;

    protected override void SetUp()
    {
        base.SetUp();
        btnSfx.Changed.Bind(on => Switch(on, audio => audio.SetSfxActive(on)));
        btnMusic.Changed.Bind(on => Switch(on, audio => audio.SetBgmActive(on)));
        btnVibrate.Changed.Bind(on => Switch(on, audio => audio.SetHapticActive(on)));
        homeButton.Clicked.Bind(() =>
        {
            CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
            AdsManagerCooking.instance?.HidenMrec();
            _uiInLevel?.ReturnHomeFromMidGame();
            Hide();
        });
        replayButton.Clicked.Bind(() =>
        {
            CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
            _uiInLevel?.UseRetry();
            Hide();
        });
    }

    protected override void UpdateOnShow()
    {
        base.UpdateOnShow();
        _uiInLevel?.CurrencyBar?.Show();
        if (Audio is { } audio)
        {
            btnMusic.SetSilently(audio.IsMusicActive);
            btnSfx.SetSilently(audio.IsSfxActive);
            btnVibrate.SetSilently(audio.IsHapticActive);
        }
        TimeControlCooking.StopTime(this);
        replayButton.Node.Active = isAllowReplay;
    }

    protected override void UpdateOnHide()
    {
        base.UpdateOnHide();
        _uiInLevel?.CurrencyBar?.Hide();
        TimeControlCooking.ResumeTime(this);
    }

    private static void Switch(bool on, Action<CookingAudioAndHapticManager> apply)
    {
        if (Audio is { } audio)
            apply(audio);
        Prefs.Save();
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
    }
}
