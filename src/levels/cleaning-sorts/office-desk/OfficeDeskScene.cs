namespace Quorrel.Levels.CleaningSorts;

[Level(2917, "Tidy desk")]
[BreaksLayout(LayoutRule.Heaped, "Three papers lie under the desk things, which must be moved off them first.", "receipt", "letter", "note")]
[BreaksLayout(LayoutRule.CutByEdge, "The desk leaves the view when it pans to the shelf.", "monitor", "keyboard", "mug", "phone")]
public sealed class OfficeDeskScene : LevelScene
{
    /// <summary>How far to the right the shelf stands, where the view pans for the filing.</summary>
    private const float ShelfX = 6;

    /// <summary>
    /// How near its place a desk thing must be let go to go back: the places lie far apart, so one let go half over its
    /// outline still counts.
    /// </summary>
    private const float ThingReach = 0.75f;

    /// <summary>How far from the fingertip the arrow to the bin begins, at the paper's edge, and how far short of the bin it ends.</summary>
    private const float ArrowFrom = 0.4f, ArrowShort = 0.7f;

    private static readonly string[] Papers = ["receipt", "letter", "note", "crumpled", "envelope"];

    protected override void Build()
    {
        var camera = Room(Rooms.ClassroomEvening);
        // The hand's arrow to the bin is laid out before the hand has come to the paper, where its box crosses the window;
        // from the paper, where it shows, it stands well clear of it.
        KeepWallProps("window");
        var bin = Anchor("bin");
        // Stood on the desk's back corner, clear of the chalk on the ledge, with the pad the monitor and keyboard stand on.
        Decor("bin", bin, scale: 0.8f);
        Shadow(bin - (0, 0.5f), width: 1.1f);
        Decor("desk-pad", Anchor("desk-pad"));

        var outlines = new List<SpriteRenderer>();
        ItemsTempController Thing(string name, float scale, Sound placeSfx, float? minY = null)
        {
            var outline = Ghost(name, Anchor($"{name}-place"), scale: scale);
            outline.Color = outline.Color with { A = 0 };
            outlines.Add(outline);
            var sprite = Touchable(name, Anchor(name), scale: scale, order: 10).Marked(layer: "Alvenor");
            ItemsTempController item = minY is { } lowest
                ? new MonitorTempController
                {
                    dropDistance = ThingReach,
                    minY = lowest,
                    spriteRenderer = sprite,
                    placeHolder = outline.Node,
                    sizeInit = Vec3.All(scale),
                    sizeIncrease = Vec3.All(scale * 1.08f),
                    pickSfx = Sounds.Pick,
                    placeSfx = placeSfx,
                }
                : new ItemsTempController
                {
                    dropDistance = ThingReach,
                    spriteRenderer = sprite,
                    placeHolder = outline.Node,
                    sizeInit = Vec3.All(scale),
                    sizeIncrease = Vec3.All(scale * 1.08f),
                    pickSfx = Sounds.Pick,
                    placeSfx = placeSfx,
                };
            sprite.Node.Add(item);
            sprite.Node.RouteTo(item.MouseDown, item.MouseDrag, item.MouseUp);
            return item;
        }
        ItemsTempController[] things =
            [Thing("monitor", 1, Sounds.PutPlate, minY: -3), Thing("keyboard", 1, Sounds.PutPlate), Thing("mug", 0.8f, Sounds.PutGlass), Thing("phone", 0.9f, Sounds.PutSoft)];

        var papers = Papers.Select(name =>
        {
            // The receipt lies wholly under the monitor's screen, drawn a little smaller to fit there: a corner of it peeking
            // out above or below the monitor read as a scrap caught behind it.
            var sprite = Touchable(name, Anchor(name), scale: name == "receipt" ? 0.85f : 1, order: 5);
            var paper = sprite.Node.Add(new PickDocumentController
            {
                spriteRenderer = sprite,
                coll2d = sprite.Node.Get<Collider2D>(),
                pickSfx = Sounds.Paper,
                throwSfx = Sounds.Whoosh,
                endPos = bin + (0, 0.2f),
                sizeIncrease = (1.2f, 1.2f),
            });
            sprite.Node.GetOrAdd<PointerTrigger>().On(PointerEventKind.Down, paper.MouseDown);
            return paper;
        }).ToArray();

        // Beside the desk: the shelf, and the documents that go on it.
        var shelf = Anchor("shelf") + (ShelfX, 0);
        Decor("shelf", shelf);
        Sprite("doc-tray", shelf + (0.9f, -1.25f), order: GhostOrder - 5);
        DocumentController Document(string name, Vec2 place, DocumentController? under = null)
        {
            // The shelf's places and documents wait beside the desk until the view pans there. The places are printed flat
            // in a deeper shade of the shelf, one deeper still for a document that lies on another, rather than see-through
            // ghosts that darken where they cross.
            var print = PrintedGhost(name, under is null ? "#DEC193" : "#CDAA78", shelf + place, trace: 0.05f);
            var spot = print.Node;
            spot.Add<OffScreenWait>();
            var sprite = Touchable(name, Anchor(name) + (ShelfX, 0), order: 20);
            sprite.Node.Add<OffScreenWait>();
            var document = sprite.Node.Add(new DocumentController
            {
                placeholder = spot,
                firstCorrectItem = under,
                pickSfx = Sounds.Paper,
                placeSfx = Sounds.PutWood,
                spriteRenderer = sprite,
                sizeInit = Vec3.One,
                sizeIncrease = Vec3.All(1.08f),
                minLayer = under is null ? 3 : 4,
                minY = -4.6f,
            });
            sprite.Node.RouteTo(document.MouseDown, document.MouseDrag, document.MouseUp);
            return document;
        }
        var blue = Document("folder-blue", (0.9f, -0.8f));
        var documents = new[]
        {
            Document("binder", (-1.7f, 0.72f)), Document("box-file", (-0.7f, 0.72f)), blue, Document("folder-pink", (0.95f, -0.68f), under: blue),
        };

        Root.Add(new PlovarLevelSortDocuments
        {
            itemsTempControllers = things,
            pickDocumentControllers = papers,
            documentControllers = documents,
            placeObjects = [.. outlines],
            cam = camera,
            posX = ShelfX,
            starEffect = Effect(ParticlePresets.Stars(), at: shelf),
            hints = BakedHints(2, 1),
        });
        // A tap flings the crumpled paper into the bin, but among the desk things the tap alone does not say it is rubbish:
        // an arrow points from it to the bin.
        var guide = ShowTaps(() => [papers[3].Node]);
        var way = bin - (0, 0.15f) - Anchor("crumpled");
        HandArrow(guide, way.Normalized * ArrowFrom, way - way.Normalized * ArrowShort);
    }
}
