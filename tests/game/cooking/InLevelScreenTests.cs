/*
 * Checks how the level clock formats a time, and that moving on after an interstitial still runs
 * its callback, exactly once and within one step, when no ad service is there.
 */
using Quorrel.Cooking;

namespace Quorrel.Game.Tests.Cooking;

public sealed class InLevelScreenTests
{
    /// <summary>
    /// Halves go to the even number, so 2.5 gives 2 and 3.5 gives 4; a full hour shows 00:00
    /// because hours are dropped.
    /// </summary>
    [Theory]
    [InlineData(75.6f, true, "01:15")]
    [InlineData(3600f, true, "00:00")]
    [InlineData(2.5f, false, "2")]
    [InlineData(3.5f, false, "4")]
    public void The_clock_shows_minutes_and_seconds_or_whole_seconds(float seconds, bool minutesAndSeconds, string shown) =>
        Assert.Equal(shown, UITimeCounterCooking.Format(seconds, minutesAndSeconds));

    [Fact]
    public void Moving_on_after_an_interstitial_never_waits_on_a_missing_ad_service()
    {
        using var world = new TestWorld();
        var movedOn = 0;
        CookingInterstitial.ThenGoOn(AdsPosCooking.NextLevel, () => movedOn++);
        world.Step();
        Assert.Equal(1, movedOn);
    }
}
