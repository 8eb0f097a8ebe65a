/*
 * Holds a convex solid as placed points plus a radius, and describes it to the collision library
 * through SupportMap and GetCenter. Set and SetBox refill the same instance and return it, so a
 * hull can be reused, but a new fill changes the shape for whoever still holds it. Overlaps and
 * Meets hand the hull to the narrow phase.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Quorrel.Engine;

/// <summary>
/// A convex solid: the hull of some points, grown by a radius. One form serves boxes, spheres and capsules too.
/// </summary>
internal sealed class Hull : ISupportMappable
{
    private readonly List<Vec3> points = [];

    public float Radius { get; private set; }
    public Vec3 Center { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool IsBall => points.Count == 1;

    /// <summary>
    /// The placement transforms the points but not the radius, which must come in already scaled.
    /// </summary>
    public Hull Set(ReadOnlySpan<Vec3> local, in Matrix4x4 placement, float radius = 0)
    {
        points.Clear();
        var (min, max, sum) = (Vec3.All(float.MaxValue), Vec3.All(float.MinValue), Vec3.Zero);
        // No points count as one at the local origin, so the mean below never divides by zero.
        foreach (var each in local.IsEmpty ? [Vec3.Zero] : local)
        {
            var point = Vec3.From(Vector3.Transform(each.ToNumerics(), placement));
            points.Add(point);
            (min, max, sum) = (Vec3.Min(min, point), Vec3.Max(max, point), sum + point);
        }
        (Radius, Center) = (radius, sum / points.Count);
        Bounds = Bounds.FromCorners(min - Vec3.All(radius), max + Vec3.All(radius));
        return this;
    }

    public Hull SetBox(Vec3 size, in Matrix4x4 placement)
    {
        // A box with no thickness would have no inside for the solver to push out of.
        var (x, y, z) = Vec3.Max(size, Vec3.All(1e-3f)) / 2;
        // The minimum applies before the placement's scale: size (2, 0, 4) gives half extents (1,
        // 0.0005, 2).
        return Set(
            [(-x, -y, -z), (x, -y, -z), (-x, y, -z), (x, y, -z), (-x, -y, z), (x, -y, z), (-x, y, z), (x, y, z)], placement);
    }

    public void Shift(Vec3 offset)
    {
        for (var i = 0; i < points.Count; i++)
            points[i] += offset;
        (Center, Bounds) = (Center + offset, Bounds with { Center = Bounds.Center + offset });
    }

    public bool Overlaps(Hull other) =>
        Bounds.Overlaps(other.Bounds) && NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>A ray that starts inside misses.</summary>
    public bool Meets(Vec3 origin, Vec3 direction, out float distance, out Vec3 normal)
    {
        var hit = NarrowPhase.RayCast(this, origin.ToSolver(), direction.ToSolver(), out distance, out var facing);
        normal = facing.ToVec3();
        return hit && distance > 0;
    }

    public void GetCenter(out JVector point) => point = Center.ToSolver();

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (way, farthest, reach) = (direction.ToVec3(), Vec3.Zero, float.NegativeInfinity);
        foreach (var point in points)
        {
            if (Vec3.Dot(point, way) is var along && along > reach)
                (farthest, reach) = (point, along);
        }
        // The radius pushes the farthest point out along the direction: radius 2 and direction (0,
        // 3, 0) add (0, 2, 0). A zero direction has no length to divide by, so the point stays.
        result = (Radius > 0 && way.Length is > 0 and var length ? farthest + way * (Radius / length) : farthest).ToSolver();
    }
}
