namespace Quorrel.Levels.CleaningSorts;

[Level(2919, "Gift box for her")]
public sealed class WomensBoxScene : GiftBoxSortScene
{
    private const float PendantGrip = 0.1f, CameraSize = 5.5f, BagSize = 0.9f, TowelSize = 0.9f, PerfumeSize = 0.85f;

    /// <summary>Where each thing goes, from the box's middle: the containers along the back, the soft things in front.</summary>
    private static readonly Vec2 BagSpot = (-1.72f, 0.55f), WalletSpot = (-0.6f, 0.55f), CaseSpot = (0.6f, 0.55f), PerfumeSpot = (1.8f, 0.5f);

    private static readonly Vec2[] TowelSpots = [(-1.72f, -0.55f), (-0.6f, -0.55f)], CushionSpots = [(0.6f, -0.55f), (1.72f, -0.55f)];

    protected override GiftBoxFeel Feel => GiftBoxFeel.Her;

    /// <summary>As far above the foot of the wider view as the usual floor lies above the usual one's.</summary>
    protected override float Floor => 0.4f - CameraSize;

    protected override void Build()
    {
        // A wider view than usual, so that the fifteen loose things lie apart in three rows under the box.
        Room(Rooms.Salon, cameraSize: CameraSize);
        // The box stands before the mirror's lower half: left whole on the wall, it read as a mirror half hidden there.
        LeaveOutWallProps("mirror");
        var box = Anchor("box");
        Shadow(box - (0, 1.4f), width: 5);
        Decor("gift-box", box);
        var range = Sensor(box, (4.6f, 2.5f));
        range.Node.Z = 30;

        // The bag is drawn a size smaller, so that its place lies inside its cell, clear of the box's rim.
        Bag(Ghost("bag", box + BagSpot, scale: BagSize).Node);
        // The wallet's place holds its two cards behind its front pocket, the case's its two earbuds and the bottle's its
        // cap, printed over it till each is in, so that the box shows from the start where the small things go too.
        var walletSpot = Ghost("wallet", box + WalletSpot).Node;
        PrintOver(walletSpot, Wallet(walletSpot), [.. Cards.Select(card => (card.Name, card.At, CardSize, GhostOrder + 1)),
            ("wallet-front", WalletFront, 1, GhostOrder + 2)]);
        var caseSpot = Ghost("case", box + CaseSpot).Node;
        PrintOver(caseSpot, Case(caseSpot), [.. BudPrints.Select(at => ("earbud", at, BudPrintSize, GhostOrder + 1))]);
        // The bottle is drawn a size smaller and a little lower, so that with its cap on it stands inside its cell, the cap
        // below the box's rim.
        var bottleSpot = Ghost("perfume", box + PerfumeSpot, scale: PerfumeSize).Node;
        PrintOver(bottleSpot, Perfume(bottleSpot), ("perfume-cap", CapPrint, CapPrintSize, GhostOrder + 1));

        // The towels are drawn a size smaller and their places stand in the middles of the front cells, so that each
        // place lies inside its cell, clear of the box's rim and the dividers.
        var towelSpots = Marked([.. TowelSpots.Select(offset => Ghost("towel-mint", box + offset, scale: TowelSize).Node)], "mark-towel");
        var towels = new[] { "towel-mint", "towel-peach" }.Select(name => Add(Touchable(name, Anchor(name), TowelSize, order: 20), new PairedItem
        {
            placeholders = towelSpots,
            minLayer = 2,
            sizeInit = Vec3.All(TowelSize),
            sizeIncrease = Vec3.All(TowelSize * 1.1f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Cloth,
        })).ToArray();
        Pair(towels);

        var cushionSpots = Marked(Spots(box, CushionSpots, "cushion"), "mark-cushion");
        var watch = WatchOnCushions(cushionSpots, range, cushionLayer: 2, watchLayer: 4);
        // Printed on the first cushion's place over the cushion, so it shows there once the cushion is in too.
        PrintOver(cushionSpots[0], watch, ("watch", Vec2.Zero, WatchPrintSize, 3));

        // Where the bag goes reads from its place in the box; that the necklace goes into the bag does not. The hand takes
        // the necklace just above its pendant, so that the chain stays in sight above the finger and the hand's cuff stays
        // above the screen's foot, and carries it into the bag. The necklace lies two steps right of the bag's foot, and an
        // arrow runs from above it up into the bag: the still hand alone, with no place for the necklace in the box, read
        // as pointing at a thing that goes nowhere.
        var guide = Pack(box, Items.OfType<ContentItem>().First(), "necklace", PendantGrip);
        var way = Anchor("bag") - (Anchor("necklace") - (0, PendantGrip));
        HandArrow(guide, way.Normalized * ArrowFrom, way - way.Normalized * ArrowShort);
    }

    /// <summary>How far from the fingertip the arrow into the bag begins, past the necklace, and how far short of the bag's middle it ends.</summary>
    private const float ArrowFrom = 0.7f, ArrowShort = 0.5f;

    private void Bag(Node spot)
    {
        var sprite = Touchable("bag", Anchor("bag"), BagSize, order: 20);
        var front = Sprite("bag-front", (0, -0.22f), order: 22, parent: sprite.Node);
        // The necklace goes in below the bag's mouth, inside the handle's loop rather than over the handle; its place is not
        // printed there, as a pale string read as pearls laid over the handle, and the opening hand carries it in.
        var inside = Inside("necklace", (0, 0.02f), 0.6f, 21, sprite.Node);
        Add(sprite, new WomanBagController
        {
            placeholders = [spot],
            frontSprite = front,
            goldInSide = [inside],
            minLayer = 2,
            minLayerFront = 4,
            minLayerGoldInside = 3,
            sizeInit = Vec3.All(BagSize),
            sizeIncrease = Vec3.All(BagSize * 1.1f),
            pickSfx = Sounds.Zip,
            placeSfx = Sounds.PutSoft,
        });
        Add("necklace", Anchor("necklace"), 30, new ContentItem
        {
            placeholders = [inside.Node],
            range = sprite.Node.Get<Collider2D>(),
            isUseRange = true,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.15f),
            pickSfx = Sounds.Jingle,
            placeSfx = Sounds.Ting,
        });
    }

