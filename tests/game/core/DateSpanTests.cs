/*
 * Checks that a date span counts its first and last day in full, and that the monthly cooking
 * event, built from the world's date, spans the whole current month.
 */
using Utilities.DateTime;

namespace Quorrel.Game.Tests;

public class DateSpanTests
{
    [Fact]
    public void AWindowHoldsItsDaysWhole()
    {
        // The arguments run day, month, year.
        var window = new DateSpan(7, 3, 2024, 7, 3, 2024);
        var (start, end) = (new DateTime(2024, 3, 7), new DateTime(2024, 3, 7, 23, 59, 59));
        DateTime[] moments = [start.AddSeconds(-1), start, end, end.AddSeconds(1)];
        Assert.Equal([false, true, true, false], moments.Select(window.CheckIsInSpan));
        Assert.Equal([false, false, false, true], moments.Select(window.CheckIsPassed));
        Assert.Equal(new TimeSpan(11, 59, 59), window.GetTimeLeft(start.AddHours(12)));
        // The year decides before month and day.
        Assert.True(new DateStruct(1, 12, 2023) < new DateStruct(1, 1, 2024));
    }

    /// <summary>
    /// The rows take a last day, a leap February and the first day of a 30-day month.
    /// </summary>
    [Theory]
    [InlineData(2026, 12, 31, "2026/12/1 - 2026/12/31")]
    [InlineData(2028, 2, 10, "2028/2/1 - 2028/2/29")]
    [InlineData(2031, 6, 1, "2031/6/1 - 2031/6/30")]
    public void TheCookingEventComesBackEveryMonthAndEndsWithIt(int year, int month, int day, string window)
    {
        using var world = new TestWorld(date: new DateTimeOffset(year, month, day, 9, 30, 0, TimeSpan.Zero));
        var cook = EventCalendar.CreateEvents().Single(e => e.Id == EventIds.Cook);
        Assert.Equal(window, cook.dateTimeSpan.ToString());
        Assert.True(cook.CheckIsNowInEventTimeSpan());
        Assert.InRange(cook.GetTimeLeft().TotalDays, 0, 31);
    }
}
