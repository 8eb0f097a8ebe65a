/*
 * Pins down random helpers: seeded hashing with exact expected numbers, weighted picks at their
 * edges, and draws that use each entry once. Seeded calls are compared with fixed results or with
 * a repeat of themselves. Unseeded ones are sorted first, so that the order drawn does not matter.
 */
namespace Quorrel.Game.Tests;

public class RandomUtilityTests
{
    [Fact]
    public void SeededDrawsFollowThePublishedHash()
    {
        // xxHash32 of the bytes "abcd" with seed 0.
        const int Abcd = 0x64636261;
        Assert.Equal(0xA3643705, (uint)RandomUtility.GetHash(Abcd, 0));
        // The unsigned hash is divided by 2^32: 2741253893 / 4294967296 is about 0.63825.
        Assert.Equal(0.63825f, RandomUtility.GetValue01(Abcd, 0), 0.00001f);
        // As a signed number the hash is -1553713403, whose remainder by 10 is taken as 7.
        Assert.Equal(17, RandomUtility.GetRange(10, 20, Abcd, 0));
    }

    /// <summary>
    /// A draw of 0.5 over weights 1, 1, 2 gives 2, the exact end of index 1, and belongs to the
    /// next index. Draws of 0 and 1 skip the zero weights at the ends, and -1 means there is
    /// nothing to pick.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 5, 0 }, 0f, 1)]
    [InlineData(new[] { 1, 1, 2 }, 0.5f, 2)]
    [InlineData(new[] { 0, 2, 5, 0 }, 1f, 2)]
    [InlineData(new[] { 0, 0 }, 0.5f, -1)]
    public void AWeightedDrawNeverLandsOnAZeroWeight(int[] weights, float draw, int index) =>
        Assert.Equal(index, RandomUtility.PickWeighted(weights, draw));

    [Fact]
    public void DistinctDrawsShufflesAndGridsUseEachEntryOnce()
    {
        using var world = new TestWorld();
        // Five are asked for but three exist. The weighted entries come first in either order, and
        // the zero weight fills the last place.
        var picks = RandomUtility.GetWeightedRandomIndexes([1, 0, 2], 5);
        Assert.Equal([0, 2, 1], [.. picks[..2].Order(), .. picks[2..]]);

        var shuffled = RandomUtility.GetShuffledIndexArray(20, 3, 4);
        Assert.NotEqual(Enumerable.Range(0, 20), shuffled);
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
        Assert.Equal(shuffled, RandomUtility.GetShuffledIndexArray(20, 3, 4));

        // The area divides into six unit cells, and truncating each point gives its cell's corner,
        // so six different corners mean one point per cell.
        var points = RandomUtility.GetRandomPositionsInDividedArea(new Rect(10, 20, 3, 2), (3, 2), (0.9f, 0.9f), 6);
        Assert.Equal(
            [(10, 20), (10, 21), (11, 20), (11, 21), (12, 20), (12, 21)], points.Select(p => ((int)p.X, (int)p.Y)).Order());

        // Values are multiples of the step inside the range, not 0.1 plus steps.
        var stepped = new RandomRangeWithStep(0.1f, 1, 0.25f);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], Enumerable.Range(0, 100).Select(_ => stepped.GetRandomValue()).Distinct().Order());
    }
}
