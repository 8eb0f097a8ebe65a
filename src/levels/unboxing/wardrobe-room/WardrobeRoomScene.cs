namespace Quorrel.Levels.Unboxing;

[Level(2808, "Wardrobe room unpacking")]
public sealed class WardrobeRoomScene : RoomScene
{
    // Played a size wider than the usual view, and the wardrobe a size smaller, so that what the carton throws out can
    // land clear of the rest and of the places. The bookcase is a size larger than a book needs, so that each book's
    // place stands inside its shelf, clear of the boards above and below.
    private const float WholeRoom = 6.4f, PlayView = 6, BoxScale = 0.85f;
    private const float WardrobeScale = 0.5f, BookcaseScale = 0.75f, BookScale = 0.56f, PillowScale = 0.52f, PigScale = 0.45f;

    /// <summary>From the ghosts' order to just over the bed's, and under the placed pig's.</summary>
    private const int InFrontOfBed = 55;

    // The places are printed solid and flat: see-through, the wardrobe's muddied the window behind it and the bookcase's
    // darkened into a block under its books' ghosts, and any trace of the doors, stars or faces made them read as pale
    // things already there. Each is tinted by what it lies on, the bookcase, which stands over both wall and floor, a
    // cream of its own, and the room washes them all nearly white.
    private static readonly Color WallInk = "#C7BDE3", BookcaseInk = "#F0E4D4", BookInk = "#DCC6A8";
    private static readonly Color BedInk = "#C9B8EC", RugInk = "#DDD4F3", InsideInk = "#93664A";

