/*
 * Builds the node tree of the settings popup and hands its parts to a UIHomeSettingQuorrel, which
 * holds the behaviour. Template fills the panel from the top down, then adds a second popup that
 * confirms the clearing of data. The component is made after both popups because its required
 * fields point into them, and the callbacks are bound last because they are methods of that
 * component. AddSwitchButton makes one column of the switch row.
 */
namespace Quorrel.Home;

public static class HomeSettingLayout
{
    public static UIHomeSettingQuorrel Template() => Node.Template("Home settings", root =>
    {
        var popup = root.AddAdPopup("Settings", height: 1240, Hue.Teal);
        var panel = popup.Panel;

        var switches = panel.AddInset(Place.Top(0, -280, 780, 320));
        // The columns stand 250 apart and each label is 236 wide, which leaves 14 between
        // neighbours: the middle label ends at 118 and the right one starts at 132.
        var (sound, soundState) = AddSwitchButton(switches, "Sound", Icons.Sound, -250);
        var (music, musicState) = AddSwitchButton(switches, "Music", Icons.Music, 0);
        var (vibration, vibrationState) = AddSwitchButton(switches, "Vibration", Icons.Vibration, 250);
        switches.FacingReading();

        var tracks = panel.AddInset(Place.Top(0, -550, 780, 170));
        tracks.AddIcon(Icons.Music, Place.Left(200, 0, 76, 76));
        var musicName = tracks.AddLabel("", Place.Fill(245, 160, 20, 20), TextStyles.Heading);
        // The note stands before the tune's name; the arrows, added after, keep their sides as players of music expect.
        tracks.FacingReading();
        var language = panel.AddTextButton("Language", "Language", Place.Top(0, -740, 620), hue: Hue.Blue, icon: Icons.Globe);
        var profile = panel.AddTextButton("Profile", "Profile", Place.Top(0, -895, 620), hue: Hue.Teal, icon: Icons.Profile);
        var clear = panel.AddTextButton("Clear data", "ClearData", Place.Top(0, -1050, 620), hue: Hue.Red, icon: Icons.Bin);
        // This is the gauge of the hold: it starts empty, and the component raises Fill towards 1
        // while the button stays pressed. Sibling index 0 puts it before the children that the
        // button already has.
        var hold = clear.AddTrim(Frames.Box, Place.Fill(12, 12, 12, 22), Palette.Ink.WithAlpha(0.45f)).FillsFromReadingStart();
        (hold.Fill, hold.Node.SiblingIndex) = (0, 0);
        panel.AddSmall("HoldToClearData", Place.Top(0, -1150));
        // The three buttons join the row in the order in which the initializer below runs. They
        // need 3 * 120 + 2 * 30 = 420 of its 600.
        var links = panel.AddRow(Place.Bottom(0, -90, 600, 140), spacing: 30);

        var confirm = popup.Root.AddPopup("Confirm", "ClearData", height: 760, width: 820);
        confirm.Panel.AddIcon(Icons.Warning, Place.Top(0, -210, 170, 170));
        confirm.Panel.AddBody("ClearDataConfirm", Place.Top(0, -410, 680, 200));
        var keep = confirm.Panel.AddTextButton("Keep", "ClearDataKeep", Place.Bottom(-175, 140, 320));
        var erase = confirm.Panel.AddTextButton("Erase", "ClearDataErase", Place.Bottom(175, 140, 320), hue: Hue.Red);
        // Without a close button, the player answers through Keep or Erase. The root stays
        // inactive until a completed hold activates it.
        confirm.Close.Node.Active = confirm.Root.Node.Active = false;
        // The opening tween runs from the current scale to 1, so the panel must start at 0 to grow
        // on its first showing.
        confirm.Panel.Node.LocalScale = Vec3.Zero;

        var settings = root.Add(new UIHomeSettingQuorrel
        {
            trPanel = panel.Rect,
            soundButton = sound,
            musicButton = music,
            vibrateButton = vibration,
            soundText = soundState,
            musicText = musicState,
            vibrateText = vibrationState,
            onColor = Palette.Green,
            offColor = "#BDB5AE",
            prevMusicButton = tracks.AddRoundButton("Previous music", Icons.ArrowLeft, Place.Left(85, 0, 112), hue: Hue.Orange),
            nextMusicButton = tracks.AddRoundButton("Next music", Icons.ArrowRight, Place.Right(-85, 0, 112), hue: Hue.Orange),
            musicName = musicName,
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            canvasGroup = root.Add<UiGroup>(),
            btnHide = popup.Close,
            btnCommunity = links.AddRoundButton("Community", Icons.TwoPlayers, Place.Sized(120, 120), hue: Hue.Blue),
            btnClips = links.AddRoundButton("Clips", Icons.Camera, Place.Sized(120, 120), hue: Hue.Pink),
            btnVideos = links.AddRoundButton("Videos", Icons.Video, Place.Sized(120, 120), hue: Hue.Red),
            fillImage = hold,
            popUpConfirmClearData = confirm.Root,
            clearDataPanel = confirm.Panel,
        });
        // The switches, music arrows, links and close button get their handlers in the component's
        // OnCreated instead.
        language.Clicked.Bind(settings.OnClickOpenDialogChooseLanguage);
        profile.Clicked.Bind(settings.OnclickEditNameAndAva);
        // Press and release are bound rather than a click, because the time between them fills the
        // gauge.
        clear.Pressed.Bind(settings.MouseDownClearData);
        clear.Released.Bind(settings.MouseUpClearData);
        keep.Clicked.Bind(settings.ClosePopUpConfirmClearData);
        erase.Clicked.Bind(settings.ClearData);
        return settings;
    });

    private static (Button Button, Label State) AddSwitchButton(UiImage row, string key, Sprite icon, float x)
    {
        row.AddSmall(key, Place.Top(x, -48, 236));
        var button = row.AddIconButton(key, icon, Place.Center(x, -16, 160), hue: Hue.Cream);
        // The with expression changes a copy, so the style object that the caption was given keeps
        // its own size.
        button.Caption.Style = button.Caption.Style with { Size = 42 };
        // The caption doubles as the state text: ShowSwitch later binds the on or off wording to
        // it, while the small label keeps the name.
        return (button, button.Caption);
    }
}
