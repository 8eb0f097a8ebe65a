namespace Quorrel.Levels.DragSlotTwo;

[Level(1870, "Tumbling books")]
public sealed class BooksScene : SlotScene
{
    private const int BookOrder = 10, CaseOrder = GhostOrder - 10;

    /// <summary>How far the crate's inner sides stand from the middle.</summary>
    private const float CrateInside = 2.33f;

    /// <summary>Where the books stand on the bookcase's shelf.</summary>
    private const float ShelfY = 2.2f;

    /// <summary>Each book, where it starts in the air, how far it is tipped there, and its place in the bookcase.</summary>
    private static readonly (string Name, Vec2 From, float Tilt, float Place)[] Books =
    [
        ("book-red", (-1.85f, -1.2f), 8, -1.6f), ("book-blue", (-0.95f, -0.4f), -8, -0.8f), ("book-green", (0, -1.5f), 8, 0),
        ("book-yellow", (0.95f, -0.6f), -8, 0.8f), ("book-violet", (1.75f, -1.3f), -8, 1.6f),
    ];

    protected override void Build()
    {
        var camera = Room(Rooms.LivingRoom);
        // No rug: the capybara's cushion at the corner would lie over its border.
        LeaveOutFloorProps("rug");
        // High enough that the room's pictures on the wall stand wholly behind it rather than peeking over its top.
        Sprite("bookcase", at: (0, ShelfY - 0.07f), order: CaseOrder);
        // The books tumble into an open crate on the rug; its sides are the walls they land between.
        var floorY = Anchor("floor").Y - 0.9f;
        // A reading corner at the rug's far right, above the crate, where the capybara waits on its cushion for the books:
        // the books lean out of the crate short of it.
        Decor("floor-cushion", at: (2.05f, -1.4f), scale: 0.62f);
        Onlooker(at: (2.05f, -1.28f), scale: 0.48f, order: DecorOrder + 1);
        // A plant in the rug's stead at the far left, above the books' way up, and a ball on the floor in front of the crate.
        Decor("furniture/plant", at: (-2.2f, -0.45f), scale: 0.5f);
        Decor("pet-items/toy-ball", at: (1.7f, -4.3f), scale: 0.9f);
        Sprite("crate-back", at: (0, floorY + 0.525f), order: BookOrder - 5);
        Sprite("crate-front", at: (0, floorY + 0.09f), order: BookOrder + 5);
        var holes = new List<Slot>();
        var books = Books.Select(book =>
        {
            var sprite = Sprite(book.Name, book.From, order: BookOrder);
            sprite.Add(new BoxShape { Size = Picture(book.Name).Size });
            var draggable = Grabbable(sprite);
            draggable.Collider2D.IsTrigger = false;
            sprite.Add(new Body2D());
            // Stood up as it is picked, so that it goes onto the shelf upright.
            draggable.OnBeginDrag.Add(() => draggable.Node.RotateTo(0, 0.15f));
            draggable.OnBeginDrag.Add(Play(Sounds.Pick));
            draggable.OnBeginDrop.Add(Play(Sounds.PutWood));
            var hole = Hole(draggable, (book.Place, ShelfY), reach: 0.55f);
            // A print of the book in a deeper tone of the shelf's back, flat, with a trace of its colour and mark, so each
            // place says which book it wants and reads as a gap to fill rather than a faded book already there.
            var ghost = hole.Node.FindBelow<SpriteRenderer>()!;
            ghost.Material = new(Shaders.FlatFill) { ["_FillBlend"] = 0.9f, Alpha = 1 };
            ghost.Material.Set("_FillColor", (Color)"#E2C594");
            holes.Add(hole);
            // Tipped only once its place shows it upright, so that it tumbles as it falls; only a little, so that each lands
            // standing on the crate's floor rather than leaning on its neighbour.
            sprite.Node.LocalAngle = book.Tilt;
            return draggable;
        }).ToList();

        var level = Root.Add(new QuorrelLevel409
        {
            _dragController = Controller,
            _camera = camera,
            _draggables = books,
            _wallEdgeCollider2D = Group("walls").Add(new EdgeShape()),
            _floorY = floorY,
            _wallX = CrateInside,
            _tumbleSeconds = 1.4f,
        });
        // The bookcase full is the win.
        foreach (var hole in holes)
            hole.OnChangeCurrentDraggable.Add((_, _) =>
            {
                if (holes.All(slot => slot.CurrentDraggable is not null))
                    level.PrepareEndGame();
            });
        foreach (var book in books)
            book.Node.Add(new ImpactSound { Sound = Sounds.Thud });
        // Once the books have tumbled down, a hand stands the red one in its place on the shelf.
        // The finger rests long on the book, so that a still finds it there rather than over the book's place.
        ShowMove(() => [books[0].Node, holes[0].Node]).HoldSeconds = 1.2f;
    }
}
