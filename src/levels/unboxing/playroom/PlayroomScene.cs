namespace Quorrel.Levels.Unboxing;

[Level(2809, "Playroom unpacking")]
public sealed class PlayroomScene : RoomScene
{
    private const float WholeRoom = 6, StandScale = 0.85f, TankScale = 0.75f, ConsoleScale = 0.52f, ShoeScale = 0.58f, FishScale = 0.66f, RockScale = 0.4f, PaperScale = 0.8f;

    // Places are solid, flat prints tinted by what they lie on, the wall, the floor, the stand's cubbies and the water,
    // and washed nearly white by the room, so that none reads as a mauve plant or cat or a blue fish already there:
    // see-through they were grey, and with a trace of their eyes, leaves and buttons they read as things there.
    private static readonly Color WallInk = "#8789C6", FloorInk = "#E6E1F5", CubbyInk = "#93623C", WaterInk = "#C6EAF2";
    private static readonly Color[] ScreenTints = [(Color)"#8EC9EA", (Color)"#B5DDA0", (Color)"#FFC93C", (Color)"#B79CE0", (Color)"#F4978E"];

    protected override void Build()
    {
        Set(Rooms.NurseryNight, WholeRoom);
        // The window, the picture and the door hang below the bunting, where the crib's rail stood.
        LeaveOutWallProps("crib");
        var box = Box(Anchor("box"), landingFloor: -4.8f, swaying: false);
        KeepOnFloor(box, floorTop: 0.5f);

        // Night outside until the room is done; then day, and the curtains drawn back.
        var windowAt = Anchor("window");
        var night = Sprite("window-night", at: windowAt.WithZ(2), scale: 0.6f, order: 1).Node;
        var day = Sprite("window-day", at: windowAt.WithZ(2), scale: 0.6f, order: 1).Hidden().Node;
        var shut = Sprite("curtain-shut", at: (windowAt + (0, -0.05f)).WithZ(2), scale: 0.62f, order: 2).Node;
        var drawn = Sprite("curtain-open", at: (windowAt + (0, -0.05f)).WithZ(2), scale: 0.62f, order: 2).Hidden().Node;

        // The door slides aside for the cat.
        var doorAt = Anchor("door");
        Sprite("doorway", at: doorAt.WithZ(2), scale: 0.62f, order: 1);
        var door = Sprite("door", at: doorAt.WithZ(2), scale: 0.62f, order: 3).Node;
        var cat = Puppet(VisitingCat(), at: (doorAt + (0, -0.8f)).WithZ(1.5f), clip: "1start", order: 2);
        cat.Node.LocalScale = Vec3.All(0.4f);
        cat.Node.Active = false;
        var hearts = HiddenEffect(ParticlePresets.Hearts(), at: (doorAt + (0, 0.2f)).WithZ(0));

        var (console, shoes) = TvStand(box);
        var (fish, rockery) = FishTank(box);

        var picture = Piece("furniture/picture", box, 0.5f, Anchor("picture"), ink: WallInk);
        picture.placeSfx = Sounds.Knock;
        var plant = Piece("furniture/plant", box, 0.5f, Anchor("plant"), ink: FloorInk);

        var catAt = Anchor("cat");
        RimmedPrint("cats/cat-body", FloorInk, at: catAt + (0, 0.3f), scale: 0.4f);
        var catSkeleton = Puppet(CatRig(), at: InBox(box), clip: "rest", order: ItemOrder);
        var catPiece = Packed(new PimRabit
        {
            coll2d = catSkeleton.Node.Add(new BoxShape { Size = (2.4f, 3.2f), Offset = (0, 1.4f) }),
            sprite = catSkeleton,
            skeAnim = catSkeleton,
            animStart = "curl",
            animIdle = "rest",
            placeholders = [Point(catAt.X, catAt.Y)],
            minLayer = PlacedOrder + 2,
            placeSfx = Sounds.Meow,
        }, 0.4f);

        var binAt = Anchor("bin");
        var papers = Papers(binAt);

        box.firstList = [picture, plant];
        box.secondList = [console, .. shoes, fish, rockery];
        box.finalList = [catPiece];
        box.isShuffleFinalList = false;
        PimRoomItem[] pieces = [picture, plant, console, .. shoes, fish, rockery, catPiece];
        // This family's pieces take a little longer to fly out than to grow.
        PushTimes(pieces, flight: 0.35f);
        Root.Add(new PimPlovarRoomLevel3
        {
            items = pieces,
            trashes = papers,
            hints = BakedHints(1, 3),
            cam = Cam,
            boxGifts = [box],
            box = box,
            skeAnimBox = box.skeBoxAnim,
            starEffect = HiddenEffect(ParticlePresets.Stars(), at: (binAt + (0, 0.6f)).WithZ(0)),
            blinkSfx = Sounds.Sparkle,
            tarGetIntroCamOrthoSize = UsualCameraSize,
            tarGetOutroCamOrthoSize = WholeRoom,
            catAnim = cat,
            heartEffect = hearts,
            closeCurtain = shut,
            openCurtain = drawn,
            windowDefault = night,
            windowEndGame = day,
            door = door,
            endPosDoor = doorAt + (0.85f, 0),
            meowSfx = Sounds.MeowHappy,
            doorSfx = Sounds.Slide,
            curtainSfx = Sounds.Cloth,
        });
        // From the paper nearest the bin, whose stroke crosses nothing else; the short stroke ends by the bin, so the
        // finger rests pressed on the paper most of the time, where a still shows what to pick up. It presses the paper
        // by its lower left, so the paper shows above it, and carries a see-through copy of it into the bin.
        var paper = papers[1].Node;
        var grip = Point(-0.3f, -0.3f, paper);
        var guide = ShowMove(grip, Point(binAt.X, binAt.Y));
        (guide.StaysInSight, guide.HoldSeconds) = (true, 2.5f);
        var copy = Sprite("paper", scale: PaperScale / guide.Node.LocalScale.X, order: EffectOrder - 1, parent: guide.Node);
        guide.Node.Add(new CarriedPicture { Picture = copy }).Carry(paper, grip);
    }

