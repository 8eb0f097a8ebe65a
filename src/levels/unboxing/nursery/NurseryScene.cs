namespace Quorrel.Levels.Unboxing;

[Level(2803, "Nursery unpacking")]
public sealed class NurseryScene : RoomScene
{
    // Played a size wider than the usual view, so that what the carton throws out can land clear of the rest and of the
    // places.
    private const float WholeRoom = 6.4f, PlayView = 6, BoxScale = 0.85f, CabinetScale = 1.05f, ToyScale = 0.82f, RabbitScale = 0.5f;

    // Places are printed solid and flat: see-through, the rug's and cushion's, and the rabbit's parts, darkened into grey
    // stacks, and any trace of the rug's rings or the rabbit's face made them read as pale things already there. On the
    // floor they are a lilac that the room washes nearly white, rimmed in a soft violet, and the cushion's a shade
    // deeper, so that it shows on the rug's print it lies over.
    private static readonly Color FloorInk = "#E4DAF4", DeepFloorInk = "#D6C8EE", FloorRim = "#BBA8E0", WallInk = "#AFC9DD", CubbyInk = "#9A86C6";

    protected override void Build()
    {
        Set(Rooms.Nursery, WholeRoom, playSize: PlayView);
        var box = Box(Anchor("box"), landingFloor: -PlayView, scale: BoxScale);
        KeepOnFloor(box, floorTop: 0.5f);

        var lights = Anchor("lights");
        var lit = Decor("lights-on", at: lights, scale: 0.9f).Node;
        var unlit = Decor("lights-off", at: lights, scale: 0.9f).Hidden().Node;
        Group("lights").Add(new PimLightEffect { ledOn = lit, ledOff = unlit });

        // The toy cabinet's two cubbies take the ball and the duck, either in either.
        var cabinet = Anchor("cabinet");
        Shadow(cabinet + (0, -1.19f * CabinetScale), 2.6f * CabinetScale);
        Sprite("toy-cabinet", at: cabinet.WithZ(1), scale: CabinetScale, order: 1);
        var cubbies = new[] { cabinet + (0, 0.5f * CabinetScale), cabinet + (0, -0.475f * CabinetScale) };
        var slots = cubbies.Select(cubby => Point(cubby.X, cubby.Y).Add<PimSlotItemSort>()).ToArray();
        var ball = Toy("pet-items/toy-ball", box, cubbies, slots, Sounds.Bounce);
        var duck = Toy("pet-items/toy-duck", box, cubbies, slots, Sounds.Squeak);
        var ballPrint = RimmedPrint("pet-items/toy-ball", CubbyInk, at: cubbies[0], scale: ToyScale, order: 2);
        var duckPrint = RimmedPrint("pet-items/toy-duck", CubbyInk, at: cubbies[1], scale: ToyScale, order: 2);
        ClearedWhenTaken([ball, duck], (ballPrint, slots[0]), (duckPrint, slots[1]));

        var rug = Piece("furniture/rug", box, 0.8f, Anchor("rug"), ink: FloorInk, rim: FloorRim);
        rug.minLayer = PlacedOrder - 4;
        rug.placeSfx = Sounds.Cloth;
        var cushion = Piece("furniture/cushion", box, 0.55f, Anchor("cushion"), ink: DeepFloorInk, rim: FloorRim);
        cushion.placeholders[0].Get<SpriteRenderer>().SortingOrder = GhostOrder + 1;
        cushion.firstCorrectItem = rug;
        cushion.placeSfx = Sounds.Cloth;
        var plant = Piece("furniture/plant", box, 0.55f, Anchor("plant"), ink: FloorInk, rim: FloorRim);
        var hung = InPlace("furniture/picture", Anchor("picture"), 0.5f, order: PlacedOrder - 2);
        RimmedPrint("furniture/picture", WallInk, at: hung.XY, scale: 0.5f);
        var picture = Piece("furniture/picture", box, 0.5f, sprite => new PimRoomItemDeactive
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [hung],
            isDeactiveImmediately = true,
            placeSfx = Sounds.Knock,
        });

        var rabbitAt = Anchor("rabbit");
        var rabbitPlace = RabbitPlace(rabbitAt, RabbitScale, FloorInk, FloorRim);
        var rabbit = Rabbit(box, rabbitAt);
        // Its rimmed print would show round the ears as they sway once the rabbit stands there.
        rabbit.OnFinish.Add(_ =>
        {
            foreach (var part in rabbitPlace)
                part.FadeOut(0.2f);
        });

        var partner = Puppet(RabbitRig(), at: Anchor("partner").WithZ(0.5f), clip: "idle", order: 12);
        partner.Node.LocalScale = Vec3.All(RabbitScale * 0.9f);
        partner.Color = "#FFE3EC";
        partner.Node.Active = false;

        box.firstList = [rug, plant, cushion];
        box.secondList = [ball, duck];
        box.thirdList = [picture];
        box.finalList = [rabbit];
        Root.Add(new Level505
        {
            items = [rug, plant, cushion, ball, duck, picture, rabbit],
            cam = Cam,
            boxGifts = [box],
            tarGetIntroCamOrthoSize = PlayView,
            tarGetOutroCamOrthoSize = WholeRoom,
            maleRabit = rabbit.skeAnim,
            femaleRabit = partner.Node,
            // Towards the rabbits, as far as the room lets the view go without showing past its edges.
            endPosZoomEndGame = (MathF.Max(-0.5f, -(WholeRoom - PlayView) * Screen.Size.X / Screen.Size.Y), MathF.Max(-0.6f, PlayView - WholeRoom)),
            sfxFun = Sounds.Giggle,
        });
        ShowOpening(box);
    }

    private PimRoomItemWithSlot Toy(string picture, PimOpenBox box, Vec2[] cubbies, PimSlotItemSort[] slots, Sound sound)
    {
        var inside = cubbies.Select(cubby => InPlace(picture, cubby, ToyScale, order: 3)).ToArray();
        return Piece(picture, box, ToyScale, sprite => new PimRoomItemWithSlot
        {
            snapType = SnapType.DeactiveImmediately,
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            slots = slots,
            placeholders = inside,
            placeSfx = sound,
        });
    }

    /// <summary>The rabbit, packed like any piece.</summary>
    private PimRabit Rabbit(PimOpenBox box, Vec2 foot)
    {
        var skeleton = Puppet(RabbitRig(), at: InBox(box), clip: "idle", order: ItemOrder);
        var place = Point(foot.X, foot.Y);
        var coll = skeleton.Node.Add(new BoxShape { Size = (2.4f, 4.4f), Offset = (0, 2.1f) });
        return Packed(new PimRabit
        {
            coll2d = coll,
            sprite = skeleton,
            skeAnim = skeleton,
            animStart = "start",
            animIdle = "idle",
            placeholders = [place],
            minLayer = PlacedOrder + 2,
            placeSfx = Sounds.Boing,
        }, RabbitScale);
    }
}
