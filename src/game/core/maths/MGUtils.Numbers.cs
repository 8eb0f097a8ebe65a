namespace Quorrel.Game;

public static partial class MGUtils
{
    /// <summary>Where a value lies from min (0) to max (1), not clamped.</summary>
    public static float NormalizeFloat(float value, float min, float max) => (value - min) / (max - min);

    public static float RoundToTwoDecimalPlaces(float value) => MathF.Round(value * 100) / 100;

    public static float RoundToOneDecimalPlaces(float value) => MathF.Round(value * 10) / 10;

    public static float GetRandomPosOrNeg(float absMin, float absMax) => Rng.Value > 0.5f
        ? Rng.Range(MathF.Abs(absMin), MathF.Abs(absMax))
        : Rng.Range(-MathF.Abs(absMax), -MathF.Abs(absMin));

    public static int RollEqualChance(int totalChances) => Rng.Range(0, totalChances);

    /// <summary>An index, each as likely as its weight.</summary>
    public static int RollChance(params float[] weights)
    {
        // Added up exactly as FindChance does, or the highest draw could overshoot its total.
        var total = 0f;
        foreach (var weight in weights)
            total += weight;
        return FindChance(Rng.Range(0.001f, total), weights);
    }

    /// <summary>The first index at which the running total reaches the value; -1 if it never does.</summary>
    public static int FindChance(float value, float[] weights)
    {
        var total = 0f;
        return Array.FindIndex(weights, weight => value <= (total += weight));
    }

    /// <summary>Up to <paramref name="randomLength"/> different indexes below <paramref name="totalLength"/>.</summary>
    public static int[] GetRandomIndexes(int totalLength, int randomLength)
    {
        List<int> pool = [.. Enumerable.Range(0, totalLength)];
        var drawn = new int[Math.Min(totalLength, randomLength)];
        for (var i = 0; i < drawn.Length; i++)
        {
            var position = Rng.Range(0, pool.Count);
            drawn[i] = pool[position];
            pool.RemoveAt(position);
        }
        return drawn;
    }

    /// <summary>The first index at which the running total passes the target; -1 if it never does.</summary>
    public static int GetIndexInLengths(int[] lengths, int target)
    {
        var total = 0;
        return Array.FindIndex(lengths, length => target < (total += length));
    }

    /// <inheritdoc cref="GetProgressInTotals"/>
    public static float GetProgressInRanges(float[] lengths, float target)
    {
        var total = 0f;
        return GetProgressInTotals([.. lengths.Select(length => total += length)], target);
    }

    /// <summary>
    /// The index of the range that holds the target plus the fraction of it covered; -1 past the last. A range just
    /// completed shows a fraction of 0, like a bar that has emptied for the next.
    /// </summary>
    public static float GetProgressInTotals(float[] totals, float target)
    {
        var index = Array.FindIndex(totals, total => total >= target);
        if (index < 0)
            return -1;
        var previous = index == 0 ? 0 : totals[index - 1];
        var fraction = totals[index] == previous ? 0 : NormalizeFloat(target, previous, totals[index]);
        return fraction == 1 ? index : index + fraction;
    }

    public static float AddResist(float baseResist, float added) => baseResist + added;

    /// <summary>A price that grows by <paramref name="rate"/> with each level, in steps of 10.</summary>
    public static int GetUpgradeGold(int level, float basePrice, float rate) =>
        10 * (int)MathF.Round(basePrice * MathF.Pow(rate, level - 1) / 10);
}
