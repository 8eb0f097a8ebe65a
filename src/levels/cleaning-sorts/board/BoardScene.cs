namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// A messy classroom desk: peel the stickers off the slate and wipe the chalk away with the sponge, put the books on their
/// shelf and the chalks in their box in the order their places show, slide the laptop into place and pot the pencil.
/// </summary>
[Level(2904, "Tidy classroom")]
public sealed class BoardScene : LevelScene
{
    private const int SettingOrder = 1, DirtOrder = 3, StickerOrder = 4, ItemOrder = 10, GhostLayer = -40;
    private static readonly Vec2 SlateAt = (-1.0f, -0.7f), ShelfAt = (1.45f, -4.2f), ChalkBoxAt = (-1.55f, -4.5f);
    private static readonly string[] Books = ["book-red", "book-blue", "book-green"];
    private static readonly string[] Chalks = ["chalk-white", "chalk-yellow", "chalk-pink"];
    private static readonly Vec2[] BookRests = [(1.75f, -1.8f), (2.4f, -1.7f), (1.1f, -1.75f)];
    private static readonly Vec2[] ChalkRests = [(0f, -2.15f), (-2.0f, -2.15f), (-1.0f, -2.2f)];

    protected override void Build()
    {
        Room(Rooms.Classroom);
        Sprite("slate", SlateAt, scale: 0.95f, order: SettingOrder);
        Shadow(SlateAt + (0, -1.0f), 2.8f);
        var chalk = Sprite("chalk-dirt", SlateAt, scale: 0.95f, order: DirtOrder);
        var dirt = chalk.MakeWipeable();
        var stickers = new[] { ("sticker-star", (-0.6f, 0.3f), 45f), ("sticker-smile", (0.55f, -0.25f), 135f) }
            .Select(each => Sprite(each.Item1, SlateAt + each.Item2, order: StickerOrder).Peels(toward: each.Item3)).ToArray();

        var dish = Sprite("sponge-dish", (1.98f, -3.1f), order: SettingOrder);
        var sponge = Item("sponge", (0.9f, 0.05f), 0.9f, dish.Node, (sprite, place) =>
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

        var potPlace = Ghost("pot", (0.75f, -3.0f), scale: 0.9f, order: GhostLayer);
        var pot = Item("pot", (2.33f, -0.1f), 0.9f, potPlace.Node, Plain);
        var pencil = Item("pencil", (1.7f, -0.45f), 1.0f, Point(0.75f, -2.75f), (sprite, place) => Plain(sprite, place));
        (pencil.firstCorrectItem, pencil.isUseRange, pencil.minLayer) = (pot, true, ItemOrder + 30);
        pot.minLayer = ItemOrder + 31;

        var laptopPlace = Ghost("laptop", (-0.5f, -3.0f), scale: 0.9f, order: GhostLayer);
        var laptop = Item("laptop", (-1.85f, -3.12f), 0.9f, laptopPlace.Node, (sprite, place) => new LvCleanBoardLaptopController
        {
            placeHolder = place,
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
        });

        Sprite("bookshelf", ShelfAt, scale: 0.9f, order: SettingOrder);
        var bookSlots = Slots(Books, ShelfAt, 0.77f, 0, 0.9f);
        var bookZone = Zone(ShelfAt.WithZ(0.5f), (2.6f, 1.4f));
        var books = Books.Select((name, i) => Item(name, BookRests[i], 0.9f, bookSlots[i], (sprite, place) => new LvCleanBoardBookController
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

        Sprite("chalk-box", ChalkBoxAt, scale: 0.95f, order: SettingOrder + 1);
        var chalkSlots = Slots(Chalks, ChalkBoxAt, 0.72f, 0.6f, 0.95f);
        var chalkZone = Zone((ChalkBoxAt + (0, 0.3f)).WithZ(0.5f), (2.5f, 1.4f));
        var chalks = Chalks.Select((name, i) => Item(name, ChalkRests[i], 0.95f, chalkSlots[i], (sprite, place) => new LvCleanBoardChalkController
        {
            placeHolder = place,
            spriteRenderer = sprite,
            coll2D = sprite.Node.Get<Collider2D>(),
            rangeColl = chalkZone,
            allowPlace = chalkSlots,
            minX = chalkSlots[0].Position.X,
            maxX = chalkSlots[^1].Position.X,
            dropDistance = 0.45f,
            minLayer = SettingOrder,
        })).ToArray();
        foreach (var each in chalks)
            each.otherChalks = [.. chalks.Where(other => other != each)];

        Root.Add(new PlovarLevelCleanBoard { items = [sponge, pot, pencil, laptop, .. books, .. chalks] });
        ShowMove(stickers[0].Node, Point(SlateAt.X - 0.9f, SlateAt.Y + 0.6f));
    }

    private static LvCleanBoardItemSortController Plain(SpriteRenderer sprite, Node place) => new()
    {
        placeHolder = place,
        spriteRenderer = sprite,
        coll2D = sprite.Node.Get<Collider2D>(),
    };

    /// <summary>Slots in a row, each showing the ghost of what belongs in it.</summary>
    private Node[] Slots(string[] pictures, Vec2 middle, float spacing, float lift, float scale) => [.. pictures.Select((name, i) =>
    {
        Vec2 at = middle + ((i - 1) * spacing, lift);
        Ghost(name, at, scale: scale, order: SettingOrder + 2);
        return Point(at.X, at.Y);
    })];

    private T Item<T>(string picture, Vec2 at, float scale, Node place, Func<SpriteRenderer, Node, T> make)
        where T : LvCleanBoardItemSortController
    {
        var sprite = Touchable(picture, at, scale: scale, order: ItemOrder);
        var item = sprite.Node.Add(make(sprite, place));
        (item.sizeInit, item.sizeIncrease, item.pickSfx, item.placeSfx) = (Vec3.All(scale), Vec3.All(scale * 1.1f), Sounds.Pick, Sounds.PutSoft);
        return item.RoutePointer();
    }
}
