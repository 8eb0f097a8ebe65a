/*
 * Drives a settings form with three switches, a music picker, links and a reset of the legacy
 * save. The switches live in PlayerSwitches and the track name in Prefs, so the form holds no copy
 * and redraws from them whenever it is enabled. For the reset, MouseDownClearData starts a hold,
 * OnFrame fills the bar, and a full bar opens the confirmation, from which ClearData is called.
 */
namespace Quorrel.Game;

/// <summary>The older home's settings: the three switches, the music, and a reset of the legacy save.</summary>
public sealed class UISetting : UIFormBase
{
    private const string MusicKey = "BGMName";
    private const float ConfirmSeconds = 0.3f;

    public required Button soundButton;
    public required Button musicButton;
    public required Button vibrateButton;
    public required Label soundText;
    public required Label musicText;
    public required Label vibrateText;
    public Color onColor = Palette.Green;
    public Color offColor = "#BDB5AE";
    public required Button nextMusicButton;
    public required Button prevMusicButton;
    public required Label musicName;
    public List<string> keys = ["BGM1", "BGM2", "BGM3", "BGM4"];
    public required UiImage fillImage;
    public required Node popUpConfirmClearData;
    public required Node clearDataPanel;

    /// <summary>Seconds for which the clear control must be held.</summary>
    public float duration = 4;

    /// <summary>
    /// True while the clear control is held and the bar is not yet full.
    /// </summary>
    private bool isClick;

    /// <summary>
    /// The image's fill is the only record of how long the hold has lasted.
    /// </summary>
    private float progress { get => fillImage.Fill; set => fillImage.Fill = value; }

    /// <summary>
    /// Falls back to the first track when none is stored, so keys must not be empty.
    /// </summary>
    private string ChosenMusic => Prefs.GetString(MusicKey, keys[0]);

    public void OnClickSound() => UpdateButtonStatus(soundButton, soundText, PlayerSwitches.ToggleSound());

    public void OnClickMusic() => UpdateButtonStatus(musicButton, musicText, PlayerSwitches.ToggleMusic());

    public void OnClickVibrate() => UpdateButtonStatus(vibrateButton, vibrateText, PlayerSwitches.ToggleVibrate());

    /// <summary>
    /// The first track, at index 0, and an unknown name, at -1, both wrap to the last: BGM3 gives
    /// BGM2, and BGM1 gives BGM4.
    /// </summary>
    public void OnClickPrevMusic() => ChooseMusic(keys.IndexOf(ChosenMusic) is > 0 and var index ? keys[index - 1] : keys[^1]);

    /// <summary>
    /// From BGM4, (3 + 1) % 4 is 0, which gives BGM1. An unknown name has index -1 and also gives
    /// the first track.
    /// </summary>
    public void OnClickNextMusic() => ChooseMusic(keys[(keys.IndexOf(ChosenMusic) + 1) % keys.Count]);

    /// <summary>Plays the chosen track, or nothing if the stored name is not one.</summary>
    public Task PlayBGMusicAsync()
    {
        if (keys.Contains(ChosenMusic))
            AudioManager.PlayMusic(Music.Named(ChosenMusic));
        return Task.CompletedTask;
    }

    public void OpenCommunity() => Device.OpenUrl(GameConsts.URL_COMMUNITY);

    public void OpenClips() => Device.OpenUrl(GameConsts.URL_CLIPS);

    public void OpenVideos() => Device.OpenUrl(GameConsts.URL_VIDEOS);

    public void OnClickOpenDialogChooseLanguage() => DialogCanvasInHome.instance?.ShowDialogLanguage();

    public void OnclickEditNameAndAva() => DialogCanvasInHome.instance?.ShowDialogProfile();

    public void MouseDownClearData() => isClick = true;

    public void MouseUpClearData() => (isClick, progress) = (false, 0);

    public void ShowPopUpConfirmClearData()
    {
        popUpConfirmClearData.Active = true;
        // Stops a closing animation still under way, whose completion would switch off the popup
        // just opened.
        clearDataPanel.KillTweens();
        clearDataPanel.ScaleTo(1, ConfirmSeconds).From(Vec3.Zero).Ease(Ease.OutBack);
    }

    public void ClosePopUpConfirmClearData() =>
        clearDataPanel.ScaleTo(0, ConfirmSeconds).Ease(Ease.InBack).OnComplete(() => popUpConfirmClearData.Active = false);

    /// <summary>Resets the legacy save alone; the save files keep their progress.</summary>
    public void ClearData()
    {
        var save = SaveManager.saveData;
        save.SetCampaignLevel(0);
        save.ClearPassedLevels();
        save.ClearUnlockedLevels();
        // Has to follow ClearUnlockedLevels, which would otherwise wipe it and leave no level
        // unlocked.
        save.AddUnlockedLevel(1);
        Prefs.SetString("showUnlockPage", "false");
        // A static value outlives the scene reload below, so it has to be reset by hand.
        UINormalLevelTab.currentPage = 0;
        // Saved before the reload, so the reset is already stored when the scene starts again.
        SaveManager.Save();
        Scenes.Load(Scenes.Active.Name);
    }

    protected override void OnCreated()
    {
        soundButton.Clicked.Add(OnClickSound);
        musicButton.Clicked.Add(OnClickMusic);
        vibrateButton.Clicked.Add(OnClickVibrate);
        nextMusicButton.Clicked.Add(OnClickNextMusic);
        prevMusicButton.Clicked.Add(OnClickPrevMusic);
        PlayerSwitches.Apply();
    }

    // Each time, since the other home's settings change the same switches.
    protected override void OnEnabled()
    {
        UpdateButtonStatus(soundButton, soundText, PlayerSwitches.IsSoundOn);
        UpdateButtonStatus(musicButton, musicText, PlayerSwitches.IsMusicOn);
        UpdateButtonStatus(vibrateButton, vibrateText, PlayerSwitches.IsVibrateOn);
        MusicTitle.ShowOn(musicName, ChosenMusic);
    }

    protected override void OnFrame()
    {
        if (!isClick)
            return;
        // With the default 4 seconds, a frame of 0.02 s adds 0.005, so the bar fills in about 200
        // frames.
        progress += GameTime.Delta / duration;
        if (progress < 1)
            return;
        // Ends the hold so the popup opens once. The bar stays full until MouseUpClearData empties
        // it.
        isClick = false;
        ShowPopUpConfirmClearData();
    }

    private void UpdateButtonStatus(Button button, Label text, bool isOn)
    {
        button.Image.Color = isOn ? onColor : offColor;
        text.Bind(isOn ? "SwitchOn" : "SwitchOff");
    }

    private void ChooseMusic(string key)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        // PlayBGMusicAsync reads the choice back from Prefs, so it has to be stored before that
        // call.
        Prefs.SetString(MusicKey, key);
        Prefs.Save();
        MusicTitle.ShowOn(musicName, key);
        PlayBGMusicAsync().RunWithLogException();
    }
}
