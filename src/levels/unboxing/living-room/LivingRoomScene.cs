namespace Quorrel.Levels.Unboxing;

[Level(2802, "Living room unpacking")]
public sealed class LivingRoomScene : RoomScene
{
    private const float WholeRoom = 6, CushionScale = 0.55f;

    // Every place is printed flat in a deeper shade of what it lies on, and what stands on another piece an order above
    // that one's: see-through, they darkened into grey blocks where they crossed, and with a trace of the sofa's
    // cushions or the teddy's face they read as pale furniture already there.
    private static readonly Color SofaInk = "#F0E0C6", CushionInk = "#E4D2B6", FloorInk = "#DDBD8E", TopInk = "#E4CFB2";
    private static readonly Color RugInk = "#DCEAF1", TableTopInk = "#C9DCE7", WallInk = "#EEDCC2";

    protected override void Build()
    {
        Set(Rooms.LivingRoom, WholeRoom);
        var box = Box(Anchor("box"), landingFloor: -4.5f);

        var sofa = Piece("furniture/sofa", box, 0.75f, Anchor("sofa"), ink: SofaInk);
        sofa.minLayer = PlacedOrder - 2;
        sofa.placeSfx = Sounds.Thud;
        var table = Piece("furniture/table", box, 0.6f, Anchor("table"), ink: RugInk);
        table.minLayer = PlacedOrder - 2;
        table.placeSfx = Sounds.PutWood;
        var drawers = Piece("furniture/drawers", box, 0.5f, Anchor("drawers"), ink: FloorInk);
        drawers.minLayer = PlacedOrder - 2;
        drawers.placeSfx = Sounds.PutWood;

        // The two cushions share the two seats, either on either.
        var seats = new[] { Anchor("seat-left"), Anchor("seat-right") };
        var slots = seats.Select(seat => Point(seat.X, seat.Y).Add<PimSlotItemSort>()).ToArray();
        var rests = seats.Select(seat => InPlace("furniture/cushion", seat, CushionScale)).ToArray();
        // Over the sofa once it is in, which hid them.
        foreach (var seat in seats)
            RimmedPrint("furniture/cushion", CushionInk, at: seat, scale: CushionScale, order: PlacedOrder - 1);
        var cushions = new[] { "#FFFFFF", "#FFE2A0" }.Select(tint => Cushion(box, slots, rests, sofa, tint)).ToArray();

        var teddy = After(OnTop(Piece("pet-items/toy-teddy", box, 0.95f, Anchor("teddy"), ink: TopInk)), drawers, Sounds.Squeak);
        var mug = After(OnTop(Piece("tools/mug", box, 0.5f, Anchor("mug"), ink: TableTopInk)), table, Sounds.PutGlass);
        var book = After(OnTop(Piece("furniture/book", box, 0.6f, Anchor("book"), ink: TableTopInk)), table, Sounds.Page);

        var hung = InPlace("furniture/picture", Anchor("picture"), 0.45f, order: PlacedOrder - 2);
        RimmedPrint("furniture/picture", WallInk, at: hung.XY, scale: 0.45f);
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
            tarGetIntroCamOrthoSize = UsualCameraSize,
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
