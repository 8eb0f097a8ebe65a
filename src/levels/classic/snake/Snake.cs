/*
 * OnFrame notes the turn that the keys ask for, and OnPhysicsStep applies it when a step is due
 * and moves the body by one cell. Triggers grow the snake, carry it across at a wall or start it
 * over. The list of segments begins with the snake's own node; Grow needs it filled, which
 * ResetState sees to on the first frame.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A snake on a grid of whole units, steered by keys. It meets things by the tags "Food", "Obstacle" and "Wall".</summary>
public sealed class Snake : Component
{
    public required Node segmentPrefab;

    /// <summary>Steps a second.</summary>
    public float speed = 20;
    public float speedMultiplier = 1;
    public int initialSize = 4;
    public bool moveThroughWalls;

    private readonly List<Node> segments = [];
    private Cell direction = Cell.Right;
    private Cell input;
    private float nextUpdate;

    public bool Occupies(Cell cell) => segments.Exists(segment => Cell.Nearest(segment.XY) == cell);

    protected override void OnFirstFrame() => ResetState();

    protected override void OnFrame()
    {
        // Only turns across the current direction are taken, so the snake can't reverse into
        // itself.
        if (direction.X != 0)
            input = Pressed(Key.W, Key.Up) ? Cell.Up : Pressed(Key.S, Key.Down) ? Cell.Down : input;
        else
            input = Pressed(Key.D, Key.Right) ? Cell.Right : Pressed(Key.A, Key.Left) ? Cell.Left : input;
    }

    protected override void OnPhysicsStep()
    {
        if (GameTime.Now < nextUpdate)
            return;

        if (input != Cell.Zero)
            direction = input;
        // Runs from the tail, so that each segment takes its leader's old place: x of 5, 4, 3
        // becomes 5, 5, 4 before the head steps to 6.
        for (var i = segments.Count - 1; i > 0; i--)
            segments[i].Position = segments[i - 1].Position;
        Node.Position = (Cell.Nearest(Node.XY) + direction).ToVec2();
        nextUpdate = GameTime.Now + 1 / (speed * speedMultiplier);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        switch (other.Node.Tag)
        {
            case "Food":
                Grow();
                break;
            case "Wall" when moveThroughWalls:
                // Mirrors the wall through the origin, one step further on: moving right into x =
                // 10 gives 1 - 10 = -9.
                var opposite = Cell.Nearest(direction.ToVec2() - other.Node.XY);
                Node.XY = direction.X != 0 ? (opposite.X, Node.Y) : (Node.X, opposite.Y);
                break;
            case "Wall" or "Obstacle":
                ResetState();
                break;
        }
    }

    private static bool Pressed(Key one, Key other) => Input.WasPressed(one) || Input.WasPressed(other);

    /// <summary>
    /// The copy starts on top of the tail and stays behind at the next step, while the rest moves
    /// on.
    /// </summary>
    private void Grow() => segments.Add(segmentPrefab.Copy(at: segments[^1].Position));

    private void ResetState()
    {
        (direction, input, Node.Position) = (Cell.Right, Cell.Zero, Vec3.Zero);
        foreach (var segment in segments.Skip(1))
            segment.Destroy();
        segments.Clear();
        segments.Add(Node);
        while (segments.Count < initialSize)
            Grow();
    }
}
