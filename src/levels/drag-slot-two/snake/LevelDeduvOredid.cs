/*
 * Runs a snake game on a grid whose cells each carry a GridNodeData record, kept in step with the
 * lists of snake, food and obstacle nodes. OnCreated prepares the cells; the first frame calls
 * ResetLevel, which clears the board, lays out snake, obstacles and food in that order, and starts
 * play after a delay. From then on OnFrame times the steps, swipes fill a short queue of turns,
 * and MoveSnake takes one turn a step, then crawls, eats or crashes. A crash goes through Die to a
 * reset or to EndGame, and eating the last food of the target leads to EndGame too.
 */
using System.Collections;

namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// A snake on a grid, turned by swipes, grows by eating. In target mode it must eat so many, and a crash starts again;
/// in score mode a crash ends the run.
/// </summary>
public sealed class LevelDeduvOredid : BrantleLevelBase, IScoredLevel
{
    private const float MaxSwipeTime = 1, LongestDeathStep = 0.1f, DeathPause = 0.5f, WinDelay = 0.5f, CrawlVolume = 0.5f;
    /// <summary>
    /// Two waiting turns let a quick U-turn, such as right then down while heading up, be entered
    /// between two steps.
    /// </summary>
    private const int MostQueuedTurns = 2;

    /// <summary>Cells straight ahead of the starting head that no obstacle takes, or the first move could crash.</summary>
    public const int FreeCellsAhead = 2;

    public required SwipeController _swipeController;
    public required GridSystem _gridSystem;
    public required Node _nodeVisualPrefab;
    public required Node _nodeVisualsHolderTransform;
    public required SnakeSegmentSpawner _snakeSegmentSpawner;
    public required SnakeFoodSpawner _snakeFoodSpawner;
    public required SnakeObstacleSpawner _snakeObstacleSpawner;
    public required TextRenderer _scoreText;
    public TextRenderer? _highScoreText;
    public Cell _gridSize = new(9, 11);
    public int _startSnakeLength = 3;
    public float _snakeMoveTime = 0.5f;
    public bool _speedIncreasedByLength = true;
    /// <summary>
    /// The step time is divided by this after a meal: 0.5 s becomes about 0.485 s, and the tenth
    /// meal in a run reaches the floor of 0.38 s.
    /// </summary>
    public float _increaseSpeedRate = 1.03f;
    public float _minSnakeMoveTime = 0.38f;
    public float _maxDeadSnakeTime = 1;
    public float _delayStartGame = 1.2f;
    public int _obstacleAmount = 5;
    public int _targetAmount = 6;
    public required Sound _movingAudioClip, _eatAudioClip, _dieAudioClip, _winAudioClip;

    /// <summary>
    /// Turns still to be made, oldest first; MoveSnake takes one from the front at each step.
    /// </summary>
    private readonly List<Direction> _directionChangeLinkedList = [];
    /// <summary>
    /// Head first, tail last. The cells listed here hold GridValue.Snake and a SnakeSegment in
    /// their records.
    /// </summary>
    private readonly List<GridNode> _snakeNodeLinkedList = [];
    /// <summary>
    /// Body pattern for each place in the snake, parallel to the node list. It belongs to the
    /// place, not the segment, since a step takes a segment from the tail and spawns another at the
    /// head, which would otherwise shuffle the patterns.
    /// </summary>
    private readonly List<int> _snakeBodyIndexLinkedList = [];
    private readonly List<GridNode> _foodNodeList = [], _obstacleNodeList = [];
    private Direction _direction = Direction.Up;
    private Vec3 _nodeObjectScale;
    private bool _canMove;
    private float _currentMoveTime, _moveTimer;
    /// <summary>
    /// In score mode _score counts up from 0; in target mode it counts down from _targetAmount, and
    /// 0 wins.
    /// </summary>
    private int _score, _highScore;

    public GridNode SnakeHeadNode => _snakeNodeLinkedList[0];
    public GridNode SnakeTailNode => _snakeNodeLinkedList[^1];
    public IReadOnlyList<GridNode> SnakeNodes => _snakeNodeLinkedList;
    public IReadOnlyList<GridNode> FoodNodes => _foodNodeList;
    public IReadOnlyList<GridNode> ObstacleNodes => _obstacleNodeList;
    public Direction CurrentDirection => _direction;
    public int QueuedTurns => _directionChangeLinkedList.Count;
    public bool CanMove => _canMove;
    public int Score => _score;

    /// <summary>The score of a run, or the foods eaten towards the target.</summary>
    public int CurrentScore => isSpecialLevel ? _score : _targetAmount - _score;

