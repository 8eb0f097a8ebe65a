namespace Quorrel.Game;

internal static class PauseLayout
{
    public static void Build(Node root)
    {
        var popup = root.AddLoweredPopup("Paused", height: 1160, Hue.Teal);
        var panel = popup.Panel;
        var nap = panel.AddInset(Place.Top(0, -285, 760, 310)).AddStage(Place.Bottom(0, 30), 0.72f);
        Capybara.Create(nap, clip: CapybaraClips.Sleep).RealTime = true;
        var cheat = popup.Root.AddTextButton("Win now", "CheatWin", Place.Bottom(0, 200), hue: Hue.Grey, icon: Icons.Star);

        var pause = root.Add(new PopUpSettingInGame
        {
            animOpenClose = UIAnimOpenClose.AddTo(popup),
            rectPanel = panel.Rect,
            soundButton = ButtonSettingInGame.AddTo(panel, "Sound", Icons.Sound, Place.Top(-240, -565)),
            musicButton = ButtonSettingInGame.AddTo(panel, "Music", Icons.Music, Place.Top(0, -565)),
            vibrateButton = ButtonSettingInGame.AddTo(panel, "Vibration", Icons.Vibration, Place.Top(240, -565)),
            homeButton = panel.AddTextButton("Home", "Home", Place.Bottom(-195, 320, 370), hue: Hue.Teal, icon: Icons.Home),
            skipButton = panel.AddTextButton("Skip", "Skip", Place.Bottom(195, 320, 370), hue: Hue.Orange, icon: Icons.Skip),
            replayButton = panel.AddTextButton("Retry", "Retry", Place.Bottom(195, 320, 370), hue: Hue.Orange, icon: Icons.Retry),
            closePopupButton = panel.AddTextButton("Continue", "Continue", Place.Bottom(0, 145, 760, 160), icon: Icons.Play),
            uICheatInGame = cheat.Node.Add(new UICheatInGame { btnCheatWin3Star = cheat }),
        });
        popup.Close.Clicked.Bind(pause.OnClickClosePopup);
    }
}
