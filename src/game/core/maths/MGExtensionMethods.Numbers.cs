namespace Quorrel.Game;

public static partial class MGExtensionMethods
{
    /// <summary>A value from X to Y, both included.</summary>
    public static float GetRandomWithin(this Vec2 range) => Rng.Range(range.X, range.Y);

    /// <summary>A value between the two entries; 0 unless there are exactly two.</summary>
    public static float GetRandomWithin(this float[] range) => range is [var min, var max] ? Rng.Range(min, max) : 0;

    /// <summary>A value between the first two entries, both included.</summary>
    public static int GetRandomBetween(this int[] range) => Rng.Range(range[0], range[1] + 1);

    public static bool IsInRange(this float value, float min, float max) => min <= value && value <= max;

    public static bool IsInRange(this int value, int min, int max) => min <= value && value <= max;

    /// <summary>Which of the ranges that run from 0 through the ascending bounds holds the value; -1 if none.</summary>
    public static int GetIndexInRangeArray(this float value, float[] upperBounds)
    {
        for (var i = 0; i < upperBounds.Length; i++)
        {
            if (value.IsInRange(i == 0 ? 0 : upperBounds[i - 1], upperBounds[i]))
                return i;
        }
        return -1;
    }

    /// <summary>Varies a value at random by up to the fraction <paramref name="offset"/> of itself.</summary>
    public static int ApplyOffset(this int value, float offset) => (int)MathF.Round(value * Rng.Range(1 - offset, 1 + offset));

    /// <summary>Moves a value away from zero; zero itself counts as negative.</summary>
    public static float PlusAbsolute(this float value, float increment) => value > 0 ? value + increment : value - increment;

    public static int PlusAbsolute(this int value, int increment) => value > 0 ? value + increment : value - increment;

    public static int Sign(this float value) => value < 0 ? -1 : value > 0 ? 1 : 0;

    /// <summary>The decimal digit at a position, 0 being the units.</summary>
    public static int GetValueAt(this ulong number, int index)
    {
        for (; index > 0 && number != 0; index--)
            number /= 10;
        return (int)(number % 10);
    }

    /// <summary>A negative number has negative digits.</summary>
    public static int GetValueAt(this int number, int index) =>
        Math.Sign(number) * ((ulong)Math.Abs((long)number)).GetValueAt(index);
}
