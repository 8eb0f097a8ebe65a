namespace Utilities;

/// <summary>Segments, projections and polygon areas in the plane. Line directions must be of unit length.</summary>
public static class GeometryUtilities
{
    /// <summary>Touching ends count as meeting. Segments that overlap along one line meet in the middle of the overlap.</summary>
    public static bool IntersectLineSegments2D(Vec2 p1start, Vec2 p1end, Vec2 p2start, Vec2 p2end, out Vec2 intersection)
    {
        intersection = Vec2.Zero;
        Vec2 first = p1end - p1start, second = p2end - p2start, between = p2start - p1start;
        var turn = Vec2.Cross(first, second);
        var offLine = Vec2.Cross(between, first);
        float along;
        if (turn != 0)
        {
            along = Vec2.Cross(between, second) / turn;
            if (along is not (>= 0 and <= 1) || offLine / turn is not (>= 0 and <= 1))
                return false;
        }
        else
        {
            var start = Vec2.Dot(between, first) / Vec2.Dot(first, first);
            var end = start + Vec2.Dot(second, first) / Vec2.Dot(first, first);
            var (low, high) = start < end ? (start, end) : (end, start);
            if (offLine != 0 || !(low <= 1 && high >= 0))
                return false;
            along = (MathF.Max(0, low) + MathF.Min(1, high)) / 2;
        }
        intersection = p1start + first * along;
        return true;
    }

    /// <summary>
    /// The first two points (bottom, right, top, left) where a segment crosses the border of a rectangle centred on the
    /// origin; null if there are fewer. A corner can count twice.
    /// </summary>
    public static Vec2[]? CalculateIntersections(Vec2 size, Vec2 lineStart, Vec2 lineEnd)
    {
        var (x, y) = size / 2;
        ReadOnlySpan<Vec2> corners = [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
        Vec2? first = null;
        for (var i = 0; i < corners.Length; i++)
        {
            if (!IntersectLineSegments2D(lineStart, lineEnd, corners[i], corners[(i + 1) % corners.Length], out var hit))
                continue;
            if (first is { } earlier)
                return [earlier, hit];
            first = hit;
        }
        return null;
    }

    public static Vec2 CalculateMirroredPoint(Vec2 pointToMirror, Vec2 lineAnchor, Vec2 lineDirectionNorm) =>
        CalculateProjectFromPointToLine(pointToMirror, lineAnchor, lineDirectionNorm) * 2 - pointToMirror;

    public static float CalculateDistanceFromPointToLine(Vec2 point, Vec2 linePivot, Vec2 directionNorm) =>
        Vec2.Distance(point, CalculateProjectFromPointToLine(point, linePivot, directionNorm));

    public static Vec2 CalculateProjectFromPointToLine(Vec2 point, Vec2 linePivot, Vec2 directionNorm) =>
        linePivot + directionNorm * Vec2.Dot(point - linePivot, directionNorm);

    public static void ProjectFromPointToLine(
        Vec2 point, Vec2 linePivot, Vec2 directionNorm,
        out float distanceToLine, out float distanceProjected, out Vec2 projectedPoint)
    {
        distanceProjected = Vec2.Dot(point - linePivot, directionNorm);
        projectedPoint = linePivot + directionNorm * distanceProjected;
        distanceToLine = Vec2.Distance(point, projectedPoint);
    }

    /// <summary>Projects on the line through the two ends; the result may lie beyond either.</summary>
    public static void ProjectFromPointToLineSegment(
        Vec2 point, Vec2 lineStart, Vec2 lineEnd,
        out float distanceToLine, out float distanceProjected, out Vec2 projectedPoint) =>
        ProjectFromPointToLine(
            point, lineStart, (lineEnd - lineStart).Normalized, out distanceToLine, out distanceProjected, out projectedPoint);

    /// <summary>Positive when the points run counter-clockwise.</summary>
    public static float CalculateSignedAreaPolygon(IReadOnlyList<Vec2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Count; i++)
            sum += Vec2.Cross(points[i], points[(i + 1) % points.Count]);
        return sum / 2;
    }

    public static float CalculateAreaPolygon(IReadOnlyList<Vec2> points) => MathF.Abs(CalculateSignedAreaPolygon(points));
}
