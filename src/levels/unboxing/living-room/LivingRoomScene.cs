namespace Quorrel.Levels.Unboxing;

[Level(2802, "Living room unpacking")]
public sealed class LivingRoomScene : RoomScene
{
    // Played a size wider than the usual view, and the furniture a size smaller, so that what the carton throws out can
    // land clear of the rest and of the places.
    private const float WholeRoom = 6.4f, PlayView = 6, BoxScale = 0.85f;
    private const float SofaScale = 0.7f, TableScale = 0.5f, DrawersScale = 0.44f, CushionScale = 0.5f;

    // Every place is a solid, flat print tinted by what it lies on and washed nearly white by the room, and what stands
    // on another piece an order above that one's: see-through, they darkened into grey blocks where they crossed, and
    // with a trace of the sofa's cushions or the teddy's face they read as pale furniture already there.
    private static readonly Color SofaInk = "#F0E0C6", CushionInk = "#E4D2B6", FloorInk = "#DDBD8E", TopInk = "#E4CFB2";
    private static readonly Color RugInk = "#DCEAF1", TableTopInk = "#C9DCE7", WallInk = "#EEDCC2";

    // Rimmed in a warm brown on the wood and a soft blue on the rug, which the wash keeps as faint tints: in a grey rim
    // the places read as wire frames.
    private static readonly Color WarmRim = "#C9AC86", CoolRim = "#A9C5D6";

    protected override void Build()
    {
        Set(Rooms.LivingRoom, WholeRoom, playSize: PlayView);
        var box = Box(Anchor("box"), landingFloor: -PlayView, scale: BoxScale);
        KeepOnFloor(box, floorTop: 0.52f);

        var (sofaAt, tableAt, drawersAt) = (Anchor("sofa"), Anchor("table"), Anchor("drawers"));
        var sofa = Piece("furniture/sofa", box, SofaScale, sofaAt, ink: SofaInk, rim: WarmRim);
        sofa.minLayer = PlacedOrder - 2;
        sofa.placeSfx = Sounds.Thud;
        var table = Piece("furniture/table", box, TableScale, tableAt, ink: RugInk, rim: CoolRim);
        table.minLayer = PlacedOrder - 2;
        table.placeSfx = Sounds.PutWood;
        var drawers = Piece("furniture/drawers", box, DrawersScale, drawersAt, ink: FloorInk, rim: WarmRim);
        drawers.minLayer = PlacedOrder - 2;
        drawers.placeSfx = Sounds.PutWood;

        // The two cushions share the two seats, either on either.
        // The seats, and the tops of the table and the drawers, are in the furniture's own units: they go with its size.
        var seats = new[] { -0.89f, 0.89f }.Select(x => sofaAt + new Vec2(x, 0.15f) * SofaScale).ToArray();
        var slots = seats.Select(seat => Point(seat.X, seat.Y).Add<PimSlotItemSort>()).ToArray();
        var rests = seats.Select(seat => InPlace("furniture/cushion", seat, CushionScale)).ToArray();
        // Over the sofa once it is in, which hid them.
        foreach (var seat in seats)
            RimmedPrint("furniture/cushion", CushionInk, at: seat, scale: CushionScale, order: PlacedOrder - 1, rim: WarmRim);
        var cushions = new[] { "#FFFFFF", "#FFE2A0" }.Select(tint => Cushion(box, slots, rests, sofa, tint)).ToArray();

        var teddy = After(OnTop(Piece("pet-items/toy-teddy", box, 0.8f, drawersAt + new Vec2(0, 2.03f) * DrawersScale, ink: TopInk, rim: WarmRim)), drawers, Sounds.Squeak);
        var mug = After(OnTop(Piece("tools/mug", box, 0.53f, tableAt + new Vec2(-0.73f, 1.44f) * TableScale, ink: TableTopInk, rim: CoolRim)), table, Sounds.PutGlass);
        var book = After(OnTop(Piece("furniture/book", box, 0.56f, tableAt + new Vec2(0.81f, 1.19f) * TableScale, ink: TableTopInk, rim: CoolRim)), table, Sounds.Page);

        var hung = InPlace("furniture/picture", Anchor("picture"), 0.45f, order: PlacedOrder - 2);
        RimmedPrint("furniture/picture", WallInk, at: hung.XY, scale: 0.45f, rim: WarmRim);
        var picture = Piece("furniture/picture", box, 0.45f, sprite => new PimRoomItemDeactive
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [hung],
            isDeactiveImmediately = true,
            placeSfx = Sounds.Knock,
        });

        box.firstList = [sofa, table, drawers];
        box.secondList = [.. cushions, teddy];
        box.thirdList = [mug, book];
        box.finalList = [picture];
        Root.Add(new Level503
        {
            items = [sofa, table, drawers, .. cushions, teddy, mug, book, picture],
            cam = Cam,
            boxGifts = [box],
            tarGetIntroCamOrthoSize = PlayView,
            tarGetOutroCamOrthoSize = WholeRoom,
        });
        ShowOpening(box);
    }

    private PimRoomItemWithSlot Cushion(PimOpenBox box, PimSlotItemSort[] slots, Node[] rests, PimRoomItem sofa, Color tint)
    {
        return Piece("furniture/cushion", box, CushionScale, sprite =>
        {
            sprite.Color = tint;
            return new PimRoomItemWithSlot
            {
                coll2d = sprite.Node.Get<Collider2D>(),
                sprite = sprite,
                slots = slots,
                placeholders = rests,
                firstCorrectItem = sofa,
                placeSfx = Sounds.Cloth,
            };
        });
    }

    private static PimRoomItem OnTop(PimRoomItem item)
    {
        item.placeholders[0].Get<SpriteRenderer>().SortingOrder = GhostOrder + 1;
        return item;
    }

    private static PimRoomItem After(PimRoomItem item, PimRoomItem first, Sound sound)
    {
        item.firstCorrectItem = first;
        item.placeSfx = sound;
        return item;
    }
}
