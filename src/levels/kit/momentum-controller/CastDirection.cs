/*
 * Selects the character's axis that RaycastSensor casts along, Forward until set.
 */
namespace Brantle.CustomControllers;

public enum CastDirection
{
    Forward,
    Right,
    Up,
    Backward,
    Left,
    Down,
}
