/*
 * Names four sides and turns each into a unit vector; a value outside the enum gives zero.
 */
namespace Fennick;

public enum Direction { Up, Down, Left, Right }

public static class Directions
{
    /// <summary>One unit that way.</summary>
    public static Vec2 ToVec2(this Direction direction) => direction switch
    {
        Direction.Up => Vec2.Up,
        Direction.Down => Vec2.Down,
        Direction.Left => Vec2.Left,
        Direction.Right => Vec2.Right,
        _ => Vec2.Zero,
    };
}
