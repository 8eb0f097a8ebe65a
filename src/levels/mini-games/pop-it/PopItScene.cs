namespace Quorrel.Levels.MiniGames;

[Level(2755, "Pop-it sort")]
[BreaksLayout(LayoutRule.CutByEdge, "The toy slides in from the right as play begins.", "pocket-red", "pocket-yellow", "pocket-green", "pocket-blue")]
public sealed class PopItScene : LevelScene
{
    private const float Spacing = 1.02f, SpawnX = 7;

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
        Onlooker(at: Anchor("onlooker"), scale: 0.42f);
        var at = Anchor("toy");

        var toy = Template("toy");
        Sprite("toy", order: 0, parent: toy);
        var places = Places.Grid(5, Board.Length, Vec2.Zero, (Spacing, Spacing));
        List<PopItObject> pockets = [];
        foreach (var (row, (colour, bubbles)) in Board.Index())
        {
            foreach (var (column, mark) in bubbles.Index())
                pockets.Add(Pocket(toy, places[row * 5 + column], colour, mark));
        }
        var board = toy.Add(new PopController { popObjects = [.. pockets], pickSfx = Sounds.Pop, placeSfx = Sounds.Put });

        var level = Root.Add(new LvSortPopit
        {
            boardTemplate = board,
            starEffect = Effect(ParticlePresets.Stars(), at: at),
            spawnPos = (SpawnX, at.Y, 0),
        });
        ShowTaps(() => FirstMove(level));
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

    private PopItObject Pocket(Node toy, Vec2 at, PopItColor colour, char mark)
    {
        var pocket = Sprite($"pocket-{Name(colour)}", at: at, order: 2, parent: toy).Node;
        pocket.Add(new CircleShape { Radius = 0.47f });
        PopItNode? bubble = null;
        if (mark != '.')
        {
            var held = Colours[mark];
            bubble = Sprite($"bubble-{Name(held)}", order: 4, parent: pocket).Node.Add(new PopItNode { nodeColor = held });
        }
        return pocket.Add(new PopItObject { popColor = colour, popNode = bubble });
    }

    private static string Name(PopItColor colour) => colour.ToString().ToLowerInvariant();
}
