namespace Fennick;

/// <summary>Two world ranges, their ends included. A rectangle converts to it.</summary>
public record struct ConstraintBox(PairFloat x, PairFloat y)
{
    public static implicit operator ConstraintBox(Rect rect) => new((rect.Left, rect.Right), (rect.Bottom, rect.Top));

    public readonly bool SpansX(float value) => value >= x.minValue && value <= x.maxValue;
    public readonly bool SpansY(float value) => value >= y.minValue && value <= y.maxValue;
}
