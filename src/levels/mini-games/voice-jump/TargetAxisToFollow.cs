namespace Alvenor;

/// <summary>The one axis along which a follower keeps up with its target, or all three for <see cref="None"/>.</summary>
public enum TargetAxisToFollow
{
    None = 0,
    XAxis = 1,
    YAxis = 2,
    ZAxis = 3,
}