    /// <summary>The television over its stand, whose three cubbies take the console and the two pairs of trainers.</summary>
    private (PimRoomItemWithSlot Console, PimRoomItemWithSlot[] Shoes) TvStand(PimOpenBox box)
    {
        // The television flickers through its colours over a stand whose three cubbies take the console and the trainers.
        var tvAt = Anchor("tv");
        Sprite("tv", at: tvAt.WithZ(1), scale: 0.6f, order: 2);
        var screen = Sprite("tv-screen", at: (tvAt + (0, 0.06f)).WithZ(1), scale: 0.6f, order: 3);
        // Soft tones of the house's colours, not the test-card ones, as the cartoon changes scene.
        screen.Node.Add(new PimDisplayTVScreen { gameOver = screen, colors = ScreenTints });
        var standAt = Anchor("tv-stand");
        Sprite("tv-stand", at: standAt.WithZ(1), scale: StandScale, order: 2);
        Shadow((standAt + (0, -0.62f)).WithZ(1), 3.4f);
        // Cubbies wide enough that a pair of trainers stands inside each one's walls.
        var cubbies = new[] { -1.2f, 0, 1.2f }.Select(x => standAt + (x, 0.03f)).ToArray();
        var slots = cubbies.Select(at => Point(at.X, at.Y).Add<PimSlotItemSort>()).ToArray();
        var console = Piece("console", box, ConsoleScale, sprite => new PimRoomItemWithSlot
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            slots = slots,
            placeholders = [.. cubbies.Select(at => InPlace("console", at, ConsoleScale, order: 4))],
            placeSfx = Sounds.PutPlate,
        });
        var shoes = new[] { "#FFFFFF", "#FFB3A6" }
            .Select(tint => Shelved("shoes", box, ShoeScale, cubbies, slots, tint, order: 4, Sounds.PutSoft)).ToArray();
        // Over the stand, so the empty cubbies show what they take; under what is put in them.
        var prints = new[] { ("console", ConsoleScale), ("shoes", ShoeScale), ("shoes", ShoeScale) }
            .Select((print, i) => RimmedPrint(print.Item1, CubbyInk, at: cubbies[i], scale: print.Item2, order: 3)).ToArray();
        ClearedWhenTaken([console, .. shoes], [.. prints.Zip(slots)]);
        return (console, shoes);
    }

    /// <summary>The fish tank, which takes its fish and its rockery.</summary>
    private (PimFishDecor Fish, PimRoomItemDeactive Rockery) FishTank(PimOpenBox box)
    {
        // The tank takes its fish and its rockery, and once it has both the water stirs.
        var tankAt = Anchor("tank");
        var still = Sprite("tank", at: tankAt.WithZ(1), scale: TankScale, order: 2).Node;
        Shadow((tankAt + (0, -0.9f)).WithZ(1), 2.4f);
        var fishes = new[] { (-0.45f, 0.1f), (0.45f, -0.15f) }
            .Select(at => Sprite("fish", at: new Vec2(at.Item1, at.Item2) / TankScale, scale: 0.45f / TankScale, order: 4, parent: still).Hidden().Node)
            .ToArray();
        var stones = InPlace("rockery", tankAt + (0.3f, -0.32f), RockScale, order: 3);
        var alive = Puppet(LiveTank(), at: tankAt.WithZ(1), clip: "swim", order: 2);
        alive.Node.LocalScale = Vec3.All(TankScale);
        Effect(ParticlePresets.Bubbles(1.4f), at: (0, -0.4f), parent: alive.Node);
        alive.Node.Active = false;
        var fishPrint = RimmedPrint("fish", WaterInk, at: tankAt + (-0.3f, 0.12f), scale: FishScale, order: GhostOrder + 60);
        var rockPrint = RimmedPrint("rockery", WaterInk, at: tankAt + (0.3f, -0.32f), scale: RockScale, order: GhostOrder + 60);
        var fish = Piece("fish", box, FishScale, sprite => new PimFishDecor
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [Point(tankAt.X - 0.3f, tankAt.Y + 0.12f)],
            fishs = fishes,
            dropDistance = 0.8f,
            placeSfx = Sounds.Splash,
        });
        var rockery = Piece("rockery", box, RockScale, sprite => new PimRoomItemDeactive
        {
            coll2d = sprite.Node.Get<Collider2D>(),
            sprite = sprite,
            placeholders = [stones],
            minLayer = PlacedOrder,
            placeSfx = Sounds.Plop,
        });
        // The fish swim about and the rockery stands lower in the tank than their places, so the prints go once they are in.
        fish.OnDoneSort.Add(() => fishPrint.Enabled = false);
        rockery.OnDoneSort.Add(() => rockPrint.Enabled = false);
        still.Add(new PimActionDoneTank { fish = fish, rockery = rockery, animatedTank = alive.Node, defaultTank = still, rockeryItem = stones });
        return (fish, rockery);
    }

    /// <summary>The papers strewn about the floor, each thrown into the bin.</summary>
    private PimPaperTrash[] Papers(Vec2 binAt)
    {
        // The papers lie about the floor, and are seen in the bin once thrown.
        Sprite("tools/bin", at: binAt.WithZ(1), scale: 0.55f, order: 3);
        Shadow((binAt + (0, -0.55f)).WithZ(1), 1.2f);
        return Enumerable.Range(1, 4).Select(i =>
        {
            var inBin = Sprite("paper", at: (binAt + ((i - 2.5f) * 0.16f, 0.45f + i % 2 * 0.08f)).WithZ(1), scale: 0.4f, order: 2 + i % 2).Hidden().Node;
            var sprite = Touchable("paper", at: Anchor($"paper-{i}"), scale: PaperScale, order: 15);
            return sprite.Node.Add(new PimPaperTrash
            {
                target = Point(binAt.X, binAt.Y + 0.3f),
                placeHolder = inBin,
                coll2d = sprite.Node.Get<Collider2D>(),
                spriteRenderer = sprite,
                pickSfx = Sounds.Paper,
                placeSfx = Sounds.Drop,
                sizeInit = Vec3.All(PaperScale),
                sizeIncrease = Vec3.All(PaperScale * 1.1f),
                minnY = -UsualCameraSize + 0.4f,
            }).RoutePointer();
        }).ToArray();
    }

    /// <summary>The ginger cat, which steps in through the door and purrs with its tail up.</summary>
    private static Rig VisitingCat() => new Rig(Art.Sheet("cats"))
        .Part("cat-tail", at: (0.55f, 0.18f), order: -1)
        .Part("cat-body")
        .Bone("head", "cat-body", at: (0, 1.72f), picture: "cat-head-happy", order: 1)
        .Clips(
            new Clip("1start", 1).MoveY("cat-body", -0.6f, 0.4f, 0).Ease(Ease.OutQuad).Turn("cat-tail", 30, 0),
            new Clip("2loop", 1.6f).Squash("cat-body", 1, 1.04f, 1).Turn("cat-tail", 0, 24, 0).Turn("head", -5, 5, -5)
                .Looping());

    /// <summary>The tank with the water stirring: its fish swim to and fro.</summary>
    private Rig LiveTank() => new Rig(Sheet)
        .Part("tank", order: 0)
        .Part("rockery", at: (0.4f, -0.6f), scale: (0.6f, 0.6f), order: 2)
        .Bone("fish-a", at: (-0.6f, 0.1f), picture: "fish", scale: (0.5f, 0.5f), order: 3)
        .Bone("fish-b", at: (0.6f, -0.3f), picture: "fish", scale: (-0.5f, 0.5f), order: 3)
        // Moved from where each rests, so that they swim within the glass and under the water's top.
        .Clips(new Clip("swim", 3).MoveX("fish-a", 0, 1.1f, 0).MoveY("fish-a", 0, 0.15f, 0)
            .MoveX("fish-b", 0, -1.0f, 0).Looping());
}
