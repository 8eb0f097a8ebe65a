namespace Alvenor;

public static class Directions
{
    public static readonly Direction[] All = [Direction.Left, Direction.Right, Direction.Up, Direction.Down];

    /// <summary>The unit step of a direction, and nothing for <see cref="Direction.None"/>.</summary>
    public static Vec2 GetVectorDirection(Direction direction) => direction switch
    {
        Direction.Left => (-1, 0),
        Direction.Right => (1, 0),
        Direction.Up => (0, 1),
        Direction.Down => (0, -1),
        _ => Vec2.Zero,
    };

    /// <summary>
    /// The way a swipe went, in screen pixels: <see cref="Direction.None"/> for one too short to tell, and a vertical one
    /// when it went as far across as up or down.
    /// </summary>
    public static Direction OfSwipe(Vec2 diff) =>
        diff.Length < 0.1f ? Direction.None
        : MathF.Abs(diff.X) > MathF.Abs(diff.Y) ? (diff.X > 0 ? Direction.Right : Direction.Left)
        : diff.Y > 0 ? Direction.Up : Direction.Down;
}
