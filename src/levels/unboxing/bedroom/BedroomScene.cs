namespace Quorrel.Levels.Unboxing;

[Level(2804, "Bedroom unpacking")]
public sealed class BedroomScene : RoomScene
{
    private const float WholeRoom = 6, PillowScale = 0.5f, BookScale = 0.56f, RabbitScale = 0.35f;

    // Places are solid, flat prints tinted by what they lie on and washed nearly white by the room, so that the chair's,
    // the plant's and the rabbit's don't read as a wooden chair and plant and a pink rabbit already standing there:
    // see-through, they darkened into grey shapes, and any trace of the books' stars or the pillows' buttons made them
    // read as books and pillows already there.
    private static readonly Color WallInk = "#D8CCEA", FloorInk = "#F6E4C6", RugInk = "#FBE3DC", BedInk = "#D6C8EE";

    protected override void Build()
    {
        Set(Rooms.Bedroom, WholeRoom);
        var box = Box(Anchor("box"), landingFloor: -4.8f);
        KeepOnFloor(box, floorTop: 0.48f);
        Bed(Anchor("bed"));
        Horse(Anchor("horse"));

        // The wall shelf takes the two books, either in either; they show standing on it at once.
        var shelfAt = Anchor("shelf");
        Sprite("furniture/shelf", at: shelfAt.WithZ(1), scale: 0.5f, order: 1);
        var bookSpots = new[] { Anchor("book-left"), Anchor("book-right") };
        var bookSlots = Slots(bookSpots);
        var books = new[] { "#FFFFFF", "#C4E3FF" }.Select(tint => Shelved("furniture/book", box, BookScale, bookSpots, bookSlots, tint, order: 3, Sounds.Page)).ToArray();
        foreach (var spot in bookSpots)
            RimmedPrint("furniture/book", WallInk, at: spot, scale: BookScale);

        // The pillows share the two places at the head of the bed, and rest at a tilt.
        var pillowSpots = new[] { Anchor("pillow-left"), Anchor("pillow-right") };
        var pillowSlots = Slots(pillowSpots);
        var rests = pillowSpots.Select(spot => InPlace("furniture/cushion", spot, PillowScale, order: PlacedOrder + 1)).ToArray();
        var pillows = new[] { "#FFFFFF", "#E4D8F7" }.Select(tint => Pillow(box, pillowSlots, rests, tint)).ToArray();
        foreach (var spot in pillowSpots)
            RimmedPrint("furniture/cushion", BedInk, at: spot, scale: PillowScale, order: GhostOrder + 60);

        var chair = Piece("furniture/chair", box, 0.55f, Anchor("chair"), ink: FloorInk);
        chair.placeSfx = Sounds.PutWood;
        var plant = Piece("furniture/plant", box, 0.5f, Anchor("plant"), ink: FloorInk);

        var rabbitAt = Anchor("rabbit");
        var rabbitPlace = RabbitPlace(rabbitAt, RabbitScale, RugInk);
        var skeleton = Puppet(RabbitRig(), at: InBox(box), clip: "idle", order: ItemOrder);
        var rabbit = Packed(new PimRabit
        {
            coll2d = skeleton.Node.Add(new BoxShape { Size = (2.4f, 4.4f), Offset = (0, 2.1f) }),
            sprite = skeleton,
            skeAnim = skeleton,
            animStart = "start",
            animDone = "2-end",
            animIdle = "idle",
            placeholders = [Point(rabbitAt.X, rabbitAt.Y)],
            minLayer = PlacedOrder + 2,
            placeSfx = Sounds.Boing,
        }, RabbitScale);
        // Its rimmed print would show round the ears as they sway once the rabbit stands there.
        rabbit.OnFinish.Add(_ =>
        {
            foreach (var part in rabbitPlace)
                part.FadeOut(0.2f);
        });

        // The last wave comes out in this order: the rabbit after everything else.
        box.firstList = [chair, plant];
        box.secondList = [.. pillows, .. books];
        box.finalList = [rabbit];
        box.isShuffleFinalList = false;
        Root.Add(new Level494
        {
            items = [chair, plant, .. pillows, .. books, rabbit],
            cam = Cam,
            boxGifts = [box],
            tarGetIntroCamOrthoSize = UsualCameraSize,
            tarGetOutroCamOrthoSize = WholeRoom,
        });
        ShowOpening(box);
    }

    private PimRoomItemWithSlot Pillow(PimOpenBox box, PimSlotItemSort[] slots, Node[] rests, Color tint) =>
        Piece("furniture/cushion", box, PillowScale, sprite =>
        {
            sprite.Color = tint;
            return new PimRoomItemWithSlot
            {
                coll2d = sprite.Node.Get<Collider2D>(),
                sprite = sprite,
                slots = slots,
                placeholders = rests,
                keepsTilt = true,
                placeSfx = Sounds.Cloth,
            };
        });

    private void Bed(Vec2 at)
    {
        var rig = new Rig(Art.Sheet("furniture"))
            .Part("bed")
            .Clips(
                new Clip("appear", 0.6f).Scale("bed", 0.2f, 1.08f, 1).At(0, 0.4f, 0.6f).Ease(Ease.OutBack),
                new Clip("idle", 3).Squash("bed", 1, 1.012f, 1).Looping());
        var bed = Puppet(rig, at: at.WithZ(1), clip: "appear", order: 2);
        bed.Node.LocalScale = Vec3.All(0.8f);
        Shadow(at + (0, -0.85f), 3.2f);
        bed.Node.Add(new PimBedAnim { skeAnim = bed, animAppear = "appear", animIdleLoop = "idle" });
    }

    private void Horse(Vec2 at)
    {
        var frames = new[] { Picture("horse-1"), Picture("horse-2"), Picture("horse-3"), Picture("horse-2") };
        var horse = Sprite("horse-2", at: at.WithZ(1), scale: 0.54f, order: 3);
        Shadow(at + (0, -0.6f), 1.4f);
        horse.Node.Add(new HorseAnim { mainSprite = horse, animSprite = frames, timeChangeSprite = 0.35f });
    }
}
