namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// A neglected record player: throw the rubbish off its dusty cover and drop the turntable's parts into the basket, refit
/// the turntable from the basket, foam and wipe the player clean, put the clean parts back, and swing the tone arm onto the
/// record.
/// </summary>
[Level(2905, "Record player")]
[BreaksLayout(LayoutRule.CutByEdge, "Rubbish flies off, and the wiper leaves once it is done.", "paper-ball", "sock", "cobweb", "basket", "wiper")]
public sealed class MusicMachineScene : LevelScene
{
    private const int BaseOrder = 1, GrimeOrder = 2, FoamOrder = 3, CleanOrder = 5, CoverOrder = 8, JunkOrder = 10, PartOrder = 12,
        ToolOrder = 30, ArmOrder = 20;
    private const int StandOrder = CoverOrder - 2, FittedOrder = CoverOrder;
    private const float OnCover = 0.85f, HubOnCover = 0.78f;
    private static readonly Vec2 MachineAt = (0, -0.9f), BasketAt = (0, -3.6f);
    private static readonly Vec2 WellAt = MachineAt + (-0.7f, 0), PivotAt = MachineAt + (1.55f, 0.8f);
    // The knob's lies on the machine's shaded corner, so it takes a deeper ink.
    private static readonly Color CleanInk = "#58A9A6", CornerInk = "#3F8C89";

    protected override void Build()
    {
        var camera = Room(Rooms.LivingRoom);
        // The player would leave only a strip of the rug showing round the basket, with the record across its corner.
        LeaveOutFloorProps("rug");
        var emotion = Root.Add(new EmotionManagerr { emojiControl = Emoji((1.9f, 2.3f)) });

        Sprite("player-base", MachineAt, order: BaseOrder);
        Shadow(MachineAt + (0, -1.45f), 4.4f);
        var grime = Sprite("player-grime", MachineAt, order: GrimeOrder);
        var foam = Sprite("player-foam", MachineAt, order: FoamOrder);
        var grimeLayer = grime.MakeWipeable(group: 1);
        var foamLayer = foam.MakeRevealable(group: 2);
        var cover = Sprite("cover-dirty", MachineAt, order: CoverOrder);
        // A record left out on the floor says what the dusty box plays, before its lid comes off. It lies small in the
        // corner, below where the hub, the wiper and the clean knob wait their turns.
        Decor("sleeve", (2.16f, -4.58f), scale: 0.6f, angle: -6);
        // A cushion on the bare boards left of the basket, below where the clean platter waits later.
        Decor("furniture/cushion", (-2.1f, -4.5f), scale: 0.62f, angle: -8);

        var (phase1, phase2, paper) = ClearCover(cover);
        var phase3 = Wash(grime, foam, grimeLayer, foamLayer, emotion);
        var (phase4, record) = RefitClean();
        var phase5 = ToneArm(camera, record);

        Root.Add(new PlovarLevelCleanMusicMachine
        {
            phase1 = phase1,
            phase2 = phase2,
            phase3 = phase3,
            phase4 = phase4,
            phase5 = phase5,
            happyClip = Sounds.Jingle,
            hints = BakedHints(2, 1, 1),
        });
        // Taken by its lower edge, so that the paper ball shows above the finger.
        ShowMove(Point(0, -0.34f, paper.Node), Point(-2.4f, 1));
    }

