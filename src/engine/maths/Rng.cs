namespace Quorrel.Engine;

/// <summary>The world's one random source: the same seed gives the same run.</summary>
public static class Rng
{
    private static ulong state;

    /// <summary>0 to 1, both included.</summary>
    public static float Value => (Next() >> 40) / (float)0xFFFFFF;
    public static Vec2 Direction => Vec2.FromAngle(Range(0f, 360f));
    public static Vec2 InCircle => Direction * MathF.Sqrt(Value);

    public static Vec3 InSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return (Direction * MathF.Sqrt(1 - z * z)).WithZ(z) * MathF.Cbrt(Value);
        }
    }

    public static void Seed(int seed) => state = (ulong)seed;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>The top is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) =>
        min == max ? min : (int)(min + Math.Sign((long)max - min) * (long)(Next() % (ulong)Math.Abs((long)max - min)));

    public static bool Chance(float probability) => probability > 0 && Value <= probability;
    public static Vec2 In(Rect area) => area.At((Value, Value));
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A separate generator, seeded from this one.</summary>
    public static Random Fork() => new(Range(0, int.MaxValue));

    // SplitMix64
    private static ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
