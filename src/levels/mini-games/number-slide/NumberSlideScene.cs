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
        // The blackboard gives way to a slate with the finished board chalked on it, so the opening says which order to
        // slide the cards into: their homes lie hidden under the cards.
        LeaveOutWallProps("blackboard");
        Goal(GoalAt);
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
        // The cards are dealt as play begins: the hand waits for the deal, so it never shows a card from its home.
        var createdOn = -1;
        ShowMove(() => (createdOn < 0 ? createdOn = GameTime.Frame : createdOn) == GameTime.Frame ? [] : FirstMove(level, homes));
    }

    /// <summary>
    /// Where the goal's slate hangs, in the blackboard's place and below the bunting, and its size and the step between
    /// its numbers.
    /// </summary>
    private static readonly Vec2 GoalAt = (-1.15f, 2.05f), GoalSize = (1.9f, 1.75f);
    private const float GoalStep = 0.4f;

    private static readonly TextStyle Chalk = TextStyle.Default with { Size = 56, Color = SlateChalk };

    /// <summary>The finished board chalked on a slate, a dash for each free cell.</summary>
    private void Goal(Vec2 at)
    {
        var slate = Decor("signs/slate", at: at).Sliced(GoalSize);
        foreach (var (i, mark) in Homes.Index())
        {
            var cell = new Vec2(i % Columns - 1, 1 - i / Columns) * GoalStep;
            Group("goal", cell, slate.Node).Add(new TextRenderer
            {
                Text = mark == '.' ? "–" : $"{mark}",
                Style = Chalk,
                SortingOrder = DecorOrder + 1,
            });
        }
    }

    private static readonly Direction[] Ways = [Direction.Down, Direction.Up, Direction.Left, Direction.Right];

    /// <summary>
    /// A swipe and the card it moves: the first card in order with a free cell that way, as the rules pick it, so the hand
    /// lies on the card that the swipe it shows will slide. A swipe that brings its card home comes first.
    /// </summary>
    private static Node[] FirstMove(LvSwipeTemp level, List<Node> cells)
    {
        var free = cells.Where(cell => !level.swipeCards.Any(card => Vec2.Distance(card.Node.XY, cell.XY) < 0.1f)).ToList();
        var moves = Ways.Select(way => Directions.GetVectorDirection(way) * Cell)
            .Select(step => level.swipeCards.Select(card => (card, to: free.FirstOrDefault(cell => Vec2.Distance(card.Node.XY + step, cell.XY) < 0.1f)))
                .FirstOrDefault(move => move.to is not null))
            .Where(move => move.card is not null)
            .ToList();
        return moves.OrderBy(move => move.to == move.card.placeHolder ? 0 : 1).Select(move => new[] { move.card.Node, move.to! }).FirstOrDefault() ?? [];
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
