/*
 * Hands the solver a ball as one point at the local origin, padded by its scaled radius.
 */
using System.Numerics;

namespace Quorrel.Engine;

/// <summary>A ball, which stays round under any scale.</summary>
public sealed class SphereShape3D : Collider3D
{
    public float Radius { get; set => Revise(ref field, value); } = 0.5f;

    private protected override Hull Shape(Hull into, in Matrix4x4 placement)
    {
        // The largest scale wins: under a scale of (1, 3, 2) a radius of 0.5 becomes 1.5.
        var across = MathF.Max(ScaleAlong(Vec3.Right, placement), ScaleAlong(Vec3.Forward, placement));
        return into.Set([Vec3.Zero], placement, Radius * MathF.Max(across, ScaleAlong(Vec3.Up, placement)));
    }
}
