using Utilities.DateTime;

namespace Quorrel.Game.Tests;

public class DateSpanTests
{
    [Fact]
    public void AWindowHoldsItsDaysWhole()
    {
        var window = new DateSpan(7, 3, 2024, 7, 3, 2024);
        var (start, end) = (new DateTime(2024, 3, 7), new DateTime(2024, 3, 7, 23, 59, 59));
        DateTime[] moments = [start.AddSeconds(-1), start, end, end.AddSeconds(1)];
        Assert.Equal([false, true, true, false], moments.Select(window.CheckIsInSpan));
        Assert.Equal([false, false, false, true], moments.Select(window.CheckIsPassed));
        Assert.Equal(new TimeSpan(11, 59, 59), window.GetTimeLeft(start.AddHours(12)));
        Assert.True(new DateStruct(1, 12, 2023) < new DateStruct(1, 1, 2024));
    }
}
