using PlacePartsGame;
using Vantosh.Levels.Xmas.SnowGlobe;

namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A snow globe made on the workbench at Christmas: the little village set on its snow and sprayed, the glass filled and
/// the wooden base built, the two joined, and the globe lit up on the window sill.
/// </summary>
[Level(1420, "Make a snow globe", On = Shelf.Event, List = EventIds.Christmas)]
[BreaksLayout(LayoutRule.Heaped, "The decorations lie in their box together, each bunch a handle of its own.", "cluster")]
public sealed class SnowGlobeScene : LevelScene
{
    /// <summary>The camera steps back this much for the second act, to make room for the glass and the base.</summary>
    public const float ZoomOut = 1.12f;

    private const int GroundOrder = -70, PartOrder = 10, SprayOrder = 300, ShowcaseOrder = 500, GlobeOrder = 600;
    // The curtain passes over everything on the screen, the reaction bubble too, which stands above what a level draws.
    private const int CurtainOrder = EffectOrder + 10, CoverOrder = 1000;

    public static readonly Vec3 VillageAt = (0, -0.2f, 0), TankAt = (-1.35f, -0.3f, 0), ShelfAt = (1.45f, -0.9f, 0);

    /// <summary>The village is built larger than it goes into the globe, so that its pieces read across the room.</summary>
    private const float VillageScale = 1.4f, MostTilt = 10, LooseScale = 0.8f;

    /// <summary>How far the felt's cloth reaches below the cells it lies under.</summary>
    private const float FeltMargin = 0.43f;

    /// <summary>How far the felt's cloth reaches above the cells, so that a tall piece in the top row stays inside its stitching.</summary>
    private const float FeltTop = 0.26f;

    /// <summary>Two rows of cells on the felt below the village, one piece to a cell, the top row clear of the onlooker and the spray.</summary>
    private static readonly Rect[] SpawnCells =
        [new(-1.7f, -3.15f, 1.8f, 1.6f - FeltTop), new(0.1f, -3.15f, 1.8f, 1.6f - FeltTop), new(-2.7f, -4.4f, 2.7f, 1.25f), new(0, -4.4f, 2.7f, 1.25f)];

    /// <summary>The base's places on the bench, flat and each layer a shade deeper: the ring, the arch, what hangs from it.</summary>
    private static readonly Color[] BaseInks = ["#DDB07F", "#D2A171", "#C79463"];

    /// <summary>
    /// Each piece's place on the snow, in a pale blue of its own, each in its own order, the snowman lightest and in front
    /// and the sledge deepest. Flat, they ran together into one pale mass over the snow; rimmed and with their own lines
    /// traced in a soft blue-grey, each says house, fir, snowman or sledge, yet stays paler than the painted pieces.
    /// </summary>
    private static readonly Color PrintRim = "#B6C6D4";

    /// <summary>
    /// Where each piece stands on the snow, apart from the others, the house, snowman and fir along its back and the sledge
    /// before them, each just where the finished village's picture draws it, so the village does not jump as it becomes one.
    /// </summary>
    private static readonly (string Name, Vec2 Place, float Scale, Color Print)[] Miniatures =
    [
        ("house", (-0.84f, 0.13f), 1, "#DFE9F1"), ("fir", (0.86f, 0.16f), 1, "#D5E2EC"),
        ("snowman", (0.0675f, 0.055f), 0.75f, "#EAF1F7"), ("sledge", (0.09f, -0.715f), 1.14f, "#C9D8E4"),
    ];

