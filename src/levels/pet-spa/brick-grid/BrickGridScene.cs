using Vantosh.Levels.PlaceBrick;

namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A wall to finish on a stone base: lay the brick pieces in their rows, red where the red ghosts are and yellow where the
/// yellow are, then spray the finished wall with its rainbow.
/// </summary>
[Level(1417, "Rainbow wall", On = Shelf.ExtraPack, List = nameof(LevelExtra.BrickGrid))]
public sealed class BrickGridScene : LevelScene
{
    public const int Columns = 8, Rows = 4;
    public static readonly Vec2 Cell = (0.5f, 0.5f);
    public static readonly Vec2 Origin = (-1.75f, -0.35f);
    private const int BrickOrder = 10, MuralOrder = 200;
    private const float PrintScale = 0.9f;

    /// <summary>Where the loose pieces lie on the ground, the middle of each, the longest first.</summary>
    private static readonly Vec2[] Starts =
    [
        (-1.3f, -1.6f), (1.3f, -1.6f), (-1.3f, -2.4f), (1.3f, -2.4f), (-1.3f, -3.2f), (1.3f, -3.2f),
        (-2.05f, -4.0f), (-0.68f, -4.0f), (0.68f, -4.0f), (2.05f, -4.0f),
    ];

    /// <summary>The pieces of each row, as (first column, length in cells); odd rows break the joints of even ones.</summary>
    public static readonly (int Column, int Length)[][] Courses =
    [
        [(0, 4), (4, 4)],
        [(0, 2), (2, 4), (6, 2)],
        [(0, 4), (4, 4)],
        [(0, 2), (2, 4), (6, 2)],
    ];

    protected override void Build()
    {
        Room(Rooms.Park);
        var sounds = Speaker();
        var gridNode = Group("grid", Origin);
        var grid = gridNode.Add(new BrickGrid { cellSize = Cell });
        var container = Group("composites");

        var red = Material("#EF5B4C", "#EF5B4C", "#CF4338");
        var yellow = Material("#FFC93C", "#FFC93C", "#E09A2B");
        // Each course's places are sunk in the mortar as hollows in a pale ink of their kind, traced with the brick's holes
        // or groove, a little smaller than a brick, so the mortar shows between them as joints and a laid brick covers its
        // place whole.
        var inks = new Dictionary<BrickMaterialSO, Color> { [red] = "#EDBFB2", [yellow] = "#F3DEA6" };
        var stone = Material("#A9B6BF", "#A9B6BF", "#A9B6BF");
        var library = Root.Add(new BrickMaterialLibrary { _brickMaterialSOs = [red, yellow, stone] });

        // The mortar behind the empty courses, so the park does not show through their ghosts.
        Sprite("wall-back", CellAt((Columns - 1) / 2f, (Rows + 1) / 2f), order: BrickOrder - 7);

        // The stone base the wall stands on.
        Composite(container, "brick-stone", stone, (0, 0), 4, BrickStatus.StaticEndGame);
        Composite(container, "brick-stone", stone, (4, 0), 4, BrickStatus.StaticEndGame);

        var slots = new List<BrickMap.Slot>();
        var loose = new List<BrickComposite>();
        var starts = new Queue<Vec2>(Starts);
        var longOnes = Courses.SelectMany((course, row) => course.Select(piece => (row, piece))).OrderByDescending(p => p.piece.Length).ToList();
        foreach (var (row, (column, length)) in longOnes)
        {
            var kind = row % 2 == 0 ? red : yellow;
            var picture = row % 2 == 0 ? "brick-a" : "brick-b";
            for (var c = column; c < column + length; c++)
                slots.Add(new BrickMap.Slot { gridPosition = new(c, row + 1), allowedMaterial = kind });
            for (var c = column; c < column + length; c += 2)
                Recess(row % 2 == 0 ? "place-a" : "place-b", inks[kind], CellAt(c + 0.5f, row + 1), PrintScale, order: BrickOrder - 5, traced: true);
            var start = starts.Dequeue() - ((length - 1) * Cell.X / 2, 0);
            loose.Add(Composite(container, picture, kind, start, length, BrickStatus.Draggable));
        }

        var map = Root.Add(new BrickMap
        {
            _grid = grid,
            _brickCompositeContainer = container,
            _brickMaterialLibrary = library,
            slotsToFill = slots,
            limitGridPositionXMin = 0,
            limitGridPositionXMax = Columns - 1,
            limitGridPositionYMin = 0,
            limitGridPositionYMax = Rows,
            // Pieces of one kind and length swap their places on the ground.
            shuffleableGroups =
            [
                .. loose.GroupBy(c => (c._brickLongs[0]._brickMaterialSO, c._brickLongs.Count))
                    .Select(group => new BrickMap.ShuffleableGroup([.. group])),
            ],
        });

        var mural = Sprite("mural", CellAt((Columns - 1) / 2f, (Rows + 1) / 2f), order: MuralOrder).MakeRevealable();
        var spray = SprayCan(mural, sounds);
        // Low enough that the bubble stays below the pause button and the stars.
        var emoji = Emoji((-1.6f, 2.3f));
        spray.emojiControl = emoji;
        Root.Add(new LevelPlaceBrickAdvanced
        {
            brickMap = map,
            audioSource = sounds,
            sfxBrickSatify = Sounds.PutWood,
            randomPitchBrickSatify = (0.9f, 1.1f),
            brickConfig = new() { audioSource = sounds, sfxStartDrag = Sounds.Pick, sfxEndDrag = Sounds.PutSoft, sfxSnap = Sounds.Snap },
            gratifyTool = spray,
            gratifyChannelCounter = mural.CountVisible(),
            emojiControl = emoji,
            delayEndGame = 1.5f,
            _hint = BakedHints(3).FirstOrDefault(),
        });
        // The shuffle keeps each piece among places of its own kind, so a long red piece always lies at the top right: the
        // finger takes it there, and an arrow from it up to the red ghosts over the stone says where it goes.
        var first = Starts[1] - (1.5f * Cell.X, 0);
        HandArrow(ShowMove(Point(first.X, first.Y), Point(CellAt(4, 1).X, CellAt(4, 1).Y)), (0, 0.35f), (CellAt(4.5f, 1).X - first.X, CellAt(4, 1).Y - first.Y - 0.05f));
    }

