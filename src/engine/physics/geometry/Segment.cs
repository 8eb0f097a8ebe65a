namespace Quorrel.Engine;

/// <summary>A straight piece of a figure's outline. Its ends may coincide.</summary>
internal readonly record struct Segment(Vec2 A, Vec2 B)
{
    public Vec2 ClosestTo(Vec2 point)
    {
        var along = B - A;
        var lengthSquared = along.LengthSquared;
        return lengthSquared > 0 ? A + along * Math.Clamp(Vec2.Dot(point - A, along) / lengthSquared, 0, 1) : A;
    }

    /// <summary>The point of this segment and the point of the other that are nearest each other.</summary>
    public Segment BridgeTo(Segment other)
    {
        var along = B - A;
        if (other.Crossing(A, along) is var share and <= 1)
            return new(A + along * share, A + along * share);
        return Shorter(
            Shorter(new(A, other.ClosestTo(A)), new(B, other.ClosestTo(B))),
            Shorter(new(ClosestTo(other.A), other.A), new(ClosestTo(other.B), other.B)));
    }

    public float LengthSquared => (B - A).LengthSquared;

    public static Segment Shorter(Segment a, Segment b) => b.LengthSquared < a.LengthSquared ? b : a;

    /// <summary>How far a disc travels along a unit direction before it touches the segment; infinite if it never does.</summary>
    public float Sweep(Vec2 origin, Vec2 direction, float radius, out Vec2 normal)
    {
        normal = (B - A).Perpendicular.Normalized;
        if (Vec2.Dot(normal, direction) > 0)
            normal = -normal;
        var nearest = Crossing(origin - normal * radius, direction);
        if (radius <= 0)
            return nearest;

        foreach (var end in (ReadOnlySpan<Vec2>)[A, B])
        {
            var aside = Vec2.Cross(direction, end - origin);
            if (MathF.Abs(aside) > radius)
                continue;
            var distance = Vec2.Dot(direction, end - origin) - MathF.Sqrt(radius * radius - aside * aside);
            if (distance >= 0 && distance < nearest)
            {
                nearest = distance;
                normal = (origin + direction * distance - end).Normalized;
            }
        }
        return nearest;
    }

    /// <summary>Where a ray crosses the segment, in lengths of its direction; infinite if it does not.</summary>
    private float Crossing(Vec2 origin, Vec2 direction)
    {
        // Judging each end by its side lets no ray slip through the corner that two segments share.
        var sideA = Vec2.Cross(direction, A - origin);
        var sideB = Vec2.Cross(direction, B - origin);
        if (sideA == sideB || (sideA > 0 && sideB > 0) || (sideA < 0 && sideB < 0))
            return float.PositiveInfinity;
        var point = A + (B - A) * (sideA / (sideA - sideB));
        var distance = Vec2.Dot(point - origin, direction) / direction.LengthSquared;
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}
