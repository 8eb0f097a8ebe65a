/*
 * Reset starts a figure and sets its radius, the Add methods append segments and widen the bounds,
 * and the queries then read both. Each query first tries the cheap test against the bounds, then
 * measures distances to the bare segments and accounts for the radius. Filled figures also count
 * crossings to find points far from any outline. The instance is mutable and can be reused, so a
 * query's answer holds only until the next Reset.
 */
namespace Quorrel.Engine;

/// <summary>
/// A flat shape: segments grown by a radius, and what they enclose by the even-odd rule if filled. One form serves
/// circles, capsules, lines and concave polygons with holes, so every query is written once.
/// </summary>
internal sealed class Figure
{
    private const float Tolerance = 1e-5f;

    private readonly List<Segment> segments = [];
    private bool isFilled;

    public float Radius { get; private set; }
    public Vec2 Min { get; private set; }
    public Vec2 Max { get; private set; }
    public bool IsEmpty => segments.Count == 0;

    public Figure Reset(float radius = 0)
    {
        segments.Clear();
        isFilled = false;
        Radius = radius;
        // Inside-out bounds let the first line set them, and make MayTouch fail for points tested
        // against an empty figure.
        Min = new(float.PositiveInfinity, float.PositiveInfinity);
        Max = new(float.NegativeInfinity, float.NegativeInfinity);
        return this;
    }

    public Figure AddLine(Vec2 a, Vec2 b)
    {
        segments.Add(new(a, b));
        // The bounds include the radius as it is now, which is why Reset takes it before any line
        // is added.
        Min = Vec2.Min(Min, Vec2.Min(a, b) - Vec2.One * Radius);
        Max = Vec2.Max(Max, Vec2.Max(a, b) + Vec2.One * Radius);
        return this;
    }

    public Figure AddLoop(ReadOnlySpan<Vec2> points, in Placement placement)
    {
        isFilled = true;
        for (var i = 0; i < points.Length; i++)
            AddLine(placement.Apply(points[i]), placement.Apply(points[(i + 1) % points.Length]));
        return this;
    }

    public Figure AddBox(Vec2 size, in Placement placement)
    {
        var (x, y) = size / 2;
        return AddLoop([(-x, -y), (x, -y), (x, y), (-x, y)], placement);
    }

    public bool Contains(Vec2 point)
    {
        // This also turns away empty figures, for which NearestOnSegments would have no first
        // segment to read.
        if (!MayTouch(point, point, Tolerance))
            return false;
        var reach = Radius + Tolerance;
        return Encloses(point) || (NearestOnSegments(point) - point).LengthSquared <= reach * reach;
    }

    /// <summary>The point itself when it is inside.</summary>
    public Vec2 ClosestTo(Vec2 point)
    {
        if (IsEmpty || Contains(point))
            return point;
        var nearest = NearestOnSegments(point);
        // For a circle of radius 1 around (0, 0) and the point (3, 0), the nearest segment point
        // is (0, 0) and the result (1, 0).
        return nearest + (point - nearest).Normalized * Radius;
    }

    public bool Overlaps(Figure other, float margin = 0)
    {
        if (!MayTouch(other.Min, other.Max, margin))
            return false;
        var reach = Radius + other.Radius + margin;
        foreach (var mine in segments)
        {
            // The other's bounds already contain its own radius, so only this figure's radius and
            // the margin are added.
            if (!other.MayTouch(mine.A, mine.B, Radius + margin))
                continue;
            foreach (var theirs in other.segments)
            {
                if (mine.BridgeTo(theirs).LengthSquared <= reach * reach)
                    return true;
            }
        }
        // Outlines that stay apart can still mean overlap, when one figure lies wholly inside the
        // other.
        return EnclosesPartOf(other) || other.EnclosesPartOf(this);
    }

    /// <summary>The gap between the two outlines; 0 when the figures overlap.</summary>
    public float DistanceTo(Figure other)
    {
        if (Overlaps(other))
            return 0;
        var nearest = float.PositiveInfinity;
        foreach (var mine in segments)
        {
            foreach (var theirs in other.segments)
                nearest = MathF.Min(nearest, mine.BridgeTo(theirs).LengthSquared);
        }
        // Overlap is ruled out by now, so the radii can come off: segments 5 apart with radii 1
        // and 2 leave a gap of 2.
        return MathF.Sqrt(nearest) - Radius - other.Radius;
    }

    /// <summary>Moves a disc along a unit direction until it touches. One that starts in touch hits at distance 0.</summary>
    public bool Sweep(Vec2 origin, Vec2 direction, float length, float radius, out float distance, out Vec2 normal)
    {
        distance = float.PositiveInfinity;
        normal = -direction;
        // The cap keeps an infinite length usable: infinity times a zero direction component is
        // NaN, which would fail every bounds comparison.
        if (IsEmpty || !MayTouch(origin, origin + direction * MathF.Min(length, 1e6f), radius + Tolerance))
            return false;
        if ((ClosestTo(origin) - origin).LengthSquared <= radius * radius)
        {
            distance = 0;
            return true;
        }
        if (direction == Vec2.Zero)
            return false;

        foreach (var segment in segments)
        {
            // Adding the disc's radius to the figure's lets the disc be treated as a moving point.
            var reached = segment.Sweep(origin, direction, Radius + radius, out var facing);
            if (reached < distance)
                (distance, normal) = (reached, facing);
        }
        // The finite check matters when length is infinite too, as a miss would otherwise pass as
        // a hit. After a miss, distance may hold a value beyond length.
        return float.IsFinite(distance) && distance <= length;
    }

    /// <summary>
    /// Compares bounding boxes, taking a and b in either order. Only a false result is final.
    /// </summary>
    private bool MayTouch(Vec2 a, Vec2 b, float margin) =>
        MathF.Max(a.X, b.X) + margin >= Min.X && MathF.Min(a.X, b.X) - margin <= Max.X &&
        MathF.Max(a.Y, b.Y) + margin >= Min.Y && MathF.Min(a.Y, b.Y) - margin <= Max.Y;

    private Vec2 NearestOnSegments(Vec2 point)
    {
        var best = new Segment(point, segments[0].A);
        foreach (var segment in segments)
            best = Segment.Shorter(best, new(point, segment.ClosestTo(point)));
        return best.B;
    }

    private bool Encloses(Vec2 point)
    {
        if (!isFilled)
            return false;
        var inside = false;
        foreach (var (a, b) in segments)
        {
            // Counts edges crossed on the way to larger X. For a square from 0 to 2, the point (1,
            // 1) crosses only the right edge and is inside. An end level with the point counts as
            // below, so a shared corner isn't counted twice, and level edges are skipped before
            // the division.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>With no outlines crossing, the first point of each of the other's paths speaks for the whole path.</summary>
    private bool EnclosesPartOf(Figure other)
    {
        for (var i = 0; i < other.segments.Count; i++)
        {
            var start = other.segments[i].A;
            // A segment that doesn't start where the one before it ended begins a new path, so
            // this relies on segments staying in the order they were added.
            if ((i == 0 || other.segments[i - 1].B != start) && Encloses(start))
                return true;
        }
        return false;
    }
}
