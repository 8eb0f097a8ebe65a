using Vantosh.SpecialLevels;

namespace Quorrel.Levels.DragSlot;

[Pack(Title = "PackMaze")]
[Level(1722, "Garden maze: first path", On = Shelf.ExtraPack, List = nameof(LevelExtra.Maze))]
[Level(1723, "Garden maze: rose walk", On = Shelf.ExtraPack, List = nameof(LevelExtra.Maze), Variant = 1)]
[Level(1724, "Garden maze: hedge hall", On = Shelf.ExtraPack, List = nameof(LevelExtra.Maze), Variant = 2)]
[Level(1725, "Garden maze: the long way", On = Shelf.ExtraPack, List = nameof(LevelExtra.Maze), Variant = 3)]
public sealed class MazeScene : SlotScene
{
    private const string Idle = "idle", Walk = "walk";
    private const int CellOrder = 0, WalkerOrder = 20;
    private const float LowestSwipe = -3.7f;

    /// <summary>The view stands a little back, so that the widest mazes' outer hedges stand clear of the screen's sides.</summary>
    private const float CameraSize = 5.3f;

    private static readonly Garden[] Stages =
    [
        new(4, 5, 1.2f, "garden-first", "hedge"),
        new(5, 6, 1.02f, "garden-roses", "rosehedge"),
        new(6, 7, 0.88f, "garden-hall", "boxhedge"),
        new(6, 8, 0.85f, "garden-pond", "hedge"),
    ];

    protected override void Build()
    {
        var stage = Stages[Variant];
        Stage(stage.Backdrop, cameraSize: CameraSize);
        var centre = new Vec2(0, -0.55f);
        var board = Group("maze", at: centre);
        Sprite("effects/shadow", at: (0, -stage.Height * stage.Cell / 2 - 0.1f), scale: stage.Width * stage.Cell / 2, order: GhostOrder, parent: board);
        var grid = board.Add(new GridSystem { NodeOffset = Vec2.One * (1 - stage.Cell) });
        var cells = Group("cells");

        var goal = Group("goal");
        Sprite("rug", scale: stage.Cell * 0.95f, order: CellOrder + 5, parent: goal);
        Sprite("basket", scale: stage.Cell * 0.8f, order: CellOrder + 6, parent: goal);
        goal.PunchScale(0.06f, 1.2f, vibrato: 2).Forever();

        var walker = Walker(stage.Cell);
        var maze = Root.Add(new MazeGenerator
        {
            _gridSystem = grid,
            _mazeWidth = stage.Width,
            _mazeHeight = stage.Height,
            _mazeCellPrefab = CellTemplate(stage.Cell, stage.Hedge),
            _cellsHolderTransform = cells,
        });
        FirstSwipe(maze, walker.Node, stage);
        Root.Add(new Level258
        {
            _swipeController = Group("swipes").Add(new SwipeController { _hasSwipeArea = false, SwipeCooldown = 0 }),
            _mazeGenerator = maze,
            _playerCharacter = walker,
            _targetTransform = goal,
            _sparklesVFX = Effect(ParticlePresets.Sparkle(stage.Cell)),
            _startPlayerLocation = (0, 0),
            _startTargetLocation = (stage.Width - 1, stage.Height - 1),
            _targetOffset = stage.Cell * 0.3f,
            _movingAudioClip = Sounds.Step,
            _meowAudioClip = Sounds.CapyHappy,
        });
    }

    /// <summary>
    /// A hand that takes the walker and swipes it along its first open way, once the maze is carved, ending where the walker
    /// slides to. A swipe counts anywhere, but on the walker it reads as moving it.
    /// </summary>
    private void FirstSwipe(MazeGenerator maze, Node walker, Garden stage)
    {
        var (start, end) = (Point(0, 0), Point(0, 0));
        var guide = ShowMove(() =>
        {
            if (maze.GridSystem.Nodes.FirstOrDefault()?.LinkedObject is not MazeCell { IsVisited: true } first)
                return [];
            var up = first.IsClear(Direction.Up);
            var (way, cells) = (up ? Vec2.Up : Vec2.Right, 0);
            // The walker slides until a way opens to a side; so far the finger goes, but at least a cell and a half.
            for (var (x, y, cell) = (0, 0, first); cell.IsClear(up ? Direction.Up : Direction.Right) && x < stage.Width - 1 && y < stage.Height - 1;)
            {
                (x, y, cells) = (up ? x : x + 1, up ? y + 1 : y, cells + 1);
                cell = maze.CellAt(x, y);
                if (up ? cell.IsRightClear || cell.IsLeftClear : cell.IsFrontClear || cell.IsBackClear)
                    break;
            }
            // The fingertip on the walker's lower half, so that its head stays in sight; never so low that the cuff leaves the screen.
            start.XY = walker.XY + new Vec2(0.15f * stage.Cell, -MathF.Min(0.2f * stage.Cell, walker.Y - LowestSwipe));
            end.XY = start.XY + way * stage.Cell * MathF.Max(1.5f, cells);
            return [start, end];
        });
        (guide.StrokeSeconds, guide.StaysInSight) = (0.6f, true);
    }

