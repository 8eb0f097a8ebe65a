/*
 * Builds a settings popup whose three switches drive the audio and haptic manager and whose button
 * opens the language list. The static Add lays out the panel and hands its controls to the popup's
 * required fields. SetUp ties those controls to actions, and UpdateOnShow copies the manager's
 * state back onto the switches. The manager owns the on/off values and the popup keeps none of its
 * own, so UpdateOnShow is what keeps the switches true to them.
 */
namespace Quorrel.Cooking;

/// <summary>The home's settings: music, sounds and vibration, and the way to the list of languages.</summary>
public sealed class UIHomeSettingCooking : UIPopupHalfSizeCooking
{
    public required Toggle _toggleMusic;
    public required Toggle _toggleSfx;
    public required Toggle _toggleHaptic;
    public required Button _btnLanguage;
    public required UICookingSelectLanguage _popupLanguage;

    private static CookingAudioAndHapticManager Audio => CookingAudioAndHapticManager.Instance;

    public static UIHomeSettingCooking Add(Component parent, UICookingSelectLanguage languages)
    {
        // Filled and read inside the build callback below, so the null! placeholders are replaced
        // before the initializer uses them.
        Toggle music = null!, sfx = null!, haptic = null!;
        Button language = null!;
        var (popup, _) = CookingPopupLayout.Add(parent, "Settings", "Settings", 980, (anim, panel, close) =>
        {
            var rows = new[] { ("Music", Icons.Music), ("Sound", Icons.Sound), ("Vibration", Icons.Vibration) };
            // The index fixes a row's height (-190, -360, -530) and its meaning, since the results
            // are taken by position as music, sfx and haptic. Reordering rows without that
            // assignment would cross the switches.
            var toggles = rows.Select((row, i) =>
            {
                var inset = panel.AddInset(Place.Top(0, -190 - i * 170, 780, 140));
                inset.AddIcon(row.Item2, Place.Left(80, 0, 90, 90));
                inset.AddHeading(row.Item1, Place.Fill(left: 150, right: 240), Align.Left);
                return inset.AddSwitch(row.Item1, Place.Right(-120));
            }).ToArray();
            (music, sfx, haptic) = (toggles[0], toggles[1], toggles[2]);
            language = panel.AddTextButton("Language", "LanguageTitle", Place.Bottom(0, 130, 560, 140), hue: Hue.Teal, icon: Icons.Globe);
            // Read once, while the panel is built: a later change of mode neither adds nor removes
            // these buttons.
            if (CheatManagersCooking.IsShowCheatButtons)
                AddTesterTools(panel);
            return new UIHomeSettingCooking
            {
                _animOpenClose = anim,
                _mainPanel = panel,
                _btnsClose = [close],
                _toggleMusic = music,
                _toggleSfx = sfx,
                _toggleHaptic = haptic,
                _btnLanguage = language,
                _popupLanguage = languages,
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
    }

    /// <summary>
    /// The switches are set silently because their Changed handlers would otherwise apply, save and
    /// click just because the popup was shown.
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
        var main = CookingSODatabase.Instance.MainCampaignSO;
        (string Name, Action Act)[] buttons =
        [
            ("Unlock all", () => host.UnlockToLevels(main, main.NumLevels)),
            ("Win all", () => host.WinAllLevels(main)),
            ("Reminder", () => OfflineNotificationSaffrelle.Instance.SendNoti()),
            ("Debug", CheatManagersCooking.ToggleDebug),
        ];
        // Buttons stand 225 apart and are 210 wide, which leaves gaps of 15: the four start from
        // 110, 335, 560 and 785.
        foreach (var (index, (name, act)) in buttons.Index())
            tools.AddTextButton(name, name, Place.Left(110 + index * 225, 0, 210, 110), act, Hue.Grey);
    }

    /// <summary>
    /// The setter runs first, so Prefs.Save comes after anything it wrote, and the click is
    /// requested under the new setting.
    /// </summary>
    private static void Set(bool on, Action<bool> apply)
    {
        apply(on);
        Prefs.Save();
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
    }
}