    public override string GetHighScoreKey() => "DeduvOredid_HighScore";

    /// <summary>
    /// Play stops before the base class ends the level, so no step or swipe can change the score
    /// being saved. Eat raises _highScore as soon as it is beaten, so it already includes this run.
    /// </summary>
    public override void EndGame()
    {
        StopGame();
        if (isSpecialLevel)
            SaveHighScore(_highScore);
        base.EndGame();
    }

    /// <summary>
    /// Works once OnCreated has given the cells their records.
    /// </summary>
    public static GridNodeData DataOf(GridNode node) => (GridNodeData)node.LinkedObject!;

    /// <summary>
    /// Tells what the head would meet on a cell. The tail's cell counts as empty because the tail
    /// moves off it in the same step, so the snake may follow close behind its own tail. Needs a
    /// snake on the grid, as it reads the tail node.
    /// </summary>
    public GridValue WillHit(Cell cell)
    {
        if (!_gridSystem.IsNodeExist(cell.X, cell.Y, out var node))
            return GridValue.Outside;
        return node == SnakeTailNode ? GridValue.Empty : DataOf(node).Value;
    }

    public bool CanChangeDirection(Direction direction)
    {
        if (_directionChangeLinkedList.Count >= MostQueuedTurns)
            return false;
        // A new turn is judged against the last one queued, since that is the way the snake will
        // face by then. Heading up with right queued, down is accepted but left is refused;
        // against the current direction, down would be refused.
        var reference = _directionChangeLinkedList.Count > 0 ? _directionChangeLinkedList[^1] : _direction;
        return direction != reference && !direction.IsOpposite(reference);
    }

    public void ChangeSnakeDirection(Direction direction)
    {
        if (CanChangeDirection(direction))
            _directionChangeLinkedList.Add(direction);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _swipeController.OnEndSwipe.Add(SwipeController_OnEndSwipe);
        _gridSystem.Initialize(_gridSize.X, _gridSize.Y);
        // A picture fills what the offset leaves of a unit: an offset of 0.52 gives a scale of
        // 0.48.
        _nodeObjectScale = (1 - _gridSystem.NodeOffset.X, 1 - _gridSystem.NodeOffset.Y, 1);
        foreach (var node in _gridSystem.Nodes)
        {
            var visual = _nodeVisualPrefab.Copy();
            visual.SetParent(_nodeVisualsHolderTransform, keepWorldPose: false);
            (visual.Position, visual.LocalScale) = (node.GetNodeRelativePosition(), _nodeObjectScale);
            node.LinkedObject = new GridNodeData { Value = GridValue.Empty };
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ResetLevel();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_canMove)
            return;
        _moveTimer += GameTime.Delta;
        if (_moveTimer < _currentMoveTime)
            return;
        // Time beyond the step is dropped rather than carried over, so a slow frame moves the
        // snake by one cell and not by several.
        _moveTimer = 0;
        MoveSnake();
    }

    protected override void OnDestroyed()
    {
        _swipeController.OnEndSwipe.Remove(SwipeController_OnEndSwipe);
        this.StopSound(_movingAudioClip);
        base.OnDestroyed();
    }

    private void StopGame()
    {
        _swipeController.Node.Active = false;
        _canMove = false;
        this.StopSound(_movingAudioClip);
    }

    private void ResetLevel()
    {
        StopGame();
        _directionChangeLinkedList.Clear();
        // Pieces go back to their pools before the lists are cleared, as the lists tell which
        // cells hold any. A piece matches one of the three casts and the others give null. On the
        // first call the lists are empty and nothing happens.
        foreach (var node in _snakeNodeLinkedList.Concat(_foodNodeList).Concat(_obstacleNodeList))
        {
            var data = DataOf(node);
            (data.Object as IPoolable<SnakeSegment>)?.ReturnToPool();
            (data.Object as IPoolable<SnakeFood>)?.ReturnToPool();
            (data.Object as IPoolable<SnakeObstacle>)?.ReturnToPool();
            (data.Value, data.Object) = (GridValue.Empty, null);
        }
        _snakeNodeLinkedList.Clear();
        _foodNodeList.Clear();
        _obstacleNodeList.Clear();
        _snakeBodyIndexLinkedList.Clear();
        // Set before AddSnake, which lays the segments upwards and turns them by this direction.
        _direction = Direction.Up;

        if (isSpecialLevel)
        {
            _score = 0;
            _scoreText.Bind("GameScore", 0);
            _highScore = LoadHighScore();
            _highScoreText?.Bind("GameHigh", _highScore);
        }
        else
        {
            _score = _targetAmount;
            _scoreText.Text = $"x{_score}";
        }

        AddSnake();
        _snakeBodyIndexLinkedList.AddRange(_snakeNodeLinkedList.Select(node => Segment(node).BodyDataIndex));
        UpdateSnakeVisual();
        AddObstacle(_obstacleAmount);
        AddFood(1);
        this.WaitToDo(() =>
        {
            _swipeController.Node.Active = true;
            _canMove = true;
            // The timer starts full, so the first step comes on the next frame that is played and
            // not half a second later.
            _currentMoveTime = _moveTimer = _snakeMoveTime;
            this.PlaySound(_movingAudioClip, CrawlVolume, loop: true);
        }, _delayStartGame);
    }

