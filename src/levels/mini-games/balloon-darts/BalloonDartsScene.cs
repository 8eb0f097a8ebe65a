namespace Quorrel.Levels.MiniGames;

[Level(2756, "Balloon darts")]
public sealed class BalloonDartsScene : LevelScene
{
    private const float Cell = 0.95f, RowDartGap = 1.2f, ColumnDartGap = 2.15f, DartScale = 0.86f;

    // The dart's point, along its length: the guide's finger rests there, so the hand hangs below the dart and its shaft and
    // flights show whole.
    private const float PointGrip = -0.5f;

    // Where the stand's and the block's pictures meet the darts, from the darts' middles: the stand's post under a dart's
    // shaft, its middle below the top row; the block's middle under the points sunk in its cork.
    private static readonly Vec2 StandFromTopRow = (-0.1f, -1.825f), BlockFromPoints = (0, -0.46f);
    private const float DartPoint = 0.504f;

    /// <summary>The balloons, top row first.</summary>
    private static readonly string[] Balloons = ["BRYY", "BRGG", "BRPP", "BRRR"];

    /// <summary>The darts over the columns, pointing down, and beside the rows, pointing left.</summary>
    private static readonly string ColumnDarts = "BR..", RowDarts = "YGPR";

    private static readonly Dictionary<char, ColorType> Colours = new()
    {
        ['R'] = ColorType.Red,
        ['G'] = ColorType.Green,
        ['P'] = ColorType.Purple,
        ['B'] = ColorType.Blue,
        ['Y'] = ColorType.Yellow,
    };

    private static readonly Dictionary<ColorType, Color> Tints = new()
    {
        [ColorType.Red] = "#EF5B4C",
        [ColorType.Green] = "#7CC05A",
        [ColorType.Purple] = "#B79CE0",
        [ColorType.Blue] = "#8EC9EA",
        [ColorType.Yellow] = "#FFC93C",
    };

    protected override void Build()
    {
        Room(Rooms.ParkAutumn);
        Onlooker(at: Anchor("onlooker"), scale: 0.4f);
        var centre = Anchor("board");
        Decor("board", at: centre, scale: Cell);
        var bursts = Colours.Values.ToDictionary(colour => colour, colour => Effect(ParticlePresets.Puff(Tints[colour])).Hidden());
        var cells = Places.Grid(4, 4, centre, (Cell, Cell));

        foreach (var (i, mark) in string.Concat(Balloons).Index())
        {
            var colour = Colours[mark];
            var balloon = Sprite($"balloon-{Name(colour)}", at: cells[i], scale: 0.9f, order: 10).Node;
            balloon.Add(new CircleShape { Radius = 0.3f, IsTrigger = true });
            balloon.Add(new BalloonObject { colorType = colour, explodeSfx = Sounds.Pop, parExplosion = bursts[colour] });
        }

        List<DartObject> darts = [];
        foreach (var (column, mark) in ColumnDarts.Index().Where(each => each.Item != '.'))
            darts.Add(Dart(Colours[mark], DartDirection.Down, cells[column] + (0, ColumnDartGap)));
        foreach (var (row, mark) in RowDarts.Index())
            darts.Add(Dart(Colours[mark], DartDirection.Left, cells[row * 4 + 3] + (RowDartGap, 0)));

        Decor("stand", at: cells[3] + (RowDartGap, 0) + StandFromTopRow);
        Decor("block", at: (cells[0] + cells[1]) / 2 + (0, ColumnDartGap - DartPoint) + BlockFromPoints);

        Root.Add(new LvBubbleShoot { dartObjects = [.. darts], pickSfx = Sounds.Pick });
        ShowMove(Group("point", (PointGrip, 0), darts[0].Node));
    }

    private DartObject Dart(ColorType colour, DartDirection direction, Vec2 at)
    {
        var dart = Sprite($"dart-{Name(colour)}", at: at, angle: direction == DartDirection.Down ? 90 : 0, scale: DartScale, order: 20).Node;
        var grip = dart.Add(new CircleShape { Radius = 0.5f });
        dart.Add(new Body2D { Kind = BodyKind.Kinematic });
        return dart.Add(new DartObject { colorType = colour, dartDirection = direction, coll2d = grip });
    }

    private static string Name(ColorType colour) => colour.ToString().ToLowerInvariant();
}
