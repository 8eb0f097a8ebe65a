using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

// The hob where the washed drumsticks are fried golden on both sides.
public sealed partial class ChickenRootsScene
{
    private const int ChickenStation = 3;

    /// <summary>Back to front at the hob: the hob, its flames, the pan's inside, what fries in it, the pan's lip.</summary>
    private const int HobOrder = 1, FlameOrder = 2, BoardOrder = 2, PanBackOrder = 3, PieceOrder = 4, PanFrontOrder = 6, CarriedOrder = 40;

    /// <summary>How large a drumstick is drawn, on the board, in the pan and on the plate.</summary>
    private const float DrumstickScale = 0.72f;

    /// <summary>The doneness ring beside a drumstick, in the drumstick's own units.</summary>
    private const float RingRadius = 0.26f;

    private LevelCookActCookChicken CookChicken()
    {
        var (station, _) = Station(ChickenStation, Rooms.Kitchen);
        var (heat, pan) = Hob(station, "pan", at: (0, -0.55f), panAt: (-0.3f, 0.3f));

        // The drumsticks wait on the board, laid in the pan's two places, and go out onto the plate; wherever they lie,
        // they lean only so far that the two bones' knobs keep apart.
        var boardNode = Group("board", at: (-1.3f, -3.0f), parent: station);
        Shadow((0, -0.55f), width: 2.6f, parent: boardNode);
        Sprite("board", scale: 0.78f, order: BoardOrder, parent: boardNode);
        var onBoard = Group("on board", parent: boardNode);
        Node[] boardSpots = [Spot(onBoard, (-0.42f, 0.08f), 14), Spot(onBoard, (0.42f, 0.04f), -14)];
        var pieces = boardSpots.Select((spot, i) => Drumstick($"drumstick {i + 1}", spot)).ToArray();
        var board = Container(boardNode, onBoard, pieces, boardSpots, area: null);

        var inPan = Group("in pan", parent: pan);
        Node[] panSpots = [Spot(inPan, (-0.64f, 0.05f), 45), Spot(inPan, (0.64f, 0.02f), -45)];
        var panContainer = Container(pan, inPan, pieces, panSpots, area: new Rect(-1.5f, -0.75f, 3, 1.6f));

        var plateNode = Group("plate", at: (1.35f, -3.05f), parent: station);
        Shadow((0, -0.6f), width: 2.6f, parent: plateNode);
        Sprite("plate", scale: 0.78f, order: BoardOrder, parent: plateNode);
        var onPlate = Group("on plate", parent: plateNode);
        Node[] plateSpots = [Spot(onPlate, (-0.36f, 0.05f), 12), Spot(onPlate, (0.36f, 0.02f), -12)];
        var plate = Container(plateNode, onPlate, pieces, plateSpots, area: new Rect(-1.3f, -0.8f, 2.6f, 1.7f));
        Ghost("drumstick-golden", at: plateSpots[0].LocalPosition, scale: DrumstickScale, angle: 12, order: BoardOrder + 1, parent: onPlate);
        Ghost("drumstick-golden", at: plateSpots[1].LocalPosition, scale: DrumstickScale, angle: -12, order: BoardOrder + 1, parent: onPlate);

        var speaker = Speaker();
        var fry = station.Add(new CookModuleFryInPan
        {
            _pan = panContainer,
            _plate = plate,
            _pieces = pieces,
            _heat = heat,
            _sizzleLoop = Speaker(Sounds.Sizzle, loop: true, volume: 0.5f),
            _sfxSource = speaker,
            _sfxIntoPan = Sounds.Sear,
            _sfxGolden = Sounds.Ding,
            _sfxTurn = Sounds.Flip,
            _sfxRefuse = Sounds.Wrong,
            _sfxOnPlate = Sounds.PutPlate,
            _vfxGolden = Effect(ParticlePresets.Sparkle(0.4f), parent: station),
        });
        var act = station.Add(new LevelCookActCookChicken
        {
            _phaseId = 4,
            _stationMover = mover,
            _station = station,
            _moduleFry = fry,
            _vfxDone = Effect(ParticlePresets.Sparkle(), at: plateNode.LocalPosition, parent: station),
            _audioSource = Speaker(),
            _sfxDone = Sounds.Success,
        });

        // The hand lays the first drumstick in the pan, then taps it over once it is golden below, then takes it out.
        ShowMove(() => act.IsPlaying && pieces.All(piece => piece.Container == board) ? [pieces[0].Node, panSpots[0]] : []).WaitsToShow = true;
        ShowMove(() => act.IsPlaying && pieces.All(piece => piece.Turns == 0) && pieces.FirstOrDefault(piece => piece.IsFrying && piece.IsUndersideGolden) is { } ready
            ? [ready.Node] : []).WaitsToShow = true;
        ShowMove(() => act.IsPlaying && pieces.All(piece => piece.Container != plate) && pieces.FirstOrDefault(piece => piece.IsDone) is { } done
            ? [done.Node, plateSpots[Array.IndexOf(pieces, done)]] : []).WaitsToShow = true;
        return act;
    }

