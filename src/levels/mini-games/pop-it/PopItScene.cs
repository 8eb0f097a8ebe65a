namespace Quorrel.Levels.MiniGames;

[Level(2755, "Pop-it sort")]
public sealed class PopItScene : LevelScene
{
    private const float Spacing = 1.02f;

    /// <summary>The tray's picture is as wide as the screen: it is drawn a little smaller so it lies whole inside the sides.</summary>
    private const float ToySize = 0.86f;

    /// <summary>Rows of pockets, one colour a row, and the bubble each starts with; '.' is the empty pocket.</summary>
    private static readonly (PopItColor Row, string Bubbles)[] Board =
    [
        (PopItColor.Red, "RRYRG"),
        (PopItColor.Yellow, "YBYYR"),
        (PopItColor.Green, "GGRGY"),
        (PopItColor.Blue, "B.BGB"),
    ];

    private static readonly Dictionary<char, PopItColor> Colours = new()
    {
        ['R'] = PopItColor.Red,
        ['Y'] = PopItColor.Yellow,
        ['G'] = PopItColor.Green,
        ['B'] = PopItColor.Blue,
    };

    protected override void Build()
    {
        Room(Rooms.Nursery);
        // The capybara sits on the floor where the crib rail would stand: beside the rail it would hide a post.
        LeaveOutWallProps("crib");
        Onlooker(at: Anchor("onlooker"), scale: 0.42f);
        var at = Anchor("toy");

        var toy = Template("toy");
        toy.LocalScale = Vec3.All(ToySize);
        var board = toy.Add(new PopController { popObjects = [.. Toy(toy, live: true)], pickSfx = Sounds.Pop, placeSfx = Sounds.Put });

        // The toy is copied in where it stands once play begins; until then a picture of it holds its place, so the
        // opening shows the board to sort and not a bare floor.
        var level = Root.Add(new LvSortPopit
        {
            boardTemplate = board,
            starEffect = Effect(ParticlePresets.Stars(), at: at),
            spawnPos = (0, at.Y, 0),
        });
        var standIn = Group("toy-stand-in", (0, at.Y));
        standIn.LocalScale = Vec3.All(ToySize);
        Toy(standIn, live: false);
        standIn.Add(new StandInUntilCopied { level = level });
        // The stand-in's pockets carry the hand until the live toy is in, so the opening already shows the first move.
        var pictured = standIn.Children.Where(child => child.Name.StartsWith("pocket-")).ToList();
        var (from, to) = FirstMoveOnBoard();
        ShowTaps(() => level.popController is null ? [pictured[from], pictured[to]] : FirstMove(level));
    }

    /// <summary>The pocket of a bubble out of place that fits the empty pocket, and that pocket, on the board as it starts.</summary>
    private static (int From, int To) FirstMoveOnBoard()
    {
        var marks = string.Concat(Board.Select(row => row.Bubbles));
        var hole = marks.IndexOf('.');
        var wanted = Board[hole / 5].Row;
        var from = marks.Index().First(each => each.Item != '.' && Colours[each.Item] == wanted && Board[each.Index / 5].Row != wanted).Index;
        return (from, hole);
    }

    /// <summary>
    /// The tray and its pockets, each with the bubble it starts with, under <paramref name="toy"/>; only a live toy's
    /// pockets take touches.
    /// </summary>
    private List<PopItObject> Toy(Node toy, bool live)
    {
        Sprite("toy", order: 0, parent: toy);
        var places = Places.Grid(5, Board.Length, Vec2.Zero, (Spacing, Spacing));
        List<PopItObject> pockets = [];
        foreach (var (row, (colour, bubbles)) in Board.Index())
        {
            foreach (var (column, mark) in bubbles.Index())
            {
                if (Pocket(toy, places[row * 5 + column], colour, mark, live) is { } pocket)
                    pockets.Add(pocket);
            }
        }
        return pockets;
    }

    /// <summary>A bubble out of place that fits the empty pocket, and that pocket, once the toy has come in.</summary>
    private static Node[] FirstMove(LvSortPopit level)
    {
        if (level.popController is not { } board || MathF.Abs(board.Node.X) > 0.01f)
            return [];
        var hole = board.popObjects.First(pocket => pocket.IsEmpty);
        var fits = board.popObjects.First(pocket => !pocket.IsCorrect && pocket.PopNode?.NodeColor == hole.popColor);
        return [fits.Node, hole.Node];
    }

    private PopItObject? Pocket(Node toy, Vec2 at, PopItColor colour, char mark, bool live)
    {
        var pocket = Sprite($"pocket-{Name(colour)}", at: at, order: 2, parent: toy).Node;
        var bubble = mark == '.' ? null : Sprite($"bubble-{Name(Colours[mark])}", order: 4, parent: pocket).Node;
        if (!live)
            return null;
        pocket.Add(new CircleShape { Radius = 0.47f });
        return pocket.Add(new PopItObject { popColor = colour, popNode = bubble?.Add(new PopItNode { nodeColor = Colours[mark] }) });
    }

    private static string Name(PopItColor colour) => colour.ToString().ToLowerInvariant();
}
