namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The board, the tray of three slots and the blocks that every block puzzle scene is made of.</summary>
public abstract class BlockPuzzleScenery : SlotScene
{
    protected const float Cell = 0.6f;
    // Shapes three squares across at most wait in the low tray at near the board's size; a set with shapes five squares
    // long takes the tall tray, at the largest size at which a five across stays clear of its neighbours.
    private const float SmallShapeScale = 0.5f, LongShapeScale = 0.41f, LowTrayY = -2.75f, TallTrayY = -3f, TrayScale = 0.93f;

    // The room inside each compartment of the trays as they stand, less a margin, that a waiting shape keeps within.
    private static readonly Vec2 LowRoom = (1.24f, 0.95f), TallRoom = (1.24f, 1.53f);
    protected const int SquareOrder = 10, HeldOrder = 40;
    private const int MostSquares = 9;
    protected static readonly Vec2 BoardCentre = (0, 0.95f);

    /// <summary>A little further back than the usual view, so the board and the tray stand clear of the screen's sides.</summary>
    protected const float CameraSize = 5.3f;

    private static readonly (string Name, Color Color)[] Colours =
    [
        ("red", Palette.Red), ("orange", Palette.Orange), ("yellow", Palette.Yellow),
        ("green", Palette.Green), ("blue", Palette.Blue), ("violet", Palette.Violet),
    ];

    protected GridSystem Grid { get; private set; } = null!;
    /// <summary>The size of a shape waiting in the tray, set by <see cref="Storage"/>.</summary>
    protected float ShapeScale { get; private set; }
    protected Node SquaresHolder { get; private set; } = null!;

    protected List<ColorSpriteConfig> ColourConfigs => [.. Colours.Select(colour => new ColorSpriteConfig(colour.Color, Picture($"block-{colour.Name}")))];

    /// <summary>The wooden board on its shadow, with its grid of cells.</summary>
    protected void Board()
    {
        Shadow((BoardCentre.X, BoardCentre.Y - 2.6f), width: 5.4f);
        Decor("board", at: BoardCentre);
        Grid = Group("grid", at: BoardCentre).Add(new GridSystem { NodeOffset = Vec2.One * (1 - Cell) });
        SquaresHolder = Group("squares");
    }

    protected BlockGridSquare SquareTemplate()
    {
        var node = Template("square");
        var normal = Sprite("cell", order: 1, parent: node);
        var hover = Sprite("block-red", order: 2, parent: node, tint: Color.White.WithAlpha(0.5f));
        var active = Sprite("block-red", order: 3, parent: node);
        var valid = Sprite("marker", order: 4, parent: node);
        var highlight = Sprite("glow", order: 5, parent: node);
        foreach (var layer in new[] { hover, active, valid, highlight })
            layer.Node.Active = false;
        return node.Add(new BlockGridSquare
        {
            _normalSpriteRenderer = normal,
            _hoverSpriteRenderer = hover,
            _activeSpriteRenderer = active,
            _validSpriteRenderer = valid,
            _highlightSpriteRenderer = highlight,
            _lightNormalColor = "#F6E7CE",
            _darkNormalColor = "#E8D0AA",
        });
    }

    /// <summary>The tray under the board and its three slots, whose shapes come from one pool of squares.</summary>
    protected BlockShapeStorage Storage(BlockShapeDataSO[] shapes, bool highlight)
    {
        var tall = shapes.Any(shape => Math.Max(shape.Rows, shape.Columns) > 3);
        var y = tall ? TallTrayY : LowTrayY;
        ShapeScale = tall ? LongShapeScale : SmallShapeScale;
        // A little smaller than its picture, so that the tray stands whole inside the screen's sides.
        Shadow((0, y - (tall ? 1.15f : 0.85f) * TrayScale), width: 5.4f * TrayScale);
        Decor(tall ? "tray-tall" : "tray", at: (0, y), scale: TrayScale);
        var spawner = Group("square pool").Add(new BlockShapeSquareSpawner { _prefab = ShapeSquareTemplate(highlight), _spawnAmount = 27 });
        return Root.Add(new BlockShapeStorage
        {
            _blockShapeDataSOList = [.. shapes],
            _blockShapeList = [.. new[] { -1.76f * TrayScale, 0, 1.76f * TrayScale }.Select(x => Group("slot", at: (x, y + (tall ? 0.04f : 0.05f))).Add(new BlockShape
            {
                _blockShapeSquareSpawner = spawner,
                _dragOffset = (0, 1.1f, 0),
                _fitSize = tall ? TallRoom : LowRoom,
            }))],
            _colorSpriteConfigList = ColourConfigs,
        });
    }

