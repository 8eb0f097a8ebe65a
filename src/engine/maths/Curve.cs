namespace Quorrel.Engine;

/// <summary>A value over time: cubic pieces between keys, level beyond the ends unless it repeats.</summary>
public sealed class Curve(params Curve.Key[] keys) : IShared
{
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>What the curve does before its first key and after its last.</summary>
    public CurveWrap Wrap { get; init; }

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new Key(0, value), new Key(1, value));

    /// <summary>Straight lines through (time, value) points.</summary>
    public static Curve Linear(params Vec2[] points) =>
        new([.. points.Select((p, i) => new Key(p.X, p.Y, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through (time, value) points, level at its ends and at its peaks.</summary>
    public static Curve Smooth(params Vec2[] points) => new([.. points.Select((p, i) =>
    {
        var slope = Slope(points, i - 1, i) * Slope(points, i, i + 1) > 0 ? Slope(points, i - 1, i + 1) : 0;
        return new Key(p.X, p.Y, slope, slope);
    })]);

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (Wrap == CurveWrap.Repeat && keys[^1].Time > keys[0].Time)
        {
            var span = keys[^1].Time - keys[0].Time;
            time = keys[0].Time + (((time - keys[0].Time) % span) + span) % span;
        }
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var (a, b) = (keys[i - 1], keys[i]);
            var span = b.Time - a.Time;
            var t = (time - a.Time) / span;
            return Maths.SmoothStep(a.Value, b.Value, t) + span * t * (1 - t) * ((1 - t) * a.SlopeOut - t * b.SlopeIn);
        }
        return keys[^1].Value;
    }

    private static float Slope(Vec2[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].X == points[from].X
            ? 0
            : (points[to].Y - points[from].Y) / (points[to].X - points[from].X);
}