    /// <summary>
    /// The first two phases: the rubbish thrown off the dusty cover and the turntable's parts dropped into the basket, then
    /// refitted from the basket onto their stand.
    /// </summary>
    private (CleanMusicMachinePhase1, CleanMusicMachinePhase2, DirtyObjectController Paper) ClearCover(SpriteRenderer cover)
    {
        // The turntable's parts lie on the cover, and go into the basket; later they are fitted on the stand.
        var basket = Touchable("basket", BasketAt, order: CoverOrder);
        var basketZone = Sensor((BasketAt + (0, 0.1f)).WithZ(0.5f), (2.6f, 1.6f));
        // The turntable is fitted together again on its own well, once the cover is off; until then the stand waits unseen.
        var stand = Group("stand", WellAt);
        Sprite("stand", order: StandOrder, parent: stand);
        stand.Active = false;
        // The platter's halves lie on its dusty well, parted along the crack, so the two read as one turntable split in
        // two rather than a broken plate; the hub lies between the platter and the tone arm, which stays in sight. They lie
        // there a size smaller than they fit, leaving room on the cover for the paper ball at the left and the hub below the
        // arm's head, and take their full size once picked up.
        var parts = new[]
        {
            ("platter-left", (-0.5f, 0f), (-1.1f, 0.22f), -8f, OnCover),
            ("platter-right", (0.5f, 0f), (0.05f, 0.12f), 8f, OnCover),
            ("hub", (0f, 0f), (0.56f, -1.02f), 0f, HubOnCover),
        }.Select((each, i) => DishPart(each.Item1, stand, each.Item2, MachineAt + each.Item3, each.Item4, each.Item5, basketZone, i)).ToArray();

        DirtyObjectController Junk(string picture, Vec2 at, float scale) =>
            Touchable(picture, MachineAt + at, scale: scale, order: JunkOrder).Node.Add(new DirtyObjectController
            {
                spriteRenderer = null!,
                initPos = (MachineAt + at).WithZ(0),
                endPosRight = (4.8f, MachineAt.Y + at.Y + 1, 0),
                endPosLeft = (-4.8f, MachineAt.Y + at.Y + 1, 0),
                pickSfx = Sounds.Pick,
                wipeSfx = Sounds.Whoosh,
                dropDistance = 1,
            });
        var paper = Junk("paper-ball", (-1.62f, -0.9f), 0.9f);
        var sock = Junk("sock", (0.86f, 0.72f), 0.8f);
        // The cobweb is strung across the cover's top left corner, clear of the platter and the tone arm.
        var web = Junk("effects/cobweb", (-1.78f, 0.95f), 0.44f);
        foreach (var junk in new[] { paper, sock, web })
        {
            junk.spriteRenderer = junk.Node.Get<SpriteRenderer>();
            (junk.sizeInit, junk.sizeIncrease) = (junk.Node.LocalScale, junk.Node.LocalScale * 1.1f);
        }
        sock.firstDestroyObject = paper;
        (web.isDependOnDishPart, web.dishPartControllers) = (true, parts);

        var basketRules = basket.Node.Add(new BasketController
        {
            dishParts = parts,
            newParent = stand,
            waitSpots = [(-1.7f, -3.75f), (1.7f, -3.6f)],
            clickSfx = Sounds.Pop,
        });
        var phase1 = Root.Add(new CleanMusicMachinePhase1
        {
            dirtyObjects = [paper, sock, web],
            dishParts = parts,
            basketController = basketRules,
            throwSfx = Sounds.Swish,
            dirtyMachine = cover.Node,
            objectToDestroy = [cover.Node],
        });
        var phase2 = Root.Add(new CleanMusicMachinePhase2 { dishParts = parts, basketController = basketRules, parent = stand });
        return (phase1, phase2, paper);
    }

    /// <summary>The third phase: the player foamed with the spray and wiped clean.</summary>
    private CleanMusicMachinePhase3 Wash(
        SpriteRenderer grime, SpriteRenderer foam, PaintableTexture grimeLayer, PaintableTexture foamLayer, EmotionManagerr emotion)
    {
        // Foam goes on with the spray, and the wiper takes foam and grime off together.
        var mask = Picture("player-count");
        var unsprayed = foamLayer.CountChange();
        (unsprayed.Reference, unsprayed.ReferenceTint, unsprayed.Mask) = (Picture("player-foam"), Color.White, mask);
        var spray = Tool("tools/spray", (-1.7f, -3.5f), -4.6f, (sprite, mover) =>
        {
            var mist = Sprite("mist", (0.35f, 1.15f), order: ToolOrder + 1, parent: sprite.Node).Hidden();
            var nozzle = Group("nozzle", (1.2f, 1.15f), sprite.Node).AddBrush(new() { Target = foamLayer, Blend = PaintBlend.Reveal, Radius = 0.75f });
            return new SprayController
            {
                hitBetween = nozzle,
                changeCounters = [unsprayed],
                sprayObject = mist.Node,
                audioSource = Speaker(),
                emotionManagerr = emotion,
                cleanSfx = Sounds.Spray,
                initPos = mover.endPos,
            };
        });
        var grimeLeft = grimeLayer.CountVisible();
        var foamLeft = foamLayer.CountVisible();
        (grimeLeft.Mask, foamLeft.Mask) = (mask, mask);
        var wiper = Tool("wiper", (1.6f, -3.5f), 4.6f, (sprite, mover) =>
        {
            var blade = Group("blade", (0, 0.1f), sprite.Node);
            blade.Add(new Brush { Target = grimeLayer, Radius = 0.7f, Stretch = (1.4f, 0.6f) });
            blade.Add(new Brush { Target = foamLayer, Radius = 0.7f, Stretch = (1.4f, 0.6f) });
            return new WiperController
            {
                hitBetween = blade.Add(new ToolPainter { Enabled = false }),
                cleanCounters = [grimeLeft, foamLeft],
                meshRenderers = [grime, foam],
                sprayController = null!,
                audioSource = Speaker(),
                emotionManagerr = emotion,
                cleanSfx = Sounds.Wipe,
                initPos = mover.endPos,
            };
        });
        wiper.sprayController = spray;
        var phase3 = Root.Add(new CleanMusicMachinePhase3
        {
            objectMoveFromStartToEnds = [spray.Node.Get<ObjectMoveFromStartToEnd>(), wiper.Node.Get<ObjectMoveFromStartToEnd>()],
            wiperController = wiper,
        });
        return phase3;
    }

