/*
 * Showing the popup stops game time and plays the opening animation; hiding it plays the closing
 * one and hands base.Hide to it as the follow-up. OnCreated connects the buttons to the handlers
 * and shows the saved switch states. Closing, retrying and going home are left to the subclass,
 * which calls Resume to give control back to the opener.
 */
namespace Quorrel.Game;

/// <summary>
/// What the pause popups share. The game stands still while the node is active. <see cref="PauseLayout"/> wires it.
/// </summary>
public abstract class PausePopup : UIFormBase
{
    /// <summary>
    /// PauseLayout.Wire fills these fields after the component has been added to its node.
    /// OnCreated uses them, so the wiring has to be done before it runs.
    /// </summary>
    public UIAnimOpenClose animOpenClose = null!;
    public ButtonSettingInGame soundButton = null!, musicButton = null!, vibrateButton = null!;
    public Button homeButton = null!, replayButton = null!, closePopupButton = null!;
    public UiRect rectPanel = null!;

    private Action? _onCloseAndContinue;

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

    public abstract void OnClickClosePopup();

    public abstract void OnRetryLevel();

    public abstract void OnClickHome();

    /// <summary>Runs the opener's callback, once.</summary>
    protected void Resume()
    {
        // The field is cleared before the call, so a callback that opens this popup again can
        // store a new callback without losing it.
        var resume = _onCloseAndContinue;
        _onCloseAndContinue = null;
        resume?.Invoke();
    }

    protected override void OnCreated()
    {
        soundButton.button.Clicked.Add(OnClickSound);
        musicButton.button.Clicked.Add(OnClickMusic);
        vibrateButton.button.Clicked.Add(OnClickVibrate);
        homeButton.Clicked.Add(OnClickHome);
        replayButton.Clicked.Add(OnRetryLevel);
        closePopupButton.Clicked.Add(OnClickClosePopup);
        soundButton.SetStatus(PlayerSwitches.IsSoundOn);
        musicButton.SetStatus(PlayerSwitches.IsMusicOn);
        vibrateButton.SetStatus(PlayerSwitches.IsVibrateOn);
        PlayerSwitches.Apply();
    }

    protected override void OnEnabled() => GameTime.Scale = 0;

    /// <summary>
    /// Game time starts again whenever the node is switched off, also when that happens without the
    /// closing animation.
    /// </summary>
    protected override void OnDisabled() => GameTime.Scale = 1;
}
