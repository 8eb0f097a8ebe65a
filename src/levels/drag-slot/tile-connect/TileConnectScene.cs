namespace Quorrel.Levels.DragSlot;

[Level(1720, "Fruit pairs")]
[Level(1721, "Sweet pairs", Variant = 1, On = Shelf.SpecialPack, List = "sweet-pairs")]
public sealed class TileConnectScene : SlotScene
{
    private const float Cell = 0.68f, TileScale = 0.92f, PictureSize = 0.44f;
    private const string Grip = "grip";
    private const int TileOrder = 10, LineOrder = 30, HintOrder = 40;

    /// <summary>The view stands a little further back from the ten-row board, so its rim lies clear of the screen's sides.</summary>
    private const float TallBoardCameraSize = 5.3f;

    private static readonly string[] Fruit =
        ["apple", "orange", "banana", "pear", "strawberry", "cherries", "grapes", "peach", "lemon"];

    private static readonly string[] Sweets =
    [
        "donut", "cookie", "cupcake", "cake-slice", "ice-cream", "lollipop",
        "candy", "chocolate", "croissant", "strawberry", "cherries", "watermelon-slice",
    ];

    private bool IsSpecial => Variant == 1;

    protected override void Build()
    {
        var rows = IsSpecial ? 10 : 8;
        var centre = new Vec2(0, IsSpecial ? -0.4f : -0.55f);
        var cameraSize = IsSpecial ? TallBoardCameraSize : UsualCameraSize;
        Stage(IsSpecial ? "sweet-shop" : "kitchen", cameraSize: cameraSize);
        Decor(IsSpecial ? "board-10" : "board-8", at: centre - (0, 0.03f));
        // The onlooker sits on the setting's shelf, which grows with the view.
        var zoom = cameraSize / UsualCameraSize;
        Onlooker(at: new Vec2(1.55f, centre.Y + rows * Cell / 2 + 0.1f) * zoom, scale: 0.5f * zoom, order: DecorOrder - 1);
        if (!IsSpecial)
            FruitBasket(at: (-1.55f, centre.Y + rows * Cell / 2 + 0.55f));

        // The shelf stands from the start; only the lamp that gives a hint comes later, and grows in on it.
        var shelf = Group("shelf", at: (0, IsSpecial ? -4.45f : -4.25f));
        Decor("shelf", parent: shelf, scale: 0.9f);
        Decor("tools/mug", at: (-1.75f, 0.3f), scale: 0.55f, parent: shelf);
        Decor("furniture/plant", at: (1.75f, 0.45f), scale: 0.4f, parent: shelf);
        var boosters = Group("boosters", at: (0, 0.12f), parent: shelf);
        boosters.Add<GrowsIn>();
        var hint = Button("lamp", at: default, scale: 0.8f, order: 20, parent: boosters);
        hint._disabledColor = "#B8AEA6";

        var grid = Group("board", at: centre).Add(new GridSystem { Width = 8, Height = rows, NodeOffset = Vec2.One * (1 - Cell) });
        var holder = Group("tiles");
        var level = Root.Add(new Level257
        {
            isSpecialLevel = IsSpecial,
            _gridSystem = grid,
            _tileSpawner = Root.Add(new TileSpawner { _prefab = TileTemplate(), _spawnAmount = 0, _holderTransform = holder }),
            _spriteListSO = new([.. (IsSpecial ? Sweets : Fruit).Select(name => Picture($"food/{name}"))]),
            _connectLineSpawner = Root.Add(new ConnectLineSpawner { _prefab = LineTemplate(), _spawnAmount = 2 }),
            _boostersGO = boosters,
            _hintButton = hint,
            _hintTile1Transform = HintMarker(),
            _hintTile2Transform = HintMarker(),
            _randomTiles = true,
            _uniqueTileCount = 4,
            _maxTurn = 2,
            _delayConnection = 0.45f,
            _hintDuration = 3,
            _hintCooldown = 10,
            _tapAudioClip = Sounds.Tap,
            _trueAudioClip = Sounds.Correct,
            _falseAudioClip = Sounds.Wrong,
        });
        ShowTaps(() => FirstMove(level));
    }