    protected override void Build()
    {
        var camera = Room(Rooms.WorkshopEvening);
        BackdropFollowsZoom();
        // The finished globe is shown off on the window's sill.
        KeepWallProps("window");
        var sounds = Speaker();
        // The flakes appear below the pause and hint buttons and fall over a band inside the screen's sides, so none drifts
        // among the buttons or is cut by an edge.
        var snow = Effect(ParticlePresets.Falling(), (0, 3.9f));
        (snow.Area, snow.Direction) = ((4, 0), (267, 273));
        snow.ColorOverLifetime = new Gradient([(0, Color.White)], [(0, 0), (0.04f, 1), (0.6f, 1), (1, 0)]);
        // The flakes drift behind the felt's pieces and their places, and small, so they never hide what goes where.
        (snow.SortingOrder, snow.Size) = (GroundOrder - 1, (0.08f, 0.2f));
        // It watches from the bench beside the village, off the felt, so that it is not taken for a piece to place.
        var capybara = Onlooker((-2.45f, -0.95f), 0.3f, order: 5);
        var capy = capybara.Node.Add(new CapyCharacterControl
        {
            _audioSource = sounds,
            _skeletonAnimation = capybara,
            _animPositive = CapybaraClips.Wave,
            _sfxPositive = Sounds.Chime,
            _animCongratulation = CapybaraClips.Cheer,
            _sfxCongratulation = Sounds.Yay,
            _animNegative = CapybaraClips.Refuse,
            _sfxNegative = Sounds.Wrong,
            _animFailed = CapybaraClips.Wince,
            _sfxFailed = Sounds.Wrong,
            _animIdle = CapybaraClips.Idle,
        });
        var emoji = Emoji((-0.2f, 1.2f));

        var first = Group("workbench: the village");
        // A finished globe already stands on the sill beside the plant, so the bench's work reads as a snow globe in the making;
        // small enough to stand between the plant and the window's right post, over neither.
        Sprite("globe", Anchor("sill") + (0.27f, 0.35f), 0.3f, order: DecorOrder, parent: first);
        var (kit, ground) = Village(first, sounds);
        var group = VillageGroup(sounds, emoji);
        var spray = Spray(first, sounds, emoji);

        var second = Group("workbench: the glass and the base");
        second.Active = false;
        // The village lies in the felt's corner here, so the onlooker stands above it, by the battery.
        second.Add(new OnlookerMoves { onlooker = capybara.Node, place = (-2.06f, -2.35f) });
        var assembly = Assembly(second, group, capy, emoji, sounds, out var globe);

        var third = Group("the window sill");
        third.Active = false;
        var sill = Sprite("showcase", (0, 0, 1), ZoomOut, order: ShowcaseOrder, parent: third);
        sill.Node.Add(new BoxShape { Size = (6, 10.4f) });
        var placePoint = Point(0, 0.3f, third);

        var curtain = Curtain(camera);
        var carried = Group("carried");
        var toAssembly = Root.Add(new TransitionViewWhileDragObject
        {
            _objectToDrag = group.Node,
            _dragObjContainer = carried,
            _viewTransitionAnimator = Root.Add(ViewChange(camera, first, second, curtain, sounds)),
        });
        var toShowcase = Root.Add(new TransitionViewWhileDragObject
        {
            _objectToDrag = globe.Node,
            _dragObjContainer = carried,
            _viewTransitionAnimator = Root.Add(ViewChange(camera, second, third, curtain, sounds)),
        });

        var coverNode = Group("cover", (0, 0, 2), camera.Node);
        coverNode.LocalScale = (8, 13, 1);
        var cover = coverNode.Add(new SpriteRenderer { Sprite = Engine.Sprite.White, SortingOrder = CoverOrder });
        coverNode.Active = false;
        Root.Add(new LevelControlXmasMakeSnowGlobe
        {
            _intro = Root.Add(new LevelIntroMakeSnowGlobe
            {
                _camera = camera,
                _fxSnowfall = snow,
                _spriteBlockCamera = cover,
                // A light snowy haze that clears as the camera settles onto the bench: thick, and with the camera starting
                // higher, it washed the opening out and left the felt's lowest pieces under the screen's edge; a little low,
                // so that a piece waiting in the felt's bottom row clears the screen's foot.
                colorStart = ((Color)"#F2FBFF").WithAlpha(0.25f),
                cameraPosStart = (0, -0.1f, camera.Node.Position.Z),
                cameraZoomMulStart = 1,
                durationFadeToSkyColor = 0.3f,
                colorSky = ((Color)"#F2FBFF").WithAlpha(0.15f),
                durationFadeOutSpriteBlock = 0.6f,
                durationMoveCamera = 1,
                durationZoomInCamera = 0,
            }),
            _actAttachMiniatures = Root.Add(new LevelActAttachMiniaturesXmasSnowGlobe
            {
                _globeMiniatureGround = ground,
                _gameplayControlPlaceParts = kit,
                _toolSprayMiniatureWaterproof = spray,
                _miniaturesGroupAffectRadius = 1.3f * VillageScale,
                _durationSprayRequired = 2,
                _coatGlints = CoatGlints(group),
            }),
            _transitionToActAssembleParts = toAssembly,
            _actAssembleParts = assembly,
            _transitionToActShowcase = toShowcase,
            _actShowcase = Root.Add(new LevelActShowcaseXmasSnowGlobe
            {
                _snowGlobeDone = globe,
                _snowGlobePlacePoint = placePoint,
                _audioSource = sounds,
                _sfxTurnOn = Sounds.Chime,
                _delayEnd = 1.5f,
                _musicEnd = Music.Named("BGM6"),
            }),
            _sharedReferences = new() { mainCamera = camera, vfxlSnowFall = snow, globeMiniatureGroup = group },
            _hintSteps = HintSteps(),
        });
    }