    private void AddSnake()
    {
        // The snake is laid from the tail up, each new cell becoming the head. On a grid 9 wide
        // with length 3 it takes column 4, rows 1 to 3, with the head in row 3.
        for (var i = 1; i <= _startSnakeLength; i++)
            AddSnakeHead(_gridSystem[_gridSize.X / 2, i]);
        Segment(SnakeTailNode).IsHead = false;
        Segment(SnakeTailNode).IsTail = true;
    }

    /// <summary>
    /// Puts a fresh segment on the node and makes it the head, demoting the previous one. The index
    /// list is left alone: a plain step keeps its length, and Eat adds the missing entry itself.
    /// </summary>
    private void AddSnakeHead(GridNode node)
    {
        _snakeNodeLinkedList.Insert(0, node);
        var segment = _snakeSegmentSpawner.Spawn();
        (segment.Node.Position, segment.Node.LocalScale) = (node.GetNodeRelativePosition(), _nodeObjectScale);
        segment.Node.LocalAngle = BrantleUtility.GetAngleByDirection(_direction);
        (segment.IsHead, segment.IsTail) = (true, false);
        (DataOf(node).Value, DataOf(node).Object) = (GridValue.Snake, segment);
        if (_snakeNodeLinkedList.Count > 1)
            Segment(_snakeNodeLinkedList[1]).IsHead = false;
    }

    /// <summary>
    /// Frees the last cell and hands the tail's picture to the segment before it, so the snake must
    /// have at least two.
    /// </summary>
    private void RemoveSnakeTail()
    {
        var tail = SnakeTailNode;
        Segment(tail).ReturnToPool();
        (DataOf(tail).Value, DataOf(tail).Object) = (GridValue.Empty, null);
        _snakeNodeLinkedList.RemoveAt(_snakeNodeLinkedList.Count - 1);
        Segment(SnakeTailNode).IsHead = false;
        Segment(SnakeTailNode).IsTail = true;
    }

    private void MoveSnake()
    {
        if (_directionChangeLinkedList.Count > 0)
        {
            _direction = _directionChangeLinkedList[0];
            _directionChangeLinkedList.RemoveAt(0);
            // The old head becomes the neck in this step, so it is turned as well to face the cell
            // the new head enters.
            Segment(SnakeHeadNode).Node.LocalAngle = BrantleUtility.GetAngleByDirection(_direction);
        }

        var target = BrantleUtility.GetNextLocationByDirection(SnakeHeadNode.X, SnakeHeadNode.Y, _direction);
        switch (WillHit(target))
        {
            case GridValue.Empty:
                // The tail goes first because the target may be its own cell; the other way round,
                // the removal would wipe the record of the head just placed there.
                RemoveSnakeTail();
                AddSnakeHead(_gridSystem[target.X, target.Y]);
                UpdateSnakeVisual();
                break;
            case GridValue.Food:
                Eat(_gridSystem[target.X, target.Y]);
                break;
            // The snake's own body, an obstacle and the world outside the grid all count as a
            // crash.
            default:
                StopGame();
                this.PlaySoundOneShot(_dieAudioClip);
                Haptics.Play(HapticPattern.LightImpact);
                StartRoutine(Die());
                break;
        }
    }

