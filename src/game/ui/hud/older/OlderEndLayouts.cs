/*
 * Builds a win and a lose screen on a common base: AddScreen makes the dimmed root with its glow,
 * capybara and ribbon, then each public method adds its buttons and its screen component to that
 * root.
 */
namespace Quorrel.Game;

/// <summary>The older end screens, with their buttons down the right edge. Both start hidden.</summary>
public static class OlderEndLayouts
{
    public static UIWinGame AddWin(Component parent)
    {
        var root = AddScreen(parent, "TextWin1", Hue.Green, CapybaraClips.Dance);
        root.AddIconButton("Home", Icons.Home, Place.Right(-110, -520, 160), PlayModes.GoHome);
        // Both Next buttons share one place. The green one plays the next level or returns home,
        // while the yellow one only goes home.
        return root.Node.Add(new UIWinGame
        {
            buttonNext = root.AddIconButton(
                "Next", Icons.Next, Place.Right(-110, -320, 160), () => PlayModes.Current.PlayNextLevelOrReturnHome(), Hue.Green),
            buttonFakeNext = root.AddIconButton("Next", Icons.Next, Place.Right(-110, -320, 160), PlayModes.GoHome, Hue.Yellow),
        });
    }

    public static UILoseGame AddLose(Component parent)
    {
        var root = AddScreen(parent, "TextLose1", Hue.Blue, CapybaraClips.Sad);
        // The positive 110 puts these buttons past the right edge, where the win screen's -110
        // lies inside it.
        var replay = root.AddIconButton("Retry", Icons.Retry, Place.Right(110, -320, 160), hue: Hue.Green);
        var home = root.AddIconButton("Home", Icons.Home, Place.Right(110, -520, 160));
        var screen = root.Node.Add(new UILoseGame { btnReplay = replay.Rect, btnHome = home.Rect, loseSfx = Sounds.Lose });
        // Bound last, because the screen needs the buttons' rects before its handlers exist to
        // bind.
        replay.Clicked.Bind(screen.OnReplayButtonClicked);
        home.Clicked.Bind(screen.OnHomeButtonClicked);
        return screen;
    }

    private static UiImage AddScreen(Component parent, string titleKey, Hue hue, string capybaraClip)
    {
        var root = parent.AddBox(Palette.Dim, Place.Fill());
        root.Node.Active = false;
        root.AddIcon(Art.Get("effects/glow"), Place.Center(0, 100, 1000, 1000), Palette.Cream);
        // Runs on real time, so the capybara keeps moving while game time stands still.
        Capybara.Create(root.AddStage(Place.Center(0, -180), 1.2f), clip: capybaraClip).RealTime = true;
        root.AddRibbon(titleKey, Place.Center(0, 560), hue);
        return root;
    }
}