    // Four pictures for five steps: building the base, once the glass is full, shows the second act's picture still.
    private Sprite[] HintSteps()
    {
        var hints = BakedHints(1, 1, 1, 1);
        return hints.Length < 4 ? hints : [hints[0], hints[1], hints[1], hints[2], hints[3]];
    }

    private (GameplayControlPlaceParts Kit, GlobeMiniatureGround Ground) Village(Node view, SoundSource sounds)
    {
        // The cloth lies under the cells that the rules lay the pieces in.
        // Its green top is 2.3 of the picture's 2.5 high, a little above the middle, with the wooden lip below: the
        // green spans the cells and a margin below them, so a fir in the bottom row stands on the cloth, not on its lip.
        var cells = SpawnCells.Aggregate((a, b) => a.Union(b));
        var felt = cells with { Height = cells.Height + FeltTop };
        var tall = (felt.Height + FeltMargin) / 2.3f;
        Decor("mat", (felt.Center + (0, -FeltMargin / 2 - 0.04f * tall)).WithZ(0.5f), parent: view).Node.LocalScale = (felt.Width / 5.4f, tall, 1);
        var ground = Sprite("ground", VillageAt + (0, -0.4f * VillageScale, 0), VillageScale, order: GroundOrder, parent: view)
            .Node.Add(new GlobeMiniatureGround());
        // The glass it will stand under rises faintly from its rim, and fades as it goes once the village is one piece.
        var dome = Sprite("dome-ghost", ground.Node.Position + (0, 0.77f * VillageScale, 0.01f), VillageScale, order: GroundOrder + 1, parent: view);
        dome.Node.Add(new DomeGhost { ground = ground.Node });
        var ghosts = new List<Node>();
        var parts = Miniatures.Select((miniature, i) =>
        {
            var (place, scale) = (VillageAt.XY + (miniature.Place - VillageAt.XY) * VillageScale, miniature.Scale * VillageScale);
            var print = RimmedPrint(miniature.Name, miniature.Print, place, scale, order: GhostOrder + i, parent: view, rim: PrintRim);
            ghosts.Add(print.Node);
            var part = Touchable(miniature.Name, place, scale, order: PartOrder + i, parent: view);
            part.Marked(name: miniature.Name);
            return part.Node.Add(new PartToPlace { _snapPosition = place });
        }).ToArray();
        var kit = view.Add(new GameplayControlPlaceParts
        {
            _partsToPlace = parts,
            _partGeneralConfig = new()
            {
                snapRadius = 0.5f,
                minRandomAngleVariant = 3,
                maxRandomAngleVariant = MostTilt,
                curveFloatingIdle = Curve.Smooth((0, 0), (0.5f, 0.06f), (1, 0)),
                audioSource = sounds,
                sfxPick = Sounds.Pick,
                sfxRelease = Sounds.PutSoft,
                sfxSnap = Sounds.Put,
            },
            _cellsPartsSpawn = SpawnCells,
            // A little under their size on the felt, so the house and the fir lie whole in a cell of the bottom row,
            // clear of the screen's foot.
            _looseScale = LooseScale,
        });
        // While the opening's haze clears, the felt already shows each piece where play will lay it, in its own colours:
        // washed pale, the fir and the house read as faded pictures rather than things to pick up.
        var copies = Miniatures.Select((miniature, i) =>
        {
            var copy = Sprite(miniature.Name, scale: miniature.Scale * VillageScale, order: GhostOrder + Miniatures.Length + i, parent: view);
            copy.Node.Active = false;
            return copy.Node;
        }).ToArray();
        view.Add(new PartsComing { parts = [.. parts.Select(part => part.Node)], copies = copies });
        // The little house goes onto its print on the snow; the parts scatter only once play begins, and the hand waits
        // for the house to lie on the felt rather than point below the screen at where it waits. The finger takes it
        // by its right-hand wall, so the house shows, or by its roof when it lies in the bottom row, so the hand stays
        // on the screen; it stays in sight between strokes, so any still of the opening shows the move.
        var house = parts[0].Node;
        Node[] Grip(Vec2 at) => [Point(at.X, at.Y, house), Point(at.X, at.Y, ghosts[0])];
        var (byWall, byRoof) = (Grip((0.42f, -0.2f)), Grip((0.12f, 0.46f)));
        Node? arrow = null;
        var guide = ShowMove(() =>
        {
            if (!house.Active || !SpawnCells.Any(cell => cell.Contains(house.XY)))
                return [];
            var path = house.Y < SpawnCells[0].Y ? byRoof : byWall;
            // The arrow runs from the fingertip all the way onto the house's print, wherever the house was laid.
            var reach = path[1].Position.XY - path[0].Position.XY;
            var along = reach.Normalized;
            AimArrow(arrow!, along * 0.45f, reach - along * 0.25f);
            return path;
        });
        (guide.StaysInSight, guide.HoldSeconds, guide.WaitsToShow) = (true, 0.8f, true);
        // Up onto its print on the snow: a hand on a house in the corner of the felt says which piece, not where it goes.
        arrow = HandArrow(guide, (0, 0.45f), (0, 1.7f));
        return (kit, ground);
    }

