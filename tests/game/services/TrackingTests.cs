/*
 * Checks what TrackingManager sends to analytics and attribution, and what it keeps in its user
 * record. ServicesWorld plays both services and writes each call as a line in Sent, so the
 * expectations are plain strings in which text is quoted and numbers are not. Start creates the
 * managers and therefore comes before any use of Tracking. SentDuring clears the log first, which
 * leaves the action's own lines to compare.
 */
namespace Quorrel.Game.Tests;

public sealed class TrackingTests
{
    private static TrackingManager Tracking => TrackingManager.instance;

    [Fact]
    public void AnEventLevelIsAlsoReportedAsALevelUnlessItsIndexIsNegative()
    {
        using var world = new ServicesWorld();
        world.Start();
        Assert.Equal(
            [
                "level_completed_event_cook level='4' retry='2' duration='31' duration_level=31 skip='False'",
                "level_complete level='4' retry='2' duration='31' rewarded_star=3 duration_level=31 skip='False'"
                    + " mode='event_cook'",
                "level_start_event_cook level='-1' replay='True'",
            ],
            world.SentDuring(() =>
            {
                // The 31 goes out twice, as text in duration and as a number in duration_level,
                // and the 3 stars appear in the level_complete line alone.
                Tracking.LevelEventComplete("cook", 4, 2, 31, 3, false);
                Tracking.PlayLevelEvent("cook", -1, true);
            }));
    }

    [Theory]
    [InlineData(CheatMode.Final, 0, true)]
    [InlineData(CheatMode.Final, 2, false)]
    [InlineData(CheatMode.CheatForMKT, 0, false)]
    public void NothingIsSentOrCountedThroughAClosedGate(CheatMode mode, int failures, bool isOpen)
    {
        using var world = new ServicesWorld { DependencyFailures = failures };
        if (failures > 0)
            world.ExpectError("dependencies: Busy");
        // Start runs 1.6 seconds. With two failures the dependency check answers "Busy" twice
        // before it succeeds, and the gate is still shut at that point.
        world.Start(mode);

        Assert.Equal(isOpen, world.SentDuring(() => Tracking.AdsRewardComplete(AdsPos.Spin, 1, "normal")).Count > 0);
        Assert.Equal(isOpen ? 1 : 0, Tracking.userPeoperties.rvTotal);
        // Another 1.1 seconds is enough for the retries to open the gate in the Final mode, while
        // CheatForMKT keeps it shut.
        world.Run(1.1f);
        Assert.Equal(mode == CheatMode.Final, Tracking.isCanFire);
    }

    [Fact]
    public void VideoMilestonesAreSentOnceEach()
    {
        using var world = new ServicesWorld();
        world.Start();
        // Five SkipLevel videos and twenty UnlockHint ones: all 25 are reported, but rvNoSkipTotal
        // must end at 20.
        for (var i = 0; i < 25; i++)
            Tracking.AdsRewardComplete(i < 5 ? AdsPos.SkipLevel : AdsPos.UnlockHint, 1, "normal");

        Assert.Equal(
            ["top15_adUser", "attribute top15_adUser", "first_ads placement='SkipLevel' duration='0'", "attribute rw_ad_20"],
            world.Sent.Where(line => line.Contains("top15") || line.Contains("first_ads") || line.Contains("rw_ad")));
        Assert.Equal(20, Tracking.userPeoperties.rvNoSkipTotal);
    }

    /// <summary>
    /// dayOpen counts days on which the game was opened, not days gone by, so 2, 31 and 365 days
    /// later all give 2. The long gaps can land on the same day of the month or of the year, which
    /// a comparison of part of the date would miss.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(31, 2)]
    [InlineData(365, 2)]
    public void EachNewDayIsCountedAndAnEarlyReportKeepsTheRecord(int daysLater, int dayOpen)
    {
        using var world = new ServicesWorld();
        world.Start(seconds: 7);
        Assert.Contains("set Day=0", world.Sent);

        world.Restart(TestWorld.DefaultDate.AddDays(daysLater));
        // No time passes after the managers are made, so the level report arrives before their
        // timed start-up. The stored timePlay of 5 must survive it, along with the new level and
        // count.
        world.Start(seconds: 0);
        Tracking.UpdateUserPropertiesCompletedLevel(3, 4);
        world.Run(1.6f);

        var record = Tracking.userPeoperties;
        Assert.Equal((dayOpen, 5, 3, 4), (record.dayOpen, record.timePlay, record.level, record.levelCount));
    }

    [Fact]
    public void ARecordThatDoesNotParseIsKeptAside()
    {
        using var world = new ServicesWorld();
        // Cut off after the colon, so it is not valid JSON. A new record starts at day 1 and the
        // text is kept unchanged under another key.
        Prefs.SetString("properties", "{\"dayOpen\":");
        world.Start();
        Assert.Equal((1, "{\"dayOpen\":"), (Tracking.userPeoperties.dayOpen, Prefs.GetString("properties.damaged")));
    }
}
