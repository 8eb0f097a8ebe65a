namespace Utilities;

/// <summary>A range to draw from, ends included. With a step above 0 only multiples of the step are drawn.</summary>
public readonly record struct RandomRangeWithStep(float min, float max, float step = -1)
{
    public static RandomRangeWithStep Default => Constant(1);

    public static RandomRangeWithStep Constant(float value) => new(value, value);

    public float GetRandomValue() =>
        step > 0 ? step * Rng.Range((int)MathF.Ceiling(min / step), (int)MathF.Floor(max / step) + 1) : Rng.Range(min, max);
}
