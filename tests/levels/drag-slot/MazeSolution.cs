/*
 * Solves a maze in which a swipe slides the walker until something stops it. Walk waits for the
 * maze, gets a path from Route and makes one swipe per slide. Route searches breadth-first over
 * the stops that Slide predicts, so Slide must match the game's own stopping rule or later swipes
 * start from the wrong cell.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class MazeSolution : Solution<MazeScene, Level258>
{
    protected override void Play(Hand hand, Level258 level) => Walk(hand, level);

    /// <summary>Reads the hedges, plans the slides from stop to stop and swipes them.</summary>
    public static void Walk(Hand hand, Level258 level)
    {
        // The route is planned from the walls, so the carving must have reached the cells first.
        hand.WaitUntil(() => level._swipeController.Node.Active && level._mazeGenerator.CellAt(0, 0).IsVisited);
        var route = Route(level._mazeGenerator, level._startPlayerLocation, level._startTargetLocation)
            ?? throw new InvalidOperationException("the goal cannot be reached");
        var first = true;
        foreach (var direction in route)
        {
            if (first)
                hand.MarkHint();
            first = false;
            hand.WaitUntil(() => level._swipeController.Node.Active);
            hand.Swipe((0, -0.5f), by: Step(direction) * 1.5f);
        }
    }

    /// <summary>Where a swipe that way stops: at a side opening, before a wall, or on the goal.</summary>
    public static (int X, int Y) Slide(MazeGenerator maze, (int X, int Y) from, Direction direction, (int X, int Y) goal)
    {
        var (step, at) = (Step(direction), from);
        // Side openings are checked after each step, so those of the starting cell do not count; a
        // blocked way returns the start unchanged.
        while (maze.CellAt(at.X, at.Y).IsClear(direction))
        {
            at = (at.X + (int)step.X, at.Y + (int)step.Y);
            var cell = maze.CellAt(at.X, at.Y);
            var aside = step.X == 0 ? cell.IsLeftClear || cell.IsRightClear : cell.IsFrontClear || cell.IsBackClear;
            if (aside || at == goal)
                break;
        }
        return at;
    }

    /// <summary>The fewest swipes from start to goal, or null.</summary>
    public static List<Direction>? Route(MazeGenerator maze, (int X, int Y) start, (int X, int Y) goal)
    {
        var came = new Dictionary<(int X, int Y), ((int X, int Y) From, Direction Way)> { [start] = (start, Direction.Up) };
        var queue = new Queue<(int X, int Y)>([start]);
        while (queue.TryDequeue(out var at) && at != goal)
        {
            foreach (var direction in new[] { Direction.Up, Direction.Right, Direction.Down, Direction.Left })
            {
                var stop = Slide(maze, at, direction, goal);
                // The first way to reach a stop uses the fewest swipes, so later ones are dropped,
                // as is a slide that went nowhere.
                if (came.TryAdd(stop, (at, direction)))
                    queue.Enqueue(stop);
            }
        }
        if (!came.ContainsKey(goal))
            return null;

        var route = new List<Direction>();
        // Directions are gathered from the goal backwards, hence the reversal; a start equal to
        // the goal gives an empty list.
        for (var at = goal; at != start; at = came[at].From)
            route.Add(came[at].Way);
        route.Reverse();
        return route;
    }

    private static Vec2 Step(Direction direction) => direction switch
    {
        Direction.Up => (0, 1),
        Direction.Right => (1, 0),
        Direction.Down => (0, -1),
        _ => (-1, 0),
    };
}
