/*
 * Keeps a box as centre and size and derives its corners on demand; the tests build on clamping a
 * point to the box, and growing a box goes through its corners.
 */
namespace Quorrel.Engine;

/// <summary>An upright box in space.</summary>
public record struct Bounds(Vec3 Center, Vec3 Size)
{
    public readonly Vec3 Extents => Size / 2;
    public readonly Vec3 Min => Center - Extents;
    public readonly Vec3 Max => Center + Extents;

    /// <summary>The box seen from the front.</summary>
    public readonly Rect Rect => Rect.Around(Center.XY, Size.XY);

    /// <summary>
    /// Any two opposite corners will do, in either order, since the size is taken from the sorted
    /// corners.
    /// </summary>
    public static Bounds FromCorners(Vec3 a, Vec3 b) => new((a + b) / 2, Vec3.Max(a, b) - Vec3.Min(a, b));

    public readonly Vec3 Clamp(Vec3 point) => Vec3.Max(Min, Vec3.Min(Max, point));
    public readonly bool Contains(Vec3 point) => Clamp(point) == point;
    /// <summary>
    /// Takes this box's nearest point to the other's centre; boxes that only touch count as
    /// overlapping.
    /// </summary>
    public readonly bool Overlaps(Bounds other) => other.Contains(Clamp(other.Center));
    public readonly Bounds Including(Vec3 point) => FromCorners(Vec3.Min(Min, point), Vec3.Max(Max, point));
    public readonly Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    public static implicit operator Bounds(Rect rect) => new(rect.Center, rect.Size);

    public override readonly string ToString() => $"{Min} to {Max}";
}
