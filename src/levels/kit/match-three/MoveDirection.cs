/*
 * Names a drag's direction; None means it stayed within the threshold.
 */
namespace Brantle.Match3;

public enum MoveDirection
{
    None,
    Up,
    Right,
    Down,
    Left,
}
