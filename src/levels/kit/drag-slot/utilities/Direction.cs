/*
 * Names four directions as separate bits, so several fit in one value.
 */
namespace Brantle;

[Flags]
public enum Direction
{
    Up = 1,
    Right = 2,
    Down = 4,
    Left = 8,
}
