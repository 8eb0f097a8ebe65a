namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// A messy classroom desk: peel the stickers off the slate and wipe the chalk away with the sponge, put the books on their
/// shelf and the chalks in their tray in the order their places show, slide the laptop into place and pot the pencil.
/// </summary>
[Level(2904, "Tidy classroom")]
[BreaksLayout(LayoutRule.TooSmall, "A chalk lies on its side, thinner than a finger; a chalk dropped anywhere on the tray takes a place, and a press just above or below a chalk takes it.", "chalk-white", "chalk-yellow", "chalk-pink")]
public sealed class BoardScene : LevelScene
{
    private const int SettingOrder = 1, DirtOrder = 3, StickerOrder = 4, ItemOrder = 10, GhostLayer = -40;
    private static readonly Vec2 SlateAt = (-1.05f, -0.68f), ShelfAt = (1.38f, -4.22f), ChalkBoxAt = (-1.4f, -4.4f);
    // The shelf and the chalk box side by side along the front, with the screen's sides and each other clear of them.
    private const float SlateScale = 0.88f, ShelfScale = 0.78f, BoxScale = 0.84f, ChalkScale = 0.92f, ThingScale = 0.8f, LaptopScale = 0.7f;
    private static readonly string[] Books = ["book-red", "book-blue", "book-green"];

    /// <summary>The mark on each book, printed on its place so that the shelf says which book goes where.</summary>
    private static readonly string[] BookMarks = ["mark-star", "mark-moon", "mark-heart"];
    private static readonly string[] Chalks = ["chalk-white", "chalk-yellow", "chalk-pink"];

    /// <summary>Each chalk's place, printed on the tray's floor in a deeper shade of the chalk's own colour.</summary>
    private static readonly Color[] ChalkPrints = ["#D5C3A8", "#D9AA48", "#D3857D"];
    private static readonly Vec2[] BookRests = [(1.62f, -2.07f), (2.33f, -2.07f), (0.91f, -2.07f)];
    private static readonly Vec2[] ChalkRests = [(-0.72f, -2.12f), (-2.18f, -2.12f), (-1.45f, -2.17f)];

    // The places are printed solid, in a deeper shade of what they lie on: the laptop's and pot's on a felt pad, rimmed and
    // traced with their own lines, as brown prints on the desk read as more wooden things beside the shelf and tray.
    private static readonly Color PadInk = "#7FBDB1", ShelfInk = "#A57650", MarkInk = "#CDA274";
    private static readonly Vec2 PadAt = (0.05f, -3.05f);

