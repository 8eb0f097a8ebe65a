using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

// The worktop where the dish is laid: the boiled roots and the chicken on the plate, the sauce over them, and the bell.
public sealed partial class ChickenRootsScene
{
    private const int ServeStation = 5;

    private const float OnPlateScale = 0.85f;

    /// <summary>The boiled roots in their bowl, as the pot gave them.</summary>
    private static readonly (string Picture, Vec2 At, float Angle)[] BoiledRoots =
    [
        ("boiled-carrot", (-0.35f, 0.12f), 12), ("boiled-potato", (0.3f, 0.16f), 0), ("boiled-radish", (-0.05f, 0.3f), 0),
        ("boiled-carrot", (0.1f, -0.02f), -18), ("boiled-onion", (-0.45f, -0.08f), 8), ("boiled-radish", (0.45f, -0.05f), 0),
    ];

    private static readonly (Vec2 At, float Angle)[] ChickenPieces = [((-0.34f, 0), 12), ((0.34f, -0.02f), -12)];

    private LevelCookActServeDish ServeDish()
    {
        var (station, _) = Station(ServeStation, Rooms.Kitchen);
        var plateNode = Group("serving plate", at: (0, -1.25f), parent: station);
        Shadow((0, -0.95f), width: 4.2f, parent: plateNode);
        var plateLift = Group("lift", parent: plateNode);
        Sprite("plate", scale: 1.25f, order: BoardOrder, parent: plateLift);
        var onPlate = Group("on plate", parent: plateLift);
        // Each has its own half of the plate, laid a little smaller than it waits in its bowl or on its plate, so that
        // the two keep apart inside the rim.
        var rootsPlace = Group("roots place", at: (-0.82f, 0.05f), parent: onPlate);
        var chickenPlace = Group("chicken place", at: (0.82f, 0.08f), parent: onPlate);
        rootsPlace.LocalScale = chickenPlace.LocalScale = Vec3.All(OnPlateScale);
        var rootsGhost = Group("roots ghost", at: rootsPlace.LocalPosition, parent: onPlate);
        rootsGhost.LocalScale = Vec3.All(OnPlateScale);
        foreach (var (picture, at, angle) in BoiledRoots)
            Ghost(picture, at: at, scale: 0.8f, angle: angle, order: BoardOrder + 1, parent: rootsGhost);
        var chickenGhost = Group("chicken ghost", at: chickenPlace.LocalPosition, parent: onPlate);
        chickenGhost.LocalScale = Vec3.All(OnPlateScale);
        foreach (var (at, angle) in ChickenPieces)
            Ghost("drumstick-golden", at: at, scale: DrumstickScale, angle: angle, order: BoardOrder + 1, parent: chickenGhost);

        var bowl = Group("roots bowl", at: (-1.4f, -3.35f), parent: station);
        Shadow((0, -0.55f), width: 2.2f, parent: bowl);
        Sprite("roots-bowl-back", scale: 0.72f, order: BoardOrder, parent: bowl);
        Sprite("roots-bowl-front", scale: 0.72f, order: PanFrontOrder, parent: bowl);
        var roots = Heap("boiled roots", BoiledRoots.Select(root => (root.Picture, root.At, root.Angle, 0.8f)), at: (0, 0.2f), parent: bowl, size: (1.6f, 0.9f));

        var dish = Group("chicken plate", at: (1.4f, -3.35f), parent: station);
        Shadow((0, -0.55f), width: 2.4f, parent: dish);
        Sprite("plate", scale: 0.72f, order: BoardOrder, parent: dish);
        var chicken = Heap("chicken", ChickenPieces.Select(piece => ("drumstick-golden", piece.At, piece.Angle, DrumstickScale)), at: (0, 0.05f), parent: dish, size: (1.5f, 1.2f));

        var plate = plateNode.Add(new CookItemContainer
        {
            _itemContainer = onPlate,
            _itemAllowDragInside = [roots, chicken],
            _specificItemSnaps = [new(roots, rootsPlace, Vec2.Zero), new(chicken, chickenPlace, Vec2.Zero)],
            _isPlayShakeAnimOnRemoveItem = false,
            _shakeAnchor = plateLift,
        });

        // The saucepan of smooth sauce from the hob waits at the back, with the bell.
        var saucepan = Carried("saucepan-back", at: (-1.3f, 0.95f), scale: 0.7f, station, size: (1.9f, 1.3f), grip: (0.2f, -0.1f));
        Sprite("sauce-smooth", at: (0, 0.02f), scale: 0.66f, parent: saucepan.Node).SortingOrder = 1;
        Sprite("saucepan-front", scale: 0.7f, parent: saucepan.Node).SortingOrder = 2;
        var poured = Sprite("sauce-over", at: chickenPlace.LocalPosition + (0, 0.1f), scale: 0.7f * OnPlateScale, order: PieceOrder + 2, parent: onPlate).Node;
        var stream = Sprite("cream-stream", at: plateNode.LocalPosition + chickenPlace.LocalPosition + (0.05f, 1.15f), scale: 0.6f,
            order: CarriedOrder + 1, parent: station, tint: "#FFF3C4").Node;
        var speaker = Speaker();
        var sauce = saucepan.Node.Add(new CookPourer
        {
            _item = saucepan,
            _stream = stream,
            _pourOffset = chickenPlace.LocalPosition.XY + (-0.75f, 1.35f),
            _pourAngle = -55,
            _sfxSource = speaker,
            _sfxPour = Sounds.Pour,
        });
        var lay = station.Add(new CookModuleLayPlate
        {
            _plate = plate,
            _items = [roots, chicken],
            _ghosts = [rootsGhost, chickenGhost],
            _sauce = sauce,
            _poured = poured,
            _areaPour = new(-2.3f, -1.3f, 4.6f, 3.2f),
            _sfxSource = speaker,
            _sfxLaid = Sounds.PutPlate,
            _sfxRefuse = Sounds.Wrong,
        });

        var bellNode = Group("bell", at: (1.65f, 0.75f), parent: station);
        Shadow((0, -0.5f), width: 1.4f, parent: bellNode);
        Sprite("bell", scale: 0.85f, order: PieceOrder, parent: bellNode);
        var bell = bellNode.Add(new BoxShape { Size = (1.4f, 1.2f) }).Node.Add(new ForwardMouseEvent());
        // Steam rises from the plate once it is served, not while it is laid.
        var steam = Effect(ParticlePresets.Steam(1.8f), at: plateNode.LocalPosition + (0, 0.5f), parent: station);
        steam.PlayOnEnable = false;
        var act = station.Add(new LevelCookActServeDish
        {
            _phaseId = 6,
            _stationMover = mover,
            _station = station,
            _moduleLay = lay,
            _bell = bell,
            _served = plateLift,
            _vfxServed = steam,
            _vfxDone = Effect(ParticlePresets.Sparkle(1.4f), at: plateNode.LocalPosition, parent: station),
            _audioSource = Speaker(),
            _sfxDone = Sounds.Success,
            _sfxBell = Sounds.Ding,
            _sfxBellEarly = Sounds.Tick,
            _delayEnd = 1.5f,
        });

        // The hand lays the roots at their place first; the sauce and the bell follow when they are due.
        ShowMove(() => act.IsPlaying && !lay.IsAllLaid && !plate.IsContainsItem(roots) && !plate.IsContainsItem(chicken)
            ? [roots.Node, rootsPlace] : []).WaitsToShow = true;
        var pourAt = Point((plateNode.LocalPosition + chickenPlace.LocalPosition).XY + (-0.75f, 1.35f), parent: station);
        ShowMove(() => act.IsPlaying && lay.IsAllLaid && !lay.IsPoured ? [saucepan.Node, pourAt] : []).WaitsToShow = true;
        ShowMove(() => act.IsPlaying && lay.IsEnded && !act.IsServed ? [bell.Node] : []).WaitsToShow = true;
        return act;
    }

