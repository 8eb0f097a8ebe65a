using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>The pause popup. The game stands still while its node is active.</summary>
public sealed class PopUpSettingInGame : UIFormBase
{
    public required UIAnimOpenClose animOpenClose;
    public required ButtonSettingInGame soundButton;
    public required ButtonSettingInGame musicButton;
    public required ButtonSettingInGame vibrateButton;
    public required Button homeButton;
    public required Button skipButton;
    public required Button replayButton;
    public required Button closePopupButton;
    public required UiRect rectPanel;
    public required UICheatInGame uICheatInGame;

    private Action? _onCloseAndContinue;

    /// <param name="isCanSkip">Whether skip takes the place of replay.</param>
    public void SetUp(bool isCanSkip)
    {
        animOpenClose.SetUp(false);
        skipButton.Node.Active = isCanSkip;
        replayButton.Node.Active = !isCanSkip;
    }

    public void Show(Action? onCloseAndContinue)
    {
        rectPanel.AnchoredPosition = AdPlacement.AboveRectangle;
        _onCloseAndContinue = onCloseAndContinue;
        Show();
    }

    public override void Show()
    {
        base.Show();
        // The node is still active when the popup is reopened as it closes.
        GameTime.Scale = 0;
        animOpenClose.PlayAnimShow();
    }

    public override void Hide() => animOpenClose.PlayAnimHide(base.Hide);

    public void OnClickSound() => soundButton.SetStatus(PlayerSwitches.ToggleSound());

    public void OnClickMusic() => musicButton.SetStatus(PlayerSwitches.ToggleMusic());

    public void OnClickVibrate() => vibrateButton.SetStatus(PlayerSwitches.ToggleVibrate());

    public void OnClickClosePopup()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        GameTime.Scale = 1;
        var resume = _onCloseAndContinue;
        _onCloseAndContinue = null;
        resume?.Invoke();
        Hide();
    }

    public void OnClickSkip()
    {
        UIFormGame.Instance.ShowUseSkip();
        OnClickClosePopup();
    }

    public void OnRetryLevel()
    {
        UIFormGame.Instance.ShowUseRetry();
        OnClickClosePopup();
    }

    public void OnClickHome()
    {
        var mode = PlayModes.Current;
        AdsManager.HidenMrec();
        AdsManager.ShowInterAsync(AdsPos.HomeInGame, mode.LevelIndexPlaying, mode.TrackingKey, () =>
        {
            AudioManager.StopSFX();
            AudioManager.PlaySFX(CommonSound.Click);
            PlayModes.GoHome();
        }).RunWithLogException();
    }

    protected override void OnCreated()
    {
        soundButton.button.Clicked.Add(OnClickSound);
        musicButton.button.Clicked.Add(OnClickMusic);
        vibrateButton.button.Clicked.Add(OnClickVibrate);
        homeButton.Clicked.Add(OnClickHome);
        skipButton.Clicked.Add(OnClickSkip);
        replayButton.Clicked.Add(OnRetryLevel);
        closePopupButton.Clicked.Add(OnClickClosePopup);
        soundButton.SetStatus(PlayerSwitches.IsSoundOn);
        musicButton.SetStatus(PlayerSwitches.IsMusicOn);
        vibrateButton.SetStatus(PlayerSwitches.IsVibrateOn);
        PlayerSwitches.Apply();
        uICheatInGame.Node.Active = PommerDataManager.isCheatForTester;
    }

    protected override void OnEnabled() => GameTime.Scale = 0;

    protected override void OnDisabled() => GameTime.Scale = 1;
}
