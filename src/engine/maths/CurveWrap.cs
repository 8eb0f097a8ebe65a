namespace Quorrel.Engine;

/// <summary>How a curve goes on beyond its keys.</summary>
public enum CurveWrap
{
    /// <summary>Level at the value of the nearest end.</summary>
    Clamp,

    /// <summary>The keys again and again, before and after.</summary>
    Repeat,
}
