namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// A dashed way over the lawn from the caterpillar's head round the stones to the apple, and the two stops of the swipe
/// that makes its first turn: what the opening asks of a newcomer. It goes with the guide's hand at the first touch.
/// </summary>
public sealed class FoodRoute : Component
{
    private static readonly Direction[] Ways = [Direction.Up, Direction.Right, Direction.Down, Direction.Left];

    /// <summary>How far the shaft starts past the head's middle and stops short of the apple's, in cells.</summary>
    private const float FromHead = 0.45f, ShortOfFood = 0.5f;

    /// <summary>Where on the turning cell the swipe starts and how far it goes, in cells.</summary>
    private const float SwipeFrom = 0.9f, SwipeLength = 1.3f;

    /// <summary>How far back and out each wing of the head reaches, as the kit's arrows have it.</summary>
    private const float HeadSize = 0.2f;

    public required LevelDeduvOredid Level { get; init; }
    public required GuideHand Guide { get; init; }
    /// <summary>A dashed arrow of the kit's: its shaft and its head, laid again along the way.</summary>
    public required Node Arrow { get; init; }

    /// <summary>The swipe's start and end, laid once the way is known.</summary>
    public required Node SwipeStart { get; init; }
    public required Node SwipeEnd { get; init; }

    /// <summary>Whether the way has a turn to swipe, laid afresh each frame as the head crawls on.</summary>
    public bool IsLaid { get; private set; }

    protected override void OnLateFrame()
    {
        if (!Guide.IsAlive() || Level.IsInEndGameState)
        {
            Arrow.Active = false;
            return;
        }
        if (Level.SnakeNodes.Count == 0 || Level.FoodNodes.Count == 0 || Way() is not { Count: > 1 } way)
            return;

        Vec2 At(Cell each) => Level._gridSystem.OriginOffset.XY + each.ToVec2() * Pitch;
        // Only the corners, so that the dashes run on unbroken along each straight.
        List<Vec2> points = [At(way[0])];
        for (var i = 1; i < way.Count - 1; i++)
        {
            if (way[i] - way[i - 1] != way[i + 1] - way[i])
                points.Add(At(way[i]));
        }
        points.Add(At(way[^1]));
        points[0] += (points[1] - points[0]).Normalized * FromHead * Pitch;
        var along = (points[^1] - points[^2]).Normalized;
        points[^1] -= along * ShortOfFood * Pitch;
        var strokes = Arrow.All<LineRenderer>().ToArray();
        strokes[0].Points = [.. points.Select(point => point.WithZ(0))];
        var (tip, across) = (points[^1], along.Perpendicular);
        strokes[1].Points = [.. new[] { tip - along * HeadSize + across * HeadSize, tip, tip - along * HeadSize - across * HeadSize }.Select(point => point.WithZ(0))];

        // The swipe shows the first turn where the head makes it: at once, or at the corner it crawls up to.
        var ahead = Step(Level.CurrentDirection);
        var turn = Enumerable.Range(1, way.Count - 1).FirstOrDefault(i => way[i] - way[i - 1] != ahead);
        if (turn > 0)
        {
            var direction = (way[turn] - way[turn - 1]).ToVec2();
            SwipeStart.XY = At(way[turn - 1]) + direction * SwipeFrom * Pitch;
            SwipeEnd.XY = SwipeStart.XY + direction * SwipeLength * Pitch;
        }
        IsLaid = turn > 0;
        Arrow.Active = true;
    }

    private float Pitch => 1 - Level._gridSystem.NodeOffset.X;

    /// <summary>The shortest way of free cells from the head to the food, never back over the neck.</summary>
    private List<Cell>? Way()
    {
        var head = new Cell(Level.SnakeNodes[0].X, Level.SnakeNodes[0].Y);
        var food = Level.FoodNodes.Select(node => new Cell(node.X, node.Y)).ToHashSet();
        var came = new Dictionary<Cell, Cell> { [head] = head };
        var queue = new Queue<Cell>([head]);
        while (queue.TryDequeue(out var at))
        {
            if (food.Contains(at))
            {
                List<Cell> way = [at];
                while (way[^1] != head)
                    way.Add(came[way[^1]]);
                way.Reverse();
                return way;
            }
            foreach (var next in Ways.Where(step => at != head || !step.IsOpposite(Level.CurrentDirection)).Select(step => at + Step(step)))
            {
                if (!came.ContainsKey(next) && Level.WillHit(next) is GridValue.Empty or GridValue.Food)
                {
                    came[next] = at;
                    queue.Enqueue(next);
                }
            }
        }
        return null;
    }

    private static Cell Step(Direction way) => BrantleUtility.GetNextLocationByDirection(0, 0, way);
}
