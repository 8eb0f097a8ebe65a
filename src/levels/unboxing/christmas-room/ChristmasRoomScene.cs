namespace Quorrel.Levels.Unboxing;

[Level(2811, "Christmas room unpacking", On = Shelf.Event, List = EventIds.Christmas)]
public sealed class ChristmasRoomScene : RoomScene
{
    // Played a size wider than the usual view, so that what the carton throws out can land clear of the rest and of the
    // places, which keep to the table's edges and leave its middle free.
    private const float WholeRoom = 6.4f, PlayView = 6, BoxScale = 0.85f;
    private const float CupScale = 0.56f, CreamScale = 0.56f, SockScale = 0.46f, SlipperScale = 0.56f;

    // Places are solid, flat prints tinted by the cloth, the wall or the rug and washed nearly white by the room:
    // see-through, they made a room of grey shapes, and with a trace of their baubles and hearts they read as faded
    // things already there. Each is rimmed in a deep shade of its ground, which the wash keeps soft, so that it doesn't
    // fade into the pale dotted cloth as part of its pattern; the cloth's rim also draws, unwashed, the rings round the
    // tree's, the cups' and the cream pots' places.
    private static readonly Color ClothInk = "#BCDAD5", ClothRim = "#4F8F88", WallInk = "#E6CCA6", WallRim = "#B0844F";
    private static readonly Color RugInk = "#DC8F83", RugRim = "#B5655A";

    // Pale prints, rims and saucers alone still let the mugs' places read as the cloth's pattern: a warm pool of
    // candlelight under each hides the dots there and sets it apart as a place laid for a cup.
    private static readonly Color CandleLight = "#FFE9BA";

    /// <summary>From a stocking's middle up to the peg that holds its cuff to the garland.</summary>
    private static readonly Vec2 PegAbove = (-0.05f, 0.4f);

    protected override void Build()
    {
        Set(Rooms.PartyTableChristmas, WholeRoom, playSize: PlayView);
        // The table's hem and rim run across low in the view, and the floorboards below them are where the slippers stand,
        // on a rug by the carton, apart from the mugs and cream pots on the cloth.
        Decor("floor", at: Anchor("table-edge") + (0, -0.45f - 1.5f + 0.06f));
        Decor("table-edge", at: Anchor("table-edge"));
        // A runner down the table's middle, where what the carton throws out comes down: the places keep to the edges.
        Decor("runner", at: Anchor("runner"), scale: 0.92f);
        var box = Box(Anchor("box"), landingFloor: -PlayView, scale: BoxScale);
        // What the carton throws comes down on the cloth or the floor, not on the wall, where a stocking or a slipper
        // caught on the garland would read as hung up before it is put away.
        box.keepOff = [Rect.FromCorners((-2 * WholeRoom, Anchor("wall-foot").Y), (2 * WholeRoom, 2 * WholeRoom))];
        Sprite("ribbon", at: (0, 0.8f, -0.1f), scale: 0.6f, order: BoxOrder + 1, parent: box.Node);
        var jingles = Root.Add(new PimPlaySound { clips = [Sounds.Jingle, Sounds.Chime, Sounds.Ding] });

        Sprite("garland", at: Anchor("garland").WithZ(1), scale: 0.95f, order: 1);

        // Presents already wrapped wait at the back of the table.
        foreach (var (anchor, tint) in new[] { ("present-left", "#EF5B4C"), ("present-right", "#7CC05A") })
        {
            var at = Anchor(anchor);
            Shadow((at + (0, -0.25f)).WithZ(2), 0.92f);
            Sprite("tools/box-shut", at: at.WithZ(2), scale: 0.42f, order: 1, tint: tint);
            Sprite("ribbon", at: (at + (0, 0.04f)).WithZ(2), scale: 0.25f, order: 2);
        }
        var tree = Piece("xmas-tree", box, 0.5f, Anchor("tree"), ink: ClothInk, rim: ClothRim);
        tree.placeSfx = Sounds.PutWood;
        PlaceRing(Anchor("tree") + TreeRingAt, TreeRing, ClothRim, tree);

        // Each kind comes in copies that share their places: none goes down where another of its kind already lies.
        string[] cupPlaces = ["cup-1", "cup-2", "cup-3"], creamPlaces = ["cream-1", "cream-2"];
        var cups = Copies("tools/mug", CupScale, cupPlaces, box, Sounds.PutPlate, ClothInk, ClothRim);
        var creams = Copies("cream-pot", CreamScale, creamPlaces, box, Sounds.PutGlass, ClothInk, ClothRim);
        // The cloth rises up the view like a wall: a saucer under each mug's and cream pot's place stands it on the table.
        Saucers("tools/mug", CupScale, cupPlaces, cups);
        Saucers("cream-pot", CreamScale, creamPlaces, creams);
        string[] hooks = ["sock-1", "sock-2", "sock-3"];
        var socks = Copies("stocking", SockScale, hooks, box, Sounds.Cloth, WallInk, WallRim);
        var slippers = Copies("slipper", SlipperScale, ["slipper-1", "slipper-2"], box, Sounds.PutSoft, RugInk, RugRim);

        // A peg on the garland over each stocking's place says where one hangs, and holds it there once it does.
        foreach (var hook in hooks)
            Sprite("peg", at: (Anchor(hook) + PegAbove).WithZ(1), scale: 0.45f, order: PlacedOrder + 2);

        var capyAt = Anchor("capy");
        var capySkeleton = Capybara.Create(Root, InBox(box), clip: CapybaraClips.Idle, order: ItemOrder);
        RimmedPrint("capybara/body", ClothInk, at: capyAt + (0, 0.05f), scale: 0.6f, rim: ClothRim);
        RimmedPrint("capybara/head", ClothInk, at: capyAt + (0, 0.45f), scale: 0.6f, order: GhostOrder + 1, rim: ClothRim);
        var capy = Packed(new PimXmasCapy
        {
            coll2d = capySkeleton.Node.Add(new BoxShape { Size = (1.9f, 2.4f), Offset = (0, 1.1f) }),
            sprite = capySkeleton,
            skeAnim = capySkeleton,
            animPick = CapybaraClips.Happy,
            animSit = CapybaraClips.Sit,
            animSleep = CapybaraClips.Sleep,
            placeholders = [Point(capyAt.X, capyAt.Y)],
            minLayer = PlacedOrder + 2,
            placeSfx = Sounds.CapyHappy,
        }, 0.6f);

        PimRoomItem[] decorations = [tree, .. cups, .. creams, .. socks, .. slippers, capy];
        foreach (var decoration in decorations)
            decoration.OnDoneSort.Add(jingles.PlayRandom);
        // The decorations take a little longer to grow than to fly out.
        PushTimes(decorations, grow: 0.35f);
        box.firstList = [tree];
        box.secondList = [.. cups, .. creams, .. socks, .. slippers];
        box.finalList = [capy];
        box.isShuffleFinalList = false;
        Root.Add(new PimLvXmasRoom
        {
            items = decorations,
            cam = Cam,
            boxGifts = [box],
            tarGetIntroCamOrthoSize = PlayView,
            tarGetOutroCamOrthoSize = WholeRoom,
        });
        ShowOpening(box);
    }

