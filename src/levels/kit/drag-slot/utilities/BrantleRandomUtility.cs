namespace Brantle;

public static class BrantleRandomUtility
{
    /// <summary>Distinct values of [min, max) in random order; null when that many cannot be had.</summary>
    public static int[]? GetUniqueRandomsInRange(int length, int min, int max) => length < 1 || max - min < length
        ? null
        : [.. RandomUtility.GetShuffledIndexArray(max - min).Take(length).Select(index => min + index)];

    public sealed class RandomWithWeight(params IReadOnlyList<int> weights)
    {
        private readonly int[] weights = [.. weights];

        /// <summary>An index drawn in proportion to its weight; the last when all weights are 0.</summary>
        public int PickIndex() =>
            weights.Sum() > 0 ? RandomUtility.GetWeightedRandomIndex(weights) : Math.Max(0, weights.Length - 1);
    }
}
