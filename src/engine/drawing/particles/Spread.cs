namespace Quorrel.Engine;

/// <summary>A value that each particle draws for itself. Written as a constant, <c>2</c>, or a range, <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float constant) => new(constant, constant);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public float Pick() => Min == Max ? Min : Rng.Range(Min, Max);
}
