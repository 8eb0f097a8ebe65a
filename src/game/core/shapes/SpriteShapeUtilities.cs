/*
 * Projects a world point onto each segment of a shape's line in turn and keeps the closest result,
 * leaving callers to add `colliderOffset` along the normal.
 */
namespace Utilities;

public static class SpriteShapeUtilities
{
    public static Vec2 GetNearestPointInShape(SpriteShape shape, Vec2 point) =>
        GetNearestPointInShape(shape, point, out _, out _, out _);

    /// <summary>
    /// The outline's nearest world point, and the left-hand normal of its segment. An empty shape gives the point back.
    /// </summary>
    public static Vec2 GetNearestPointInShape(
        SpriteShape shape, Vec2 point, out int nearestSegmentStartIndex, out int nearestSegmentEndIndex, out Vec2 normal)
    {
        var points = Array.ConvertAll(shape.controlPoints, local => shape.Node.ToWorld(local).XY);
        var nearest = points is [var first, ..] ? first : point;
        // A single point has no segment, so both indices stay 0 and the normal stays up.
        nearestSegmentStartIndex = nearestSegmentEndIndex = points is [] ? -1 : 0;
        normal = Vec2.Up;

        for (var i = 1; i < points.Length; i++)
        {
            var (start, span) = (points[i - 1], points[i] - points[i - 1]);
            var direction = span.Normalized;
            // The dot product is the distance along the segment, held to its ends: from (0, 0) to
            // (4, 0), point (6, 3) gives 6, clamped to 4.
            var candidate = start + direction * Maths.Clamp(Vec2.Dot(point - start, direction), 0, span.Length);
            // The first segment is always taken, or a tie with the starting point would leave the
            // normal unset; later ties keep the earlier segment.
            if (i > 1 && Vec2.Distance(point, candidate) >= Vec2.Distance(point, nearest))
                continue;
            (nearest, normal) = (candidate, direction.Perpendicular);
            (nearestSegmentStartIndex, nearestSegmentEndIndex) = (i - 1, i);
        }
        return nearest;
    }
}
