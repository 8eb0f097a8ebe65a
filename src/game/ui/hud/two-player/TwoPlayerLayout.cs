/*
 * Builds the HUD of a two-player game switched off and hands its parts to a UIPvPInGame, which
 * shows, fills and moves them. Turn markers, countdown digits, the result and the exit buttons
 * start hidden, as they belong to single phases of a game. The small helpers at the end return the
 * part they made or changed, so that it can be passed on in one expression.
 */
namespace Quorrel.Game;

/// <summary>Blue has the bottom of the screen and red the top. Both face the same window, so all text is upright.</summary>
internal static class TwoPlayerLayout
{
    private static readonly Color Blue = "#5FB4EA";

    // Narrow enough to pass between the pause button and a score in the corners; longer words shrink to fit.
    private const float TurnWidth = 400;

    public static UIPvPInGame Add(Component parent)
    {
        var root = parent.AddRect("Two players", Place.Fill());
        root.Node.Active = false;
        var backdrop = Hidden(root.AddBox(Palette.Dim, Place.Fill()));

        // The 66 matches the place to which DOAnimShowScore slides the score, so change both
        // together.
        var score = root.AddTrim(Frames.Card, Place.Left(66, 0, 116, 250));
        score.AddBox(Palette.Sand, Place.Center(0, 4, 72, 6)).BlocksPointer = false;
        // The marker is an empty holder around its words. Its node is what gets switched on and
        // off, while the label inside stays active.
        var redTurn = Hidden(root.AddRect("Red turn", Place.Top()));
        var blueTurn = Hidden(root.AddRect("Blue turn", Place.Bottom(0, 100)));

        var retry = AddExit(root, "Retry", Icons.Retry, Hue.Green, x: 130);
        var home = AddExit(root, "Home", Icons.Home, Hue.Teal, x: -130);

        return root.Node.Add(new UIPvPInGame
        {
            panel = backdrop,
            scorePvP = score.Rect,
            txtRedScore = AddWords(score, Place.Center(0, 62, 100, 110), 76, Palette.Red, "0"),
            txtBlueScore = AddWords(score, Place.Center(0, -54, 100, 110), 76, Blue, "0"),
            redTurn = redTurn,
            blueTurn = blueTurn,
            txtRedTurn = AddWords(redTurn, Place.Center(0, -108, TurnWidth, 180), 100, Palette.Red).Bind("PvPYourTurn"),
            txtBlueTurn = AddWords(blueTurn, Place.Center(0, 34, TurnWidth, 180), 100, Blue).Bind("PvPYourTurn"),
            txtRedCd = Hidden(AddWords(root, Place.Center(0, 480, 400, 440), 300, Palette.Red)),
            txtBlueCd = Hidden(AddWords(root, Place.Center(0, -480, 400, 440), 300, Blue)),
            txtPlayerWin = AddResult(root),
            btnRetry = retry,
            btnHome = home,
            iconRetry = retry.Icon,
            iconHome = home.Icon,
            btnPause = root.AddIconButton("Pause", Icons.Pause, Place.Right(-85, 870, 120)).PressedByBack(),
        });
    }

    /// <summary>A button that waits beyond the right edge, and comes to rest at <paramref name="x"/> when it slides in.</summary>
    private static SkinButton AddExit(UiRect root, string name, Sprite icon, Hue hue, float x)
    {
        // Both exits slide to the same ExitsX inside their own rail, so the rail carries the
        // difference. For x = 130 the rail sits at 130 + 65 = 195, and the button resting at -65
        // in it ends at 130. For x = -130 the rail is at -65 and the button ends at -130.
        var rail = root.AddRect("Rail", Place.Center(x - UIPvPInGame.ExitsX, -260));
        // The button alone is hidden and starts a screen's width to the right of its rail. The
        // rail stays active, so switching the button on is enough.
        return Hidden(rail.AddIconButton(name, icon, Place.Center(Screen.Width, 0, 190), hue: hue));
    }

    /// <summary>
    /// The rays, the capybara and the trophy are children of the words, so showing and scaling that
    /// one label brings in the whole result.
    /// </summary>
    private static Label AddResult(UiRect root)
    {
        var words = Hidden(AddWords(root, Place.Center(0, 60, 780, 220), 150, Palette.Paper));
        words.AddIcon(Art.Get("effects/rays"), Place.Center(0, 360, 560, 560), Palette.Paper).Node.Add<SlowTurn>();
        Capybara.Create(words.AddStage(Place.Center(-50, 130), 0.85f), clip: CapybaraClips.Dance);
        words.AddIcon(Icons.Trophy, Place.Center(220, 225, 210, 210));
        return words;
    }

    private static Label AddWords(Component parent, Place place, float size, Color color, string text = "")
    {
        var label = parent.AddNumber(text, place, size);
        // Replaces the colour and keeps the rest of the style that AddNumber gave the label.
        label.Style = label.Style with { Color = color };
        return label;
    }

    /// <summary>
    /// Returns the part with its own type, so a label or button can be hidden and assigned in the
    /// same step.
    /// </summary>
    private static T Hidden<T>(T part) where T : Component
    {
        part.Node.Active = false;
        return part;
    }
}
