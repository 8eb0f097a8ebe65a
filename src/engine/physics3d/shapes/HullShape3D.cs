using System.Numerics;

namespace Quorrel.Engine;

/// <summary>The smallest convex solid around some points. Build a hollow thing from several colliders.</summary>
public sealed class HullShape3D : Collider3D
{
    [Copied] private Vec3[] points = [];

    /// <summary>Local points. To edit them, set them again.</summary>
    public IReadOnlyList<Vec3> Points { get => points; set => Revise(ref points, [.. value]); }

    private protected override Hull Shape(Hull into, in Matrix4x4 placement) => into.Set(points, placement);
}
