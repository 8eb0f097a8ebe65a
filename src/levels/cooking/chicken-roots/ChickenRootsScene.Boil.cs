using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

// The hob: a pot of water on the big burner, the knob that lights it, and the washed roots waiting in a bowl in front.
public sealed partial class ChickenRootsScene
{
    /// <summary>In the pot between its inside and its front, as a drumstick lies in the pan; the bowl before its roots.</summary>
    private const int BoiledOrder = PieceOrder, BoilingOrder = PieceOrder + 1, BowlOrder = PanFrontOrder, KnobOrder = PanFrontOrder;
    private const int RingOrder = 12;

    /// <summary>Where the hob's parts stand, from the station's middle; the knob is the hob's front right one.</summary>
    private static readonly Vec2 HobAt = (0, -0.55f), PotOnHob = (0, 0.84f), KnobAt = (1.53f, -1.22f), BowlAt = (-1.25f, -3.1f),
        RingAt = (-1.75f, 1.9f);

    private const float PotScale = 0.85f, RootInBowlScale = 0.6f, RootInPotScale = 0.5f;

    /// <summary>Where a boiled root floats from its place in the water, whole between the rims, and its size there.</summary>
    private const float BoiledAbove = -0.2f, BoiledSize = 1.1f;

    private LevelCookActBoilRoots BoilStation(int index)
    {
        var (origin, _) = Station(index, Rooms.Kitchen);
        // The pot of water stands on the same hob as the pans, lit by its front right knob.
        var (heat, pot) = Hob(origin, "boil-pot", at: HobAt, panAt: PotOnHob, panScale: PotScale, flamesBelow: 0.84f);
        var potInside = Group("inside", parent: pot);

        // Boiling, the water rolls with bubbles between the roots and more rise from it.
        var boiling = Group("boiling", at: (0, 0.5f), parent: pot);
        foreach (var (at, size) in new (Vec2, float)[] { ((-1.15f, 0.05f), 0.5f), ((-0.6f, -0.12f), 0.42f), ((0, 0.08f), 0.46f), ((0.6f, -0.1f), 0.4f), ((1.12f, 0.02f), 0.44f) })
        {
            var bubble = Sprite("effects/bubble", at: at, scale: size, order: BoilingOrder, parent: boiling);
            bubble.Node.ScaleTo(size * 1.4f, 0.28f + MathF.Abs(at.X) * 0.06f).Ease(Ease.InOutSine).Forever(LoopMode.Yoyo);
        }
        Effect(ParticlePresets.Bubbles(2.4f), at: (0, 0.1f), parent: boiling);

        var knob = Group("knob", KnobAt, origin);
        Shadow((0.04f, -0.08f), width: 0.9f, parent: knob);
        var knobTurn = Sprite("boil-knob", scale: 0.8f, order: KnobOrder, parent: knob).Node;
        knob.Add(new CircleShape { Radius = 0.55f });

        // The washed roots wait in a bowl at the front of the worktop.
        var bowl = Group("bowl", BowlAt, origin);
        Shadow((0, -0.75f), width: 2.4f, parent: bowl);
        var bowlInside = Group("inside", at: (0, 0.95f), parent: bowl);
        Sprite("tools/bowl", scale: 1.15f, order: BowlOrder, parent: bowl);
        var roots = Washed.Take(4).Select((picture, i) => BoilingRoot(picture, i, bowlInside)).ToArray();
        var home = bowl.Add(new CookItemContainer
        {
            _itemContainer = bowlInside,
            _itemAllowDragInside = [.. roots],
            _specificItemSnaps = [.. roots.Select((root, i) => new CookItemContainer.SpecificItemSnap(root, SizedSpot(bowlInside, (-0.84f + 0.56f * i, 0.1f * (i % 2)), 10 - 7 * i, RootInBowlScale), Vec2.Zero))],
            _isPlayShakeAnimOnAddItem = false,
            _isPlayShakeAnimOnRemoveItem = false,
        });
        var potContainer = pot.Add(new CookItemContainer
        {
            _itemContainer = potInside,
            _areasCanThrowItemInside = [new Rect(-1.9f, -1.4f, 3.8f, 3.4f)],
            _itemAllowDragInside = [.. roots],
            _specificItemSnaps = [.. roots.Select((root, i) => new CookItemContainer.SpecificItemSnap(root, SizedSpot(potInside, (-0.9f + 0.6f * i, 0.78f), 8 - 5 * i, RootInPotScale / PotScale), Vec2.Zero))],
            _isPlayShakeAnimOnAddItem = false,
            _isPlayShakeAnimOnRemoveItem = false,
        });

        var ring = Group("ring", RingAt, origin);
        ring.Add(new LineRenderer { Points = CookRing.Circle(0.36f), IsLocal = true, IsClosed = true, Width = 0.16f, Color = "#FFF6E5", OutlineWidth = 0.04f, SortingOrder = RingOrder });
        var fill = Group("fill", parent: ring).Add(new LineRenderer { IsLocal = true, Width = 0.11f, Color = "#FF8C3B", SortingOrder = RingOrder + 1 });
        Sprite("effects/steam", at: (0, 0.02f), scale: 0.45f, order: RingOrder + 1, parent: ring, tint: "#8EC9EA");

        var sfx = Speaker();
        var module = origin.Add(new CookModuleBoilInPot
        {
            _pot = potContainer,
            _home = home,
            _pieces = roots,
            _knob = knob.Add(new ForwardMouseEvent()),
            _knobAnchor = knobTurn,
            _heat = heat,
            _boiling = boiling,
            _ring = fill,
            _ringRadius = 0.36f,
            _boilLoop = Speaker(Sounds.Named("boil"), loop: true, volume: 0.6f),
            _sfxSource = sfx,
            _sfxIntoPot = Sounds.Named("splash"),
            _sfxBack = Sounds.PutSoft,
            _sfxKnob = Sounds.Named("ignite"),
            _sfxRefuse = Sounds.Wrong,
            _sfxDone = Sounds.Ding,
        });
        foreach (var root in roots)
            root.onStartDragItem.Add(_ => sfx.PlaySfx(Sounds.Pick));

        var act = Root.Add(new LevelCookActBoilRoots
        {
            _phaseId = 3,
            _stationMover = mover,
            _station = origin,
            _moduleBoil = module,
            _vfxDone = Effect(ParticlePresets.Sparkle(), at: pot.Position + (0, 1, 0)),
            _audioSource = Speaker(),
            _sfxDone = Sounds.Success,
            _stepIdDone = 3,
        });

        // The hand shows each move at the hob as it falls due: a root into the pot, the knob on, then off.
        var step = CookModuleBoilInPot.StepEnum.Waiting;
        var inPot = Point((0, 0.6f), pot);
        var guide = ShowMove(() =>
        {
            step = module.Step;
            return step switch
            {
                CookModuleBoilInPot.StepEnum.PutIn => [roots.First(root => !potContainer.IsContainsItem(root)).Node, inPot],
                CookModuleBoilInPot.StepEnum.HeatOn or CookModuleBoilInPot.StepEnum.HeatOff => [knob],
                _ => [],
            };
        });
        guide.WaitsToShow = true;
        guide.ComesBackWhen = () => module.Step != step && !Input.PointerHeld;
        return act;
    }