    /// <summary>
    /// How much wider a saucer is than what stands on it, and how far its middle stands above that thing's foot, as a share
    /// of the saucer picture's height, so that the foot sits in its well.
    /// </summary>
    private const float SaucerWider = 1.1f, SaucerWell = 0.1f;

    /// <summary>
    /// How much wider and taller a pool of candlelight is than what stands in it, and how far its middle lies below that
    /// thing's middle, as a share of its height, so that the pool spreads round the saucer.
    /// </summary>
    private const float PoolWider = 1.8f, PoolBelow = 0.15f;

    /// <summary>
    /// How much wider and taller than its mug or pot the dashed ring round a saucer is, and how far its middle lies below
    /// the thing's middle, as a share of its height: it takes in the saucer and stays within the pool, on the cloth.
    /// </summary>
    private const float RingWider = 1.45f, RingBelow = 0.1f;

    /// <summary>
    /// The dashed ring round the tree's place and round each pool of candlelight, so the pale teal prints read as spots
    /// marked out on the cloth for things to come, not as teal mugs and a teal fir already standing there.
    /// </summary>
    private static readonly Vec2 TreeRing = (1.7f, 1.85f), TreeRingAt = (0, -0.08f);

    private void Saucers(string picture, float scale, string[] anchors, PimRoomItem[] pieces)
    {
        var size = Picture(picture).Size * scale;
        var saucer = Picture("saucer").Size;
        foreach (var anchor in anchors)
        {
            LightPool(Anchor(anchor) - (0, size.Y * PoolBelow), size * PoolWider, CandleLight);
            PlaceRing(Anchor(anchor) - (0, size.Y * RingBelow), size * RingWider, ClothRim, pieces);
        }
        foreach (var anchor in anchors)
            Sprite("saucer", at: Anchor(anchor) + (0, -size.Y / 2 + saucer.Y * SaucerWell), scale: size.X * SaucerWider / saucer.X, order: GhostOrder - 1);
    }

    /// <summary>Copies of one kind, each with its own place in the room and free to take any of them.</summary>
    private PimPillowItem[] Copies(
        string picture, float scale, string[] anchors, PimOpenBox box, Sound sound, Color ink, Color rim) =>
        Unstackable(picture, box, scale, [.. anchors.Select(anchor => Spot(picture, Anchor(anchor), scale, ink: ink, rim: rim))],
            [.. anchors.Select(_ => Color.White)], sound);
}
