using System.Numerics;

namespace Utilities;

public static partial class RandomUtility
{
    /// <summary>An index drawn in proportion to its weight; -1 only when every weight is 0.</summary>
    public static int GetWeightedRandomIndex<T>(IReadOnlyList<T> weights) where T : INumber<T> =>
        PickWeighted(weights, Rng.Value);

    public static int GetWeightedRandomIndex<T>(IReadOnlyList<T> weights, int data, int seed) where T : INumber<T> =>
        PickWeighted(weights, GetValue01(data, seed));

    /// <summary>Several weighted draws, with replacement.</summary>
    public static int[] GetWeightedRandomListIndexs<T>(int amount, IReadOnlyList<T> weights, int data, int seed)
        where T : INumber<T> =>
        [.. Enumerable.Range(0, amount).Select(i => Math.Max(0, GetWeightedRandomIndex(weights, data + i, seed)))];

    /// <summary>Distinct weighted draws. Indexes of weight 0 come last, in list order.</summary>
    public static int[] GetWeightedRandomIndexes(IReadOnlyList<float> weights, int amount)
    {
        List<int> indexesLeft = [.. Enumerable.Range(0, weights.Count)];
        List<float> weightsLeft = [.. weights];
        var picks = new int[Math.Min(amount, weights.Count)];
        for (var i = 0; i < picks.Length; i++)
        {
            var position = Math.Max(0, GetWeightedRandomIndex(weightsLeft));
            picks[i] = indexesLeft[position];
            indexesLeft.RemoveAt(position);
            weightsLeft.RemoveAt(position);
        }
        return picks;
    }

    /// <summary>Distinct indexes sorted by a draw in [0, weight], smallest first: light entries tend to lead.</summary>
    public static int[] GetWeightedRandomIndexesUseWeightSort(IReadOnlyList<float> weights, int amount) =>
        [.. SortIndexes(weights.Count, i => Rng.Range(0f, weights[i])).Take(amount)];

    internal static int PickWeighted<T>(IReadOnlyList<T> weights, float draw) where T : INumber<T>
    {
        var target = weights.Sum(float.CreateTruncating) * draw;
        var total = 0f;
        var last = -1;
        for (var i = 0; i < weights.Count; i++)
        {
            if (T.IsZero(weights[i]))
                continue;
            total += float.CreateTruncating(weights[i]);
            last = i;
            if (target < total)
                break;
        }
        // A draw of exactly 1 passes every total, and belongs to the last entry that has a weight.
        return last;
    }
}