    /// <summary>
    /// The tail stays where it is, so the snake grows by one. The food must be returned before
    /// AddSnakeHead, which overwrites the record that refers to it.
    /// </summary>
    private void Eat(GridNode node)
    {
        this.PlaySoundOneShot(_eatAudioClip);
        ((SnakeFood)DataOf(node).Object!).ReturnToPool();
        (DataOf(node).Value, DataOf(node).Object) = (GridValue.Empty, null);
        _foodNodeList.Remove(node);
        AddSnakeHead(node);
        // Patterns a, b, c become a, new, b, c: the old head's cell takes the new pattern, and the
        // body behind it keeps its own.
        _snakeBodyIndexLinkedList.Insert(1, Segment(node).BodyDataIndex);
        UpdateSnakeVisual();

        if (isSpecialLevel)
        {
            _score++;
            _scoreText.Bind("GameScore", _score);
            if (_score > _highScore)
            {
                _highScore = _score;
                _highScoreText?.Bind("GameHigh", _highScore);
            }
        }
        else
        {
            _score--;
            _scoreText.Text = $"x{_score}";
            if (_score == 0)
            {
                StopGame();
                this.PlaySoundOneShot(_winAudioClip);
                this.WaitToDo(EndGame, WinDelay);
                // Returning here leaves the board without new food while the win delay runs.
                return;
            }
        }

        AddFood(1);
        if (_speedIncreasedByLength)
            _currentMoveTime = Math.Max(_minSnakeMoveTime, _currentMoveTime * (1 / _increaseSpeedRate));
    }

    private IEnumerator Die()
    {
        // The dead pictures spread from head to tail within about _maxDeadSnakeTime: 3 segments
        // take 0.1 s each, while 20 take 0.05 s each. The loop relies on StopGame having halted
        // the steps, since the list must not change while it is walked.
        var step = Math.Min(_maxDeadSnakeTime / _snakeNodeLinkedList.Count, LongestDeathStep);
        foreach (var (index, node) in _snakeNodeLinkedList.Index())
        {
            Segment(node).UpdateVisual(true);
            yield return index < _snakeNodeLinkedList.Count - 1 ? Wait.Seconds(step) : null;
        }
        yield return Wait.Seconds(DeathPause);
        if (isSpecialLevel)
            EndGame();
        else
            ResetLevel();
    }

    /// <summary>
    /// Gives the segments the patterns of their places again, then redraws them. It runs after the
    /// head and tail flags are set, because UpdateVisual picks the picture by them.
    /// </summary>
    private void UpdateSnakeVisual()
    {
        foreach (var (node, index) in _snakeNodeLinkedList.Zip(_snakeBodyIndexLinkedList))
        {
            var segment = Segment(node);
            segment.BodyDataIndex = index;
            segment.UpdateVisual(false);
        }
    }

    private void AddObstacle(int amount)
    {
        // The cells ahead of the head are the first that it moves into before a player can turn it.
        var head = SnakeHeadNode;
        // With the head at row 3 this keeps rows 4 and 5 of its column clear.
        var ahead = Enumerable.Range(1, FreeCellsAhead).Select(step => new Cell(head.X, head.Y + step)).ToList();
        Place(amount, GridValue.Obstacle, node => !ahead.Contains(new(node.X, node.Y)), _snakeObstacleSpawner.Spawn, _obstacleNodeList);
    }

    private void AddFood(int amount) => Place(amount, GridValue.Food, _ => true, _snakeFoodSpawner.Spawn, _foodNodeList);

    /// <summary>
    /// Picks random cells among those that are empty now and allowed. A chosen cell leaves the
    /// list, so no two items share one; if the cells run out, fewer items are placed, or none.
    /// </summary>
    private void Place(int amount, GridValue value, Func<GridNode, bool> allowed, Func<Component> spawn, List<GridNode> list)
    {
        var empty = GetEmptyNodes().Where(allowed).ToList();
        for (var i = 0; i < amount && empty.Count > 0; i++)
        {
            var node = empty[RandomUtility.GetRange(0, empty.Count)];
            var item = spawn();
            (item.Node.Position, item.Node.LocalScale) = (node.GetNodeRelativePosition(), _nodeObjectScale);
            (DataOf(node).Value, DataOf(node).Object) = (value, item);
            list.Add(node);
            empty.Remove(node);
        }
    }

    private IEnumerable<GridNode> GetEmptyNodes() => _gridSystem.Nodes.Where(node => DataOf(node).Value == GridValue.Empty);

    /// <summary>
    /// For cells in the snake's list; another kind of piece would make the cast throw.
    /// </summary>
    private static SnakeSegment Segment(GridNode node) => (SnakeSegment)DataOf(node).Object!;

    private void SwipeController_OnEndSwipe()
    {
        var (vector, time) = (_swipeController.SwipeVector, _swipeController.SwipeTime);
        // Very short drags and those slower than a second are not taken as swipes.
        if (vector.Length < 1 || time > MaxSwipeTime)
            return;
        ChangeSnakeDirection(BrantleUtility.GetDragDirection(vector));
    }
}
