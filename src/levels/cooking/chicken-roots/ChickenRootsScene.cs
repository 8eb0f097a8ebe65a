using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

[Level(901, "Chicken and roots", On = Shelf.CookingDish)]
public sealed partial class ChickenRootsScene : LevelScene
{
    /// <summary>Where a bunch's grip sits over its root, and how far down it reaches: to the heap's foot, as before.</summary>
    private const float GripY = 0.45f, GripFoot = -0.1f, GripTop = 0.55f, GripHalfWidth = 0.5f;

    /// <summary>How high over its grip a bunch's shape is cut off: above the tallest leaf tips, so that none is lost.</summary>
    private const float LeavesBelow = 3;

    private const int RootOrder = 4, BedOrder = 6, HeapOrder = 7, BasketBackOrder = 2, BasketFrontOrder = 12;

    /// <summary>
    /// The garden's roots, left to right; the weed goes on the compost. They grow in two staggered rows over the bed, the
    /// radishes and onions in front, so that each bunch stands clear of the next and none runs off the screen's side.
    /// A bunch's two roots stand apart by its Spread, the round radishes and the bulbed onions far enough that neither
    /// root hides the other.
    /// </summary>
    private static readonly (string Picture, int Pieces, bool Wanted, Vec2 At, float Spread, float Size)[] Roots =
    [
        ("carrot", 2, true, (-1.95f, 0), 0.2f, 1), ("radish", 2, true, (-0.98f, -FrontRow), 0.43f, 0.85f),
        ("weed", 1, false, (0, 0), 0, 1), ("onion", 2, true, (0.98f, -FrontRow), 0.42f, 1), ("potato", 1, true, (1.95f, 0), 0, 1),
    ];

    /// <summary>How far in front of the back row, down the bed, the front row grows.</summary>
    private const float FrontRow = 0.6f;

    protected override void Build()
    {
        // The garden stays where it is while the camera goes on to the kitchen's stations beside it.
        var camera = Room(Rooms.Garden, staysAtY: 0);
        // The wash station's close-up waits hidden over the garden until the camera has gone on to the sink: the sun, the
        // trees and the flowers along the fence that only it would cover stay.
        KeepWallProps(["sun", "tree-left", "tree-right", .. Enumerable.Range(5, 10).Select(n => $"flower-{n}")]);
        // The vegetable bed is dug across the back of the lawn; the baskets wait at its front.
        var soilY = Anchor("lawn-back").Y;
        var front = Anchor("lawn-front");
        Sprite("bed", at: (0, soilY + 0.06f), order: BedOrder);

        var config = RootConfig();
        var roots = Roots.Select(root => Plant(root, at: root.At + (0, soilY), config)).ToArray();
        Grips(roots, camera.View);

        // A hen pecks on the lawn between the basket and the bin.
        Hen(front + (0.2f, -0.55f));
        var basket = Basket(front + (-1.35f, 0.25f));
        var bin = Bin(front + (1.55f, 0.35f));
        var sorting = Root.Add(new CookModuleCategorizeIngredient
        {
            _objContainerItemsPicked = basket.Node,
            _objContainerItemsDiscarded = bin.Node,
            // The basket and the bin stand ready from the start, so that it is plain where a pulled root goes.
            _isPlayAnimShowContainerItemsPickedOnStartModule = false,
            _isPlayAnimShowContainerItemsDiscardedOnStartModule = false,
            _isPlayAnimShowItemsOnStartModule = false,
            _allObjItems = [.. roots.Select(root => root.Node)],
            _objsMustPick = [.. roots.Where((_, i) => Roots[i].Wanted).Select(root => root.Node)],
            _sfxSource = Speaker(),
            _sfxRefuse = Sounds.Wrong,
        });
        var harvest = Root.Add(new CookModuleHarvestRoots { _rootItems = roots, _rootConfig = config, _delayStartShowRoots = 0.1f });
        var act = Root.Add(new LevelCookActHarvestRoots
        {
            _phaseId = 1,
            _modulePullRoots = harvest,
            _modulePickIngredient = sorting,
            _vfxDone = Effect(ParticlePresets.Sparkle(), at: basket.Node.Position),
            _audioSource = Speaker(),
            _sfxDone = Sounds.Success,
        });
        // The hand takes the carrots where their leaves spring from them, and an arrow says that they come up.
        var pull = ShowMove(Point(0.2f, 0.05f, roots[0]._forwardMouseEvent.Node), Point(roots[0].Node.X, soilY + 2.6f));
        HandArrow(pull, (-0.05f, 0.35f), (-0.05f, 1.35f));
        Stations(camera);
        var wash = WashStation(1);
        var boil = BoilStation(2);
        Root.Add(new LevelBaseCookWendrel { _acts = [act, wash, boil, .. CookAndServe()], _hintGroups = [.. BakedHints(1, 1, 1, 1, 1, 1, 1, 1).Select(hint => new LevelBase.HintGroup([hint]))] });
    }