    /// <summary>
    /// The pair that the level marks, if it marks one, or else the pair that joins nearest the board's lower right. The
    /// hand rests below and to the right of the tile it presses first, so it presses the lower right one of the two, and
    /// covers the board's empty rim rather than the tiles round it.
    /// </summary>
    private static Node[] FirstMove(Level257 level)
    {
        if (!level.CheckAnyConnectablePairs(out var pairs))
            return [];
        var marked = level._hintTile1Transform.Active ? level._hintTile1Transform.XY : (Vec2?)null;
        var (first, second) = pairs!.FirstOrDefault(pair => IsAt(pair.First) || IsAt(pair.Second), pairs!.MinBy(pair => Corner(pair.First, pair.Second)));
        var (pressed, then) = Covers(first) <= Covers(second) ? (first, second) : (second, first);
        return [pressed.Node.FindChild(Grip)!, then.Node.FindChild(Grip)!];

        bool IsAt(Tile tile) => marked is { } at && Vec2.Distance(tile.Node.XY, at) < 0.05f;
        static float Covers(Tile tile) => tile.Node.Y - 0.6f * tile.Node.X;
        static float Corner(Tile a, Tile b) => MathF.Min(Covers(a), Covers(b));
    }

    /// <summary>The fruit that the tiles show, heaped in a basket on the table.</summary>
    private void FruitBasket(Vec2 at)
    {
        const float Scale = 0.55f;
        Sprite("tools/basket", at: at, scale: Scale, order: DecorOrder - 4);
        foreach (var (fruit, x, y, angle) in new[] { ("banana", -0.28f, 0.12f, 20f), ("apple", 0.22f, 0.14f, -8f), ("orange", -0.02f, 0.08f, 0f) })
            Sprite($"food/{fruit}", at: at + new Vec2(x, y), scale: 0.45f, angle: angle, order: DecorOrder - 3);
        Sprite("tools/basket-front", at: at, scale: Scale, order: DecorOrder - 2);
    }

    private Tile TileTemplate()
    {
        var node = Template("tile");
        node.LocalScale = Vec3.All(TileScale);
        var back = Sprite("tile-back", order: TileOrder, parent: node);
        var front = Sprite("tile-front", order: TileOrder, parent: node);
        var size = Picture("food/apple").Size;
        var picture = Sprite("food/apple", at: (0, 0.05f), order: TileOrder + 1, parent: front.Node);
        picture.Node.LocalScale = Vec3.All(PictureSize / MathF.Max(size.X, size.Y));
        var selected = Sprite("selected", at: (0, 0.02f), order: TileOrder + 2, parent: node);
        // Where the opening hand presses a tile: by its lower edge, so that its picture shows above the finger.
        Group(Grip, (0, -0.3f), node);
        return node.Add(new Tile
        {
            _spriteRenderer = picture,
            _collider2D = node.Add(new BoxShape { Size = (0.68f, 0.76f) }),
            _selectedGO = selected.Node,
            _frontGO = front.Node,
            _backGO = back.Node,
            _disappearVFX = Effect(ParticlePresets.Sparkle(0.45f)),
        });
    }

    private ConnectLine LineTemplate()
    {
        var node = Template("line");
        return node.Add(new ConnectLine
        {
            _lineRenderer = node.Add(new LineRenderer
            {
                Width = 0.1f,
                Color = "#FFC93C",
                OutlineWidth = 0.035f,
                SortingOrder = LineOrder,
            }),
        });
    }

    private Node HintMarker()
    {
        var marker = Sprite("hint-ring", at: (0, 0, -0.5f), scale: TileScale, order: HintOrder);
        marker.Node.PunchScale(0.08f, 0.8f).Forever();
        return marker.Node;
    }
}
