using Marrowin.Cooking;
using Vantosh;
using Vantosh.Levels.CleanKitchen;

namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A messy kitchen: rubbish about, dirty dishes on the worktop and in the sink, the bin in front of the drawers. Bin the
/// rubbish, wash every dish (wet, soap, rinse), put each away, shut the drawers and turn the tap off.
/// </summary>
[Level(1409, "Kitchen clean-up")]
public sealed class CleanKitchenScene : LevelScene
{
    public const float WorktopEdge = -1.6f, WorktopBack = 1.15f, Floor = -4.3f, DrawerTravel = 1.65f;

    // The three drawers, each a little narrower than the cabinet's thirds, so the outer two stand clear of the screen's sides.
    private const float DrawerX = 1.8f, DrawerWidth = 1.6f;
    private const int CabinetOrder = -300, TrayOrder = -250, FrontOrder = -240, SinkOrder = -180, InSinkOrder = -170;
    private const int DragOrder = 300, BinOrder = 250;
    private const float TrashScale = 1.15f;

    /// <summary>The sink a little under its picture's size, so that its rim and the cold tap keep clear of the screen's right side.</summary>
    private const float SinkScale = 0.94f;

    protected override void Build()
    {
        Room(Rooms.Kitchen);
        var sounds = Speaker();

        var (sink, plug) = Sink(sounds);
        var config = new KitchenObjectAbstract.KitchenConfig
        {
            sink = sink,
            tableRangePosYMin = WorktopEdge,
            tableRangePosYMax = WorktopBack,
            groundPosY = Floor,
            sortOrderOnDragging = DragOrder,
            sortOrderOnGround = -200,
        };

        Sprite("cabinet", (0, WorktopEdge + 0.12f), order: CabinetOrder);

        var dishSounds = new KitchenObjectNeedCleanAbstract.FxConfig
        {
            audioSource = sounds,
            sfxStartDrag = Sounds.Pick,
            sfxEndDrag = Sounds.PutPlate,
            sfxWet = Sounds.Splash,
            sfxSoap = Sounds.Foam,
            sfxWash = Sounds.Bubbles,
        };
        var metalSounds = new KitchenObjectNeedCleanAbstract.FxConfig
        {
            audioSource = sounds,
            sfxStartDrag = Sounds.Pick,
            sfxEndDrag = Sounds.PutMetal,
            sfxWet = Sounds.Splash,
            sfxSoap = Sounds.Foam,
            sfxWash = Sounds.Bubbles,
        };

        // Along the worktop's front, spread so that each lies clear of the next.
        var plates = new[] { Plate((-2.38f, -0.95f), 0), Plate((-1.41f, -0.95f), 1) };
        // The pot and the pan lie side by side in the sink, each whole and a little apart, rather than one over the other,
        // the pot at the back so the drain in the front corner shows.
        var pot = Dish("tools/pot", (0.2f, 0.85f), 0.36f, 4, drag => new KitchenObjectPotAndPan { draggable = drag });
        var pan = Dish("tools/pan", (1.98f, -0.15f), 0.38f, -15, drag => new KitchenObjectPotAndPan { draggable = drag });
        var fork = Dish("fork", (1.85f, Floor), 0.82f, -75,
            drag => new KitchenObjectSpoonPork { draggable = drag, _type = KitchenObjectSpoonPork.Type.FORK });
        var spoon = Dish("spoon", (-1.9f, Floor), 0.82f, 65,
            drag => new KitchenObjectSpoonPork { draggable = drag, _type = KitchenObjectSpoonPork.Type.SPOON });
        var knife = Dish("knife", (0, -1.02f), 0.72f, 90, drag => new KitchenObjectKnife { draggable = drag });

        var plateDrawer = Drawer(-DrawerX, "tools/plate", sounds, (drag, sliding, top, bottom) =>
            new KitchenDrawerGridPlate { _drag = drag, _moveTransform = sliding, limitPlaceableTop = top, limitPlaceableBottom = bottom });
        plateDrawer.objs = plates;
        plateDrawer.plateFxConfig = dishSounds;
        plateDrawer.gridArea = new(-0.78f, 0.1f, 1.56f, 1.4f);
        plateDrawer.gridDivision = (2, 1);
        plateDrawer.isAllowPlaceOverlapped = false;

        var potDrawer = Drawer(0, "tools/pot", sounds, (drag, sliding, top, bottom) =>
            new KitchenDrawerPot { _drag = drag, _moveTransform = sliding, limitPlaceableTop = top, limitPlaceableBottom = bottom });
        potDrawer.objs = [pot, pan];
        potDrawer.plateFxConfig = metalSounds;
        potDrawer.snapPoints = [Group("pot place", (0, 1.2f), potDrawer._moveTransform), Group("pan place", (0, 0.5f), potDrawer._moveTransform)];
        potDrawer.sortOrders = [TrayOrder + 3, TrayOrder + 2];

        var cutleryDrawer = Drawer(DrawerX, "spoon", sounds, (drag, sliding, top, bottom) =>
            new KitchenDrawerGridSpoon { _drag = drag, _moveTransform = sliding, limitPlaceableTop = top, limitPlaceableBottom = bottom });
        cutleryDrawer.objs = [fork, spoon];
        cutleryDrawer.spoonFxConfig = metalSounds;
        cutleryDrawer.gridArea = new(-0.7f, 0.1f, 1.4f, 1.55f);
        cutleryDrawer.gridDivision = (2, 1);
        cutleryDrawer.isAllowPlaceOverlapped = false;
        KitchenDrawer[] drawers = [plateDrawer, potDrawer, cutleryDrawer];

        var blockAt = Anchor("knife-block");
        var block = Sprite("knife-block", blockAt, scale: 0.85f, order: -100).Node;
        var knives = block.Add(new KnifeContainer
        {
            _knifes = [knife],
            _localPositionMatch = [(0, 1.75f, 0)],
            _knifeSortOrderMatch = [-105],
            _localSnappableArea = new(-0.75f, 0.2f, 1.5f, 2.2f),
            _fxConfig = metalSounds,
        });

        WashingPad(sounds);
        var (bin, trashes) = Bin(drawers, sounds);
        foreach (var drawer in drawers)
            drawer.onPullBlocked.Add(() => Refusal.Play(bin.Node));

        Root.Add(new LevelCleanKitchen
        {
            _drawers = drawers,
            _trashBin = bin,
            _knifeContainer = knives,
            _kitchenConfig = config,
            _trashes = trashes,
            _objNeedClean = [.. plates, pot, pan, fork, spoon, knife],
            _waterSinkControl = sink,
            _hint = BakedHints(4).FirstOrDefault(),
        });
        BinThePeel(trashes[0].Node, bin.Node);
    }

