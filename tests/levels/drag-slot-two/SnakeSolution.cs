/*
 * Plays the snake level one cell at a time. Play waits until the head may move, asks NextWay for a
 * direction, swipes if that means a turn, and then waits for the head to change cells before
 * deciding again. NextWay searches breadth first for the nearest food and falls back on Room,
 * which counts reachable cells, when no food can be reached. Both judge cells through the level's
 * own WillHit, so they see the grid as it is at that moment.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Steers by the shortest free path to the food, deciding each turn as the head enters a cell, before the next move. The
/// score run eats a while, and then lets the caterpillar crash.
/// </summary>
public sealed class SnakeSolution : Solution<SnakeScene, LevelDeduvOredid>
{
    /// <summary>
    /// The order settles ties: of equally short paths or equally large rooms, the way listed first
    /// wins.
    /// </summary>
    private static readonly Direction[] Ways = [Direction.Up, Direction.Right, Direction.Down, Direction.Left];

    protected override void Play(Hand hand, LevelDeduvOredid level)
    {
        var (hinted, thumbnail) = (false, false);
        while (!level.IsInEndGameState)
        {
            hand.WaitUntil(() => level.CanMove || level.IsInEndGameState, 20);
            // From a score of 8 the special level is no longer steered, and the wait after the
            // loop lasts until the run ends.
            if (level.IsInEndGameState || (level.isSpecialLevel && level.Score >= 8))
                break;
            if (!thumbnail && (level.isSpecialLevel ? level.Score >= 4 : level.Score <= 3))
            {
                hand.MarkThumbnail();
                thumbnail = true;
            }

            var head = level.SnakeHeadNode;
            var way = NextWay(level);
            // Swipes only when no turn is waiting, so that a decision made for this cell isn't
            // queued behind an older one.
            if (way != level.CurrentDirection && level.QueuedTurns == 0 && level.CanChangeDirection(way))
            {
                if (!hinted)
                    hand.MarkHint();
                hinted = true;
                hand.Swipe((0, -0.5f), by: new Vec2(Step(way).X, Step(way).Y) * 1.2f);
            }
            hand.WaitUntil(() => level.SnakeHeadNode != head || !level.CanMove || level.IsInEndGameState, 5);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 30);
    }

    /// <summary>The first step of the shortest free path to the food, or the way to the most room when there is none.</summary>
    public static Direction NextWay(LevelDeduvOredid level)
    {
        var head = new Cell(level.SnakeHeadNode.X, level.SnakeHeadNode.Y);
        var open = Ways.Where(way => way != Opposite(level.CurrentDirection) && IsFree(level, head + Step(way))).ToList();
        // With every way blocked there is nothing to choose, so it keeps going straight.
        if (open.Count == 0)
            return level.CurrentDirection;

        var food = level.FoodNodes.Select(node => new Cell(node.X, node.Y)).ToHashSet();
        // Maps each reached cell to the first step taken from the head, not to its neighbour. If
        // the path goes right, then up twice, all three cells hold Right, and the answer is read
        // off at the food without walking back.
        var came = new Dictionary<Cell, Direction>();
        var queue = new Queue<Cell>();
        foreach (var way in open)
        {
            came[head + Step(way)] = way;
            queue.Enqueue(head + Step(way));
        }
        while (queue.TryDequeue(out var at))
        {
            if (food.Contains(at))
                return came[at];
            foreach (var way in Ways)
            {
                var next = at + Step(way);
                if (!came.ContainsKey(next) && next != head && IsFree(level, next))
                {
                    came[next] = came[at];
                    queue.Enqueue(next);
                }
            }
        }
        return open.MaxBy(way => Room(level, head + Step(way), head));
    }

    private static int Room(LevelDeduvOredid level, Cell from, Cell head)
    {
        // The head counts as seen, so the fill can't pass through it; it adds one to every way's
        // total and leaves the comparison unchanged.
        var seen = new HashSet<Cell> { from, head };
        var queue = new Queue<Cell>([from]);
        while (queue.TryDequeue(out var at))
        {
            // The free check comes before seen.Add, so blocked cells are never counted, and Add's
            // false result drops cells already queued.
            foreach (var next in Ways.Select(way => at + Step(way)).Where(next => IsFree(level, next) && seen.Add(next)))
                queue.Enqueue(next);
        }
        return seen.Count;
    }

    private static bool IsFree(LevelDeduvOredid level, Cell cell) => level.WillHit(cell) is GridValue.Empty or GridValue.Food;

    private static Cell Step(Direction way) => BrantleUtility.GetNextLocationByDirection(0, 0, way);

    private static Direction Opposite(Direction way) => way switch
    {
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        Direction.Left => Direction.Right,
        _ => Direction.Left,
    };
}