    protected override void Build()
    {
        Set(Rooms.BedroomNight, WholeRoom, playSize: PlayView);
        // The clock waits on the bedside table.
        KeepWallProps("bedside");
        var box = Box(Anchor("box"), landingFloor: -PlayView, scale: BoxScale);
        KeepOnFloor(box, floorTop: 0.48f);

        var bedAt = Anchor("bed");
        Sprite("furniture/bed", at: bedAt.WithZ(1), scale: 0.8f, order: 2);
        Shadow((bedAt + (0, -0.85f)).WithZ(1), 3.2f);
        Tablet(Anchor("tablet"));

        // The wardrobe arrives shut; a tap opens it, and the bag and the shirt go in only while it stands open.
        var wardrobeAt = Anchor("wardrobe");
        var wardrobeHome = Group("wardrobe", wardrobeAt.WithZ(1));
        wardrobeHome.Active = false;
        var shut = Sprite("wardrobe-shut", scale: WardrobeScale, order: 2, parent: wardrobeHome);
        var open = Sprite("wardrobe-open", scale: WardrobeScale, order: 2, parent: wardrobeHome).Hidden();
        Shadow((wardrobeAt + (0, -2.32f * WardrobeScale)).WithZ(1), 3.6f * WardrobeScale);
        var doorColl = Group("door", (0, 0, -0.5f), wardrobeHome).Add(new BoxShape { Size = new Vec2(3.04f, 4.64f) * WardrobeScale });
        // The door's rules run from the start, so it is shut before the wardrobe comes; it is tapped where the wardrobe stands.
        var door = Group("door-rules").Add(new PimFridgeDoorControl
        {
            closeObj = shut.Node,
            openObj = open.Node,
            openSfx = Sounds.Creak,
            closeSfx = Sounds.Close,
            colls = [doorColl],
            cam = Cam,
        }).RoutePointer(from: doorColl.Node);
        var wardrobe = Arriving("wardrobe-shut", box, WardrobeScale, wardrobeHome, Sounds.Thud, WallInk);
        var inside = Zone(wardrobeAt.WithZ(1), new Vec2(2.32f, 4.1f) * WardrobeScale);
        var shirt = Inside("shirt", box, 0.9f * WardrobeScale, new Vec2(0, 0.8f) * WardrobeScale, door, inside, wardrobe);
        var bag = Inside("bag", box, 0.8f * WardrobeScale, new Vec2(0, -1.29f) * WardrobeScale, door, inside, wardrobe);
        door.itemsInSide = [shirt, bag];

        // The bookcase comes first; the books then fill its shelves in any order.
        var bookcaseAt = Anchor("bookcase");
        var bookcaseHome = InPlace("furniture/bookcase", bookcaseAt, BookcaseScale, order: 2);
        Shadow((bookcaseAt + (0, -1.86f * BookcaseScale)).WithZ(1), 2.8f * BookcaseScale);
        var bookcase = Arriving("furniture/bookcase", box, BookcaseScale, bookcaseHome, Sounds.PutWood, BookcaseInk);
        var shelves = new[] { 1.17f, 0, -1.15f }.Select(y => bookcaseAt + (0, y * BookcaseScale)).ToArray();
        var bookSlots = shelves.Select(spot => Point(spot.X, spot.Y).Add<PimSlotItemSort>()).ToArray();
        var tints = new[] { "#FFFFFF", "#FFD7A8", "#C8F0C0" };
        var books = tints.Select(tint => Shelved("furniture/book", box, BookScale, shelves, bookSlots, tint, order: 4, Sounds.Page)).ToArray();
        foreach (var book in books)
            book.firstCorrectItem = bookcase;
        // Over the bookcase once it is in, which hid them, and under the books.
        foreach (var spot in shelves)
            RimmedPrint("furniture/book", BookInk, at: spot, scale: BookScale, order: 3);

        // Two pillows for the head of the bed; neither may go down on top of the other.
        // Their places are printed on the duvet, over the bed: behind it, only their tops showed.
        var pillowSpots = new[] { Anchor("pillow-left"), Anchor("pillow-right") }
            .Select(spot => RimmedPrint("furniture/cushion", BedInk, at: spot, scale: PillowScale, order: GhostOrder + 60).Node).ToArray();
        var pillows = Unstackable("furniture/cushion", box, PillowScale, pillowSpots, ["#FFFFFF", "#FFE3A3"], Sounds.Cloth);

        var teddyAt = Anchor("teddy");
        var teddy = Arriving("teddy", box, 0.5f, InPlace("teddy", teddyAt, 0.5f, order: PlacedOrder + 1), Sounds.PutSoft, RugInk);
        Shadow((teddyAt + (0, -0.5f)).WithZ(1), 1);

        var pigAt = Anchor("pig");
        // The pig's place is the whole pig where its rig stands it, in front of the bed and clear of the carton; the head
        // was once half a unit off, beside the pig.
        var pigPlace = FigurePlace(pigAt, PigScale, RugInk, null, ("pig-ear", (-0.95f, 1.3f), 20, InFrontOfBed, false),
            ("pig-body", (0, 0), 0, InFrontOfBed + 1, true), ("pig-head", (-0.55f, 0.62f), 0, InFrontOfBed + 2, true),
            ("pig-ear", (-0.2f, 1.35f), -15, InFrontOfBed + 3, false));
        var pigSkeleton = Puppet(PigRig(), at: InBox(box), clip: "idle", order: ItemOrder);
        var pig = Packed(new PimRabit
        {
            coll2d = pigSkeleton.Node.Add(new BoxShape { Size = (2.8f, 2.6f), Offset = (-0.2f, 0.9f) }),
            sprite = pigSkeleton,
            skeAnim = pigSkeleton,
            animStart = "hop",
            animIdle = "idle",
            placeholders = [Point(pigAt.X, pigAt.Y)],
            minLayer = PlacedOrder + 2,
            placeSfx = Sounds.Oink,
        }, PigScale);
        // The pig trots off its place at the end; its print goes once it is in, so none is left showing behind it.
        pig.OnDoneSort.Add(() => Array.ForEach(pigPlace, part => part.Active = false));

        // A second pig sleeps in the suitcase until the room is done.
        var suitcaseAt = Anchor("suitcase");
        Shadow((suitcaseAt + (0, -0.85f)).WithZ(1), 2.2f);
        var suitcaseShut = Sprite("suitcase-shut", at: suitcaseAt.WithZ(1), scale: 0.6f, order: 3).Node;
        var suitcaseOpen = Sprite("suitcase-open", at: (suitcaseAt + (0, 0.24f)).WithZ(1), scale: 0.6f, order: 3).Hidden().Node;
        var sleeper = Puppet(PigRig(), at: (suitcaseAt + (0, 0.2f)).WithZ(0.5f), clip: "idle", order: 4);
        sleeper.Node.LocalScale = Vec3.All(0.4f);
        sleeper.Node.Active = false;
        var snore = Speaker(Sounds.Snore, loop: true, volume: 0.4f);
        snore.Play();

        // The bookcase and the wardrobe first, either before the other, then the small things, the pig last.
        box.firstList = [bookcase, wardrobe];
        box.secondList = [shirt, bag, .. books, .. pillows, teddy];
        box.finalList = [pig];
        box.isShuffleFinalList = false;
        PimRoomItem[] pieces = [wardrobe, bookcase, shirt, bag, .. books, .. pillows, teddy, pig];
        // This family's pieces take a little longer to fly out than to grow.
        PushTimes(pieces, flight: 0.35f);
        Root.Add(new PlovarRoomLevel2
        {
            items = pieces,
            cam = Cam,
            boxGifts = [box],
            tarGetIntroCamOrthoSize = PlayView,
            tarGetOutroCamOrthoSize = WholeRoom,
            // As near the suitcase as the room lets the view come without showing past its edge.
            endPosAnimEndGame = (MathF.Min(suitcaseAt.X - 0.8f, (WholeRoom - PlayView) * Screen.Size.X / Screen.Size.Y), 0),
            audioSource = Speaker(),
            audioSourceSleep = snore,
            appearEffect = HiddenEffect(ParticlePresets.Stars(), at: (suitcaseAt + (0, 0.6f)).WithZ(0)),
            suitCaseOpen = suitcaseOpen,
            suitCaseClose = suitcaseShut,
            pigAnimJump = sleeper,
            pigAnimIdle = pigSkeleton,
            endPosJump = suitcaseAt + (-1.1f, -0.9f),
            appearSfx = Sounds.Poof,
            happySfx = Sounds.Oink,
            jumpSfx = Sounds.Jump,
            shakeSfx = Sounds.Rattle,
        });
        ShowOpening(box);
    }

