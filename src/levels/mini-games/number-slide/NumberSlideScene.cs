namespace Quorrel.Levels.MiniGames;

[Level(2770, "Number slide", On = Shelf.ExtraPack, List = nameof(LevelExtra.SortNumber))]
public sealed class NumberSlideScene : LevelScene
{
    private const int Columns = 3, Rows = 3;
    private const float Cell = 1, Edge = 0.3f;

    private static readonly TextStyle Number = TextStyle.Default with { Size = 120, Color = Color.White, Outline = 10 };
    private static readonly TextStyle Faint = TextStyle.Default with { Size = 96, Color = "#8A5A3B" };

    /// <summary>The board in reading order: each card's number on its home, '.' for the two cells left free.</summary>
    private const string Homes = "123456.7.";

    protected override void Build()
    {
        Room(Rooms.Classroom, cameraSize: 4.2f);
        // The capybara sits on the window's sill, clear of the desk's back and of the board.
        KeepWallProps("window");
        Onlooker(at: Anchor("onlooker"), scale: 0.4f);
        var centre = Anchor("board");
        Decor("tray", at: centre);
        var grid = new SlideGrid(centre, Columns, Rows, Cell);
        var cells = Places.Grid(Columns, Rows, centre, (Cell, Cell));
        Walls(centre);

        List<SwipeCard> cards = [];
        List<Node> homes = [];
        foreach (var (i, mark) in Homes.Index())
        {
            var home = Sprite("cell", at: cells[i], order: GhostOrder).Node;
            homes.Add(home);
            if (mark == '.')
                continue;
            home.AddChild("number").Add(new TextRenderer { Text = $"{mark}", Style = Faint, SortingOrder = GhostOrder + 1 });
            cards.Add(Card(mark, home, cells[i]));
        }

        var level = Root.Add(new LvSwipeTemp
        {
            swipeCards = [.. cards],
            moveSfx = Sounds.Slide,
            starPar = Effect(ParticlePresets.Stars(), at: centre),
            grid = grid,
        });
        ShowMove(() => FirstMove(level, homes));
    }

    /// <summary>A card beside a free cell, into it.</summary>
    private static Node[] FirstMove(LvSwipeTemp level, List<Node> cells)
    {
        foreach (var free in cells.Where(cell => !level.swipeCards.Any(card => Vec2.Distance(card.Node.XY, cell.XY) < 0.1f)))
        {
            if (level.swipeCards.FirstOrDefault(card => MathF.Abs(Vec2.Distance(card.Node.XY, free.XY) - Cell) < 0.1f) is { } next)
                return [next.Node, free];
        }
        return [];
    }

    private SwipeCard Card(char number, Node home, Vec2 at)
    {
        var card = Sprite("tile", at: at, order: 10).Node;
        card.Layer = Layers.Named("Alvenor");
        card.Add(new BoxShape { Size = (0.9f, 0.9f) });
        var text = card.AddChild("number", (0, -0.02f)).Add(new TextRenderer { Text = $"{number}", Style = Number, SortingOrder = 11 });
        return card.Add(new SwipeCard { placeHolder = home, textNumber = text });
    }

    /// <summary>The tray's rim, which the rays of cards at the edge meet.</summary>
    private void Walls(Vec2 centre)
    {
        var reach = Columns * Cell / 2 + Edge / 2;
        foreach (var (at, size) in new (Vec2, Vec2)[]
        {
            ((0, reach), (Columns * Cell, Edge)), ((0, -reach), (Columns * Cell, Edge)),
            ((-reach, 0), (Edge, Rows * Cell)), ((reach, 0), (Edge, Rows * Cell)),
        })
            Block(centre + at, size).Node.Layer = Layers.Named("Alvenor");
    }
}
