/*
 * Builds the settings form and its nested confirmation popup, then returns the UISetting that runs
 * them. The controls come first, since the form requires them, and the buttons that call the
 * form's methods come after it. The switch and track buttons get no handler here because UISetting
 * adds those itself in OnCreated. The cheats button is left without one for the caller.
 */
namespace Quorrel.Game;

public static class UISettingLayout
{
    /// <summary>Adds the form, hidden, to a parent that covers the screen.</summary>
    /// <param name="withCheats">A tester's has one more row, a "Cheats" button for the caller to wire.</param>
    public static UISetting Add(Component parent, bool withCheats = false)
    {
        // The extra 160 is the step between rows (-200, -360, -520), which makes room for the
        // cheats row.
        var popup = parent.AddPopup("Settings form", "SettingsTitle", height: withCheats ? 1380 : 1220, hue: Hue.Teal);
        popup.Root.Node.Active = false;
        var panel = popup.Panel;
        var sound = AddSwitchRow(panel, "Sound", Icons.Sound, -200);
        var music = AddSwitchRow(panel, "Music", Icons.Music, -360);
        var vibration = AddSwitchRow(panel, "Vibration", Icons.Vibration, -520);
        var tracks = panel.AddInset(Place.Top(0, -680, 760, 140));
        var clear = panel.AddTextButton(
            "Clear data", "HoldToClear", Place.Bottom(0, 200, 760, 130), hue: Hue.Red, icon: Icons.Bin);
        // A child of the popup's root, not of its panel, so it disappears with the form but is
        // laid out apart from the panel's rows. It stays inactive until ShowPopUpConfirmClearData.
        var confirm = popup.Root.AddPopup("Confirm", "ClearTitle", height: 600);
        confirm.Root.Node.Active = false;
        confirm.Panel.AddBody("ClearRoomText", Place.Top(0, -240, 760, 200));

        var form = popup.Root.Node.Add(new UISetting
        {
            soundButton = sound,
            soundText = sound.Caption,
            musicButton = music,
            musicText = music.Caption,
            vibrateButton = vibration,
            vibrateText = vibration.Caption,
            prevMusicButton = tracks.AddRoundButton("Previous track", Icons.ArrowLeft, Place.Left(80, 0, 104)),
            nextMusicButton = tracks.AddRoundButton("Next track", Icons.ArrowRight, Place.Right(-80, 0, 104)),
            musicName = tracks.AddHeading("", Place.Center(0, 0, 420)),
            fillImage = panel.AddProgressBar(Place.Bottom(0, 98, 700, 40), Hue.Red),
            popUpConfirmClearData = confirm.Root,
            clearDataPanel = confirm.Panel,
        });
        // Two buttons 370 wide, centred at -195 and 195, span -380 to 380 with a gap of 20,
        // matching the 760 of the rows above.
        panel.AddTextButton(
            "Language", "LanguageTitle", Place.Top(-195, -850, 370), form.OnClickOpenDialogChooseLanguage, Hue.Blue, Icons.Globe);
        panel.AddTextButton(
            "Profile", "ProfileTitle", Place.Top(195, -850, 370), form.OnclickEditNameAndAva, Hue.Blue, Icons.Profile);
        if (withCheats)
            panel.AddTextButton("Cheats", "CheatTitle", Place.Top(0, -1010, 760, 130), hue: Hue.Grey, icon: Icons.Unlock);
        AddSocialPages(panel, form);
        popup.Close.Clicked.Bind(form.OnCloseButtonClicked);
        // Press and release are bound separately because the form measures a hold, which a click
        // can't tell it.
        clear.Pressed.Bind(form.MouseDownClearData);
        clear.Released.Bind(form.MouseUpClearData);
        confirm.Close.Clicked.Bind(form.ClosePopUpConfirmClearData);
        confirm.Panel.AddTextButton("Keep", "ClearKeep", Place.Bottom(-195, 130, 360), form.ClosePopUpConfirmClearData);
        confirm.Panel.AddTextButton("Clear", "ClearConfirm", Place.Bottom(195, 130, 360), form.ClearData, Hue.Red);
        return form;
    }

    private static SkinButton AddSwitchRow(UiImage panel, string name, Sprite icon, float y)
    {
        var row = panel.AddInset(Place.Top(0, y, 760, 140));
        row.AddIcon(icon, Place.Left(80, 0, 96, 96));
        // The insets keep the heading clear of its neighbours: the icon ends at 80 + 48 = 128 from
        // the left, and the button starts 125 + 105 = 230 from the right.
        row.AddHeading(name, Place.Fill(left: 150, right: 240), Align.Left);
        // The caption starts without a key because UpdateButtonStatus binds it to on or off when
        // the form is enabled.
        var button = row.AddTextButton(name, "", Place.Right(-125, 0, 210, 104), hue: Hue.Cream);
        // The with expression makes a changed copy, so the shared Caption style keeps its own
        // size.
        button.Caption.Style = TextStyles.Caption with { Size = 44 };
        row.FacingReading();
        return button;
    }

    /// <summary>A page with no address gets no button.</summary>
    private static void AddSocialPages(UiImage panel, UISetting form)
    {
        (string Address, Sprite Icon, Action Open)[] pages =
        [
            (GameConsts.URL_COMMUNITY, Icons.TwoPlayers, form.OpenCommunity),
            (GameConsts.URL_CLIPS, Icons.Share, form.OpenClips),
            (GameConsts.URL_VIDEOS, Icons.Video, form.OpenVideos),
        ];
        // The negative offset hangs the row below the panel's bottom edge. Three buttons take 3 ×
        // 104 + 2 × 30 = 372 of its 760.
        var row = panel.AddRow(Place.Bottom(0, -80, 760, 110), spacing: 30);
        // Pages are filtered before any button is made, so a skipped page leaves no gap in the
        // row.
        foreach (var page in pages.Where(page => page.Address != ""))
            row.AddRoundButton("Social page", page.Icon, Place.Sized(104, 0), page.Open, Hue.Violet);
    }
}
