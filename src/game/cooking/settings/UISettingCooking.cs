/*
 * Builds a settings popup that also picks the frame rate and can erase progress. Add creates the
 * confirmation popup and then the panel, and passes both sets of controls into the required
 * fields; SetUp binds them. Erasing runs across several methods: pointer events set
 * _isHoldClearData, OnFrame turns the held time into a fill, a full bar opens the confirmation,
 * and only its confirm action reaches ClearData. Audio state is read from its manager at each
 * showing, while the frame rate is read from preferences once, in SetUp.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The home's settings: music, sounds and vibration, the way to the list of languages, the frame rate, the version, and
/// the erasing of all cooking progress after a long press and a confirmation.
/// </summary>
public sealed class UISettingCooking : UIPopupHalfSizeCooking
{
    public const string KeyFps = "FPS";

    public required Toggle _toggleMusic;
    public required Toggle _toggleSfx;
    public required Toggle _toggleHaptic;
    public required Button _btnLanguage;
    public required UICookingSelectLanguage _popupLanguage;
    public required Toggle toggleFps30, toggleFps60, toggleFps120;
    public required Label _txtVersion;
    public required ForwardUIPointerEvent zoneClearData;
    public required UiImage _imgFillProgressClearData;
    public required UIConfirmActionCooking _popUpConfirmClearData;
    /// <summary>
    /// Seconds of holding needed to fill the bar; OnFrame divides by it, so it must stay above
    /// zero.
    /// </summary>
    public float duration = 4;

    /// <summary>
    /// True from pointer down until release or until the bar is full, whichever comes first;
    /// OnFrame adds progress only while it is set.
    /// </summary>
    private bool _isHoldClearData;
    /// <summary>
    /// Share of the hold completed, from 0 to 1, mirrored in the fill image.
    /// </summary>
    private float _progressConfirmClearData;

    private static CookingAudioAndHapticManager Audio => CookingAudioAndHapticManager.Instance;

    public static UISettingCooking Add(Component parent, UICookingSelectLanguage languages)
    {
        Toggle music = null!, sfx = null!, haptic = null!;
        Button language = null!;
        // Made before the settings panel because the initializer in the callback needs it for a
        // required field.
        var confirm = AddConfirmClearData(parent);
        var (popup, _) = CookingPopupLayout.Add(parent, "Settings", "Settings", 1400, (anim, panel, close) =>
        {
            var rows = new[] { ("Music", Icons.Music), ("Sound", Icons.Sound), ("Vibration", Icons.Vibration) };
            // Each row's place in the array decides which field its switch ends up in, so rows and
            // the assignment after the loop must keep the same order. ToArray runs the lazy Select
            // once; enumerating it again would add the rows again.
            var toggles = rows.Select((row, i) =>
            {
                var inset = panel.AddInset(Place.Top(0, -190 - i * 170, 780, 140));
                inset.AddIcon(row.Item2, Place.Left(80, 0, 90, 90));
                inset.AddHeading(row.Item1, Place.Fill(left: 150, right: 240), Align.Left);
                var toggle = inset.AddSwitch(row.Item1, Place.Right(-120));
                inset.FacingReading();
                return toggle;
            }).ToArray();
            (music, sfx, haptic) = (toggles[0], toggles[1], toggles[2]);
            // Tab order matters: Tabs[0], [1] and [2] become the 30, 60 and 120 toggles. At -700
            // the strip continues the rows' step of 170 after -530.
            var fps = panel.AddTabs(Place.Top(0, -700, 780, 112), ["CookingFps30", "CookingFps60", "CookingFps120"]);
            language = panel.AddTextButton("Language", "LanguageTitle", Place.Top(0, -870, 560, 140), hue: Hue.Teal, icon: Icons.Globe);
            var erase = panel.AddInset(Place.Top(0, -1050, 780, 130));
            var fill = erase.AddImage(Sprite.White, Place.Fill(10), Palette.Red.WithAlpha(0.45f));
            fill.Fill = 0;
            erase.AddIcon(Icons.Bin, Place.Left(70, 0, 80, 80));
            erase.AddSmall("CookingHoldToErase", Place.Fill(left: 130, right: 30), Align.Left);
            erase.FacingReading();
            // The pointer zone sits on the whole inset, so a press on the icon's or the text's
            // area is meant to count as well as one on the bar.
            var zone = erase.Node.Add<ForwardUIPointerEvent>();
            var version = panel.AddSmall("", Place.Bottom(0, 70, 760, 54));
            if (CheatManagersCooking.IsShowCheatButtons)
                AddTesterTools(panel);
            return new UISettingCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _toggleMusic = music,
                _toggleSfx = sfx,
                _toggleHaptic = haptic,
                _btnLanguage = language,
                _popupLanguage = languages,
                toggleFps30 = fps.Tabs[0],
                toggleFps60 = fps.Tabs[1],
                toggleFps120 = fps.Tabs[2],
                _txtVersion = version,
                zoneClearData = zone,
                _imgFillProgressClearData = fill,
                _popUpConfirmClearData = confirm,
            };
        }, hue: Hue.Teal);
        return popup;
    }

    protected override void SetUp()
    {
        base.SetUp();
        _toggleMusic.Changed.Bind(on => Set(on, Audio.SetBgmActive));
        _toggleSfx.Changed.Bind(on => Set(on, Audio.SetSfxActive));
        _toggleHaptic.Changed.Bind(on => Set(on, Audio.SetHapticActive));
        _btnLanguage.Clicked.Bind(() =>
        {
            CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
            _popupLanguage.Show();
        });
        _txtVersion.Text = $"Quorrel {PlatformName} v{Device.Version}";
        zoneClearData.onMouseDown.Add((_, _) => _isHoldClearData = true);
        // Release drops the progress entirely, so a hold of three seconds out of four counts for
        // nothing and the next press starts from 0.
        zoneClearData.onMouseUp.Add((_, _) =>
        {
            _isHoldClearData = false;
            _progressConfirmClearData = _imgFillProgressClearData.Fill = 0;
        });
        // With no saved choice the 60 tab is selected.
        var fps = Prefs.GetInt(KeyFps, 60);
        // A stored rate that matches no tab still selects one: 44 gives 30, 45 and 104 give 60,
        // and 105 gives 120.
        var chosen = fps < 45 ? toggleFps30 : fps < 105 ? toggleFps60 : toggleFps120;
        // Selected before the handlers below are added, so showing the stored choice does not pass
        // through SetFPS and rewrite the preference.
        chosen.IsOn = true;
        // Each pass has its own toggle and rate, so each handler keeps the rate of its own tab.
        foreach (var (toggle, rate) in new[] { (toggleFps30, 30), (toggleFps60, 60), (toggleFps120, 120) })
            toggle.Changed.Add(on =>
            {
                // Changed also reports a tab going off; without this test the tab being left could
                // set its rate over the new one.
                if (on)
                    SetFPS(rate);
            });
    }

    public void SetFPS(int fps)
    {
        GameTime.TargetFrameRate = fps;
        Prefs.SetInt(KeyFps, fps);
        Prefs.Save();
    }

    /// <summary>Every cooking save starts afresh, every preference goes, and the first dish is played.</summary>
    public void ClearData()
    {
        // The four managers are reset before the first level starts, so that level begins on fresh
        // data.
        CookingSystemDataManager.Instance.ResetNewData();
        CookingLevelsDataManager.Instance.ResetNewData();
        FoodOrderDataManager.Instance.ResetNewData();
        RestaurantModeDataManager.Instance.ResetNewData();
        // This takes the frame rate key and the saved analytics properties along with everything
        // else.
        Prefs.DeleteAll();
        Prefs.Save();
        AdsManagerCooking.instance?.HidenMrec();
        LevelPlayControlCooking.Instance.PlayFirstMainLevel();
        // Reported last, once the level has been started, with "reset_data" as the activator of
        // the change to the play screen.
        UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenPlay("reset_data");
    }

    protected override void OnFrame()
    {
        if (!_isHoldClearData)
            return;
        // At 4 seconds, a frame of 0.02 s adds 0.005, so about 200 such frames fill the bar; Min
        // stops the last step at exactly 1.
        _progressConfirmClearData = MathF.Min(1, _progressConfirmClearData + GameTime.RealDelta / duration);
        _imgFillProgressClearData.Fill = _progressConfirmClearData;
        if (_progressConfirmClearData < 1)
            return;
        // Cleared so that a finger still down does not open the confirmation again on the next
        // frame. The bar stays full until release.
        _isHoldClearData = false;
        AdsManagerCooking.instance?.HidenMrec();
        // The ad was hidden for the confirmation, so the cancel action closes the popup and brings
        // the ad back; the confirm action goes to ClearData, which hides it again itself.
        _popUpConfirmClearData.Show(ClearData, () =>
        {
            _popUpConfirmClearData.Hide();
            AdsManagerCooking.instance?.ShowMrec(MrecPosCooking.HomeSetting);
        });
    }

    private static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsLinux() ? "Linux" : "Unknown";

    private static UIConfirmActionCooking AddConfirmClearData(Component parent)
    {
        var (confirm, _) = CookingPopupLayout.Add(parent, "Erase progress", "CookingEraseTitle", 720, (anim, panel, close) =>
        {
            panel.AddBody("CookingEraseBody", Place.Top(0, -250, 760, 200));
            var no = panel.AddTextButton("Keep my progress", "CookingEraseNo", Place.Bottom(205, 130, 360, 140));
            return new UIConfirmActionCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                btnConfirm = panel.AddTextButton("Erase", "CookingEraseYes", Place.Bottom(-205, 130, 360, 140), hue: Hue.Red),
                btnsCancel = [no],
            };
        });
        return confirm;
    }

    /// <summary>
    /// Covers only the audio switches; the frame rate tabs keep the state that SetUp and the player
    /// gave them.
    /// </summary>
    protected override void UpdateOnShow()
    {
        _toggleMusic.SetSilently(Audio.IsMusicActive);
        _toggleSfx.SetSilently(Audio.IsSfxActive);
        _toggleHaptic.SetSilently(Audio.IsHapticActive);
    }

    /// <summary>Buttons for testers, under the panel: every dish opened or won, a reminder sent now.</summary>
    private static void AddTesterTools(Component panel)
    {
        var tools = panel.AddGroup("Tester tools", Place.Bottom(0, -110, 900, 140));
        var host = LevelPlayControlCooking.Instance;
        // The campaign is captured when the buttons are built, but NumLevels is read at the click.
        var main = CookingSODatabase.Instance.MainCampaignSO;
        (string Name, Action Act)[] buttons =
        [
            ("Unlock all", () => host.UnlockToLevels(main, main.NumLevels)),
            ("Win all", () => host.WinAllLevels(main)),
            ("Reminder", () => OfflineNotificationSaffrelle.Instance.SendNoti()),
            ("Debug", CheatManagersCooking.ToggleDebug),
        ];
        foreach (var (index, (name, act)) in buttons.Index())
            tools.AddTextButton(name, name, Place.Left(110 + index * 225, 0, 210, 110), act, Hue.Grey);
    }

    private static void Set(bool on, Action<bool> apply)
    {
        apply(on);
        Prefs.Save();
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
    }
}
