namespace Quorrel.Game;

/// <summary>The look of a pause popup.</summary>
internal sealed class PauseLayout(Node root)
{
    // A little wider than other popups, so that one long word on the second choice keeps room at its rounded ends.
    private const float Width = 960, Inner = 820, Choice = 400;

    // Home is read first, and the switches from sound to vibration, whichever way the language reads.
    private static Place SecondChoice => Choose((Inner - Choice) / 2);

    public Popup Popup { get; } = root.AddLoweredPopup("Paused", height: 1160, Hue.Teal, Width);

    public static void Build(Node root)
    {
        var parts = new PauseLayout(root);
        var cheat = parts.Popup.Root.AddTextButton("Win now", "CheatWin", Place.Bottom(0, 200), hue: Hue.Grey, icon: Icons.Star);
        var skip = parts.Popup.Panel.AddTextButton("Skip", "Skip", SecondChoice, hue: Hue.Orange, icon: Icons.Skip);
        parts.Wire(root.Add(new PopUpSettingInGame
        {
            skipButton = skip,
            uICheatInGame = cheat.Node.Add(new UICheatInGame { btnCheatWin3Star = cheat }),
        }), skip);
    }

    /// <summary>Adds what every pause has.</summary>
    /// <param name="alsoInRow">A choice of its own that shares the row with Home and Retry.</param>
    public void Wire(PausePopup pause, params SkinButton[] alsoInRow)
    {
        var panel = Popup.Panel;
        var nap = panel.AddInset(Place.Top(0, -285, Inner, 310)).AddStage(Place.Bottom(0, 30), 0.72f);
        Capybara.Create(nap, clip: CapybaraClips.Sleep).RealTime = true;

        pause.animOpenClose = UIAnimOpenClose.AddTo(Popup);
        pause.rectPanel = panel.Rect;
        pause.soundButton = ButtonSettingInGame.AddTo(panel, "Sound", Icons.Sound, Switch(-240));
        pause.musicButton = ButtonSettingInGame.AddTo(panel, "Music", Icons.Music, Switch(0));
        pause.vibrateButton = ButtonSettingInGame.AddTo(panel, "Vibration", Icons.Vibration, Switch(240));
        var home = panel.AddTextButton("Home", "Home", Choose(-(Inner - Choice) / 2), hue: Hue.Teal, icon: Icons.Home);
        var replay = panel.AddTextButton("Retry", "Retry", SecondChoice, hue: Hue.Orange, icon: Icons.Retry);
        (pause.homeButton, pause.replayButton) = (home, replay);
        SkinButton.IconsGiveWayTogether(panel.Node, [home, replay, .. alsoInRow]);
        pause.closePopupButton = panel.AddTextButton("Continue", "Continue", Place.Bottom(0, 145, Inner, 160), icon: Icons.Play);
        Popup.Close.Clicked.Bind(pause.OnClickClosePopup);
    }

    private static Place Switch(float x) => Place.Top(ReadingOrder.AcrossReading(x), -565);

    private static Place Choose(float x) => Place.Bottom(ReadingOrder.AcrossReading(x), 320, Choice);
}
