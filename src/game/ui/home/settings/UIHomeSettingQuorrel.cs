/*
 * Runs the settings popup from opening to closing. OnCreated wires the buttons once; each Show
 * then repaints the switches from PlayerSwitches, takes the current tune's name from the jukebox
 * and starts the opening animation. Closing goes from OnClickBtnHide through Hide, whose animation
 * ends in HideImmediate, where the opener's callback runs. The hold that clears the player's data
 * shares this component but keeps its own state.
 */
using Dellamy.Game;

namespace Quorrel.Home;

/// <summary>The home's settings: the three switches, the music, language, profile, and clearing the player's progress.</summary>
public sealed partial class UIHomeSettingQuorrel : UIFormBase
{
    public UiRect? trPanel;
    public required Button soundButton;
    public required Button musicButton;
    public required Button vibrateButton;
    public required Label soundText;
    public required Label musicText;
    public required Label vibrateText;
    public required Color onColor;
    public required Color offColor;
    public required Button nextMusicButton;
    public required Button prevMusicButton;
    public required Label musicName;
    public required UIAnimOpenClose animOpenClose;
    public required UiGroup canvasGroup;
    public required Button btnHide;
    public required Button btnCommunity;
    public required Button btnClips;
    public required Button btnVideos;

    /// <summary>
    /// Belongs to one opening: set by Show(onClose), and emptied by HideImmediate before it is
    /// called.
    /// </summary>
    private Action? _onClose;

    private static UIHomeTabMusicControl Jukebox => UIHomeTabMusicControl.Instance;

    public void Show(Action? onClose)
    {
        _onClose = onClose;
        Show();
    }

    public override void Show()
    {
        base.Show();
        ShowSwitch(soundButton, soundText, PlayerSwitches.IsSoundOn);
        ShowSwitch(musicButton, musicText, PlayerSwitches.IsMusicOn);
        ShowSwitch(vibrateButton, vibrateText, PlayerSwitches.IsVibrateOn);
        PlayerSwitches.Apply();
        ShowMusicName(Jukebox.CurrentMusicName);
        // The listener stays on after the popup hides, so it is added in the way that does not
        // pile up when the popup is shown again. OnDestroyed removes it.
        Jukebox.onChangedMusicName.AddListenerOnce(ShowMusicName);

        // Undoes the lock that OnClickBtnHide set when the popup was last closed.
        SetAnswering(true);
        animOpenClose.PlayAnimShow();
        // Without a panel to move there is no room made for the ad, so none is requested.
        if (trPanel is null)
            return;
        trPanel.AnchoredPosition = HomeParts.PanelAboveAd;
        AdsManager.ShowMrec();
    }

    /// <summary>
    /// The ad stays up until the closing animation has finished.
    /// </summary>
    public override void Hide() => animOpenClose.PlayAnimHide(() =>
    {
        HideImmediate();
        AdsManager.HidenMrec();
    });

    public void HideImmediate()
    {
        // The callback is swapped for null before it runs, so a second call finds nothing to
        // invoke. It runs before base.Hide, while the form has not yet been hidden by its base
        // class.
        animOpenClose.HideInstantly();
        (var onClose, _onClose) = (_onClose, null);
        onClose?.Invoke();
        base.Hide();
    }

    public void OnClickOpenDialogChooseLanguage() => DialogCanvasInHome.instance?.ShowDialogLanguage();

    public void OnclickEditNameAndAva() => DialogCanvasInHome.instance?.ShowDialogProfile();

    protected override void OnCreated()
    {
        btnHide.Clicked.Add(OnClickBtnHide);
        animOpenClose.SetUp(false);
        Link(btnCommunity, GameConsts.URL_COMMUNITY);
        Link(btnClips, GameConsts.URL_CLIPS);
        Link(btnVideos, GameConsts.URL_VIDEOS);
        soundButton.Clicked.Add(OnClickSound);
        musicButton.Clicked.Add(OnClickMusic);
        vibrateButton.Clicked.Add(OnClickVibrate);
        nextMusicButton.Clicked.Add(OnClickNextMusic);
        prevMusicButton.Clicked.Add(OnClickPrevMusic);
    }

    /// <summary>
    /// The jukebox may be destroyed before this popup when the scene is torn down, hence OrNull.
    /// </summary>
    protected override void OnDestroyed() => Jukebox.OrNull()?.onChangedMusicName.Remove(ShowMusicName);

    private static void Link(Button button, string address)
    {
        // A link without an address hides its button, so its handler cannot be reached by a tap.
        button.Node.Active = address != "";
        button.Clicked.Add(() => Device.OpenUrl(address));
    }

    private static void OnClickNextMusic()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        // The task is not awaited, and the label is not set here: ShowMusicName does that when the
        // jukebox raises onChangedMusicName.
        Jukebox.PlayNext().RunWithLogException();
    }

    private static void OnClickPrevMusic()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Jukebox.PlayPrev().RunWithLogException();
    }

    private void ShowMusicName(string title) => MusicTitle.ShowOn(musicName, title);

    private void ShowSwitch(Button button, Label text, bool isOn)
    {
        button.Image.Color = isOn ? onColor : offColor;
        text.Bind(isOn ? "SwitchOn" : "SwitchOff");
    }

    private void SetAnswering(bool isAnswering) =>
        btnHide.Interactable = canvasGroup.Interactable = canvasGroup.BlocksPointer = isAnswering;

    private void OnClickBtnHide()
    {
        AdsManager.ShowBanner(BannerPos.InGame);
        // Locks the popup before the animation starts, so a second tap on the close button cannot
        // begin another closing.
        SetAnswering(false);
        Hide();
    }

    /// <summary>
    /// The toggle's return value is painted as the new state, so the button follows what
    /// PlayerSwitches reports.
    /// </summary>
    private void OnClickSound() => ShowSwitch(soundButton, soundText, PlayerSwitches.ToggleSound());

    private void OnClickMusic() => ShowSwitch(musicButton, musicText, PlayerSwitches.ToggleMusic());

    private void OnClickVibrate() => ShowSwitch(vibrateButton, vibrateText, PlayerSwitches.ToggleVibrate());
}