    /// <summary>A hob on the worktop and a pan on its burner, with the flames that show under the pan while it is on.</summary>
    /// <returns>What shows while the hob is on, and the pan.</returns>
    private (Node Heat, Node Pan) Hob(Node station, string pan, Vec2 at, Vec2 panAt, float panScale = 1, float flamesBelow = 0.72f)
    {
        var hob = Group("hob", at: at, parent: station);
        Sprite("hob", scale: 0.9f, order: HobOrder, parent: hob);
        var heat = Group("heat", at: panAt + (0, -flamesBelow), parent: hob);
        var flames = Sprite("flames", scale: panScale, order: FlameOrder, parent: heat);
        flames.Node.ScaleYTo(flames.Node.LocalScale.Y * 0.85f, 0.18f).Forever(LoopMode.Yoyo);
        Effect(ParticlePresets.Steam(1.6f * panScale), at: (0, flamesBelow + 0.5f), parent: heat, order: CarriedOrder - 1);
        var panNode = Group(pan, at: panAt, parent: hob);
        panNode.LocalScale = Vec3.All(panScale);
        Sprite($"{pan}-back", order: PanBackOrder, parent: panNode);
        Sprite($"{pan}-front", order: PanFrontOrder, parent: panNode);
        return (heat, panNode);
    }

    /// <summary>A place in a container where a thing lies, at its size and turn.</summary>
    private Node Spot(Node inside, Vec2 at, float angle)
    {
        var spot = Group("spot", at: at, parent: inside);
        spot.LocalAngle = angle;
        return spot;
    }

    private static CookItemContainer Container(Node node, Node inside, CookItemAbstract[] items, Node[] spots, Rect? area) =>
        node.Add(new CookItemContainer
        {
            _itemContainer = inside,
            _areasCanThrowItemInside = area is { } drop ? [drop] : [],
            _itemAllowDragInside = [.. items],
            _specificItemSnaps = [.. items.Zip(spots, (item, spot) => new CookItemContainer.SpecificItemSnap(item, spot, Vec2.Zero))],
            _isPlayShakeAnimOnAddItem = false,
            _isPlayShakeAnimOnRemoveItem = false,
        });

    /// <summary>A raw drumstick that fries golden on both sides: its side up, its side down round its edge, and its ring.</summary>
    private CookItemFryingPiece Drumstick(string name, Node spot)
    {
        var node = Group(name, at: spot.LocalPosition, parent: spot.Parent);
        node.LocalAngle = spot.LocalAngle;
        var sorting = node.Add(new SortingGroup { SortingOrder = PieceOrder });
        // Drawn at its size inside the piece, so that it keeps that size however it is carried or laid.
        var body = Group("body", parent: node);
        body.LocalScale = Vec3.All(DrumstickScale);
        var turn = Group("turn", parent: body);
        var down = Group("down", at: (0.02f, -0.16f), parent: turn);
        down.LocalScale = Vec3.All(1.04f);
        var up = Group("up", parent: turn);
        SpriteMultiplePhase Sides(Node side, int order) => side.Add(new SpriteMultiplePhase
        {
            _renderers = [Sprite("drumstick-raw", order: order, parent: side), Sprite("drumstick-golden", order: order, parent: side)],
        });
        var ringAt = Group("ring", at: (0.75f, 0.35f), parent: body);
        ringAt.Add(new LineRenderer { Points = CookRing.Circle(RingRadius), IsLocal = true, IsClosed = true, Width = 0.12f, Color = "#FFF6E5", OutlineWidth = 0.03f, SortingOrder = 3 });
        var ring = Group("fill", parent: ringAt).Add(new LineRenderer { IsLocal = true, Width = 0.09f, Color = "#E09A2B", SortingOrder = 4 });
        var tap = Group("tap", parent: body);
        var piece = node.Add(new CookItemFryingPiece
        {
            _sideDown = Sides(down, 0),
            _sideUp = Sides(up, 1),
            _turnAnchor = turn,
            _tapToTurn = tap.Add(new CircleShape { Radius = 0.75f }).Node.Add(new ForwardMouseEvent()),
            _ring = ring,
            _ringRadius = RingRadius,
            _sorting = sorting,
            _orderResting = PieceOrder,
            _orderCarried = CarriedOrder,
            _draggable = node.Add(new DraggableObject()),
            _colliders = [node.Add(new BoxShape { Size = (DrumstickScale, 1.7f * DrumstickScale) })],
            tags = ["chicken"],
        });
        piece.onStartDragItem.Add(_ => AudioManager.PlaySfxRandomPitch(Sounds.Pick));
        return piece;
    }
}
