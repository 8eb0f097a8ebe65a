/*
 * Two pairs of numbers that convert implicitly from tuples, so (1, 2) can be written where a pair
 * is expected.
 */
namespace Fennick;

public record struct PairInt(int first, int second)
{
    public static implicit operator PairInt((int First, int Second) pair) => new(pair.First, pair.Second);
}

public record struct PairFloat(float minValue, float maxValue)
{
    public static implicit operator PairFloat((float Min, float Max) pair) => new(pair.Min, pair.Max);

    /// <summary>A random value between the two, both included.</summary>
    public readonly float Pick() => Rng.Range(minValue, maxValue);
}
