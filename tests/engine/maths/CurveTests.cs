/*
 * Reads curves outside their keys, where one repeats and the other holds level.
 */
namespace Quorrel.Engine.Tests;

public class CurveTests
{
    [Theory]
    [InlineData(-1, -0.05f)]
    [InlineData(1, 0.05f)]
    [InlineData(5, 0.05f)]
    [InlineData(7, -0.05f)]
    [InlineData(-3, 0.05f)]
    [InlineData(8, 0)]
    public void A_repeating_curve_runs_its_keys_again_before_and_after_them(float time, float expected)
    {
        // The keys span 4, so times shift by fours: 5 reads as 1, 7 and -1 as 3, and -3 as 1.
        var curve = new Curve(new(0, 0), new(1, 0.05f), new(3, -0.05f), new(4, 0)) { Wrap = CurveWrap.Repeat };
        Assert.Equal(expected, curve.At(time), 0.0001f);
    }

    [Fact]
    public void A_clamped_curve_stays_level_beyond_its_ends()
    {
        var curve = new Curve(new(1, 2), new(3, 5));
        Assert.Equal((2f, 5f), (curve.At(-10), curve.At(10)));
    }
}
