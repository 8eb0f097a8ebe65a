/*
 * Limits motion to one axis, or leaves both free with None.
 */
namespace Orvick;

public enum OnlyMoveAxis
{
    None = 0,
    XAxis = 1,
    YAxis = 2,
}
