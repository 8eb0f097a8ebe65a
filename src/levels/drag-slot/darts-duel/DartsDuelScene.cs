/*
 * Builds a darts match for two players who share one board. Match takes the blue player, and the
 * red one, the dart limit, the canvas and the turn plaque are then set on the match it returns.
 * Scored makes each player together with the slate that shows their score and darts, and
 * PointsLabel makes the template for the flying points.
 */
namespace Quorrel.Levels.DragSlot;

[Level(1756, "Darts duel", On = Shelf.TwoPlayers, List = "darts-duel")]
public sealed class DartsDuelScene : DartScene
{
    /// <summary>
    /// Both the match's dart limit and the number of icons on each slate, so the two agree. Scored
    /// puts three icons in the upper row and Darts - 3 in the lower, so it must not go below 3.
    /// </summary>
    private const int Darts = 5;
    private static readonly TextStyle Loud = TextStyle.Default with { Size = 110, Color = Palette.Paper, Outline = 9 };

    protected override void Build()
    {
        Range("booth", fieldOfView: 66);
        var canvas = UiCanvas.Overlay("scores", order: -1, parent: Root);
        var panels = UiCanvas.OnCamera("panels", order: 2, parent: Root);
        Root.Add(new Level183 { isLVPVP = true });
        var match = Match(StandardBoard(at: (0, 1.05f)), Scored(panels, Duel.Blue, "blue", x: -412));
        (match._player2Data, match._maxDartAmount) = (Scored(panels, Duel.Red, "red", x: 412), Darts);
        (match._canvas, match._randomPointPart) = (canvas, true);
        match._flyingTextSpawner = Root.Add(new FlyingTextSpawner { _prefab = PointsLabel(), _spawnAmount = 2 });

        // A plaque between the two slates, where the dart comes in, so that the board stays in sight while it is up.
        var turn = match._turnScreenCanvasGroup = canvas.AddGroup("turn", Place.Bottom(0, 262, 350, 320));
        turn.AddIcon(Picture("turn"), Place.Fill()).BlocksPointer = false;
        match._turnText = turn.AddLabel("", Place.Fill(44), Loud with { Size = 110, Outline = 0 });
    }

    private PlayerData Scored(UiCanvas canvas, Color color, string side, float x)
    {
        var player = Player(color);
        var slate = canvas.AddIcon(Picture($"slate-{side}"), Place.Bottom(x, 262, 195, 300));
        player.ScoreText = slate.AddLabel("0", Place.Center(0, 82, 170, 100), TextStyle.Default with { Size = 96 });
        // Three over two, so that the slate stays narrow enough to keep clear of the dart waiting between them.
        Vec2[] darts = [.. Places.Row(3, (0, -5), 52), .. Places.Row(Darts - 3, (0, -82), 52)];
        // The icons keep the order of the places: the upper three, 52 apart, and then the lower
        // two, at 26 to either side of the middle.
        player.DartIconList =
            [.. darts.Select(at => slate.AddIcon(Picture($"dart-{side}"), Place.Center(at.X, at.Y, 32, 72)))];
        return player;
    }

    /// <summary>
    /// Makes a template, which the spawner takes as its prefab, and not a label that is itself on
    /// show.
    /// </summary>
    private static FlyingText PointsLabel() => Node.Template("points", node =>
    {
        node.Rect.Size = (520, 160);
        return node.Add(new FlyingText { _text = node.Add(new Label { Style = Loud }), _duration = 2.2f });
    });
}