    /// <summary>The fourth phase: the clean platter, record and knob put back on their printed places.</summary>
    private (CleanMusicMachinePhase4, CleanObjectController Record) RefitClean()
    {
        // The clean parts slide in, their places printed flat a shade deeper than the clean teal: see-through, they read
        // as a dull platter and knob already there.
        var ghosts = Group("clean places");
        ghosts.Active = false;
        FlatPrint("platter-clean", CleanInk, WellAt, scale: 0.95f, order: CleanOrder, parent: ghosts);
        FlatPrint("knob", CornerInk, MachineAt + (1.55f, -0.85f), order: CleanOrder, parent: ghosts);
        var platter = Clean("platter-clean", WellAt, (-1.7f, -3.4f), 0.95f, null, 0);
        var record = Clean("record", WellAt, (0.1f, -3.5f), 0.95f, platter, 1);
        var knob = Clean("knob", MachineAt + (1.55f, -0.85f), (1.8f, -3.5f), 1, null, 0);
        var phase4 = Root.Add(new CleanMusicMachinePhase4
        {
            objectMoveFromStartToEnds = [.. new[] { platter, record, knob }.Select(part => part.Node.Get<ObjectMoveFromStartToEnd>())],
            cleanObjectControllers = [platter, record, knob],
            objectToEnable = [ghosts],
        });
        return (phase4, record);
    }

    /// <summary>The last phase: the tone arm, parked until then, swung onto the record's groove.</summary>
    private CleanMusicMachinePhase5 ToneArm(Camera camera, CleanObjectController record)
    {
        var parked = Sprite("tonearm", PivotAt, angle: -95, order: CoverOrder - 2);
        var armSprite = Sprite("tonearm", PivotAt, angle: -95, order: ArmOrder);
        armSprite.Node.Add(new BoxShape { Size = (1.9f, 0.6f), Offset = (0.8f, 0) });
        var needle = Group("needle", (1.6f, 0), armSprite.Node);
        var groove = Point(WellAt.X + 0.7f, WellAt.Y + 0.3f);
        var arm = armSprite.Node.Add(new StickRotateController
        {
            placeHolder = groove,
            targetTransform = needle,
            dropDistance = 0.35f,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.Click,
            badMusic = Sounds.Named("record-warble"),
            goodMusicPar = Quiet(Effect(ParticlePresets.Notes(1.2f), WellAt + (0, 1.2f))),
            badMusicPar = Quiet(Effect(ParticlePresets.Puff("#A9B6BF"), WellAt + (0, 1.0f))),
        });
        armSprite.Node.Active = false;
        var phase5 = Root.Add(new CleanMusicMachinePhase5
        {
            stickRotateController = arm,
            dish = record.Node,
            initStick = parked.Node,
            cam = camera.Node,
            endPosCam = camera.Node.Position + (0, -0.2f, 0),
            durationMoveCam = 1,
        });
        return phase5;
    }

    /// <summary>An effect that waits, switched off, until the rules show it.</summary>
    private static ParticleEmitter Quiet(ParticleEmitter effect)
    {
        effect.Node.Active = false;
        return effect;
    }

    private DishPartController DishPart(string picture, Node stand, Vec2 place, Vec2 at, float angle, float scale, Collider2D zone, int i)
    {
        // Side by side in the basket, standing a little up out of it: the halves at the sides, the hub between them.
        var inBasket = BasketAt + (place.X * 1.5f, 0.35f);
        var placeNode = Point(place.X, place.Y, stand);
        Ghost(picture, place, order: StandOrder + 1, parent: stand);
        var sprite = Touchable(picture, at, scale: scale, angle: angle, order: PartOrder + i);
        return sprite.Node.Add(new DishPartController
        {
            placeholder = placeNode,
            spriteRenderer = sprite,
            coll2d = sprite.Node.Get<Collider2D>(),
            rangeBox = zone,
            basketSpot = inBasket.WithZ(0),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutMetal,
            minLayer = FittedOrder + i,
        });
    }

    private T Tool<T>(string picture, Vec2 rest, float fromX, Func<SpriteRenderer, ObjectMoveFromStartToEnd, T> make) where T : CleaningTool
    {
        var sprite = Touchable(picture, (fromX, rest.Y), scale: 0.9f, order: ToolOrder);
        // Off the side until its turn comes.
        sprite.Node.Add<OffScreenWait>();
        var mover = sprite.Node.Add(new ObjectMoveFromStartToEnd { endPos = rest, duration = 0.7f });
        var tool = sprite.Node.Add(make(sprite, mover));
        (tool.pickSfx, tool.dropSfx) = (Sounds.Pick, Sounds.PutSoft);
        return tool;
    }

    private CleanObjectController Clean(string picture, Vec2 place, Vec2 rest, float scale, CleanObjectController? after, int i)
    {
        var sprite = Touchable(picture, (rest.X < 0 ? -4.8f : 4.8f, rest.Y), scale: scale, order: CleanOrder + 1 + i);
        sprite.Node.Add<OffScreenWait>();
        sprite.Node.Add(new ObjectMoveFromStartToEnd { endPos = rest, duration = 0.6f });
        return sprite.Node.Add(new CleanObjectController
        {
            firstCorrectItem = after,
            placeHolder = Point(place.X, place.Y),
            spriteRenderer = sprite,
            sizeInit = Vec3.All(scale),
            sizeIncrease = Vec3.All(scale * 1.1f),
            initPos = rest.WithZ(0),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
            minLayer = CleanOrder + 1 + i,
        });
    }
}
