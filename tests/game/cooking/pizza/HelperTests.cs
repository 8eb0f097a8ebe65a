/*
 * Pins the results of the cooking helpers for time texts, dates, angles, text rules and random
 * picks. Most are plain calls that need no world; the picks draw at random, so their test makes a
 * seeded one first and checks what holds for any order.
 */
using Quorrel.Cooking.Pizza;

namespace Quorrel.Game.Tests.Cooking.Pizza;

public class HelperTests
{
    /// <summary>
    /// Fractions are dropped, and hours and days appear once reached: 93784 is 86400 + 7200 + 180 +
    /// 4, so 01:02:03:04. Negative times lose their sign and show minutes and seconds alone, so
    /// -7200 gives 00:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59.9, "00:59")]
    [InlineData(65, "01:05")]
    [InlineData(3599.9, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(86400, "01:00:00:00")]
    [InlineData(93784, "01:02:03:04")]
    [InlineData(123 * 86400, "123:00:00:00")]
    [InlineData(-5, "00:05")]
    [InlineData(-7200, "00:00")]
    public void CountdownsShowTheLargestFieldsThatMatter(double seconds, string text) =>
        Assert.Equal(text, Helper.TimeToString(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// A Monday gives the Monday after it, not itself, and a Sunday gives the next day. The 15
    /// hours added to the input must not show in the result, which is midnight.
    /// </summary>
    [Theory]
    [InlineData("2027-01-18", "2027-01-25")]
    [InlineData("2027-01-17", "2027-01-18")]
    [InlineData("2027-01-16", "2027-01-18")]
    public void NextWeekIsTheFollowingMonday(string day, string monday) =>
        Assert.Equal(DateTime.Parse(monday, System.Globalization.CultureInfo.InvariantCulture),
            Helper.NextWeek(DateTime.Parse(day, System.Globalization.CultureInfo.InvariantCulture).AddHours(15)));

    [Fact]
    public void SmallRulesOfTheLibrary()
    {
        // The result is the first of the next month, so the 31st needs no matching day there, and
        // December moves on to the next year.
        Assert.Equal(new DateTime(2027, 2, 1), Helper.NextMonth(new DateTime(2027, 1, 31)));
        Assert.Equal(new DateTime(2028, 1, 1), Helper.NextMonth(new DateTime(2027, 12, 15)));
        // The angle runs upwards from the first to the second: 350 to 10 spans 20, so the middle
        // is 350 + 10 = 360, not wrapped to 0. From 10 to 350 it is 10 + 170 = 180.
        Assert.Equal(360, Helper.GetAngleCenter(350, 10));
        Assert.Equal(180, Helper.GetAngleCenter(10, 350));
        Assert.Equal("abcdef", Helper.FormatSortString("abcdef"));
        // From seven characters on, the first two and the last five are kept around the dots.
        Assert.Equal("ab...cdefg", Helper.FormatSortString("abcdefg"));
        // The middle line belongs to both halves, so a topping at x = 0 is valid on either side.
        Assert.True(PizzaHelper.ValidToppingPos(new Vec2(0, 0.3f), EHalfHalfSide.Left));
        Assert.True(PizzaHelper.ValidToppingPos(new Vec2(0, 0.3f), EHalfHalfSide.Right));
        Assert.False(PizzaHelper.ValidToppingPos(new Vec2(0.1f, 0), EHalfHalfSide.Left));
        Assert.Equal(new Vec2(1, 1), Helper.IntersectionPoint((0, 0), (2, 2), (0, 2), (2, 0)));
        // Parallel lines have no crossing, which is told by null.
        Assert.Null(Helper.IntersectionPoint((0, 0), (1, 1), (0, 1), (1, 2)));
        Assert.Equal(["a", "b", "c"], Helper.GetSubStats("{a}{b}{c}"));
        Assert.Equal("<color=#FF0000FF>hot</color>", Helper.GetColoredText("hot", Color.Red));
        // Text that is no number gives 0, so a caller cannot tell it from a real zero.
        Assert.Equal((0, 0), (Helper.ParseInt("seven"), Helper.ParseInt("")));
        Assert.Equal(2.5f, Helper.ParseFloat(" 2,5 "));
        Assert.True(Helper.ContainsValidCharacters("dough_2"));
        Assert.False(Helper.ContainsValidCharacters("dough 2"));
        // Angles run from 0 to 360, so straight down is 270 and not -90.
        Assert.Equal(90, Helper.Get2DAngle(new Vec2(0, 1)), 2);
        Assert.Equal(270, Helper.Get2DAngle(new Vec2(0, -1)), 2);
    }

    [Fact]
    public void DistinctPicksTakeEveryPlaceOnceAndRefuseTooFew()
    {
        using var world = new TestWorld(seed: 4);
        Assert.Equal([1, 2, 3], Helper.GetRandom([1, 2, 3], 3, ignore: true).Order());
        // Must come before the call that logs it. Asking for 3 out of 2 gives an empty list, not a
        // shorter pick.
        world.ExpectError("invalid number needed");
        Assert.Empty(Helper.GetRandom([1, 2], 3, ignore: true));
        var weights = new Dictionary<string, float> { ["a"] = 1, ["b"] = 5, ["c"] = 2 };
        // Without repeats, three picks from three keys take each once, so the weights can change
        // no more than the order, which is sorted away.
        Assert.Equal(["a", "b", "c"], Helper.GetRandomByPercent(weights, 3, repeat: false)!.Order());
        var draws = Helper.GetRandomDicEnum<EHalfHalfSide>(100);
        Assert.Equal(100, draws.Values.Sum());
        // Zero draws give an empty dictionary rather than entries that count 0.
        Assert.Empty(Helper.GetRandomDicEnum<EHalfHalfSide>(0));
    }
}
