namespace Brantle.CustomControllers;

/// <summary>The vector sums that momentum is made of.</summary>
internal static class VectorMath
{
    /// <summary>The vector less its part along a normal; unchanged for a zero normal.</summary>
    public static Vec3 Flatten(Vec3 vector, Vec3 normal)
    {
        var length = Vec3.Dot(normal, normal);
        return length == 0 ? vector : vector - normal * (Vec3.Dot(vector, normal) / length);
    }

    /// <summary>The part of the vector along a direction.</summary>
    public static Vec3 Along(Vec3 vector, Vec3 direction)
    {
        var unit = Unit(direction);
        return unit * Vec3.Dot(vector, unit);
    }

    /// <summary>Normalised; a vector no longer than 0.00001 gives zero.</summary>
    public static Vec3 Unit(Vec3 vector) => vector.Length <= 1e-5f ? Vec3.Zero : vector / vector.Length;

    public static Vec3 MoveTowards(Vec3 current, Vec3 target, float maxStep)
    {
        var gap = target - current;
        return gap.Length <= maxStep || gap.Length == 0 ? target : current + gap / gap.Length * maxStep;
    }
}
