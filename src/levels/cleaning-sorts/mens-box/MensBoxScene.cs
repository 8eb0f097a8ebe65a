namespace Quorrel.Levels.CleaningSorts;

[Level(2914, "Gift box for him")]
public sealed class MensBoxScene : GiftBoxSortScene
{
    private const float BoxScale = 0.95f, TieGrip = 0.45f;

    /// <summary>The glasses are laid a size smaller, so that over their tray they stay clear of the case beside it.</summary>
    private const float GlassesSize = 0.9f;

    /// <summary>
    /// The ties, drawn short, are laid a little smaller too, so that each, and its place, stands inside its cell, clear of
    /// the box's rim and the divider.
    /// </summary>
    private const float TieSize = 0.92f;

    /// <summary>Where each thing goes, from the box's middle.</summary>
    /// <remarks>
    /// A tie let go within reach of the other one is refused, so the two spots stand a whole reach and more apart: one
    /// let go a little short of its free spot, toward the other, still goes in.
    /// </remarks>
    private static readonly Vec2[] TieSpots = [(-1.9f, 0.58f), (-0.9f, 0.58f)], BeltSpots = [(-1.65f, -0.6f), (-0.6f, -0.6f)],
        CushionSpots = [(0.15f, 0.55f), (1.35f, 0.55f)];

    private static readonly Vec2 TraySpot = (0.53f, -0.6f), CaseSpot = (1.72f, -0.6f);

    /// <summary>The glasses' place lies a breath above the tray's middle.</summary>
    private static readonly Vec2 GlassesLift = (0, 0.02f);

    /// <summary>
    /// The earbuds printed in the case's place stand lower and smaller than in the case itself, so that they keep below
    /// the box's divider.
    /// </summary>
    private static readonly Vec2[] InCasePrints = [(-0.18f, 0), (0.22f, 0)];

    private const float BudPrintSize = 0.8f, WatchPrintSize = 0.85f;

    /// <summary>Where the earbuds stand in their case, from its middle.</summary>
    private static readonly Vec2[] InCase = [(-0.2f, 0.3f), (0.2f, 0.3f)];

    protected override GiftBoxFeel Feel => GiftBoxFeel.Him;

    protected override void Build()
    {
        // The box stands at the back of the floor, and every loose thing lies on the floor in front of it, the watch and the
        // cufflinks too, rather than up on the furniture among the room's own things.
        Room(Rooms.Bedroom);
        var box = Anchor("box");
        Shadow(box - (0, 1.45f), width: 5);
        Decor("gift-box", box, scale: BoxScale);
        Sprite("rug", Anchor("rug"), scale: 0.92f, order: DecorOrder - 1);
        // Wide enough that both cufflinks' hollows lie within its felt, not over its rim.
        Sprite("tray", box + TraySpot, scale: 1.12f, order: GhostOrder - 5);
        var range = Sensor(box, (4.7f, 2.7f));
        range.Node.Z = 30;

        Node[] tieSpots = [.. TieSpots.Select(offset => Ghost("tie-stripe", box + offset, scale: TieSize).Node)];
        var beltSpots = Spots(box, BeltSpots, "belt-brown");
        var cushionSpots = Spots(box, CushionSpots, "cushion");
        // Sunk into the tray's felt: a see-through copy on the brown felt would read as gold cufflinks already there.
        var traySpot = Recess("cufflinks", "#A8713F", box + TraySpot).Node;
        // The glasses lie over the cufflinks, so their place is printed on the tray only once the cufflinks are in: under
        // the tray from the start, its ends peeked out either side as a second box behind it. Till then their rims are
        // marked out over the tray in dashes, as a spot kept for what comes after the cufflinks.
        var glassesSpot = Ghost("sunglasses", box + TraySpot + GlassesLift, scale: GlassesSize, order: 3).Node;
        glassesSpot.Active = false;
        var glassesRims = Sprite("sunglasses-rims", box + TraySpot + GlassesLift, scale: GlassesSize, order: GhostOrder + 1).Node;
        var caseSpot = Spots(box, [CaseSpot], "case-body")[0];

        var ties = new[] { "tie-stripe", "tie-dot" }.Select(name => Add(Touchable(name, Anchor(name), TieSize, order: 20), new PairedItem
        {
            placeholders = tieSpots,
            sizeInit = Vec3.All(TieSize),
            sizeIncrease = Vec3.All(TieSize * 1.1f),
            placeSfx = Sounds.Cloth,
            pickSfx = Sounds.Pick,
            dropDistance = 0.55f,
        })).ToArray();
        Pair(ties);

        var belts = new[] { "belt-brown", "belt-black" }.Select(name => Add(name, Anchor(name), new PairedItem
        {
            placeholders = beltSpots,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.1f),
            placeSfx = Sounds.PutSoft,
            pickSfx = Sounds.Pick,
        })).ToArray();
        Pair(belts);

        var watch = WatchOnCushions(cushionSpots, range, cushionLayer: 1, watchLayer: 3);
        // Printed on the first cushion's place over the cushion, so it shows there once the cushion is in too.
        PrintOver(cushionSpots[0], watch, ("watch", Vec2.Zero, WatchPrintSize, 2));

        var sunglasses = new GiftBoxItem
        {
            placeholders = [traySpot],
            minLayer = 4,
            sizeInit = Vec3.All(GlassesSize),
            sizeIncrease = Vec3.All(GlassesSize * 1.1f),
            placeSfx = Sounds.PutGlass,
            pickSfx = Sounds.Pick,
        };
        Add("cufflinks", Anchor("cufflinks"), new GoldItemController
        {
            placeholders = [traySpot],
            dependentObject = sunglasses,
            coverPlace = glassesSpot,
            minLayer = 2,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.15f),
            placeSfx = Sounds.Ting,
            pickSfx = Sounds.Pick,
        });
        Add(Touchable("sunglasses", Anchor("sunglasses"), GlassesSize, order: 20), sunglasses);
        sunglasses.printsWhileOut = [glassesRims];

        var earbudCase = BuildCase(caseSpot);
        // The case's place holds its earbuds, printed whole over its front, so that the box shows they go in it.
        PrintOver(caseSpot, earbudCase, [.. InCasePrints.Select(at => ("earbud", at, BudPrintSize, GhostOrder + 1))]);

        // The striped tie is taken by its tip, so that its stripes stay in sight above the finger.
        Pack(box, Items[0], "tie-stripe", TieGrip, TieSize);
    }

    /// <summary>The case stands open with the outlines of its earbuds; each earbud, once in, is drawn standing in it.</summary>
    private EarbudCase BuildCase(Node caseSpot) =>
        EarbudCase(caseSpot, "case-body", 0.55f, 0.42f, InCase, 1, 20, (place, _) => new ContentItem
        {
            placeholders = [place],
            dropDistance = 0.3f,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.2f),
            placeSfx = Sounds.Pop,
            pickSfx = Sounds.Pick,
        });
}