    private void Tablet(Vec2 at)
    {
        var tablet = Sprite("tablet", at: at.WithZ(0.8f), scale: 0.28f, order: 3).Node;
        var text = Group("time", (0, 0, -0.01f), tablet).Add(new TextRenderer
        {
            Text = "",
            Style = new() { Size = 110, Color = "#FFFDF6" },
            SortingOrder = 4,
        });
        tablet.Add(new PimTabletScreen { txtTime = text }).SetUpTime();
    }

    /// <summary>A piece that becomes its picture in place once it arrives there.</summary>
    private PimRoomItemDeactive Arriving(
        string picture, PimOpenBox box, float scale, Node home, Sound sound, Color ink)
    {
        RimmedPrint(picture, ink, at: home.XY, scale: scale);
        return Piece(picture, box, scale, sprite => new PimRoomItemDeactive
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [home],
            minLayer = PlacedOrder,
            placeSfx = sound,
        });
    }

    private PimItemInsideFridge Inside(
        string picture, PimOpenBox box, float scale, Vec2 offset, PimFridgeDoorControl door, Collider2D range, PimRoomItem wardrobe)
    {
        // Shown inside the open wardrobe, so that they go out of sight with its doors.
        var (at, size) = (offset / WardrobeScale, scale / WardrobeScale);
        var home = InPlace(picture, at, size, order: 4, parent: door.openObj);
        RimmedPrint(picture, InsideInk, at: at, scale: size, order: 3, parent: door.openObj);
        var item = Piece(picture, box, scale, sprite => new PimItemInsideFridge
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [home],
            doorControl = door,
            validRange = range,
            placeSfx = Sounds.Cloth,
        });
        item.firstCorrectItem = wardrobe;
        return item;
    }

    /// <summary>A pig that breathes, hops into place and bounces for joy.</summary>
    private Rig PigRig() => new Rig(Sheet)
        .Bone("root")
        .Part("pig-body", "root", order: 1)
        .Part("pig-ear", "root", at: (-0.95f, 1.3f), angle: 20, order: 0)
        .Part("pig-head", "root", at: (-0.55f, 0.62f), order: 2)
        .Bone("pig-ear-right", "root", at: (-0.2f, 1.35f), picture: "pig-ear", angle: -15, order: 3)
        .Clips(
            new Clip("idle", 2.4f).Squash("pig-body", 1, 1.03f, 1).Turn("pig-head", 0, 3, 0).Turn("pig-ear", 20, 26, 20)
                .Looping(),
            new Clip("hop", 0.7f).MoveY("root", 0, 0.5f, 0).Ease(Ease.OutQuad).Squash("pig-body", 0.88f, 1.06f, 1),
            new Clip(PlovarRoomLevel2.PIG1_ANIM_JUMP, 0.6f).MoveY("root", 0, 0.7f, 0).Ease(Ease.OutQuad)
                .Turn("pig-ear", 20, 40, 20).Turn("pig-ear-right", -15, -35, -15),
            new Clip(PlovarRoomLevel2.PIG2_ANIM_UP, 0.5f).MoveY("root", 0, 0.4f, 0).Ease(Ease.OutQuad)
                .Turn("root", -5, 5, -5).Squash("pig-body", 1, 0.92f, 1));
}
