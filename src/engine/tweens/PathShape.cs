namespace Quorrel.Engine;

public enum PathShape
{
    Straight,

    /// <summary>A Catmull-Rom curve through the points.</summary>
    Smooth,
}
