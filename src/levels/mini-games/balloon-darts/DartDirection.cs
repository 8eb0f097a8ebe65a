/*
 * Flight directions that LvBubbleShoot turns into rays and end points.
 */
namespace Alvenor;

public enum DartDirection
{
    Down,
    Left,
}