    /// <summary>A place in a container where a root lies, at its turn and size there.</summary>
    private Node SizedSpot(Node inside, Vec2 at, float angle, float scale)
    {
        var spot = Spot(inside, at, angle);
        spot.LocalScale = Vec3.All(scale);
        return spot;
    }

    /// <summary>
    /// A washed root that boils soft: raw it stands in the water by its leaves; boiled, its leaves are gone and it floats
    /// up over the rim as the soft, glossy root that the plate is served with, and steams.
    /// </summary>
    private CookItemBoilingPiece BoilingRoot(string picture, int index, Node inside)
    {
        var node = Group(picture, parent: inside);
        var sorting = node.Add(new SortingGroup { SortingOrder = BoiledOrder + index % 2 });
        var raw = Sprite(picture, order: 0, parent: node);
        var boiled = Sprite($"boiled-{picture}", at: (0, BoiledAbove), scale: BoiledSize, angle: index % 2 == 0 ? -6 : 6, order: 0, parent: node);
        var wisp = Sprite("effects/steam", at: (0.1f, 0.9f), scale: 0.7f, order: 1, parent: node);
        var area = node.Add(new BoxShape { Size = (0.95f, 2.0f) });
        var piece = node.Add(new CookItemBoilingPiece
        {
            _draggable = node.Add(new DraggableObject()),
            _colliders = [area],
            _look = node.Add(new SpriteMultiplePhase
            {
                _renderers = [raw, boiled],
                _childs = [node.Add(new SpriteMultiplePhase { _renderers = [null, wisp] })],
            }),
            tags = [picture],
        });
        var order = sorting.SortingOrder;
        piece.onStartDragItem.Add(_ => sorting.SortingOrder = CarriedOrder);
        piece.onEndDragItem.Add(_ => sorting.SortingOrder = order);
        return piece;
    }
}
