/*
 * Builds the pool level: draws the layered pool, makes the tools and toys through helpers, and
 * hands them to four phase controllers that PlovarLevelCleanPool runs in turn. Things needed late
 * are built at once but hidden, transparent, blocked or without an enabled collider, and the
 * phases switch them on. Some objects are shared: the drain cover serves phases 1 and 4, the star
 * effect phases 2 and 3, and the pool zone the last phase and both toys. Painting links the tools
 * to the floor, since each brush and its counter use the same wipeable layer.
 */
namespace Quorrel.Levels.CleaningSorts;

/// <summary>
/// A murky garden pool: skim the weeds with the net, pull the cover off the drain, sweep the floor, hose it, lay the lily
/// leaves, shut the drain, tap the frog to fill it, and float the ring and the duck.
/// </summary>
[Level(2900, "Pool day")]
[BreaksLayout(LayoutRule.CutByEdge, "The tools wait off the side, slide in when their turn comes, and leave when done.", "net", "broom", "hose")]
public sealed class PoolScene : LevelScene
{
    /// <summary>
    /// Higher numbers draw in front. Dirt lies over grime, so sweeping bares what the hose washes;
    /// murky water at -9 covers the drain cover at -10, while the weeds at -7 float above it.
    /// Phase4Controller's -8 depends on these values, so changing them means checking it.
    /// </summary>
    private const int FloorOrder = -30, GrimeOrder = -29, DirtOrder = -28, ShadeOrder = -26, DrainOrder = -20, CoverOrder = -10,
        MurkyOrder = -9, WeedOrder = -7, LeafPlaceOrder = -6, WaterOrder = -5, RimOrder = 0, ToolOrder = 30;

    private static readonly Vec2 PoolAt = (0, -0.9f), DrainAt = (0.1f, -1.05f);
    private static readonly Vec2 PoolSize = (4.4f, 3.4f);
    private static readonly Vec2[] Weeds = [(-1.3f, 0.2f), (1.2f, 0.35f), (-0.6f, -1.9f), (1.5f, -1.6f), (-1.7f, -1.0f)];
    private static readonly Vec2[] LeafPlaces = [(-1.35f, 0.15f), (1.35f, 0.05f), (-1.2f, -1.85f)];
    /// <summary>
    /// Paired by index with LeafPlaces, so it needs at least as many entries: leaf 2 rests at (1.7,
    /// -3.8) and its ghost is at (-1.2, -1.85).
    /// </summary>
    private static readonly Vec2[] LeafRests = [(-1.7f, -3.8f), (0, -3.8f), (1.7f, -3.8f)];
    private static readonly Vec2 ToolRow = (0, -3.95f);