    /// <summary>Glints over the house, the snowman, the tree and the sled, lit one by one as the coat goes on.</summary>
    private SpriteRenderer[] CoatGlints(GlobeMiniatureGroup village) =>
    [
        .. new Vec2[] { (-0.95f, 0.45f), (0.75f, 0.75f), (0, 0.25f), (0.15f, -0.45f), (-0.6f, 0.6f) }.Select(at =>
            Glint(Sprite("effects/sparkle", at, 0.7f, order: PartOrder + 1, parent: village.Node))),
    ];

    // Gold, so that a glint shows on the snow as well as on the house.
    private static SpriteRenderer Glint(SpriteRenderer glint)
    {
        glint.Color = "#FFD34D";
        return glint;
    }

    private GlobeMiniatureGroup VillageGroup(SoundSource sounds, EmojiControl emoji)
    {
        var picture = Sprite("village", VillageAt, VillageScale, order: PartOrder);
        picture.Material = new(Shaders.Shine);
        var node = picture.Node;
        node.Add(new PolygonShape());
        node.Active = false;
        return node.Add(new GlobeMiniatureGroup
        {
            spriteRenderer = picture,
            mouseEventForward = node.Add(new ForwardMouseEvent()),
            centerPoint = node,
            emojiControl = emoji,
            audioSource = sounds,
            sfxPick = Sounds.Pick,
            sfxRelease = Sounds.PutSoft,
        });
    }

