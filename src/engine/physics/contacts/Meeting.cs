namespace Quorrel.Engine;

internal enum ContactPhase { Began, Stayed, Ended }

/// <summary>
/// Two colliders in touch during one step. The normal points at the first; the velocity is the second's, less the first's.
/// </summary>
internal readonly record struct Meeting(
    Collider First, Collider Second, Vec3 Point = default, Vec3 Normal = default, Vec3 Velocity = default)
{
    public (int Low, int High, bool IsTrigger) Key { get; } =
        (Math.Min(First.Stay, Second.Stay), Math.Max(First.Stay, Second.Stay), First.IsTrigger || Second.IsTrigger);

    /// <summary>False once either collider has been switched off.</summary>
    public bool IsCurrent => Math.Min(First.Stay, Second.Stay) == Key.Low && Math.Max(First.Stay, Second.Stay) == Key.High;

    public Meeting Reversed => this with { First = Second, Second = First, Normal = -Normal, Velocity = -Velocity };
}