    /// <summary>The cards, and where each stands in the wallet, from its middle.</summary>
    private static readonly (string Name, Vec2 At)[] Cards = [("card-blue", (-0.16f, 0.2f)), ("card-gold", (0.16f, 0.25f))];

    private static readonly Vec2 WalletFront = (0, -0.16f), CapOn = (0, 0.45f);

    /// <summary>
    /// The earbuds printed in the case's place stand lower and smaller than in the case itself, so that they keep inside
    /// its cell.
    /// </summary>
    private static readonly Vec2[] BudPrints = [(-0.15f, -0.02f), (0.19f, -0.02f)];

    private const float CardSize = 0.85f, BudPrintSize = 0.6f, WatchPrintSize = 0.8f, CapPrintSize = 0.7f;

    /// <summary>The cap printed on the bottle's place sits a little low and small, so that it keeps clear of the box's rim.</summary>
    private static readonly Vec2 CapPrint = (0, 0.3f);

    private WomanWalletController Wallet(Node spot)
    {
        var sprite = Touchable("wallet", Anchor("wallet"), order: 20);
        var flapOpen = Sprite("wallet-flap-open", (0, 0.5f), order: 19, parent: sprite.Node);
        var flapShut = Sprite("wallet-flap-shut", (0, 0.2f), order: 23, parent: sprite.Node);
        flapShut.Node.Active = false;
        var front = Sprite("wallet-front", WalletFront, order: 22, parent: sprite.Node);
        var inside = Cards.Select(card =>
        {
            PaleCopy(card.Name, card.At, scale: CardSize, order: 21, parent: sprite.Node);
            return Inside(card.Name, card.At, CardSize, 21, sprite.Node);
        }).ToArray();
        var loose = Cards.Select((card, i) => Add(card.Name, Anchor(card.Name), 30, new ContentItem
        {
            placeholders = [inside[i].Node],
            range = sprite.Node.Get<Collider2D>(),
            isUseRange = true,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.15f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Paper,
        })).ToArray();
        return Add(sprite, new WomanWalletController
        {
            placeholders = [spot],
            topCloseSprite = flapShut,
            topOpenSprite = flapOpen,
            frontSprite = front,
            cardInside = inside,
            cardController = loose,
            minLayer = 3,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.1f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
        });
    }

    private EarbudCase Case(Node spot) =>
        EarbudCase(spot, "case", 0.5f, 0.38f, [(-0.18f, 0.18f), (0.18f, 0.18f)], 0.8f, 30, (place, body) => new ContentItem
        {
            placeholders = [place],
            range = body.Get<Collider2D>(),
            isUseRange = true,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.15f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Pop,
        });

    /// <summary>
    /// The front row's places are plain rounded shapes, alike at a glance: each carries a mark of what goes there, printed
    /// over it and covered by the thing once it is in.
    /// </summary>
    private Node[] Marked(Node[] spots, string mark)
    {
        foreach (var spot in spots)
            Sprite(mark, order: GhostOrder + 1, parent: spot);
        return spots;
    }

    private WomanPerfurmController Perfume(Node spot)
    {
        var sprite = Touchable("perfume", Anchor("perfume"), PerfumeSize, order: 20);
        // The bottle stands with its neck bare: a pale cap printed on the neck read as a second gem half behind the bottle.
        // Put on, the cap sits down over the neck and the shoulders.
        var cap = Inside("perfume-cap", CapOn, 1, 22, sprite.Node);
        Add("perfume-cap", Anchor("perfume-cap"), 30, new ContentItem
        {
            placeholders = [cap.Node],
            dropDistance = 0.4f,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.15f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Snap,
        });
        return Add(sprite, new WomanPerfurmController
        {
            placeholders = [spot],
            lid = cap,
            minLayer = 2,
            minLayerLid = 3,
            sizeInit = Vec3.All(PerfumeSize),
            sizeIncrease = Vec3.All(PerfumeSize * 1.1f),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutGlass,
        });
    }
}