    /// <summary>
    /// The finger takes the peel by its lower end, so the peel shows above it, and carries a see-through copy of it down
    /// into the bin: among so many things, the move shows what goes where. A dashed arrow from the peel to the bin's
    /// mouth stays put while the hand goes, so that a still of the opening already says where the peel goes.
    /// </summary>
    private void BinThePeel(Node peel, Node bin)
    {
        var grip = Point(0.02f, -0.5f, peel);
        var guide = ShowMove(grip, bin);
        var copy = Sprite("banana-peel", scale: TrashScale / guide.Node.LocalScale.X, order: EffectOrder - 1, parent: guide.Node);
        guide.Node.Add(new CarriedPicture { Picture = copy }).Carry(peel, grip);
        var mouth = bin.XY + (0.1f, 0.85f) - grip.XY;
        HandArrow(guide, mouth * 0.22f, mouth).Add(new FollowPoint { target = grip });
    }

    private (WaterSinkControl Sink, SinkPlug Plug) Sink(SoundSource sounds)
    {
        var at = Anchor("sink");
        var sinkNode = Group("sink", at);
        sinkNode.LocalScale = (SinkScale, SinkScale, 1);
        Sprite("sink", order: SinkOrder, parent: sinkNode);
        var hole = Group("hole", (-0.5f, -0.55f), sinkNode);
        // A plain box cuts the dishes to the basin at no cost on a software driver, where a shaped mask would take a layer each.
        var basin = Group("basin", default, sinkNode);
        basin.LocalScale = (2.26f, 1.6f, 1);
        basin.Add(new SpriteMask { Sprite = Quorrel.Engine.Sprite.White, BackOrder = SinkOrder, FrontOrder = -141 });
        var water = Sprite("water", order: -175, parent: sinkNode, tint: Color.White.WithAlpha(0));

        var tap = Sprite("tap", at + new Vec2(-0.35f, 0.95f) * SinkScale, order: -125).Node;
        var stream = Sprite("stream", (0.45f, 0.55f), order: -130, parent: tap).Node;
        var streamRenderer = stream.Get<SpriteRenderer>();
        var handle = Touchable("tap-handle", Anchor("tap-handle"), scale: 0.7f, order: -120).Node.Add(new ForwardMouseEvent());

        var plugNode = Touchable("plug", Anchor("plug"), scale: 0.75f).Node;
        var plug = plugNode.Add(new SinkPlug
        {
            draggable = plugNode.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true }),
            hole = hole,
            radiusSnapHole = 0.5f,
            durationSnapHole = 0.2f,
            sortingGroup = plugNode.Add(new SortingGroup()),
            sortOrderOnPlaced = SinkOrder + 3,
            sortOrderOnDragging = DragOrder,
            audioSource = sounds,
            sfxStartDrag = Sounds.Pick,
            sfxEndDrag = Sounds.Drop,
            sfxSnapHole = Sounds.Plop,
        });

        var drain = Effect(ParticlePresets.Bubbles(0.25f), default, hole);
        var sinkControl = sinkNode.Add(new WaterSinkControl
        {
            buttonToggleWaterFlow = handle,
            sinkPlug = plug,
            vfxlWaterSink = drain,
            mappingWaterLevelToSortOrder = Curve.Linear((0, -175), (1, -141)),
            waterApplyAmountPerSec = 1,
            waterSurface = water,
            positionWaterSurfaceMin = (0, -0.06f, 0),
            positionWaterSurfaceMax = (0, 0.02f, 0),
            mappingWaterLevelToWaterAlpha = Curve.Linear((0, 0), (0.15f, 0.4f), (1, 0.6f)),
            waterFlowSpeed = 0.5f,
            waterFlushSpeed = 0.6f,
            waterFlow = streamRenderer,
            positionWaterFlowMin = stream.LocalPosition,
            positionWaterFlowMax = stream.LocalPosition,
            localSinkArea = new(-1.2f, -0.85f, 2.4f, 1.7f),
            // Dishes rest anywhere within the basin's inner wall, so the pot and the pan fit in side by side: all its
            // width, in the smaller sink.
            clampPositionArea = new(at.X - 1.1f, at.Y - 0.6f * SinkScale, 2.2f, 1.2f * SinkScale),
            baseSortOrder = InSinkOrder,
            flowSound = Speaker(Sounds.Faucet, loop: true, volume: 0.5f),
        });
        return (sinkControl, plug);
    }

    private KitchenObjectPlateBowl Plate(Vec2 at, int stack)
    {
        var plate = Dish("tools/plate", at, 0.42f, 0, drag => new KitchenObjectPlateBowl { draggable = drag });
        plate._stackIndex = stack;
        plate._baseSortOrder = stack;
        plate._materialControl!.dirtRadius = 0.66f;
        return plate;
    }

    private T Dish<T>(string picture, Vec2 at, float scale, float angle, Func<DraggableObject, T> make)
        where T : KitchenObjectNeedCleanAbstract
    {
        var look = Touchable(picture, at, scale, angle);
        var node = look.Node;
        var dish = node.Add(make(node.Add(new DraggableObject())));
        dish._baseSize = look.LocalBounds.Size.XY;
        dish._waterAmountRequiredToFullWet = 0.8f;
        dish._soapAmountRequiredToFullSoaped = 1;
        dish._waterAmountRequiredToFullWashed = 0.8f;
        dish._materialControl = node.Add(new KitchenObjectMaterialControl { _spriteRenderer = look });
        if (dish is KitchenObjectDrawerItem item)
            item._sortingGroup = node.Add(new SortingGroup());
        else if (dish is KitchenObjectKnife knife)
            knife._sortingGroup = node.Add(new SortingGroup());
        return dish;
    }

    private T Drawer<T>(float x, string icon, SoundSource sounds, Func<ForwardMouseEvent, Node, Node, Node, T> make) where T : KitchenDrawer
    {
        var node = Group("drawer", (x, WorktopEdge));
        var sliding = Group("sliding", default, node);
        // The drawer's inside shows only as far as it is pulled out, below the worktop's edge.
        var tray = Sprite("drawer-tray", (0, -0.05f), order: TrayOrder, parent: node);
        tray.DrawMode = DrawMode.Sliced;
        tray.Size = (DrawerWidth - 0.01f, 0);
        node.Add(new BlindCloth { cloth = tray, bar = sliding });
        var front = Sprite("drawer-front", (0, -0.42f), order: FrontOrder, parent: sliding).Node;
        Sprite(icon, (0, 0.05f), scale: icon == "spoon" ? 0.4f : 0.22f, angle: icon == "spoon" ? 90 : 0, order: FrontOrder + 1, parent: front).Color = Color.White.WithAlpha(0.8f);
        front.Add(new BoxShape { Size = (DrawerWidth, 0.72f) });
        var drawer = node.Add(make(front.Add(new ForwardMouseEvent()), sliding, Group("tray top", (0, 1.6f), sliding), Group("tray bottom", (0, -0.05f), sliding)));
        drawer._localPosYNearClose = -0.35f;
        drawer._localPosYNearOpen = -1.3f;
        drawer._localPosYFullOpen = -DrawerTravel;
        drawer.placeableWidth = DrawerWidth;
        drawer.audioSource = sounds;
        drawer.sfxStartDrag = Sounds.Drawer;
        drawer.sfxDragging = Sounds.Slide;
        drawer.volumeDragging = 0.6f;
        return drawer;
    }

    private void WashingPad(SoundSource sounds)
    {
        var node = Touchable("tools/sponge", Anchor("sponge"), scale: 0.6f).Node;
        // Nearer than any dish, so that a press on the pad lying on one takes the pad, as it shows.
        node.Position = node.Position with { Z = -0.5f };
        var surface = Group("scrubbing surface", default, node);
        surface.Add(new BoxShape { Size = (0.8f, 0.6f), IsTrigger = true });
        node.Add(new WashingPad
        {
            draggable = node.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true }),
            sortingGroup = node.Add(new SortingGroup()),
            // Drawn over the dishes put down on the worktop, so the pad is never buried under the next one.
            sortingOrderOnPlaced = DragOrder - 10,
            sortingOrderOnDragging = DragOrder + 10,
            soapCollider = surface.Add(new ForwardTriggerEvent()),
            distanceMoveTriggerAddSoap = 0.3f,
            soapAddPerUnitDistance = 2.5f,
            audioSource = sounds,
            sfxAddSoap = Sounds.Scrub,
            volumeAddSoap = 0.7f,
        });
    }

    private (KitchenTrashBin Bin, KitchenObjectTrash[] Trashes) Bin(KitchenDrawer[] drawers, SoundSource sounds)
    {
        var node = Group("bin", (0.45f, Floor + 0.2f));
        var shake = Group("bin look", default, node);
        Shadow((0, -0.7f), width: 1.3f, parent: node);
        Sprite("tools/bin", scale: 0.7f, order: BinOrder, parent: shake);
        // The bin's own outline, rim and tapering body: parked beside the drawers, its picture's empty corners would take
        // presses meant for the drawer front next to it.
        node.Add(new PolygonShape
        {
            Points = [(-0.55f, 0.69f), (0.55f, 0.69f), (0.55f, 0.52f), (0.47f, 0.36f), (0.39f, -0.69f), (-0.39f, -0.69f), (-0.47f, 0.36f), (-0.55f, 0.52f)],
        });
        // The rubbish on the worktop lies together at its right, beyond the dishes, so the worktop reads as two heaps.
        KitchenObjectTrash[] trashes =
        [
            Trash("banana-peel", (2.24f, -1.0f)),
            Trash("paper-ball", (-0.72f, Floor - 0.1f)),
            Trash("apple-core", (1.3f, -0.95f)),
        ];
        var y = node.Position.Y;
        var bin = node.Add(new KitchenTrashBin
        {
            _draggableObject = node.Add(new DraggableObject()),
            _drawers = drawers,
            _rangeBlockDrawer = (-1.5f, 1.5f),
            _areaClampDragFree = new(-2.15f, y, 4.3f, 0.001f),
            _areaClampDragLeftWhileAnyDrawerOpened = new(-2.15f, y, 0.6f, 0.001f),
            _areaClampDragRightWhileAnyDrawerOpened = new(1.55f, y, 0.6f, 0.001f),
            _trashes = trashes,
            _trashConfig = new()
            {
                audioSource = sounds,
                sfxStartDrag = Sounds.Paper,
                sfxEndDrag = Sounds.PutSoft,
                sfxThrowToTrashbin = Sounds.Whoosh,
                sortOrderOnThrow = BinOrder + 10,
                localPositionMoveUp = (0, 1.4f, 0),
                sortOrderOnFall = BinOrder - 10,
                localPositionMoveDown = (0, 0.1f, 0),
                speedMoveUp = 6,
                speedMoveDown = 6,
            },
            _areaThrowable = new(-0.75f, -0.3f, 1.5f, 1.5f),
            _shakeTransform = shake,
            audioSource = sounds,
            sfxShake = Sounds.Rattle,
        });
        return (bin, trashes);
    }

    private KitchenObjectTrash Trash(string picture, Vec2 at)
    {
        var look = Touchable(picture, at, scale: TrashScale);
        var node = look.Node;
        return node.Add(new KitchenObjectTrash
        {
            draggable = node.Add(new DraggableObject()),
            _baseSize = look.LocalBounds.Size.XY,
            sortingGroup = node.Add(new SortingGroup()),
        });
    }
}
