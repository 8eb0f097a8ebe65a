namespace Quorrel.Levels.Unboxing;

[Level(2801, "Kitchen unpacking")]
public sealed class KitchenScene : RoomScene
{
    // Played a size wider than the usual view, so that what the carton throws out can land clear of the rest and of the
    // places.
    private const float WholeRoom = 6.4f, PlayView = 6, BoxScale = 0.85f, FridgeScale = 0.78f, HobScale = 0.95f;
    private const float StandsAbove = 0.4f;

    // Small enough that the pan lies whole on the hob, its handle short of the pot.
    private const float PanScale = 0.46f;
    private const int HobRingOrder = 3;

    // Places are solid, flat prints over what they stand on, tinted by the wall, the worktop or the fridge's shelves and
    // washed nearly white by the room: see-through, they made grey shapes and hid behind the hob. The worktop's and the
    // hob's are rimmed in its wood brown, which also draws, unwashed, the rings round them, so each reads as a spot
    // marked out for a thing to come and not as a pot or a board already there.
    private static readonly Color WallInk = "#9DC9BE", FloorInk = "#E6C794", FloorRim = "#9C6B3C", FridgeInk = "#D3E6EE";

    protected override void Build()
    {
        Set(Rooms.Kitchen, WholeRoom, playSize: PlayView);
        var box = Box(Anchor("box"), landingFloor: -PlayView, scale: BoxScale);
        // What the carton throws comes down on the worktop, not on the tiles, the shelf or the window sill above it.
        box.keepOff = [Rect.FromCorners((-2 * WholeRoom, Anchor("wall-foot").Y), (2 * WholeRoom, 2 * WholeRoom))];

        // The fridge, shut or open; what goes in shows on its shelves, and the shut door stands over it.
        var fridgeAt = Anchor("fridge");
        Shadow(fridgeAt + (0, 0.05f), 1.8f);
        var shut = Sprite("furniture/fridge", at: (fridgeAt + (0, 1.44f)).WithZ(1), scale: FridgeScale, order: 4);
        var open = Sprite("fridge-open", at: fridgeAt.WithZ(1), scale: FridgeScale, order: 1).Hidden();
        var inside = Rect.Around(fridgeAt + (-0.06f, 1.5f), (1.3f, 2.5f));
        var milkInside = InPlace("food/milk", fridgeAt + (-0.35f, 2.2f), 0.6f, order: 3);
        var cheeseInside = InPlace("food/cheese", fridgeAt + (0.1f, 1.28f), 0.55f, order: 3);
        RimmedPrint("food/milk", FridgeInk, at: (milkInside.XY - fridgeAt) / FridgeScale, scale: 0.6f / FridgeScale, order: 2, parent: open.Node);
        RimmedPrint("food/cheese", FridgeInk, at: (cheeseInside.XY - fridgeAt) / FridgeScale, scale: 0.55f / FridgeScale, order: 2, parent: open.Node);
        var range = Zone(inside.Center.WithZ(1), inside.Size);
        var doorColl = Group("door", (fridgeAt + (0, 1.44f)).WithZ(0.5f)).Add(new BoxShape { Size = (1.55f, 2.9f) });

        // The hob: the pan goes on its left ring. The pot and the kettle share two trivets, one either side of the cooker: a
        // pot on the hob's other ring stood over its back edge and over the pan's handle.
        var hobAt = Anchor("hob");
        // The hob tops a cooker that stands on the floor, its oven below.
        Shadow(hobAt + (0, -2.44f * HobScale), 2.56f * HobScale);
        Sprite("hob", at: hobAt.WithZ(1), scale: HobScale, order: 1);
        var leftRing = hobAt + new Vec2(-0.67f, 0.26f) * HobScale;
        var panAt = leftRing + (0.16f, 0.05f);
        var trivetAt = Anchor("trivet");
        var potTrivetAt = Anchor("pot-trivet");
        Sprite("trivet", at: trivetAt.WithZ(1), scale: 0.66f, order: 1);
        Sprite("trivet", at: potTrivetAt.WithZ(1), scale: 0.66f, order: 1);
        // A pot or a kettle set down stands above its ring or trivet, so its slot lies there too, and a drop a little high,
        // low or beside its print is taken alike.
        var potSlot = Slot(potTrivetAt + (0, StandsAbove));
        var trivetSlot = Slot(trivetAt + (0, StandsAbove));
        var panArea = Sensor((leftRing + (-0.05f, 0.05f)).WithZ(1), (1.3f, 1.1f));

        Sprite("hook", at: Anchor("hook").WithZ(1), scale: 0.6f, order: 1);
        var bowlAt = Anchor("bowl");
        Shadow(bowlAt + (0, -0.3f), 1.2f);

        var level = Root.Add(new Level471
        {
            items = [],
            cam = Cam,
            boxGifts = [box],
            bigRabitAnim = Rabbit(Anchor("rabbit")),
            tarGetIntroCamOrthoSize = PlayView,
            tarGetOutroCamOrthoSize = WholeRoom,
            endPosOutro = (0, 0),
        });

        var door = doorColl.Node.Add(new PimFridgeDoorControl
        {
            closeObj = shut.Node,
            openObj = open.Node,
            openSfx = Sounds.Open,
            closeSfx = Sounds.Close,
            colls = [doorColl],
            cam = Cam,
        });
        door.RoutePointer();

        var milk = Fridge("food/milk", box, 0.62f, milkInside, door, range);
        var cheese = Fridge("food/cheese", box, 0.62f, cheeseInside, door, range);
        door.itemsInSide = [milk, cheese];

        var pan = Piece("tools/pan", box, PanScale, sprite => new PimPanItem
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            rangeCheck = panArea,
            placeholders = [RimmedPrint("tools/pan", FloorInk, at: panAt, scale: PanScale, order: 2, rim: FloorRim).Node],
            minLayer = PlacedOrder,
            placeSfx = Sounds.PutMetal,
        });
        var potPictures = new[] { InPlace("tools/pot", potTrivetAt + (0, 0.35f), 0.45f), InPlace("tools/pot", trivetAt + (0, 0.35f), 0.45f) };
        var pot = Piece("tools/pot", box, 0.45f, sprite => new PimRoomItemWithSlot
        {
            snapType = SnapType.DeactiveImmediately,
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            slots = [potSlot, trivetSlot],
            placeholders = potPictures,
            placeSfx = Sounds.PutMetal,
        });
        var kettleSpots = new[] { InPlace("kettle", potTrivetAt + (0, 0.45f), 0.5f), InPlace("kettle", trivetAt + (0, 0.45f), 0.5f) };
        var kettle = Piece("kettle", box, 0.5f, sprite => new PimRoomItemWithSlot
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            slots = [potSlot, trivetSlot],
            placeholders = kettleSpots,
            placeSfx = Sounds.PutMetal,
        });
        var potPrint = RimmedPrint("tools/pot", FloorInk, at: potTrivetAt + (0, 0.35f), scale: 0.45f, order: 2, rim: FloorRim);
        var kettlePrint = RimmedPrint("kettle", FloorInk, at: trivetAt + (0, 0.45f), scale: 0.5f, order: 2, rim: FloorRim);
        ClearedWhenTaken([pot, kettle], (potPrint, potSlot), (kettlePrint, trivetSlot));

        var bowl = Piece("tools/bowl", box, 0.55f, bowlAt, ink: FloorInk, rim: FloorRim);
        var apple = Piece("food/apple", box, 0.55f, bowlAt + (0, 0.35f), ink: FloorInk, rim: FloorRim);
        apple.placeholders[0].Get<SpriteRenderer>().SortingOrder = GhostOrder - 1;
        apple.firstCorrectItem = bowl;
        var board = Piece("cutting-board", box, 0.38f, Anchor("board"), ink: FloorInk, rim: FloorRim);
        board.placeSfx = Sounds.PutWood;
        // A dashed ring marks out each place on the worktop, so the pale prints read as spots set out for things to come.
        PlaceRing(bowlAt + (0, 0.1f), (1.6f, 1.3f), FloorRim, bowl);
        PlaceRing(Anchor("board") + (0, 0.12f), (2.2f, 1.36f), FloorRim, board);
        PlaceRing(trivetAt + (0, 0.25f), (1.42f, 1.6f), FloorRim, pot, kettle);
        PlaceRing(potTrivetAt + (0, 0.22f), (1.42f, 1.3f), FloorRim, pot, kettle);
        // The pan's place is printed as the worktop's and ringed, or a grey print there reads as a pan already on the hob; the
        // hob is deep enough that the ring lies on it, inside its edges.
        PlaceRing(panAt + (0.02f, -0.03f), (1.4f, 1.02f), FloorRim, [pan], HobRingOrder);
        var clock = Piece("furniture/wall-clock", box, 0.62f, Anchor("clock"), ink: WallInk);
        clock.placeSfx = Sounds.Clock;
        var hung = InPlace("towel-hung", Anchor("hook") + (0, -0.05f), 0.55f, order: 2);
        var towel = Piece("tools/towel", box, 0.55f, sprite => new PimRoomItemDeactive
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [hung],
            placeSfx = Sounds.Cloth,
        });
        RimmedPrint("towel-hung", WallInk, at: hung.XY, scale: 0.55f);
        // The wall's places are ringed as the worktop's are: the towel's print alone read as a plain pale panel on the tiles.
        PlaceRing(Anchor("clock"), (1, 1), FloorRim, clock);
        PlaceRing(hung.XY + (0, -0.5f), (0.88f, 1.4f), FloorRim, towel);

        box.firstList = [pot, kettle, pan];
        box.secondList = [bowl, apple, board];
        box.thirdList = [milk, cheese];
        box.finalList = [clock, towel];
        level.items = [pot, kettle, pan, bowl, apple, board, milk, cheese, clock, towel];
        ShowOpening(box);
    }

    private PimSlotItemSort Slot(Vec2 at) => Point(at.X, at.Y).Add<PimSlotItemSort>();

    private PimItemInsideFridge Fridge(string picture, PimOpenBox box, float scale, Node inside, PimFridgeDoorControl door, Collider2D range) =>
        Piece(picture, box, scale, sprite => new PimItemInsideFridge
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [inside],
            doorControl = door,
            validRange = range,
            placeSfx = Sounds.PutGlass,
        });

    private PimPlayBigRabitAnim Rabbit(Vec2 foot)
    {
        var rabbit = Puppet(RabbitRig(), at: foot.WithZ(0), clip: "reach", order: 15);
        rabbit.Node.LocalScale = Vec3.All(0.45f);
        Shadow(foot + (0, 0.05f), 1.15f);
        return rabbit.Node.Add(new PimPlayBigRabitAnim
        {
            skeAnim = rabbit,
            animAttackFail = "reach",
            animAttackDone = "cheer",
            animWin = "dance",
        });
    }
}
