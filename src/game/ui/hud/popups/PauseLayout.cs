namespace Quorrel.Game;

/// <summary>The look of a pause popup.</summary>
internal sealed class PauseLayout(Node root)
{
    private static readonly Place SecondChoice = Place.Bottom(195, 320, 370);

    public Popup Popup { get; } = root.AddLoweredPopup("Paused", height: 1160, Hue.Teal);

    public static void Build(Node root)
    {
        var parts = new PauseLayout(root);
        var cheat = parts.Popup.Root.AddTextButton("Win now", "CheatWin", Place.Bottom(0, 200), hue: Hue.Grey, icon: Icons.Star);
        parts.Wire(root.Add(new PopUpSettingInGame
        {
            skipButton = parts.Popup.Panel.AddTextButton("Skip", "Skip", SecondChoice, hue: Hue.Orange, icon: Icons.Skip).WithIconGivingWay(),
            uICheatInGame = cheat.Node.Add(new UICheatInGame { btnCheatWin3Star = cheat }),
        }));
    }

    /// <summary>Adds what every pause has.</summary>
    public void Wire(PausePopup pause)
    {
        var panel = Popup.Panel;
        var nap = panel.AddInset(Place.Top(0, -285, 760, 310)).AddStage(Place.Bottom(0, 30), 0.72f);
        Capybara.Create(nap, clip: CapybaraClips.Sleep).RealTime = true;

        pause.animOpenClose = UIAnimOpenClose.AddTo(Popup);
        pause.rectPanel = panel.Rect;
        pause.soundButton = ButtonSettingInGame.AddTo(panel, "Sound", Icons.Sound, Place.Top(-240, -565));
        pause.musicButton = ButtonSettingInGame.AddTo(panel, "Music", Icons.Music, Place.Top(0, -565));
        pause.vibrateButton = ButtonSettingInGame.AddTo(panel, "Vibration", Icons.Vibration, Place.Top(240, -565));
        pause.homeButton = panel.AddTextButton("Home", "Home", Place.Bottom(-195, 320, 370), hue: Hue.Teal, icon: Icons.Home);
        pause.replayButton = panel.AddTextButton("Retry", "Retry", SecondChoice, hue: Hue.Orange, icon: Icons.Retry);
        pause.closePopupButton = panel.AddTextButton("Continue", "Continue", Place.Bottom(0, 145, 760, 160), icon: Icons.Play);
        Popup.Close.Clicked.Bind(pause.OnClickClosePopup);
    }
}