    protected override void Build()
    {
        Room(Rooms.Garden);
        Sprite("pool-rim", PoolAt, order: RimOrder);
        // The onlooker and the frog sit on the lawn above the coping, whole, not behind the rim.
        Onlooker(at: (0.1f, 1.32f), scale: 0.55f);
        Sprite("pool-floor", PoolAt, order: FloorOrder);
        var grime = Sprite("pool-grime", PoolAt, order: GrimeOrder);
        var dirt = Sprite("pool-dirt", PoolAt, order: DirtOrder);
        var shade = Sprite("pool-shade", PoolAt, order: ShadeOrder);
        var drain = Sprite("drain", DrainAt, order: DrainOrder);
        var murky = Sprite("pool-murky", PoolAt, order: MurkyOrder);
        // Starts unseen and at 0.4 of its size; the last phase fades it in while scaling it to 1,
        // so the water seems to spread.
        var water = Sprite("pool-water", PoolAt, order: WaterOrder, tint: Color.White.WithAlpha(0));
        water.Node.LocalScale = Vec3.All(0.4f);
        var pool = Zone(PoolAt.WithZ(0.5f), PoolSize);
        pool.Enabled = false;

        // Separate paint layers keep the two cleaning steps apart: the broom's brush targets dirt,
        // the hose's targets grime, and each tool counts its own layer.
        var grimeLayer = grime.MakeWipeable();
        var dirtLayer = dirt.MakeWipeable();
        var stars = Effect(ParticlePresets.Stars(), PoolAt);

        // Built once and passed to both phase 1 and phase 4, because the cover pulled off the
        // drain is the one later put back.
        var cover = Cover(drain);
        var racket = Racket();
        var phase1 = Root.Add(new Phase1Controller
        {
            manholeCoverController = cover,
            racketController = racket,
            floor = murky.Node.Add(new FloorFade { fadeDuration = 1.2f }),
            endPosMove = (-5.8f, ToolRow.Y),
            waterSfx = Sounds.Glug,
        });

        var broom = Broom(dirtLayer);
        var phase2 = Root.Add(new Phase2Controller
        {
            broomController = broom,
            starPosBroom = (1.6f, ToolRow.Y + 0.1f),
            endPosBroom = (4.6f, ToolRow.Y + 0.1f),
            floorFade = dirt.Node.Add(new FloorFade()),
            starEffect = stars,
        });

        // The slide-in target is the hose's own initPos, so arriving and being let go too early
        // end at the same spot; it leaves to x 4.8, where it was built.
        var hose = Hose(grimeLayer);
        var phase3 = Root.Add(new Phase3Controller
        {
            waterPipeController = hose,
            starPosWaterPipe = hose.initPos,
            endPosWaterPipe = (4.8f, ToolRow.Y),
            floorFade = grime.Node.Add(new FloorFade()),
            starEffect = stars,
        });

        var leaves = LeafPlaces.Select((at, i) => Leaf(at, LeafRests[i], i)).ToArray();
        var frog = Frog();
        // Placed by an offset from the frog, here about (1.3, 1.47), so it follows if the frog is
        // put elsewhere; hidden until StartAnim shows it with the splash.
        var spout = Sprite("frog-spout", frog.Node.Position.XY + (-0.45f, 0.05f), order: RimOrder + 6).Hidden();
        var splash = Sprite("effects/foam", (1.2f, 0.3f), scale: 0.9f, order: WaterOrder + 1).Hidden();
        var ring = Toy("ring", "ring-afloat", (0.9f, -1.65f), (-1.0f, ToolRow.Y), pool,
            (place, shape, _) => new BouyController { placeHolder = place, poolColl2d = pool, coll2d = shape });
        var duck = Toy("pet-items/toy-duck", "duck-afloat", (-0.2f, 0.25f), (1.0f, ToolRow.Y), pool,
            (place, shape, _) => new DuckControl { placeHolder = place, poolColl2d = pool, coll2d = shape, quackSfx = Sounds.Quack });
        var phase4 = Root.Add(new Phase4Controller
        {
            duckWeedBigLeafControllers = leaves,
            manholeCoverController = cover,
            manholeCoverSpriteRendererPlace = drain,
            frogDecorControl = frog,
            bouyController = ring,
            duckControl = duck,
            foam = splash.Node,
            water = spout.Node,
            floorFadeOut = shade.Node.Add(new FloorFade { fadeDuration = 1 }),
            floorFadeIn = water.Node.Add(new FloorFade { fadeDuration = 1 }),
            poolColl2d = pool,
            waterSfx = Sounds.Pour,
        });

        Root.Add(new PlovarLevelCleanPool
        {
            phase1Controller = phase1,
            phase2Controller = phase2,
            phase3Controller = phase3,
            phase4Controller = phase4,
            hints = BakedHints(1, 2, 1),
        });
        // The demonstration goes from (-1.3, -0.7) to (1.2, -0.55), which is 0.9 below the first
        // two weeds.
        ShowMove(racket.Node, Point(Weeds[0].X, Weeds[0].Y - 0.9f), Point(Weeds[1].X, Weeds[1].Y - 0.9f));
    }

