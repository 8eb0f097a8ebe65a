namespace Quorrel.Levels.MiniGames;

[Level(2776, "Slide the love letter", On = Shelf.Event, List = EventIds.Valentine)]
[BreaksLayout(LayoutRule.CutByEdge, "The paw brings the last card in from beyond the right edge.", "cat-paw", "tile-8")]
public sealed class LoveLetterScene : LevelScene
{
    private const float Cell = 1.05f, Edge = 0.3f, Reach = 7.9f, OffScreen = 4.2f;

    /// <summary>How much smaller than drawn the cards and frame are shown.</summary>
    private const float Shrink = Cell / 1.15f;

    protected override void Build()
    {
        Room(Rooms.PartyTable);
        // The card of the finished picture lies on the table's front left, below the bunting's reach, where the napkin was.
        FreeRoomCorners(RoomCorner.FrontLeft, RoomCorner.FrontRight);
        Onlooker(at: Anchor("onlooker"), scale: 0.38f);
        Decor("guide", at: Anchor("guide"), scale: 0.7f, angle: 6);
        // A cupcake keeps the cloth right of the card from lying bare, above the way the last card slides in.
        Decor("food/cupcake", at: Anchor("cupcake"), scale: 0.42f);
        // A wrapped sweet on the cloth between the card and the cupcake, above the way the last card slides in too.
        Decor("food/candy", at: Anchor("candy"), scale: 0.34f, angle: -12);
        var centre = Anchor("board");
        Decor("frame", at: centre, scale: Shrink);
        var grid = new SlideGrid(centre, 3, 3, Cell);
        var cells = Places.Grid(3, 3, centre, (Cell, Cell));
        Walls(centre);

        // The last cell is the gap, and the paw brings its card once the rest are home.
        var spots = cells.Select(at => Point(at.X, at.Y)).ToArray();
        var cards = spots.Take(8).Select((spot, i) => Card(i, spot)).ToArray();
        Ghost("tile-8", at: cells[8], scale: Shrink);
        var delivery = Anchor("delivery");
        var paw = Sprite("hands/cat-paw", at: (delivery.X + Reach + OffScreen, delivery.Y), angle: 90, order: 40).Node;
        var last = Sprite("tile-8", at: (0, Reach), scale: Shrink, angle: -90, order: 39, parent: paw);
        last.Node.Add(new BoxShape { Size = (1.06f, 1.06f) });
        var lastCard = last.Node.Add(new DragCardEuro
        {
            placeholder = spots[8],
            spriteRenderer = last,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Put,
            starPar = Effect(ParticlePresets.Stars(), at: cells[8]),
            IsBlocked = true,
        }).RoutePointer();

        var level = Root.Add(new LvEventEuroSort
        {
            swipeCards = cards,
            dragCardEuro = lastCard,
            moveSfx = Sounds.Slide,
            meowSfx = Sounds.Meow,
            catHand = paw,
            placePosX = delivery.X + Reach,
            distanceBetweenItems = Cell,
            grid = grid,
        });
        ShowMove(() => FirstMove(level, grid, spots));
    }

    /// <summary>A card beside the gap, into it; and once the paw has let go, the last card into its place.</summary>
    private static Node[] FirstMove(LvEventEuroSort level, SlideGrid grid, Node[] spots)
    {
        var last = level.dragCardEuro;
        if (level.swipeCards.All(card => card.IsCorrect))
            return last.IsBlocked ? [] : [last.Node, last.placeholder];
        var free = spots.First(spot => !level.swipeCards.Any(card => Vec2.Distance(card.Node.XY, spot.XY) < 0.1f));
        var next = level.swipeCards.FirstOrDefault(card => MathF.Abs(Vec2.Distance(card.Node.XY, free.XY) - grid.Cell) < 0.1f);
        return next is null ? [] : [next.Node, free];
    }

    private SwipeCardEuro Card(int i, Node spot)
    {
        var card = Sprite($"tile-{i}", at: spot.XY, scale: Shrink, order: 10).Marked(layer: "Alvenor").Node;
        card.Add(new BoxShape { Size = (1.06f, 1.06f) });
        return card.Add(new SwipeCardEuro { placeHolder = spot, endPos = spot.XY });
    }

    /// <summary>The frame's rim, which the rays of cards at the edge meet.</summary>
    private void Walls(Vec2 centre)
    {
        var reach = 1.5f * Cell + Edge / 2 + 0.05f;
        foreach (var (at, size) in new (Vec2, Vec2)[]
        {
            ((0, reach), (3 * Cell, Edge)), ((0, -reach), (3 * Cell, Edge)),
            ((-reach, 0), (Edge, 3 * Cell)), ((reach, 0), (Edge, 3 * Cell)),
        })
            Block(centre + at, size).Marked(layer: "Alvenor");
    }
}
