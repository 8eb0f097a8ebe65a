/*
 * Checks what is sent when the player moves between tabs, and how days of play are counted from
 * the first one. Both use the static methods directly, inside a world that controls the clock.
 */
using static Quorrel.Game.StaticDataTracking;

namespace Quorrel.Game.Tests;

public class StaticDataTrackingTests
{
    [Fact]
    public void OnlyAChangeOfTabIsReported()
    {
        using var world = new ServicesWorld();
        world.Start();
        var sent = world.SentDuring(() =>
        {
            SetTabTracking(TabTracking.MAIN);
            world.Run(2.5f);
            SetTabTracking(TabTracking.MAIN);
            SetTabTracking(TabTracking.EVENT, "xmas");
            SetTabTracking(TabTracking.EVENT, "xmas");
            SetTabTracking(TabTracking.EVENT);
        });

        // The 2.5 seconds on the main tab are reported as 2. The last call, an event tab without a
        // name, ends event_xmas but sends no click of its own.
        Assert.Equal(
            [
                "ui_tab_click tab_name=main", "ui_tab_duration tab_name=main tab_duration=2",
                "ui_tab_click tab_name=event_xmas", "ui_tab_duration tab_name=event_xmas tab_duration=0",
            ],
            sent.Where(line => line.StartsWith("ui_tab")).Select(line => line.Replace("'", "")));
    }

    [Fact]
    public void DaysAreCountedFromTheFirstPlayAcrossMonths()
    {
        using var world = new TestWorld(date: new DateTimeOffset(2027, 4, 28, 23, 0, 0, TimeSpan.Zero));
        RecordFirstTimePlay();
        world.Restart(new DateTimeOffset(2027, 5, 3, 1, 0, 0, TimeSpan.Zero));
        RecordFirstTimePlay();
        // Only 4 days and 2 hours have passed, but the date has changed 5 times. The second
        // recording must leave the first date alone, or the count would be 0.
        Assert.Equal(5, CountDayPlay());
    }
}