    /// <summary>The world centre of a cell of the wall; halves fall between cells.</summary>
    public static Vec2 CellAt(float column, float row) => Origin + new Vec2(column * Cell.X, row * Cell.Y);

    private static BrickMaterialSO Material(Color loose, Color laid, Color set) => new()
    {
        spriteColorDraggable = loose,
        spriteColorAttached = laid,
        spriteColorStaticOnEnd = set,
        alphaShadowOnDrag = 0.25f,
        alphaHighlightOnFloating = 0.8f,
    };

    /// <summary>A piece of <paramref name="cells"/> cells in a row, made of two-cell bricks, with its first cell at <paramref name="at"/>.</summary>
    private BrickComposite Composite(Node container, string picture, BrickMaterialSO material, Vec2 at, int cells, BrickStatus status)
    {
        var node = Group("composite", status == BrickStatus.StaticEndGame ? CellAt(at.X, at.Y) : at, container);
        var bricks = new List<BrickLong>();
        for (var c = 0; c < cells; c += 2)
        {
            var brickNode = Group("brick", (c * Cell.X, 0), node);
            var look = Group("look", (Cell.X / 2, 0), brickNode);
            var shadow = Sprite("brick-shadow", (0.04f, -0.05f), scale: 0.98f, order: BrickOrder - 1, parent: look, tint: Color.White.WithAlpha(0));
            var body = Sprite(picture, order: BrickOrder, parent: look, tint: material.spriteColorDraggable);
            // The tint can only darken, so the brick's sheen lies over it untinted.
            Sprite("brick-light", order: BrickOrder + 1, parent: look);
            var line = Sprite("brick-line", order: BrickOrder + 1, parent: look, tint: Color.White.WithAlpha(0));
            var ring = cells <= 2 ? "brick-glow" : c == 0 ? "brick-glow-first" : c + 2 >= cells ? "brick-glow-last" : "brick-glow-middle";
            var glow = Sprite(ring, scale: 0.96f, order: BrickOrder + 2, parent: look, tint: Color.White.WithAlpha(0));
            var control = brickNode.Add(new BrickLongRendererControl { _spriteRenderer = body, _borderRenderer = line, _shadowRenderer = shadow, _highlightRenderer = glow });
            bricks.Add(brickNode.Add(new BrickLong { _brickMaterialSO = material, _brickLongRendererControl = control, unitColRow = (2, 1) }));
        }
        var width = cells * Cell.X;
        node.Add(new BoxShape { Size = (width - 0.02f, Cell.Y), Offset = ((width - Cell.X) / 2, 0) });
        var drag = node.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true });
        return node.Add(new BrickComposite
        {
            _brickLongs = bricks,
            draggableObject = drag,
            sortingGroup = node.Add(new SortingGroup()),
            _brickStatus = status,
        });
    }

    private ToolGratifySpray SprayCan(PaintableTexture mural, SoundSource sounds)
    {
        // It waits beside the wall's right end, small enough to stand apart from both the wall and the screen's side; its
        // nozzle, mist and reach are laid out for the can at 0.64 of its picture and scaled back to keep their size.
        const float CanScale = 0.54f, Kept = 0.64f / CanScale;
        var can = Touchable("tools/spray", (2.414f, 0.9f), scale: CanScale, order: 300).Node;
        var nozzle = Group("nozzle", new Vec2(-0.35f, 0.75f) * Kept, can);
        var mist = Group("mist", new Vec2(-0.55f, 0.55f) * Kept, can);
        var reach = mist.Add(new CircleShape { Radius = 0.5f * Kept, IsTrigger = true });
        mist.Add(new Brush { Radius = 0.5f, Blend = PaintBlend.Reveal, Target = mural });
        var painter = mist.Add(new ToolPainter { Enabled = false });
        var drag = can.Add(new DraggableObject { isClampPosition = true, isClampRelativeToViewport = true });
        // Its drops go out of the nozzle toward the wall at its left, and only while it is held: playing from the start,
        // they drifted off the screen's right side before the can was touched.
        var spray = ParticlePresets.Spray(170);
        spray.PlayOnEnable = false;
        var tool = can.Add(new ToolGratifySpray
        {
            _draggable = drag,
            _audioSource = sounds,
            sfxStartUse = Sounds.Pick,
            sfxStopUse = Sounds.PutSoft,
            vfxlUsing = Effect(spray, default, nozzle),
            _audioSourceDragging = Speaker(Sounds.Spray, loop: true, volume: 0),
            gratifyCollider = reach,
            brushPointB = Group("spray end", default, mist),
        });
        // The can sprays only while held and once the wall is done.
        drag.OnDrag.Add(() => painter.Enabled = tool.IsValidTool);
        drag.OnEndDrag.Add(() => painter.Enabled = false);
        return tool;
    }
}
