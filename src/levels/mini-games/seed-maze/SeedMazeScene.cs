using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2738, "Hamster's seed maze")]
public sealed class SeedMazeScene : LevelScene
{
    private const float Cell = 0.6f, SeedScale = 1.3f;
    private static readonly Vec2 Centre = (0, -0.6f);

    // '#' a block, '.' a seed, 'M' where the hamster starts.
    private static readonly string[] Maze =
    [
        "#########",
        "#.......#",
        "#######.#",
        "#.......#",
        "#.#######",
        "#.......#",
        "#######.#",
        "#...M...#",
        "#.#######",
        "#.......#",
        "#######.#",
        "#.......#",
        "#########",
    ];

    protected override void Build()
    {
        Room(Rooms.Nursery);
        Sprite("maze", Centre, order: GhostOrder - 10);
        var seeds = Layers.Named("Seeds");
        Node? start = null;
        foreach (var (row, line) in Maze.Index())
        {
            foreach (var (column, mark) in line.Index())
            {
                var at = Centre + new Vec2((column - (line.Length - 1) / 2f) * Cell, ((Maze.Length - 1) / 2f - row) * Cell);
                if (mark == '#')
                    Block(at, (Cell, Cell));
                else if (mark == '.')
                    Sprite("seed", at, scale: SeedScale, order: 2).With(new CircleShape { Radius = 0.1f, IsTrigger = true }).Add(new MuncherFood()).Node.Layer = seeds;
                else if (mark == 'M')
                    start = Point(at.X, at.Y);
            }
        }

        var hamster = Sprite("hamster", start!.XY, order: 10);
        hamster.Node.Layer = Layers.Named("Muncher");
        hamster.Node.Add(new CircleShape { Radius = 0.2f, IsTrigger = true });
        hamster.Node.Add(new ClipPlayer
        {
            Sheet = Sheet,
            Clips = [new Clip("chomp", 0.4f).Looping().Show("", "hamster", "hamster-chomp")],
        });
        var muncher = hamster.Node.Add(new MuncherController { moveSpeed = 7.5f, eatSfx = Sounds.Bite });
        muncher.lvMuncher = Root.Add(new LvMuncher { muncherController = muncher });

        // A swipe, not a drag: the hamster runs on by itself until a wall stops it.
        ShowMove(hamster.Node, Point(start.X - 1.6f, start.Y)).StrokeSeconds = 0.3f;
    }
}