    private RacketController Racket()
    {
        // The net lies along the lawn below the pool, its hoop clear of the rim.
        var racket = Touchable("net", (-1.0f, ToolRow.Y + 0.3f), scale: 0.85f, angle: -90, order: ToolOrder);
        // A child of the net, so it moves along; RacketController measures reach from here and not
        // from the net's own position.
        var hoop = Group("hoop", (0, 0.68f), racket.Node);
        // One caught weed for each floating one, at the same index, in rows of three: i = 4 gives
        // column 1 and row 1, so (0, 0.85) in the net's space.
        var scooped = Weeds.Select((_, i) => Sprite("weed", (-0.25f + i % 3 * 0.25f, 0.65f + i / 3 * 0.2f), scale: 0.6f,
            order: ToolOrder + 1, parent: racket.Node).Hidden().Node).ToArray();
        var splash = Template("splash").Add(ParticlePresets.Splash("#8EC9EA"));
        return racket.Node.Add(new RacketController
        {
            center = hoop,
            targetDuckWeed = [.. Weeds.Select((at, i) => Sprite("weed", at, scale: 0.9f, angle: i * 67, order: WeedOrder).Node)],
            currentDuckWeed = scooped,
            anim = racket.Node,
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutSoft,
            waterDropSfx = Sounds.Splash,
            pickEffect = splash,
            distanceTarget = 0.6f,
        });
    }

    private ManholeCoverController Cover(SpriteRenderer drain)
    {
        var cover = Sprite("cover", DrainAt, order: CoverOrder, tint: "#B7C79A");
        cover.Node.Add(new CircleShape { Radius = 0.6f });
        return cover.Node.Add(new ManholeCoverController
        {
            placeHolder = drain.Node,
            spriteRenderer = cover,
            pickSfx = Sounds.PutMetal,
            placeSfx = Sounds.PutMetal,
            waterTornado = Effect(ParticlePresets.Bubbles(0.8f), DrainAt),
            sizeIncrease = (1.12f, 1.12f),
            sizeInit = (1, 1),
            targetDistance = 0.9f,
        });
    }

    private BroomController Broom(PaintableTexture dirt)
    {
        // Built at the phase's end position, x 4.6, off to the side, and blocked until
        // Phase2Controller has slid it to 1.6.
        var broom = Touchable("tools/broom", (4.6f, ToolRow.Y + 0.1f), scale: 0.75f, angle: -20, order: ToolOrder);
        var tip = Group("bristles", (0, 0.15f), broom.Node).AddBrush(new() { Target = dirt, Radius = 0.75f, Hardness = 0.8f });
        var counter = dirt.CountVisible();
        counter.Mask = Picture("pool-count");
        var dust = Effect(ParticlePresets.Crumbs("#A98457"), (0, 0.1f), broom.Node);
        return broom.Node.Add(new BroomController
        {
            hitBetween = tip,
            cleanCounters = counter,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutWood,
            cleanSfx = Sounds.Sweep,
            audioSource = Speaker(),
            effect = [dust],
            IsBlocked = true,
        });
    }

    private WaterPipeController Hose(PaintableTexture grime)
    {
        Vec2 rest = (1.5f, ToolRow.Y);
        var hose = Touchable("hose", (4.8f, rest.Y), scale: 0.9f, order: ToolOrder);
        // The jet lands a little ahead of the nozzle, where the brush washes.
        var stream = Sprite("stream", (0.55f, 0.45f), scale: 0.9f, angle: 0, order: ToolOrder - 1, parent: hose.Node).Hidden();
        // Brush, suds and spray share (0.55, 1.95), so the washing happens where the water is seen
        // to hit; move them together.
        var jet = Group("jet", (0.55f, 1.95f), hose.Node).AddBrush(new() { Target = grime, Radius = 0.75f, Hardness = 0.8f });
        var counter = grime.CountVisible();
        counter.Mask = Picture("pool-count");
        var suds = Sprite("effects/foam", (0.55f, 1.95f), scale: 0.8f, order: WaterOrder + 2, parent: hose.Node).Hidden();
        var spray = Effect(ParticlePresets.Splash("#8EC9EA"), (0.55f, 1.95f), hose.Node);
        return hose.Node.Add(new WaterPipeController
        {
            hitBetween = jet,
            cleanCounters = counter,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.PutSoft,
            cleanSfx = Sounds.Shower,
            audioSource = Speaker(),
            foam = suds.Node,
            effect = spray,
            stream = stream.Node,
            initPos = rest,
            minY = -5,
            IsBlocked = true,
        });
    }

