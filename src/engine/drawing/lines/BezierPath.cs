namespace Quorrel.Engine;

/// <summary>A chain of cubic Bézier curves, measured so that things can travel along it at an even speed. Immutable.</summary>
public sealed class BezierPath : IShared
{
    private const int StepsPerCurve = 24;

    private readonly Vec3[] points;
    private readonly float[] distances;

    public BezierPath(params IReadOnlyList<Knot> knots)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(knots.Count, 2);
        points = new Vec3[(knots.Count - 1) * StepsPerCurve + 1];
        distances = new float[points.Length];
        points[0] = knots[0].Position;
        for (var i = 1; i < points.Length; i++)
        {
            var (curve, step) = Math.DivRem(i - 1, StepsPerCurve);
            var (from, to) = (knots[curve], knots[curve + 1]);
            points[i] =
                Cubic(from.Position, from.Position + from.Out, to.Position + to.In, to.Position, (step + 1f) / StepsPerCurve);
            distances[i] = distances[i - 1] + Vec3.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>The path as a fine polyline, to hand to a <see cref="LineRenderer"/>.</summary>
    public IReadOnlyList<Vec3> Points => points;

    /// <summary>A smooth path through the anchors.</summary>
    public static BezierPath Through(IReadOnlyList<Vec3> anchors, bool closed = false)
    {
        var count = anchors.Count;
        return new([.. Enumerable.Range(0, closed ? count + 1 : count).Select(KnotAt)]);

        Vec3 Anchor(int i) => anchors[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        Knot KnotAt(int i)
        {
            var (back, ahead) = (Anchor(i) - Anchor(i - 1), Anchor(i + 1) - Anchor(i));
            var heading = (back.Normalized + ahead.Normalized).Normalized;
            return new Knot(Anchor(i), heading * (-back.Length / 3), heading * (ahead.Length / 3));
        }
    }

    public static Vec3 Cubic(Vec3 start, Vec3 startHandle, Vec3 endHandle, Vec3 end, float t)
    {
        var rest = 1 - t;
        return start * (rest * rest * rest) + startHandle * (3 * rest * rest * t) + endHandle * (3 * rest * t * t)
            + end * (t * t * t);
    }

    /// <summary>The point at a share of the path's length, held at the ends beyond 0..1.</summary>
    public Vec3 PointAt(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * Length;
        var end = StepEnd(distance);
        var step = distances[end] - distances[end - 1];
        return Vec3.Lerp(points[end - 1], points[end], step > 0 ? (distance - distances[end - 1]) / step : 0);
    }

    private int StepEnd(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        return Math.Clamp(found < 0 ? ~found : found, 1, points.Length - 1);
    }

    /// <summary>A point that the path passes through, with its two handles as offsets from it.</summary>
    public readonly record struct Knot(Vec3 Position, Vec3 In = default, Vec3 Out = default);
}