    /// <summary>
    /// Each bunch is gripped where it shows, its leaves to their outermost tips and its shoulders over the heap, less
    /// where a neighbour's leaves are drawn over it, and across a box of a finger's width or more round its middle, less
    /// where a neighbour's leaves are drawn at all: a clear press on any leaf takes the bunch whose leaf is seen there.
    /// </summary>
    private static void Grips(HarvestableRootItem[] roots, Rect view)
    {
        var drawn = roots.Select(root => Drawn(root._colliderPulling.Node)).ToArray();
        // A wanted root's shoulders and leaves show in front of the heaps, a weed's behind; among equals the later is on top.
        var layer = Roots.Select(root => root.Wanted ? 1 : 0).ToArray();
        for (var i = 0; i < roots.Length; i++)
        {
            var grip = roots[i]._colliderPulling.Node;
            var within = Rect.FromCorners((view.Left - grip.X, GripFoot - GripY), (view.Right - grip.X, LeavesBelow));
            var neighbours = new[] { i - 1, i + 1 }.Where(j => j >= 0 && j < roots.Length).ToList();
            IEnumerable<IEnumerable<Vec2>> Of(IEnumerable<int> others) => others.SelectMany(j =>
                drawn[j].Select(path => path.Select(point => point + (roots[j]._colliderPulling.Node.XY - grip.XY))));
            // A bunch of the front row is drawn over its neighbours of the back row.
            var over = neighbours.Where(j => Roots[j].At.Y < Roots[i].At.Y
                || (Roots[j].At.Y == Roots[i].At.Y && (layer[j] > layer[i] || (layer[j] == layer[i] && j > i))));
            Vec2[] box = [(-GripHalfWidth, GripFoot - GripY), (GripHalfWidth, GripFoot - GripY), (GripHalfWidth, GripTop), (-GripHalfWidth, GripTop)];
            var seen = Polygons.UnionWithin(drawn[i], within, except: Of(over));
            var free = Polygons.UnionWithin([box], within, except: Of(neighbours));
            ((PolygonShape)roots[i]._colliderPulling).Paths = Polygons.UnionWithin([.. seen, .. free], within);
        }
    }

    /// <summary>The outlines of a bunch's pieces as drawn in the bed, about its grip.</summary>
    private static List<IEnumerable<Vec2>> Drawn(Node grip)
    {
        var bunch = grip.Parent!.FindChild("stretch/bunch")!;
        return
        [
            .. bunch.Children.Select(piece => piece.Get<SpriteRenderer>()).SelectMany(piece =>
                piece.Sprite!.Outline().Select(path => path.Select(point =>
                    piece.Node.LocalPosition.XY + point.Rotated(piece.Node.LocalAngle) * piece.Node.LocalScale.X - (0, GripY)))),
        ];
    }

    private HarvestableRootItem.GeneralConfig RootConfig()
    {
        var loop = Speaker(Sounds.Named("uproot"), loop: true, volume: 0.8f);
        return new()
        {
            sfxSource = Speaker(),
            sfxStartPull = Sounds.Dig,
            sfxCancelPull = Sounds.PutSoft,
            loopPullingSfxSource = loop,
            loopVibrateHaptic = loop.Node.Add(new LoopVibrateHaptic { duration = 0.2f, Enabled = false }),
        };
    }

