using System.Numerics;

namespace Quorrel.Engine;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleShape3D : Collider3D
{
    public float Radius { get; set => Revise(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Revise(ref field, value); } = 2;

    /// <summary>The local axis that it lies along: right, up or forward.</summary>
    public Vec3 Axis { get; set => Revise(ref field, value); } = Vec3.Up;

    private protected override Hull Shape(Hull into, in Matrix4x4 placement)
    {
        var (x, y, z) = Axis;
        var radius = Radius * MathF.Max(ScaleAlong((y, z, x), placement), ScaleAlong((z, x, y), placement));
        var end = Axis * MathF.Max(0, Height / 2 - radius / MathF.Max(ScaleAlong(Axis, placement), 1e-6f));
        return into.Set([-end, end], placement, radius);
    }
}
