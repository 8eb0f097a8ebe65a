namespace Quorrel.Game;

/// <summary>A range that includes both its ends.</summary>
public record struct FloatRange(float min, float max)
{
    public readonly float RandomValue => GetRandomWithin();

    public readonly bool isDefault => min == 0 && max == 0;

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public readonly float GetRandomWithin() => Rng.Range(min, max);

    public readonly bool IsInRange(float value) => value.IsInRange(min, max);

    // The generated form would read RandomValue, and so disturb the random sequence.
    public override readonly string ToString() => $"[{min}, {max}]";
}