    /// <summary>A bunch in the soil: its leaves to grip and pull, and the root that comes out to carry.</summary>
    private HarvestableRootItem Plant((string Picture, int Pieces, bool Wanted, Vec2 At, float Spread, float Size) kind, Vec2 at, HarvestableRootItem.GeneralConfig config)
    {
        var (picture, pieces) = (kind.Picture, kind.Pieces);
        var root = Group(picture, at);
        var anchor = Group("stretch", parent: root);
        var bunch = Group("bunch", parent: anchor);
        List<Renderer> sprites = [];
        for (var i = 0; i < pieces; i++)
        {
            var side = pieces == 1 ? 0 : i == 0 ? -1 : 1;
            var piece = Sprite(picture, at: (kind.Spread * side, -0.02f * i), scale: kind.Size, angle: -8 * side, order: RootOrder, parent: bunch);
            sprites.Add(piece);
            // A root's shoulders show over its heap, so that the bed says what is in it before anything is pulled.
            if (kind.Wanted)
                sprites.Add(Sprite($"{picture}-top", order: HeapOrder + 1, parent: piece.Node));
        }
        var scatter = bunch.Add(new ObjectScatterGroup { _container = bunch });
        var heap = Sprite("heap", at: (at.X, at.Y - 0.02f), scale: 1.1f, order: HeapOrder);

        // Shaped once every bunch is planted: see Grips.
        var grip = Group("leaves", at: (0, GripY), parent: root);
        var gripArea = grip.Add(new PolygonShape());
        var carryArea = root.Add(new BoxShape { Size = (1, 1.7f), Offset = (0, -0.05f) });
        var ingredient = root.Add(new CookItemIngredientScatter
        {
            _scatterAnim = root.Add(new ObjectScatterAnim { _scatterControl = scatter }),
            _draggable = root.Add(new DraggableObject()),
            _colliders = [carryArea],
            tags = [picture],
        });
        return root.Add(new HarvestableRootItem
        {
            _generalConfig = config,
            _scaleAnchor = anchor,
            _forwardMouseEvent = grip.Add(new ForwardMouseEvent()),
            _colliderPulling = gripArea,
            _vfxDetached = Effect(ParticlePresets.Crumbs("#A87B52"), at: at),
            _fxShakeBody = anchor.Add(new LoopAnimVibratePosition { amplitude = 0, frequency = 0.01f }),
            _fxShakeDirt = heap.Node.Add(new LoopAnimVibratePosition { amplitude = 0, frequency = 0.01f }),
            _cookItemIngredient = ingredient,
            sfxDetached = Sounds.Pop,
            _sortingLayer = [.. sprites],
        });
    }

    /// <summary>A hen that stands on the lawn, dipping her head now and then as she pecks.</summary>
    private void Hen(Vec2 at)
    {
        Shadow(at + (0, 0.02f), width: 0.9f);
        var hen = Decor("hen", at, scale: 0.64f).Node;
        hen.LocalRotateTo(6, 0.5f).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
    }

    /// <summary>The basket that the vegetables are thrown into.</summary>
    private CookItemBucket Basket(Vec2 at)
    {
        var basket = Group("basket", at);
        Shadow((0, -0.72f), width: 2.2f, parent: basket);
        var shake = Group("wobble", parent: basket);
        Sprite("basket-back", scale: 0.72f, order: BasketBackOrder, parent: shake);
        var inside = Group("inside", at: (0, -0.05f), parent: shake);
        Sprite("basket-front", scale: 0.72f, order: BasketFrontOrder, parent: shake);
        return Bucket(basket, shake, inside, size: (1.3f, 0.2f));
    }

    /// <summary>The compost bin that the weeds go into.</summary>
    private CookItemBucket Bin(Vec2 at)
    {
        var bin = Group("bin", at);
        Shadow((0, -0.82f), width: 1.7f, parent: bin);
        var shake = Group("wobble", parent: bin);
        Sprite("bin-back", scale: 0.62f, order: BasketBackOrder, parent: shake);
        var inside = Group("inside", at: (0, 0.3f), parent: shake);
        Sprite("bin-front", scale: 0.62f, order: BasketFrontOrder, parent: shake);
        return Bucket(bin, shake, inside, size: (0.8f, 0.1f));
    }

    private CookItemBucket Bucket(Node node, Node shake, Node inside, Vec2 size)
    {
        var scatter = inside.Add(new ObjectScatterGroup
        {
            _container = inside,
            _rectAreaSize = size,
            _circleAreaRadius = 0.05f,
            _division = (3, 1),
            _isUseSeed = true,
            _angleRange = (-18, 18),
            _scaleRange = (0.95f, 1.05f),
        });
        var dropArea = Group("drop", at: (0, 0.3f, 1), parent: node).Add(new BoxShape { Size = (2, 2.2f) });
        return node.Add(new CookItemBucket
        {
            _itemContainer = scatter,
            _colliderAreaCanThrowItemInside = [dropArea],
            // The roots are drawn large in the bed; laid in, they keep inside the basket's rim and bottom.
            _itemScaleMultiplier = 0.6f,
            _shakeAnchor = shake,
            _itemFlyInsideAnimConfig = new() { shakeStrength = (0.06f, 0.04f), offsetFlyPosY = 0.6f },
            sfxAdd = Sounds.PutSoft,
        });
    }
}
