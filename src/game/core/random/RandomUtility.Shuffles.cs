/*
 * Builds shuffled index arrays and scatters points over a grid. The public forms differ mainly in
 * where their randomness comes from, which they pass as a delegate to the shared private helpers.
 * Scattering first shuffles the cell numbers, then places each point in its cell.
 */
namespace Utilities;

public static partial class RandomUtility
{
    public static int[] GetShuffledIndexArray(int length) => Shuffle(length, i => Rng.Range(i, length));

    /// <summary>
    /// Step i hashes data + i, so that each swap has its own draw.
    /// </summary>
    public static int[] GetShuffledIndexArray(int length, int data, int seed) =>
        Shuffle(length, i => GetRange(i, length, data + i, seed));

    /// <summary>A mild shuffle: each index moves about <paramref name="displacementStrength"/> places at most.</summary>
    public static int[] GetDisplacementalShuffledIndexArray(int length, float displacementStrength) =>
        SortIndexes(length, i => i + Rng.Range(-1f, 1f) * displacementStrength);

    /// <summary>A mild shuffle by smooth noise, the same on every call.</summary>
    public static int[] GetDisplacementalShuffledIndexArray(int length, float displacementStrength, float randomFrequency) =>
        SortIndexes(length, i => i + Noise.Perlin(i * randomFrequency, 0.13f) * displacementStrength);

    /// <summary>Points in 0..1, one to a grid cell until the cells run out; randomness 1 reaches a cell's edges.</summary>
    public static Vec2[] GetRandomPositionsInDividedAreaNormalized(
        Cell division, Vec2 randomness, int numPoints) =>
        Scatter(division, numPoints, GetShuffledIndexArray(division.X * division.Y),
            _ => new Vec2(Rng.Range(-randomness.X, randomness.X), Rng.Range(-randomness.Y, randomness.Y)));

    public static Vec2[] GetRandomPositionsInDividedAreaNormalized(
        Cell division, Vec2 randomness, int numPoints, int data, int seed) =>
        Scatter(division, numPoints, GetShuffledIndexArray(division.X * division.Y, data, seed),
            i => new Vec2(
                GetRange(-randomness.X, randomness.X, data + i, seed), GetRange(-randomness.Y, randomness.Y, data, seed)));

    public static Vec2[] GetRandomPositionsInDividedArea(
        Rect area, Cell division, Vec2 randomness, int numPoints) =>
        [.. GetRandomPositionsInDividedAreaNormalized(division, randomness, numPoints).Select(area.At)];

    /// <summary>
    /// The partner of i must lie from i to length - 1, so that positions already settled are not
    /// disturbed.
    /// </summary>
    private static int[] Shuffle(int length, Func<int, int> partnerOf)
    {
        int[] indexes = [.. Enumerable.Range(0, length)];
        // The last position has only itself left to swap with, so the loop stops before it.
        for (var i = 0; i < length - 1; i++)
        {
            var j = partnerOf(i);
            (indexes[i], indexes[j]) = (indexes[j], indexes[i]);
        }
        return indexes;
    }

    /// <summary>
    /// OrderBy works out each key once, so random keys stay consistent during the sort; equal keys
    /// keep index order.
    /// </summary>
    private static int[] SortIndexes(int length, Func<int, float> keyOf) => [.. Enumerable.Range(0, length).OrderBy(keyOf)];

    /// <summary>
    /// Needs at least one cell if any points are wanted, because the cell lookup takes a remainder
    /// by the cell count.
    /// </summary>
    private static Vec2[] Scatter(Cell division, int numPoints, int[] cells, Func<int, Vec2> jitterOf)
    {
        var points = new Vec2[numPoints];
        for (var i = 0; i < numPoints; i++)
        {
            // Cells are reused in the same order once they run out. With 4 columns, cell 6 is row
            // 1, column 2.
            var (row, column) = Math.DivRem(cells[i % cells.Length], division.X);
            var jitter = jitterOf(i);
            // Jitter 0 is the cell's centre and 1 its far edge: column 2 of 4 gives 2.5 / 4 =
            // 0.625, or 3 / 4 = 0.75.
            points[i] = new Vec2(
                (column + 0.5f + jitter.X * 0.5f) / division.X, (row + 0.5f + jitter.Y * 0.5f) / division.Y);
        }
        return points;
    }
}
