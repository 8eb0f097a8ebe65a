/*
 * Checks the maze levels by swiping: generated mazes must be wholly carved and solvable, the
 * guiding hand must show a stroke that works, and a slide must stop at the goal or refuse a wall.
 * The first two tests vary the maze through the session's seed. The last two load the hand-built
 * Corridor scene, where carving has no choices and the outcome of a swipe is known beforehand.
 */
namespace Quorrel.Levels.DragSlot;

public class MazeTests
{
    [Theory]
    [InlineData(1722)]
    [InlineData(1725)]
    public void Generated_mazes_are_carved_whole_and_walked_on_twenty_seeds(int number)
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(number)!);
            var level = Scenes.Find<Level258>()!;
            var maze = level._mazeGenerator;

            // Walk throws when there is no route, so a goal that is cut off fails here, before the
            // cells are checked.
            MazeSolution.Walk(game.Hand, level);
            game.RunUntil(() => level.IsInEndGameState, 5);

            Assert.All(maze.GridSystem.Nodes, node => Assert.True(((MazeCell)node.LinkedObject!).IsVisited));
        }
    }

    [Theory]
    [InlineData(1722)]
    [InlineData(1725)]
    public void The_guiding_hand_takes_the_walker_and_swipes_it_where_a_swipe_moves_it(int number)
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(number)!);
            var level = Scenes.Find<Level258>()!;
            var walker = level._playerCharacter.Node;
            // Distances below are measured in cells, whose width is 1 less the node offset: an
            // offset of 0.2 would give 0.8, and a tolerance of 0.3 cells would be 0.24.
            var cell = 1 - level._mazeGenerator.GridSystem.NodeOffset.X;
            game.Run(0.5f);

            var path = Scenes.Find<GuideHand>()!.FindPath!();
            Assert.Equal(2, path.Length);
            var (from, start) = (path[0].XY, walker.XY);
            Assert.True(Vec2.Distance(from, start) < 0.3f * cell, $"seed {seed}: the hand starts off the walker");
            game.Hand.Swipe(from, by: path[1].XY - from);
            game.Run(1.5f);

            // The walker goes the hand's way, and stops by the stroke's end, or half a cell short for a one-cell step.
            var (moved, way) = (walker.XY - start, path[1].XY - from);
            // For two unit vectors, a dot product above 0.99 allows about 8 degrees between the
            // move and the stroke.
            Assert.True(Vec2.Dot(moved.Normalized, way.Normalized) > 0.99f, $"seed {seed}: moved {moved} for a stroke {way}");
            // The move is added to the hand's starting point, not the walker's, so the small gap
            // between the two does not count against the stop.
            Assert.True(Vec2.Distance(from + moved, path[1].XY) < 0.55f * cell, $"seed {seed}: moved {moved} for a stroke {way}");
        }
    }

    [Fact]
    public void A_goal_in_a_straight_corridor_stops_the_slide_and_wins()
    {
        using var game = new GameSession();
        var corridor = new Corridor();
        // The lambda builds the same instance the test holds, so its Level can be read once the
        // scene is loaded.
        Scenes.Register("corridor", () => ((ILevelScene)corridor).Build(LevelCatalogue.Find(1722)!));
        Scenes.Load("corridor");
        game.Run(0.5f);
        var level = corridor.Level;

        // From (0, 0) the open corridor runs up to (0, 4), so only the goal at (0, 2) can end the
        // slide there.
        game.Hand.Swipe((0, -1), by: (0, 1.5f));
        game.Run(1);

        // The walker's node rests _targetOffset, here 0.25, below the goal's; 0.01 is the
        // tolerance.
        Assert.Equal(level._targetTransform.Y - level._targetOffset, level._playerCharacter.Node.Y, 0.01f);
        game.RunUntil(() => level.IsInEndGameState, 3);
    }

    [Fact]
    public void A_swipe_into_a_hedge_moves_nothing_but_is_answered()
    {
        using var game = new GameSession();
        var corridor = new Corridor();
        Scenes.Register("corridor", () => ((ILevelScene)corridor).Build(LevelCatalogue.Find(1722)!));
        Scenes.Load("corridor");
        game.Run(0.5f);
        var walker = corridor.Level._playerCharacter.Node;
        var at = walker.XY;
        var shaken = false;
        // The shake may be over before the checks run, so every step is watched and a tween seen
        // once is remembered.
        game.Stepped += () => shaken |= walker.IsTweening;

        // In a maze one cell wide, a sideways swipe can only meet a wall.
        game.Hand.Swipe((0, -1), by: (1.5f, 0));
        game.Run(0.5f);

        Assert.Equal(at, walker.XY);
        Assert.True(shaken);
    }

    /// <summary>One column of five cells, which carving can only open into a straight corridor, with the goal in its middle.</summary>
    private sealed class Corridor : SlotScene
    {
        /// <summary>
        /// Null until Build has run, so tests read it after loading the scene.
        /// </summary>
        public Level258 Level { get; private set; } = null!;

        protected override void Build()
        {
            Stage(Backdrops.Meadow);
            var cell = Template("cell");
            // Each call makes a new sprite under the cell template, so that every wall, block and
            // indicator is a node of its own.
            Node Part() => Sprite("effects/dot", parent: cell).Node;
            var walker = Capybara.Create(Root, Vec3.Zero, 0.3f);
            Level = Root.Add(new Level258
            {
                _swipeController = Group("swipes").Add(new SwipeController { _hasSwipeArea = false, SwipeCooldown = 0 }),
                _mazeGenerator = Root.Add(new MazeGenerator
                {
                    _gridSystem = Group("maze", at: (0, -1)).Add(new GridSystem()),
                    _mazeWidth = 1,
                    _mazeHeight = 5,
                    _mazeCellPrefab = cell.Add(new MazeCell
                    {
                        _leftWallGO = Part(),
                        _rightWallGO = Part(),
                        _frontWallGO = Part(),
                        _backWallGO = Part(),
                        _unvisitedBlockGO = Part(),
                        _startIndicatorGO = Part(),
                    }),
                    _cellsHolderTransform = Group("cells"),
                }),
                _playerCharacter = walker.Add(new MazeCharacter
                {
                    _skeletonAnimation = walker,
                    _idleAnimName = CapybaraClips.Idle,
                    _moveAnimName = CapybaraClips.Walk,
                }),
                _targetTransform = Group("goal"),
                _sparklesVFX = Effect(ParticlePresets.Sparkle()),
                _startPlayerLocation = (0, 0),
                _startTargetLocation = (0, 2),
                _targetOffset = 0.25f,
                _movingAudioClip = Sounds.Step,
                _meowAudioClip = Sounds.Meow,
            });
        }
    }
}
