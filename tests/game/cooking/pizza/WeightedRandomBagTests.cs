/*
 * Checks that a bag picks entries in proportion to their weights, with fixed draws for the borders
 * and seeded draws for the proportions.
 */
using Quorrel.Cooking.Pizza;

namespace Quorrel.Game.Tests.Cooking.Pizza;

public class WeightedRandomBagTests
{
    [Theory]
    [InlineData(0f, "one")]
    [InlineData(0.99f, "one")]
    [InlineData(1f, "three")]
    [InlineData(3.99f, "three")]
    [InlineData(4f, "three")]
    public void ADrawFallsOnTheWeightItLandsIn(float draw, string expected)
    {
        // "one" covers 0 up to 1 and "three" 1 up to 4; "never" has no width. A draw equal to the
        // total, 4, still gives the last weighted entry.
        var bag = new WeightedRandomBag<string>();
        bag.AddEntry("one", 1);
        bag.AddEntry("never", 0);
        bag.AddEntry("three", 3);
        Assert.Equal(expected, bag.Draw(draw));
    }

    [Fact]
    public void AnEmptyOrWeightlessBagGivesNothing()
    {
        var bag = new WeightedRandomBag<string>();
        Assert.Null(bag.GetRandom());
        bag.AddEntry("never", 0);
        Assert.Null(bag.Draw(0));
    }

    [Fact]
    public void DrawsFollowTheWeights()
    {
        using var world = new TestWorld(seed: 7);
        var rates = new Dictionary<string, float> { ["rare"] = 1, ["common"] = 9 };
        var common = Enumerable.Range(0, 2000).Count(_ => Helper.GetRandomByPercent(rates) == "common");
        // Nine in ten of 2000 is 1800; the seed makes the count repeatable.
        Assert.InRange(common, 1700, 1900);
    }
}