    /// <summary>A heap of pieces carried as one, whose pieces lift apart a little while it is carried.</summary>
    private CookItemIngredientScatter Heap(string name, IEnumerable<(string Picture, Vec2 At, float Angle, float Scale)> pieces, Vec2 at, Node parent, Vec2 size)
    {
        var node = Group(name, at: at, parent: parent);
        var sorting = node.Add(new SortingGroup { SortingOrder = PieceOrder });
        var heap = Group("pieces", parent: node);
        foreach (var (picture, pieceAt, angle, scale) in pieces)
            Sprite(picture, at: pieceAt, scale: scale, angle: angle, parent: heap);
        var item = node.Add(new CookItemIngredientScatter
        {
            _scatterAnim = node.Add(new ObjectScatterAnim { _scatterControl = heap.Add(new ObjectScatterGroup { _container = heap }) }),
            _draggable = node.Add(new DraggableObject()),
            _colliders = [node.Add(new BoxShape { Size = size })],
            tags = [name],
        });
        Lifted(item, sorting);
        return item;
    }

    /// <summary>The dish's last three steps, after the roots are boiled: the chicken fried, the sauce made, the dish served.</summary>
    private LevelCookActAtStation[] CookAndServe() => [CookChicken(), MakeSauce(), ServeDish()];
}
