namespace Quorrel.Game;

/// <summary>Blue sits at the bottom of the screen. Red sits at the top, and reads everything upside down.</summary>
internal static class TwoPlayerLayout
{
    private const float Sideways = 90;
    private const float UpsideDown = 180;

    private static readonly Color Blue = "#5FB4EA";

    public static UIPvPInGame Add(Component parent)
    {
        var root = parent.AddRect("Two players", Place.Fill());
        root.Node.Active = false;
        var backdrop = Hidden(root.AddBox(Palette.Dim, Place.Fill()));

        var score = root.AddTrim(Frames.Card, Place.Left(66, 0, 116, 250));
        score.AddBox(Palette.Sand, Place.Center(0, 4, 72, 6)).BlocksPointer = false;
        var redTurn = Hidden(root.AddRect("Red turn", Place.Top()));
        var blueTurn = Hidden(root.AddRect("Blue turn", Place.Bottom(0, 100)));

        var exits = root.AddRect("Exits", Place.Fill(right: 80));
        var retry = Hidden(exits.AddIconButton("Retry", Icons.Retry, Place.Right(200, -130, 190), hue: Hue.Green));
        var home = Hidden(exits.AddIconButton("Home", Icons.Home, Place.Right(200, -360, 190)));
        retry.Icon.Node.LocalAngle = home.Icon.Node.LocalAngle = Sideways;

        return root.Node.Add(new UIPvPInGame
        {
            panel = backdrop,
            scorePvP = score.Rect,
            txtRedScore = AddWords(score, Place.Center(0, 62, 100, 110), 76, Palette.Red, UpsideDown, "0"),
            txtBlueScore = AddWords(score, Place.Center(0, -54, 100, 110), 76, Blue, 0, "0"),
            redTurn = redTurn,
            blueTurn = blueTurn,
            txtRedTurn = AddWords(redTurn, Place.Center(0, -108, 720, 180), 100, Palette.Red, UpsideDown).Bind("PvPYourTurn"),
            txtBlueTurn = AddWords(blueTurn, Place.Center(0, 34, 720, 180), 100, Blue, 0).Bind("PvPYourTurn"),
            txtRedCd = Hidden(AddWords(root, Place.Center(0, 480, 400, 440), 300, Palette.Red, UpsideDown)),
            txtBlueCd = Hidden(AddWords(root, Place.Center(0, -480, 400, 440), 300, Blue, 0)),
            txtPlayerWin = AddResult(root),
            btnRetry = retry,
            btnHome = home,
            iconRetry = retry.Icon,
            iconHome = home.Icon,
            btnPause = root.AddIconButton("Pause", Icons.Pause, Place.Right(-85, 870, 120)),
        });
    }

    private static Label AddResult(UiRect root)
    {
        var words = Hidden(AddWords(root, Place.Center(120, 0, 780, 220), 150, Palette.Paper, Sideways));
        words.AddIcon(Art.Get("effects/rays"), Place.Center(0, 360, 560, 560), Palette.Paper.WithAlpha(0.8f)).Node.Add<SlowTurn>();
        Capybara.Create(words.AddStage(Place.Center(-50, 130), 0.85f), clip: CapybaraClips.Dance);
        words.AddIcon(Icons.Trophy, Place.Center(220, 225, 210, 210));
        return words;
    }

    private static Label AddWords(Component parent, Place place, float size, Color color, float angle, string text = "")
    {
        var label = parent.AddNumber(text, place, size);
        label.Style = label.Style with { Color = color };
        label.Node.LocalAngle = angle;
        return label;
    }

    private static T Hidden<T>(T part) where T : Component
    {
        part.Node.Active = false;
        return part;
    }
}