    /// <summary>
    /// Once a set is dealt, the hand takes an offered shape by its lowest square and carries it onto the board: to a place
    /// where it completes a line, or else to the first place where it fits.
    /// </summary>
    protected GuideHand ShowFirstMove(Func<bool> blocked, Func<BlockPuzzleBoard?> board, BlockShapeStorage storage)
    {
        var aim = Point(0, 0);
        (SpriteRenderer Look, CarriedPicture Carried, Node At)[] copies = [];
        var guide = ShowMove(() =>
        {
            if (blocked() || board() is not { } current)
                return [];
            var offered = storage.GetActiveBlockShapes();
            var move = offered.Select(shape => (shape, at: current.FindLineFill(shape))).FirstOrDefault(move => move.at is not null);
            if (move.at is null)
                // A low shape, whose lowest square leaves the finger in the tray, to the fit nearest the board's middle: on
                // an empty board a stroke to the first fit would end in the corner, half under the hand.
                move = offered.OrderBy(shape => shape.CurrentBlockShapeDataSO?.Rows).Select(shape => (shape, at: NearMiddle(current, shape)))
                    .FirstOrDefault(move => move.at is not null);
            if (move is not (var shape, Cell at))
                return [];
            // By an edge, so that the finger leaves the shape in sight.
            var grip = shape.CurrentBlockShapeSquareList.MinBy(square => (square.Node.Position.Y, -square.Node.Position.X))!;
            aim.Position = Grid[at.X + grip.Location.X, at.Y + grip.Location.Y].GetNodeRelativePosition();
            Carry(copies, shape, grip, current.NodeObjectScale.X / shape.Node.LocalScale.X);
            return [grip.Node, aim];
        });
        // A see-through copy of the shape rides on the finger at the size it takes when held, so that the stroke reads as
        // carrying it onto the board.
        copies = [.. Enumerable.Range(0, MostSquares).Select(_ =>
        {
            var look = Sprite("block-red", order: EffectOrder - 1, parent: guide.Node);
            return (look, guide.Node.Add(new CarriedPicture { Picture = look }), Point(0, 0));
        })];
        return guide;
    }

    /// <summary>Fits the copies to the shape's squares as they lie around the grip once held, grown by the given factor.</summary>
    private static void Carry((SpriteRenderer Look, CarriedPicture Carried, Node At)[] copies, BlockShape shape, BlockShapeSquare grip, float growth)
    {
        var (squares, held) = (shape.CurrentBlockShapeSquareList, grip._spriteRenderer.Node);
        foreach (var (i, (look, carried, at)) in copies.Index())
        {
            look.Node.Active = i < squares.Count;
            if (i >= squares.Count)
                continue;
            var square = squares[i]._spriteRenderer;
            (look.Sprite, look.Color) = (square.Sprite, square.Color);
            look.Node.LocalScale = Vec3.All(square.Node.Scale.X * growth / look.Node.Parent!.LocalScale.X);
            at.XY = held.XY + (square.Node.XY - held.XY) * growth;
            carried.Carry(at, held);
        }
    }

    private static Cell? NearMiddle(BlockPuzzleBoard board, BlockShape shape)
    {
        if (shape.CurrentBlockShapeDataSO is not { } data)
            return null;
        var middle = new Vec2(board.Width - data.Columns, board.Height - data.Rows) / 2;
        return board.Fits(shape).Select(cell => (Cell?)cell).MinBy(cell => Vec2.Distance((cell!.Value.X, cell.Value.Y), middle));
    }

    /// <summary>An unseen cover that takes every touch while a shape lands or a new set is dealt.</summary>
    protected Node InputBlocker() => Zone((0, 0, -3), (12, 24)).Node;

    protected ClearEffectSpawner ClearEffects()
    {
        var node = Template("clear");
        var box = Sprite("flash", order: HeldOrder + 5, parent: node, tint: Color.White.WithAlpha(0));
        box.Node.LocalScale = (Cell * 8 / 4.8f, Cell, 1);
        var burst = node.Add(new ParticleEmitter
        {
            Sprites = [Picture("effects/sparkle"), Picture("effects/star")],
            SortingOrder = EffectOrder,
            Bursts = [18],
            Duration = 0.5f,
            Area = (Cell * 8, Cell * 0.6f),
            Speed = (0.3f, 1.4f),
            Lifetime = (0.4f, 0.7f),
            Size = (0.2f, 0.4f),
            Spin = (-90, 90),
        });
        return Root.Add(new ClearEffectSpawner { _prefab = node.Add(new ClearEffect { _parentParticleSystem = burst, _boxSpriteRenderer = box }), _spawnAmount = 4 });
    }

    private BlockShapeSquare ShapeSquareTemplate(bool highlight)
    {
        var node = Template("block");
        var sprite = Sprite("block-red", order: SquareOrder, parent: node);
        var glow = highlight ? Sprite("glow", order: SquareOrder + 1, parent: node, tint: Color.White.WithAlpha(0.6f)) : null;
        glow?.Node.Active = false;
        // Larger than the square, so that a small shape in its slot is easy to take.
        var reach = node.Add(new BoxShape { Size = (1.5f, 1.5f) });
        return node.Add(new BlockShapeSquare { _spriteRenderer = sprite, _collider2Ds = [reach], _highlightSpriteRenderer = glow });
    }
}
