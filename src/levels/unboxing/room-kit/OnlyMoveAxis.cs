namespace Alvenor;

/// <summary>The axes along which the player may pan a room.</summary>
public enum OnlyMoveAxis
{
    None = 0,
    XAxis = 1,
    YAxis = 2,
}