    protected override void Build()
    {
        Room(Rooms.Classroom);
        // The level's own pencil and chalk lie among the things to tidy: the room's, in their grooves along the desk's
        // back, would read as more of them, and the eraser lies right against the chalk's.
        LeaveOutWallProps("pencil", "chalk");
        Sprite("slate", SlateAt, scale: SlateScale, order: SettingOrder);
        Shadow(SlateAt + (0, -0.92f), 2.6f);
        var chalk = Sprite("chalk-dirt", SlateAt, scale: SlateScale, order: DirtOrder);
        var dirt = chalk.MakeWipeable();
        // The round smiley's edge is turned up only a little, so its face still shows: curled as far as the star's, it hid
        // half the face under its white back and read as a cut fruit.
        var stickers = new[] { ("sticker-star", (-0.55f, 0.28f), 45f, 0.3f), ("sticker-smile", (0.5f, -0.22f), 135f, 0.14f) }
            .Select(each => Sprite(each.Item1, SlateAt + each.Item2, order: StickerOrder).Peels(toward: each.Item3, curl: each.Item4)).ToArray();

        var dish = Sprite("sponge-dish", (1.9f, -3.1f), scale: 0.75f, order: SettingOrder);
        // A bare dish reads as nothing; the sponge washed pale resting in it says whose it is, where a plain print of its
        // outline read as a stapler.
        PaleCopy("sponge", (1.9f, -3.0f), 0.72f, order: SettingOrder + 1).Node.Add<PlaceMark>();
        var sponge = Item("sponge", (1.55f, -0.05f), 0.85f, dish.Node, (sprite, place) =>
        {
            var counter = dirt.CountVisible();
            counter.Mask = Picture("slate-count");
            var pad = Group("pad", (0, -0.2f), sprite.Node).AddBrush(new() { Target = dirt, Radius = 0.5f, Hardness = 0.8f });
            return new LvCleanBoardFoamController
            {
                placeHolder = place,
                spriteRenderer = sprite,
                coll2D = sprite.Node.Get<Collider2D>(),
                hitBetween = pad,
                cleanCounters = counter,
                mesh = chalk,
                audioSource = Speaker(),
                cleanSfx = Sounds.Wipe,
                finishSfx = Sounds.Sparkle,
                effect = Effect(ParticlePresets.Sparkle(1.4f), SlateAt),
                folds = stickers,
                dropDistance = 0.6f,
            };
        });

        Sprite("desk-pad", PadAt, scale: 0.95f, order: GhostLayer - 1);
        var potPlace = RimmedPrint("pot", PadInk, (0.75f, -3.0f), ThingScale, order: GhostLayer);
        var pot = Item("pot", (2.1f, -1.03f), ThingScale, potPlace.Node, Plain);
        var pencil = Item("pencil", (0.52f, -0.8f), 0.88f, Point(0.75f, -2.75f), (sprite, place) => Plain(sprite, place));
        (pencil.firstCorrectItem, pencil.isUseRange, pencil.minLayer) = (pot, true, ItemOrder + 30);
        pot.minLayer = ItemOrder + 31;

        var laptopPlace = RimmedPrint("laptop", PadInk, (-0.45f, -3.0f), LaptopScale, order: GhostLayer);
        var laptop = Item("laptop", (-1.85f, -3.05f), LaptopScale, laptopPlace.Node, (sprite, place) => new LvCleanBoardLaptopController
        {
            placeHolder = place,
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
        });

        Sprite("bookshelf", ShelfAt, scale: ShelfScale, order: SettingOrder);
        var bookSlots = Slots(Books, ShelfAt, 0.67f, 0, ShelfScale, [ShelfInk, ShelfInk, ShelfInk], SettingOrder + 2);
        foreach (var (slot, mark) in bookSlots.Zip(BookMarks))
            Mark(mark, MarkInk, slot.XY, ShelfScale, SettingOrder + 3);
        var bookZone = Zone(ShelfAt.WithZ(0.5f), (2.3f, 1.25f));
        var books = Books.Select((name, i) => Item(name, BookRests[i], ShelfScale, bookSlots[i], (sprite, place) => new LvCleanBoardBookController
        {
            placeHolder = place,
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
            rangeColl = bookZone,
            allowPlace = bookSlots,
            minX = bookSlots[0].Position.X,
            maxX = bookSlots[^1].Position.X,
            dropDistance = 0.5f,
            minLayer = ItemOrder + 20 + i,
        })).ToArray();
        foreach (var book in books)
            book.otherBooks = [.. books.Where(other => other != book)];

        // The chalks lie on their sides end to end in a dusty wooden tray, as on a blackboard's ledge, and slide along it.
        Sprite("chalk-box", ChalkBoxAt, scale: BoxScale, order: SettingOrder);
        var chalkSlots = Slots(Chalks, ChalkBoxAt, 0.72f, 0.1f, ChalkScale, ChalkPrints, SettingOrder + 1);
        var chalkZone = Zone((ChalkBoxAt + (0, 0.15f)).WithZ(0.5f), (2.3f, 1.25f));
        var chalks = Chalks.Select((name, i) => Item(name, ChalkRests[i], ChalkScale, chalkSlots[i], (sprite, place) => new LvCleanBoardChalkController
        {
            // A chalk lying down is thinner than a fingertip: a press just above or below it takes it too.
            coll2D = sprite.Node.Add(new BoxShape { Size = (0.7f, 0.6f) }),
            placeHolder = place,
            spriteRenderer = sprite,
            rangeColl = chalkZone,
            allowPlace = chalkSlots,
            minX = chalkSlots[0].Position.X,
            maxX = chalkSlots[^1].Position.X,
            dropDistance = 0.45f,
            minLayer = SettingOrder + 2,
        })).ToArray();
        foreach (var each in chalks)
            each.otherChalks = [.. chalks.Where(other => other != each)];

        Root.Add(new PlovarLevelCleanBoard { items = [sponge, pot, pencil, laptop, .. books, .. chalks] });
        // The star is taken by its lower edge, so that it shows above the finger as it peels.
        ShowMove(Point(0.1f, -0.2f, stickers[0].Node), Point(SlateAt.X - 0.75f, SlateAt.Y + 0.35f));
    }

    private static LvCleanBoardItemSortController Plain(SpriteRenderer sprite, Node place) => new()
    {
        placeHolder = place,
        spriteRenderer = sprite,
        coll2D = sprite.Node.Get<Collider2D>(),
    };

    /// <summary>Slots in a row, each showing a print of what belongs in it.</summary>
    private Node[] Slots(string[] pictures, Vec2 middle, float spacing, float lift, float scale, Color[] inks, int order) => [.. pictures.Select((name, i) =>
    {
        Vec2 at = middle + ((i - 1) * spacing, lift);
        Print(name, inks[i], at, scale, order);
        return Point(at.X, at.Y);
    })];

    /// <summary>A mark printed over a place, to tell apart places of one shape; it is no place itself.</summary>
    private void Mark(string name, Color ink, Vec2 at, float scale, int order) =>
        Print(name, ink, at, scale, order).Node.Get<PlaceMark>().DestroyNow();

    /// <summary>A place printed flat in a deeper shade of what it lies on: a mark, not a faded thing already there.</summary>
    private SpriteRenderer Print(string name, Color ink, Vec2 at, float scale, int order)
    {
        var print = FlatPrint(name, ink, at, scale: scale, order: order);
        return print;
    }

    private T Item<T>(string picture, Vec2 at, float scale, Node place, Func<SpriteRenderer, Node, T> make)
        where T : LvCleanBoardItemSortController
    {
        var sprite = Touchable(picture, at, scale: scale, order: ItemOrder);
        var item = sprite.Node.Add(make(sprite, place));
        (item.sizeInit, item.sizeIncrease, item.pickSfx, item.placeSfx) = (Vec3.All(scale), Vec3.All(scale * 1.1f), Sounds.Pick, Sounds.PutSoft);
        return item.RoutePointer();
    }
}