    private DuckWeedBigLeafController Leaf(Vec2 place, Vec2 rest, int i)
    {
        // Ghost and both leaf pictures share one angle, i * 40, so leaf 2 and its place are both
        // turned by 80 and line up.
        var ghost = Ghost("leaf", place, scale: 0.9f, angle: i * 40, order: LeafPlaceOrder).Hidden().Node;
        var node = Group("lily leaf", rest);
        var shape = node.Add(new CircleShape { Radius = 0.7f });
        // A disabled collider, a transparent resting picture and a hidden lifted one keep the leaf
        // out of play through the first three phases; Phase4Controller then calls EnableDuckWeed.
        shape.Enabled = false;
        var resting = Sprite("leaf", scale: 0.9f, angle: i * 40, order: 2, parent: node, tint: Color.White.WithAlpha(0));
        var lifted = Sprite("leaf-lifted", scale: 0.9f, angle: i * 40, order: 2, parent: node).Hidden();
        return node.Add(new DuckWeedBigLeafController
        {
            placeHolder = ghost,
            defaultObject = resting.Node,
            usingObject = lifted.Node,
            spriteRenderersUsing = [lifted],
            spriteRenderersDefault = [resting],
            coll2d = shape,
            pickSfx = Sounds.Pick,
            dropSfx = Sounds.Plop,
            minLayer = 2,
            dropDistance = 0.8f,
        });
    }

    private FrogDecorControl Frog()
    {
        var node = Group("frog", (1.75f, 1.42f));
        var body = Sprite("frog", scale: 0.8f, order: RimOrder + 5, parent: node);
        var shape = node.Add(new CircleShape { Radius = 0.6f, Offset = (0, 0.55f) });
        // Off so that an early tap finds nothing; Phase4Controller enables the frog only after the
        // cover reports that it is back.
        shape.Enabled = false;
        return node.Add(new FrogDecorControl { coll2d = shape, lid = body.Node, croakSfx = Sounds.Croak });
    }

    /// <summary>
    /// Builds what both toys share and leaves the component itself to the factory, since each type
    /// has its own required members; the FloatingToy constraint lets the common sounds and sizes be
    /// set afterwards.
    /// </summary>
    private T Toy<T>(string picture, string afloat, Vec2 place, Vec2 rest, Collider2D pool, Func<Node, Collider2D, Node, T> make) where T : FloatingToy
    {
        var floating = Sprite(afloat, place, scale: 0.8f, order: WaterOrder + 3).Hidden();
        // The picture's path picks the scale: "ring" has no slash and gets 0.8,
        // "pet-items/toy-duck" has one and gets 1.2.
        var toy = Touchable(picture, rest, scale: picture.Contains('/') ? 1.2f : 0.8f, order: ToolOrder + 5).Hidden();
        var shape = toy.Node.Get<Collider2D>();
        shape.Enabled = false;
        var made = toy.Node.Add(make(floating.Node, shape, toy.Node));
        (made.pickSfx, made.dropSfx, made.sizeInit, made.sizeIncrease) = (Sounds.Squeak, Sounds.Splash, (1, 1), (1.15f, 1.15f));
        return made;
    }
}