    private ToolSprayMiniatureWaterproof Spray(Node view, SoundSource sounds, EmojiControl emoji)
    {
        // It stands on the bench beside the village, clear of the felt's rim and of the glass's faint outline.
        var can = Touchable("spray", (2.35f, -0.5f), 1, order: SprayOrder, parent: view).Node;
        var nozzle = Group("nozzle", (0.22f, 0.87f), can);
        // It sprays only while it is held.
        var mist = ParticlePresets.Spray(200, (Color)"#F2FBFF");
        mist.PlayOnEnable = false;
        return can.Add(new ToolSprayMiniatureWaterproof
        {
            _draggable = can.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true }),
            _tip = nozzle,
            _audioSource = sounds,
            sfxStartUse = Sounds.Pick,
            sfxStopUse = Sounds.PutSoft,
            vfxlUsing = Effect(mist, default, nozzle),
            _audioSourceDragging = Speaker(Sounds.Spray, loop: true, volume: 0),
            emojiControl = emoji,
        });
    }

    private void BasePrint(string picture, Vec3 at, float scale, Node shelf, int layer) =>
        FlatPrint(picture, BaseInks[layer], at, scale, order: GhostOrder + layer, parent: shelf);

    private LevelActAssembleComponentsXmasSnowGlobe Assembly(
        Node view, GlobeMiniatureGroup group, CapyCharacterControl capy, EmojiControl emoji, SoundSource sounds, out SnowGlobeDone globe)
    {
        // The loose parts lie spread on the same felt cloth as the village's, none touching another: two beside the
        // onlooker under the glass and the base, then two rows below it.
        Decor("mat", (0.02f, -3.5f, 0.5f), parent: view).Node.LocalScale = (6.08f / 5.4f, 3.9f / 2.5f, 1);
        var shelfNode = Touchable("base", ShelfAt, order: 20, parent: view).Node;
        Shadow((0, -0.5f, 0.1f), 2.2f, shelfNode);
        var tank = Tank(view, capy, emoji, sounds);
        var lidOpen = Sprite("lid-open", (0, -0.06f, -0.1f), order: 22, parent: shelfNode);
        var lidClosed = Sprite("lid-closed", (0, -0.18f, -0.1f), order: 22, parent: shelfNode);
        var lidZone = Zone((0, -0.18f, -0.2f), (0.96f, 0.56f), shelfNode).Node.Add(new ForwardMouseEvent());
        lidZone.Node.Name = "battery lid";

        var slot = Point(0, -0.18f, shelfNode);
        slot.Active = false;
        var battery = Piece(view, "battery", (-0.65f, -2.05f), 1.3f, slot, 23, emoji, sounds);
        var ringPlace = Point(0, 0.42f, shelfNode);
        BasePrint("circle-shelf", ringPlace.LocalPosition, 0.9f, shelfNode, 0);
        var ring = Piece(view, "circle-shelf", (1.35f, -2.0f), 0.9f, ringPlace, 24, emoji, sounds, loose: 0.95f);
        var villagePlace = Point(0, 1.02f, shelfNode);
        villagePlace.Active = false;
        var village = Piece(view, "village", (-1.95f, -3.05f), 0.5f, villagePlace, 25, emoji, sounds, loose: 0.62f);
        var archPlace = Point(0, 1.08f, shelfNode);
        BasePrint("string-shelf", archPlace.LocalPosition, 0.85f, shelfNode, 1);
        var arch = Piece(view, "string-shelf", (0.25f, -3.1f), 0.85f, archPlace, 26, emoji, sounds, loose: 0.95f);
        string[] hanging = ["hanging-star", "hanging-bell"];
        var hooks = new[] { Point(-0.46f, 1.22f, shelfNode), Point(0.46f, 1.22f, shelfNode) };
        for (var i = 0; i < hooks.Length; i++)
        {
            hooks[i].Active = false;
            BasePrint(hanging[i], hooks[i].LocalPosition, 1, shelfNode, 2);
        }
        var decorations = new[]
        {
            Piece(view, "hanging-star", (2.25f, -3.55f), 1, hooks[0], 27, emoji, sounds, loose: 1.2f),
            Piece(view, "hanging-bell", (2.25f, -4.95f), 1, hooks[1], 27, emoji, sounds, loose: 1.2f),
        };
        var dome = Sprite("glass-on-base", (0, 1.25f, -0.3f), order: 40, parent: shelfNode).Node;
        dome.Active = false;

        var shelf = shelfNode.Add(new GlobeShelf
        {
            _battery = battery,
            _batteryLid = new()
            {
                trigger = lidZone,
                spriteOpen = lidOpen,
                spriteClose = lidClosed,
                audioSource = sounds,
                sfxOpen = Sounds.Click,
                sfxClose = Sounds.Click,
            },
            _capyCharacterControl = capy,
            _circleShelf = ring,
            _globeMiniatureGroupSnapPiece = village,
            _stringShelf = arch,
            _decorsOnString = decorations,
            _emojiControl = emoji,
            _audioSource = sounds,
            _sfxAttachToTank = Sounds.Pop,
            _draggable = shelfNode.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true }),
            _waterTank = tank,
            _waterTankAttachArea = new Rect(-1.2f, -1.6f, 2.4f, 2.4f),
            _fxAttachToTank = Effect(ParticlePresets.Sparkle(), (0, 1, 0), shelfNode),
            _objEnableOnAttachToTank = [dome],
        });
        tank._globeShelf = shelf;

        globe = FinishedGlobe(view, sounds);
        return view.Add(new LevelActAssembleComponentsXmasSnowGlobe
        {
            _cameraSizeMul = ZoomOut,
            _globeMiniatureGroup = group,
            _globeWaterTank = tank,
            _globeShelf = shelf,
            _waterCup = Cup(view, tank, sounds),
            _glyBottle = Bottle(view, tank, sounds),
            _snowGlobeDone = globe,
        });
    }

    private GlobeWaterTank Tank(Node view, CapyCharacterControl capy, EmojiControl emoji, SoundSource sounds)
    {
        var glass = Sprite("glass", TankAt, order: 30, parent: view);
        var node = glass.Node;
        Shadow((0, -0.9f, 0.1f), 1.8f, node);
        node.Add(new CircleShape { Radius = 0.92f });
        Group("inside", default, node).Add(new SpriteMask { Sprite = Picture("glass-inside"), BackOrder = 18, FrontOrder = 22 });
        var body = Sprite("liquid-body", (0, -0.92f, 0), 0.95f, order: 20, parent: node, tint: ((Color)"#8EC9EA").WithAlpha(0.7f));
        var surface = Sprite("liquid-surface", (0, -0.88f, 0), order: 21, parent: node, tint: ((Color)"#8EC9EA").WithAlpha(0.9f));
        body.Masking = surface.Masking = Masking.Inside;
        var container = Group("decorations", (0, -0.2f, 0.1f), node);
        var box = Sprite("decor-box", (-2.0f, -4.55f), 0.85f, order: -5, parent: view).Node;
        var boxed = Group("boxed", (0, 0.2f, -0.05f), box);
        var config = new SnowglobeDecorParticle.GeneralConfig
        {
            liftOnDrag = (0.15f, 0.25f),
            posAreaInsideThank = (0.5f, 0.25f),
            waterTankLiquidHeightToFloatingHeight = Curve.Linear((0, 0), (4, 0.45f)),
            curveFloatingInWater = Curve.Smooth((0, 0.8f), (0.5f, 1), (1, 0.8f)),
            audioSource = sounds,
            sfxPick = Sounds.Pick,
            sfxRelease = Sounds.PutSoft,
            sfxPlace = Sounds.Splash,
        };
        var packed = box.Add(new SnowglobeDecorBox
        {
            _container = boxed,
            _areaSnapToInsideBox = new Rect(-0.8f, -0.5f, 1.6f, 1.1f),
            _positionInsideBox = new Rect(-0.55f, -0.2f, 1.1f, 0.25f),
        });
        var piece = Sprite("flake", default, order: 1, parent: box);
        piece.Node.Active = false;
        var clusters = new[] { (-0.66f, 0.1f), (0, 0.22f), (0.66f, 0.1f) }.Select(at =>
        {
            var cluster = Group("cluster", ((Vec2)at).WithZ(-0.1f), boxed);
            cluster.Add(new CircleShape { Radius = 0.32f });
            return cluster.Add(new SnowglobeDecorParticle
            {
                _prefabParticle = piece,
                _sprites = [Picture("flake"), Picture("star"), Picture("bauble")],
                _scales = [1, 1.1f, 1.1f],
                _randomColor = new(Palette.Red, Palette.Yellow, Palette.Blue, Palette.Violet),
                _draggable = cluster.Add(new DraggableObject()),
                _dragCollider = cluster.Get<CircleShape>(),
                _sortingGroup = cluster.Add(new SortingGroup()),
                _numParticles = (3, 5),
                _containerParticles = Group("pieces", default, cluster),
                _localAreaSpawnParticles = (0.16f, 0.12f, 0),
                _box = packed,
            });
        }).ToArray();
        var tank = node.Add(new GlobeWaterTank
        {
            _emojiControl = emoji,
            _capyCharacterControl = capy,
            _decorParticles = clusters,
            _decorParticleConfig = config,
            _decorContainer = container,
            _areaThrowDecor = new Rect(-1, -1, 2, 2),
            _snapPosYDecorInside = (-0.25f, 0.2f),
            _posYThrowUp = 1.1f,
            _rendererLiquidSurface = surface,
            _transformLiquidSurface = surface.Node,
            _rendererLiquidBody = body,
            _transformLiquidBody = body.Node,
            _mapLiquidHeightNormToSurfaceHeight = Curve.Linear((0, -0.88f), (1, 0.5f)),
            _mapLiquidHeightNormToSurfaceScale = Curve.Smooth((0, 0.3f), (0.5f, 0.92f), (1, 0.78f)),
            _mapLiquidHeightNormToBodyScaleY = Curve.Linear((0, 0.04f), (1, 1.42f)),
            _waterColor = "#8EC9EA",
            _glycerinColor = "#FFC93C",
            _colorSatified = "#6FC2C0",
            _draggable = node.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true }),
            _globeShelf = null!,
            _globeShelfAttachArea = new Rect(-1.2f, -0.8f, 2.4f, 2.4f),
        });
        config.waterTank = tank;
        return tank;
    }

    /// <summary>A part of the base, lying on the felt at its <paramref name="loose"/> size, if given, and taking its own in place.</summary>
    private SnowglobeDecorSnapPiece Piece(
        Node view, string name, Vec2 at, float scale, Node place, int order, EmojiControl emoji, SoundSource sounds, float loose = 0)
    {
        var node = Touchable(name, at, loose > 0 ? loose : scale, parent: view).Node;
        node.Get<SpriteRenderer>().Marked(name: name);
        var group = node.Add(new SortingGroup { SortingOrder = 100 + order });
        return node.Add(new SnowglobeDecorSnapPiece
        {
            _draggable = node.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true }),
            _snapPoint = place,
            _snapRadius = 0.5f,
            _scaleOnSnap = scale,
            _sortingGroup = group,
            _sortingOrderOnSnap = order,
            _emojiControl = emoji,
            _audioSource = sounds,
            _fxDragObject = new() { sfxStartDrag = Sounds.Pick, sfxEndDrag = Sounds.PutSoft, sfxSnap = Sounds.Put },
        });
    }

    private SnowglobeWaterCup Cup(Node view, GlobeWaterTank tank, SoundSource sounds)
    {
        var node = Group("water cup", (-0.5f, -4.5f), view);
        node.Add(new BoxShape { Size = (1, 1.1f) });
        var anchor = Group("tilt", default, node);
        Sprite("cup", default, 0.9f, order: 2, parent: anchor);
        var water = Sprite("cup-water", default, 0.9f, order: 1, parent: anchor);
        // Over the glass the cup empties, drops under the table and comes back up full.
        var states = new StateGraph(
            new Clip("on the table", 0.1f).Turn("tilt", 0),
            new Clip("pour", 0.9f).Turn("tilt", 0, 80, 80).At(0, 0.3f, 0.9f).MoveY("tilt", 0, 0, -3).At(0, 0.5f, 0.9f),
            new Clip("new cup", 0.6f).MoveY("tilt", -3, 0).Ease(Ease.OutBack).Turn("tilt", 0, 0));
        return node.Add(new SnowglobeWaterCup
        {
            _draggable = node.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true }),
            _rendererWater = water,
            _rotateAnchor = anchor,
            _sortingGroup = node.Add(new SortingGroup()),
            _waterTank = tank,
            _animator = node.Add(new Animator { Graph = states }),
            _animPour = "pour",
            _durationSetSortOrderPour = 0.55f,
            _durationAnimPour = 0.9f,
            _animNewCup = "new cup",
            _durationSetSortOrderNewCup = 0.2f,
            _durationAnimNewCup = 0.6f,
            _audioSource = sounds,
            _sfxPour = Sounds.Pour,
            _sfxNewCup = Sounds.Pop,
        });
    }

    private SnowglobeGlycerinBottle Bottle(Node view, GlobeWaterTank tank, SoundSource sounds)
    {
        var node = Group("glycerin", (0.85f, -4.45f), view);
        node.Add(new BoxShape { Size = (0.8f, 1.3f) });
        var anchor = Group("tilt", default, node);
        Sprite("glycerin", default, 0.8f, order: 12, parent: anchor);
        return node.Add(new SnowglobeGlycerinBottle
        {
            _draggable = node.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true }),
            _rotateAnchor = anchor,
            _waterTank = tank,
            _audioSource = sounds,
            _sfxPour = Sounds.Pour,
            _sfxReturn = Sounds.PutSoft,
        });
    }

    private SnowGlobeDone FinishedGlobe(Node view, SoundSource sounds)
    {
        var picture = Sprite("globe", ShelfAt + (0, 0.95f, 0), order: GlobeOrder, parent: view);
        var node = picture.Node;
        node.Add(new PolygonShape());
        var glow = Sprite("glow", (0, 0.4f, 0.2f), 1.3f, order: GlobeOrder - 10, parent: node).Node;
        var lit = Sprite("switch-on", (0, -1.13f, -0.1f), 1.3f, order: GlobeOrder + 2, parent: node).Node;
        var inner = Effect(ParticlePresets.Falling(Picture("flake")), (0, 1, -0.1f), node, GlobeOrder + 1);
        (inner.Area, inner.Rate, inner.Lifetime, inner.Size) = ((1.1f, 0), 8, 1.4f, (0.06f, 0.12f));
        foreach (var shown in new[] { glow, lit, inner.Node })
            shown.Active = false;
        var switchNode = Sprite("switch", (0, -1.13f, -0.2f), 1.3f, order: GlobeOrder + 1, parent: node).Node;
        switchNode.Add(new BoxShape { Size = (0.95f, 0.7f) });

        var trigger = switchNode.Add(new ForwardMouseEvent());
        switchNode.Active = false;
        return node.Add(new SnowGlobeDone
        {
            mouseEventForward = node.Add(new ForwardMouseEvent()),
            audioSource = sounds,
            sfxPick = Sounds.Pick,
            sfxRelease = Sounds.PutSoft,
            _triggerTurnOn = trigger,
            _objTurnOn = [glow, lit, inner.Node],
            _sfxTurnOn = Sounds.Chime,
        });
    }

    private Node Curtain(Camera camera)
    {
        var overlay = Group("snow curtain", default, camera.Node);
        overlay.LocalPosition = (0, 0, 1.5f);
        Sprite("curtain", default, 1.25f, order: CurtainOrder, parent: overlay);
        overlay.Add(new Animator
        {
            Graph = new(new Clip("OverlayMove", 1.2f).MoveX("curtain", 10, 0, 0, -10).At(0, 0.5f, 0.7f, 1.2f)),
            Enabled = false,
        });
        overlay.Active = false;
        return overlay;
    }

    private static LevelViewTransitionAnimator ViewChange(Camera camera, Node from, Node to, Node curtain, SoundSource sounds) => new()
    {
        durationTransition = 1.2f,
        durationMidTransition = 0.6f,
        // The views change behind the curtain while it covers the screen.
        delayPrevViewTransition = 0.55f,
        prevView = from,
        delayNextViewTransition = 0.55f,
        nextView = to,
        overlay = curtain,
        animatorOverlayTransition = curtain.Get<Animator>(),
        durationTransitionOverlay = 1.2f,
        viewCamera = camera,
        audioSource = sounds,
        sfxTransition = Sounds.Whoosh,
    };
}
