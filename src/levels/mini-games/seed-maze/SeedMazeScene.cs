using Alvenor;

namespace Quorrel.Levels.MiniGames;

[Level(2738, "Hamster's seed maze")]
public sealed class SeedMazeScene : LevelScene
{
    private const float Cell = 0.6f, SeedScale = 1.3f;

    /// <summary>
    /// Further back than the usual view, so the maze's outer logs stand clear of the screen's sides, and low in it, so a
    /// string of flags hangs on the wall above it, below the top bar.
    /// </summary>
    private const float CameraSize = 5.6f;
    private static readonly Vec2 Centre = (0, -0.9f);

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
        Room(Rooms.Nursery, cameraSize: CameraSize);
        MoveWallProp("garland", (0, 3.13f));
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

        FirstSwipe(start.XY);
    }

    /// <summary>
    /// The finger takes the hamster by its lower half and swipes it left to the wall, where a swipe that way sends it. A
    /// swipe counts anywhere, but on the hamster it reads as moving it; the hand stays in sight between strokes.
    /// </summary>
    private void FirstSwipe(Vec2 start)
    {
        var row = Array.FindIndex(Maze, line => line.Contains('M'));
        var column = Maze[row].IndexOf('M');
        var cells = column - 1 - Maze[row].LastIndexOf('#', column);
        var from = start + (0.05f, -0.12f);
        var guide = ShowMove(Point(from.X, from.Y), Point(from.X - cells * Cell, from.Y));
        (guide.StrokeSeconds, guide.StaysInSight) = (0.6f, true);
        // Still, a finger on the hamster reads as a tap: the arrow along its row of seeds says to swipe it left.
        HandArrow(guide, (-0.4f, 0.12f), (-0.4f - (cells - 0.5f) * Cell, 0.12f));
    }
}