    private MazeCell CellTemplate(float size, string hedge)
    {
        var cell = Template("cell");
        cell.LocalScale = Vec3.All(size);
        Sprite("floor", order: CellOrder, parent: cell);
        var start = Sprite("start", at: (0.28f, -0.28f), order: CellOrder + 1, parent: cell);
        return cell.Add(new MazeCell
        {
            _leftWallGO = Sprite($"{hedge}-v", at: (-0.5f, 0), order: CellOrder + 3, parent: cell).Node,
            _rightWallGO = Sprite($"{hedge}-v", at: (0.5f, 0), order: CellOrder + 3, parent: cell).Node,
            _frontWallGO = Sprite($"{hedge}-h", at: (0, 0.5f), order: CellOrder + 4, parent: cell).Node,
            _backWallGO = Sprite($"{hedge}-h", at: (0, -0.5f), order: CellOrder + 4, parent: cell).Node,
            _unvisitedBlockGO = Sprite("bush", order: CellOrder + 8, parent: cell).Node,
            _startIndicatorGO = start.Node,
        });
    }

    private MazeCharacter Walker(float size)
    {
        var rig = new Rig(Sheet)
            .Bone("walker")
            .Bone("leg-fl", "walker", at: (-0.3f, 0.22f), picture: "capy-leg")
            .Bone("leg-fr", "walker", at: (0.3f, 0.22f), picture: "capy-leg")
            .Bone("leg-bl", "walker", at: (-0.3f, -0.3f), picture: "capy-leg")
            .Bone("leg-br", "walker", at: (0.3f, -0.3f), picture: "capy-leg")
            // Seen from above, a capybara is named by its face: the head drawn large over a short, round body.
            .Part("capy-body", "walker", at: (0, -0.08f), scale: (0.9f, 0.85f))
            .Bone("head", "walker", at: (0, 0.36f), picture: "capy-head", scale: (1.28f, 1.28f))
            .Clips(
                new Clip(Idle, 2.4f).Looping().Scale("capy-body", 1, 1.04f, 1).Turn("head", 0, 6, 0, -6, 0),
                new Clip(Walk, 0.5f).Looping()
                    .MoveY("leg-fl", 0, 0.12f, 0, -0.1f, 0).MoveY("leg-br", 0, 0.12f, 0, -0.1f, 0)
                    .MoveY("leg-fr", 0, -0.1f, 0, 0.12f, 0).MoveY("leg-bl", 0, -0.1f, 0, 0.12f, 0)
                    .Turn("head", 0, 4, 0, -4, 0).Turn("capy-body", 0, -3, 0, 3, 0));
        var puppet = Puppet(rig, order: WalkerOrder);
        puppet.Node.LocalScale = Vec3.All(size * 0.64f);
        var trail = Group("trail", at: (0, 0, 0.1f), parent: puppet.Node).Add(new TrailRenderer
        {
            StartWidth = 0.3f,
            EndWidth = 0,
            Lifetime = 0.4f,
            Color = ((Color)"#FFFDF6").WithAlpha(0.7f),
            SortingOrder = WalkerOrder - 1,
        });
        return puppet.Add(new MazeCharacter
        {
            _skeletonAnimation = puppet,
            _idleAnimName = Idle,
            _moveAnimName = Walk,
            _movingTrail = trail,
        });
    }

    /// <summary>A stage: its size in cells, a cell's width, its garden and the kind of hedge it is walled with.</summary>
    private sealed record Garden(int Width, int Height, float Cell, string Backdrop, string Hedge);
}
