namespace Marrowin;

/// <summary>The family's small sums: throws, lines and circles of places, chances and enumerations.</summary>
public static class Utilities
{
    public const float gravity = 10;

    public static float GetMapValue(float value, float floor, float ceiling, float min, float max) =>
        min + (max - min) * Maths.Clamp01((value - floor) / (ceiling - floor));

    public static double Lerp(double a, double b, float t) => a + (b - a) * Maths.Clamp01(t);

    public static float Lerp(float a, float b, float t) => a + (b - a) * Maths.Clamp01(t);

    /// <summary>Where a throw is after <paramref name="t"/> seconds, with a sideways wind.</summary>
    public static Vec2 CalculateLinePoint(Vec2 throwPoint, Vec2 force, float wind, float t) =>
        new(throwPoint.X + force.X * t + wind * t * t / 2, throwPoint.Y + force.Y * t - gravity * t * t / 2);

    public static float TimeToTarget(Vec2 throwPoint, Vec2 force, Vec2 targetPoint, float wind) =>
        MathF.Sqrt(2 * (force.Y * (targetPoint.X - throwPoint.X) - force.X * (targetPoint.Y - throwPoint.Y))
            / (force.Y * wind + force.X * gravity));

    /// <summary>The factor on the force that makes the throw pass through the target.</summary>
    public static float CaculateRatioVelocity(Vec2 throwPoint, Vec2 force, Vec2 targetPoint, float wind)
    {
        var time = TimeToTarget(throwPoint, force, targetPoint, wind);
        return ((targetPoint.X - throwPoint.X) - wind * time * time / 2) / time / force.X;
    }

    public static bool Chance(float rand, float max) => Rng.Range(0, max) < rand;

    /// <summary>Place <paramref name="index"/> of <paramref name="max"/> spaced by <paramref name="space"/> about the middle.</summary>
    public static Vec3 GetPositionInLine(int index, int max, Vec3 midPoint, Vec3 space) => midPoint + space * (index - (max - 1) / 2f);

    /// <summary>Place <paramref name="index"/> of <paramref name="max"/> round a circle, the first at the bottom, counter-clockwise.</summary>
    public static Vec3 GetPointInCircleLine(int index, int max, float radius, float rate)
    {
        var angle = 2 * MathF.PI * index / max + 2 * MathF.PI * rate - MathF.PI / 2;
        return new(radius * MathF.Cos(angle), radius * MathF.Sin(angle), 0);
    }

    public static bool Contains<T>(T[] ts, T t) => Array.IndexOf(ts, t) >= 0;

    public static int GetEnumCount<T>() where T : struct, Enum => Enum.GetNames<T>().Length;

    public static T[] GetEnumMembers<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static T ParseEnum<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    public static T RandomEnumValue<T>() where T : struct, Enum => Rng.Pick(Enum.GetValues<T>());

    public static T Last<T>(IReadOnlyList<T> list) => list[^1];

    public static T RandomItem<T>(IReadOnlyList<T> list) => Rng.Pick(list);

    public static T TakeRandom<T>(T[] ts) => Rng.Pick(ts);

    /// <summary>The first <paramref name="amount"/> of the list, shuffled.</summary>
    public static List<T> SortOrder<T>(IReadOnlyList<T> list, int amount) =>
        [.. list.Select(item => (Key: Rng.Value, Item: item)).OrderBy(pair => pair.Key).Take(amount).Select(pair => pair.Item)];
}
