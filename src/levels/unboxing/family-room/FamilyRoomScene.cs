namespace Quorrel.Levels.Unboxing;

[Level(2807, "Family room unpacking")]
public sealed class FamilyRoomScene : RoomScene
{
    // Played a size wider than the usual view, with the cat's bed and the snake's place near the front, so that what the
    // carton throws out can land clear of the rest and of the places.
    private const float WholeRoom = 6.4f, PlayView = 6, BoxScale = 0.85f, LampScale = 0.6f, CubbyScale = 0.56f, CabinetScale = 0.72f;

    // Places are printed solid, since see-through ones darken into grey blocks over the rail and the cubbies, and flat,
    // tinted by what they lie on and washed nearly white by the room: with any trace of their cushions, shades or stars
    // they read as pale things already there. The sofa's and the lamps' share one soft brown rim on the floor.
    private static readonly Color RoomInk = "#ECD6B8", RoomRim = "#C9AC86", RugInk = "#EFD9CC", CubbyInk = "#98694A";

    protected override void Build()
    {
        Set(Rooms.LivingRoomEvening, WholeRoom, playSize: PlayView);
        var box = Box(Anchor("box"), landingFloor: -PlayView, scale: BoxScale);
        KeepOnFloor(box, floorTop: 0.52f);
        // The rug lies shallower, at the front, so that the cabinet stands on the boards behind it and not on its border.
        LayFloorProp("rug", (0, -0.97f), (1, 0.55f));
        // The rug's woven middle, so that the rug left bare once the room is furnished is still a rug and not a blank.
        Decor("rug-medallion", at: Anchor("box") + (0, 0.6f), scale: 0.6f);

        var sign = Anchor("sign");
        var lit = Decor("sign-on", at: sign, scale: 0.52f).Node;
        var dark = Decor("sign-off", at: sign, scale: 0.52f).Hidden().Node;
        Group("sign").Add(new PimLightEffect { ledOn = lit, ledOff = dark, timeChangeSprite = 0.6f });

        var sofa = Piece("furniture/sofa", box, 0.62f, Anchor("sofa"), ink: RoomInk, rim: RoomRim);
        sofa.minLayer = PlacedOrder - 3;
        sofa.placeSfx = Sounds.Thud;

        // The lamps share the two ends of the sofa, and light up once they stand there.
        var lampSpots = new[] { Anchor("lamp-left"), Anchor("lamp-right") };
        var lampSlots = Slots(lampSpots);
        var litLamps = lampSpots.Select(LitLamp).ToArray();
        var lamps = Enumerable.Range(0, 2).Select(_ => Slotted("furniture/lamp", box, LampScale, lampSlots, litLamps, SnapType.SnapDeactive, Sounds.Switch)).ToArray();
        foreach (var spot in lampSpots)
            RimmedPrint("furniture/lamp", RoomInk, at: spot, scale: LampScale, rim: RoomRim);

        // The cabinet's cubbies take a book and a board game, either in either.
        var cabinet = Anchor("cabinet");
        Sprite("cabinet", at: cabinet.WithZ(1), scale: CabinetScale, order: 1);
        Shadow(cabinet + (0, -1.52f * CabinetScale), 2.6f * CabinetScale);
        // In the cabinet's own units, so that they go with its size.
        var cubbies = new[] { 0.635f, -0.635f }.Select(y => cabinet + new Vec2(0, y * CabinetScale)).ToArray();
        var cubbySlots = Slots(cubbies);
        var inside = new[] { "furniture/book", "tools/box-shut" }.Select(picture =>
        {
            var shown = cubbies.Select(cubby => InPlace(picture, cubby, CubbyScale, order: 3)).ToArray();
            return Slotted(picture, box, CubbyScale, cubbySlots, shown, SnapType.DeactiveImmediately, Sounds.PutWood);
        }).ToArray();
        var bookPrint = RimmedPrint("furniture/book", CubbyInk, at: cubbies[0], scale: CubbyScale, order: 2);
        var boxPrint = RimmedPrint("tools/box-shut", CubbyInk, at: cubbies[1], scale: CubbyScale, order: 2);
        ClearedWhenTaken(inside, (bookPrint, cubbySlots[0]), (boxPrint, cubbySlots[1]));

        // The cat comes to its bed once the bed is down.
        var bedAt = Anchor("catbed");
        var catBed = Piece("cat-bed", box, 0.6f, bedAt, ink: RugInk);
        catBed.placeSfx = Sounds.PutSoft;
        var cat = Puppet(CatRig(), at: Anchor("cat").WithZ(0.5f), clip: "rest", order: PlacedOrder + 1);
        cat.Node.LocalScale = Vec3.All(0.45f);
        var catAnim = cat.Node.Add(new PimCatAnim493 { skeAnim = cat, animPlace = "hop-in", animIdle = "rest", animEnd = "curl" });
        catBed.OnDoneSort.Add(() =>
        {
            cat.Node.Position = (bedAt + (0, -0.25f)).WithZ(0.5f);
            catAnim.OnPlaced();
        });

        var snakeAt = Anchor("snake");
        RimmedPrint("snake-coil", RugInk, at: snakeAt, scale: 0.6f);
        var snake = Snake(box, snakeAt);

        box.firstList = [sofa, catBed];
        box.secondList = [.. lamps];
        box.thirdList = [.. inside];
        box.finalList = [snake];
        var level = Root.Add(new Level493
        {
            items = [sofa, catBed, .. lamps, .. inside, snake],
            cam = Cam,
            boxGifts = [box],
            audioSource = Speaker(),
            explodeSfx = Sounds.Firework,
            fireWork = HiddenEffect(ParticlePresets.Stars(), at: (0, 1.5f)),
            tarGetIntroCamOrthoSize = PlayView,
            tarGetOutroCamOrthoSize = WholeRoom,
        });
        level.onBeginWin.Add(catAnim.OnEnd);
        ShowOpening(box);
    }

    private Node LitLamp(Vec2 at)
    {
        var lamp = InPlace("furniture/lamp", at, LampScale, order: PlacedOrder);
        Sprite("effects/glow", at: (0, 0.55f), scale: 1.3f, order: PlacedOrder - 1, parent: lamp, tint: "#FFF3C4");
        return lamp;
    }

    private PimRabit Snake(PimOpenBox box, Vec2 foot)
    {
        var rig = new Rig(Sheet)
            .Part("snake-coil", order: 0)
            .Part("snake-tail", "snake-coil", at: (0.8f, 0.25f), order: -1)
            .Part("snake-head", "snake-coil", at: (-0.55f, 0.62f), order: 1)
            .Clips(
                new Clip("rise", 0.8f).MoveY("snake-head", 0, 0.5f, 0.3f).Turn("snake-head", 0, -12, 0).Turn("snake-tail", 0, 25, 0),
                new Clip("sway", 2).Turn("snake-head", -6, 6, -6).MoveX("snake-head", -0.05f, 0.05f, -0.05f)
                    .Turn("snake-tail", 0, 15, 0).Looping());
        var skeleton = Puppet(rig, at: InBox(box), clip: "sway", order: ItemOrder);
        return Packed(new PimRabit
        {
            coll2d = skeleton.Node.Add(new BoxShape { Size = (2, 1.8f), Offset = (0, 0.7f) }),
            sprite = skeleton,
            skeAnim = skeleton,
            animStart = "rise",
            animIdle = "sway",
            placeholders = [Point(foot.X, foot.Y)],
            minLayer = PlacedOrder + 2,
            placeSfx = Sounds.Pop,
        }, 0.6f);
    }
}
