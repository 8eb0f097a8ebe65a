using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2737, "Tidy the bookcase")]
public sealed class BookcaseScene : PlacingScene
{
    /// <summary>Places print solid in a shade a little deeper than the case's back, like recesses in it.</summary>
    private static readonly Color PlaceInk = "#CFA676";

    private const float CaseTop = 2.32f;

    /// <summary>How far above a book's middle the guiding finger takes it.</summary>
    private const float FirstGrip = 0.22f;

    /// <summary>
    /// A thing goes into its place when let go within this of it, so one let go mostly over its print, a little to the side
    /// or a little high as things are set down on a shelf, counts. The places lie well over twice this apart.
    /// </summary>
    private const float ItemDrop = 0.45f;
    private static readonly float[] Boards = [1.2f, 2.6f, 4];
    private static readonly float[] BookSlots = [-1.75f, -1.2f, -0.65f, -0.1f, 0.45f];

    /// <summary>Where on the floor each book lies, so that picked up as they lie they go up out of order.</summary>
    private static readonly int[] BookSpots = [3, 5, 1, 4, 2];

    /// <summary>Each thing with its board (from the top) and its place along it.</summary>
    private static readonly (string Name, int Board, float X)[] Things =
        [("trophy", 0, 1.5f), ("plant", 1, -1.45f), ("globe", 1, -0.2f), ("vase", 1, 1.2f), ("flowers", 1, 1.2f), ("car", 2, -1.1f), ("clock", 2, 0.6f)];

    protected override void Build()
    {
        Room(Rooms.LivingRoom);
        // A little wider than the room lays it, so that the loose things' outer rows lie well inside its edges.
        LayFloorProp("rug", (0, 0), (1.15f, 1));
        var at = Anchor("bookcase");
        Sprite("bookcase", at, order: GhostOrder - 10);
        var shelves = Boards.Select((depth, i) => Shelf($"shelf-{i + 1}", at + (0, CaseTop - depth))).ToArray();
        var alvenor = LayerName;
        var loose = BookSpots.Length;

        var slots = BookSlots.Select((x, i) => Group($"slot-{i + 1}", (x, shelves[0].Node.Y))).ToArray();
        var books = slots.Select((slot, i) =>
        {
            var name = $"book-{i + 1}";
            PrintedGhost(name, PlaceInk, slot.XY).Marked(name: $"{name}Place");
            return Item(name, Anchor($"loose-{BookSpots[i]}"), sprite => new BookItemController
            {
                placeHolder = slot,
                allowShelfs = [shelves[0]],
                allowPlace = slots,
                minX = BookSlots[0],
                maxX = BookSlots[^1],
                dropDistance = ItemDrop,
                sizeInit = Vec3.One,
                sizeIncrease = Vec3.All(1.1f),
                spriteRenderer = sprite,
                coll2D = sprite.Node.Get<Collider2D>(),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.Page,
                minLayer = 2,
            }, order: 5).Marked(layer: alvenor);
        }).ToArray();
        foreach (var book in books)
            book.otherBooks = [.. books.Where(other => other != book)];

        Dictionary<string, QuorrelItemLevelSortTable> things = [];
        foreach (var (name, board, x) in Things)
        {
            // The vase's print covers the flowers' stems, as the vase itself will.
            var place = PrintedGhost(name, PlaceInk, (x, shelves[board].Node.Y + (name == "flowers" ? 0.3f : 0)), order: GhostOrder + (name == "vase" ? 1 : 0))
                .Marked(name: $"{name}Place").Node;
            things[name] = Item(name, Anchor($"loose-{++loose}"), sprite => new QuorrelItemLevelSortTable
            {
                placeHolder = place,
                allowShelfs = shelves,
                dropDistance = ItemDrop,
                sizeInit = Vec3.One,
                sizeIncrease = Vec3.All(1.1f),
                spriteRenderer = sprite,
                coll2D = sprite.Node.Get<Collider2D>(),
                pickSfx = Sounds.Pick,
                placeSfx = Sounds.PutWood,
                minLayer = name == "vase" ? 3 : 2,
            }, order: 5).Marked(layer: alvenor);
        }
        // The flowers go into the vase, once the vase stands in its place.
        (things["flowers"].firstCorrectItem, things["flowers"].isUseRange) = (things["vase"], true);

        // The hand takes a book of the row lying lowest, the one nearest the middle, so that its palm rests on the bare rug
        // below it rather than over a thing that it would hide; by the book's upper half, so that the hand stays whole on
        // the screen.
        var first = books.OrderBy(book => MathF.Round(book.Node.Y)).ThenBy(book => MathF.Abs(book.Node.X)).First();
        ShowMove(Point(0, FirstGrip, first.Node), Point(0, FirstGrip, shelves[0].Node));
        Root.Add(new QuorrelLevelSortTable
        {
            items = [.. books, .. things.Values],
            starEffect = Effect(ParticlePresets.Stars(), at: at),
        });
    }

    private const string LayerName = "Alvenor";

    /// <summary>A board, standing at the height of its top, with the room above it in which things stand on it.</summary>
    private QuorrelShelf Shelf(string name, Vec2 top)
    {
        var shelf = Group(name, top);
        var area = Sensor((0, 0.55f, 20), (4.3f, 1.3f), parent: shelf);
        return shelf.Add(new QuorrelShelf { boxColl2d = area });
    }
}
