namespace Quorrel.Levels.MiniGames;

[Level(2702, "Cross sums")]
public sealed class CrossMathScene : PlacingScene
{
    private const float Cell = 0.74f, TileSpacing = 0.8f, DropDistance = 0.33f, TileGrip = 0.17f;

    /// <summary>Every row and column that has a sign is a sum; a blank is shown as "?", and its figure is kept for the rules.</summary>
    private static readonly string[] Puzzle =
    [
        "2 + ? = 7",
        "+ . − . −",
        "? + 1 = ?",
        "= . = . =",
        "6 − ? = ?",
    ];

    private static readonly int[] Answers = [5, 4, 5, 4, 2];

    /// <summary>The tiles in the tray: one a blank, and one more that fits none.</summary>
    private static readonly int[] Tiles = [4, 2, 5, 3, 4, 5];

    private static readonly TextStyle Printed = TextStyle.Default with { Size = 96 };

    protected override void Build()
    {
        Room(Rooms.Classroom);
        // The capybara sits on the window's sill.
        KeepWallProps("window");
        // The pencil lies on the desk beside the sheet, whole and clear of the screen's edge.
        Decor("pencil", at: Anchor("pencil"), scale: 0.85f, angle: 93);
        Onlooker(at: Anchor("onlooker"), scale: 0.45f);

        var centre = Anchor("sheet");
        Sprite("sheet", at: centre, order: GhostOrder - 10);
        var cells = Places.Grid(5, 5, centre, (Cell, Cell));
        var answers = new Queue<int>(Answers);
        List<MathEmptyCell> blanks = [];
        foreach (var (i, mark) in string.Concat(Puzzle).Replace(" ", "").Index())
        {
            var at = cells[i];
            switch (mark)
            {
                case '?':
                    blanks.Add(Sprite("blank", at: at, order: GhostOrder - 5).With(new PlaceMark()).Add(new MathEmptyCell { needValue = answers.Dequeue() }));
                    break;
                case >= '0' and <= '9':
                    Sprite("printed", at: at, order: GhostOrder - 5);
                    Figure(mark.ToString(), at);
                    break;
                case '.':
                    break;
                default:
                    Figure(mark.ToString(), at);
                    break;
            }
        }

        Decor("tray", at: Anchor("tray"));
        List<MathControllCell> tiles = [.. Tiles.Zip(Places.Row(Tiles.Length, Anchor("tray"), TileSpacing), Tile)];
        // The finger takes the tile below its digit, so the digit shows above it.
        var first = tiles.First(tile => tile.value == blanks[0].needValue).Node;
        ShowMove(Point(0, -TileGrip, first), blanks[0].Node);

        Root.Add(new LvCrossMath
        {
            starParticle = Effect(ParticlePresets.Stars(), at: Anchor("stars")),
            dropDistance = DropDistance,
        });
    }

    private void Figure(string text, Vec2 at) =>
        Group("figure", at).Add(new TextRenderer { Text = text, Style = Printed, SortingOrder = GhostOrder - 4 });

    private MathControllCell Tile(int value, Vec2 at)
    {
        var tile = Item("tile", at, sprite => new MathControllCell
        {
            value = value,
            sizeInit = Vec3.One,
            sizeIncrease = Vec3.All(1.15f),
            offsetVector = (0, 0.35f, 0),
            pickSfx = Sounds.Pick,
            placeSfx = Sounds.PutWood,
        });
        Group("number", (0, 0.03f), tile.Node).Add(new SortingGroup()).Add(new TextRenderer { Text = $"{value}", Style = Printed });
        return tile;
    }
}
