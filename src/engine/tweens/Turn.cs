namespace Quorrel.Engine;

/// <summary>Which way a rotation tween goes round.</summary>
public enum Turn
{
    /// <summary>At most half a turn about each axis.</summary>
    Shortest,

    /// <summary>From the present angle, read in [0, 360), to the very number given: 720 is two turns from upright.</summary>
    Full,
}
