/*
 * Pairs two moments and tests whether a third lies between them. The constructors only assemble
 * the parts; nothing checks the order of the ends or the validity of the numbers until a test
 * converts them.
 */
namespace Utilities.DateTime;

/// <summary>A window between two moments, both included.</summary>
public readonly record struct DateTimeSpan(DateTimeStruct fromDateTime, DateTimeStruct toDateTime)
{
    public DateTimeSpan(DateStruct fromDate, TimeStruct fromTime, DateStruct toDate, TimeStruct toTime)
        : this(new DateTimeStruct(fromDate, fromTime), new DateTimeStruct(toDate, toTime))
    {
    }

    public DateTimeSpan(
        int fromDay, int fromMonth, int fromYear, int fromHour, int fromMinute, int fromSecond,
        int toDay, int toMonth, int toYear, int toHour, int toMinute, int toSecond)
        : this(
            new DateTimeStruct(fromDay, fromMonth, fromYear, fromHour, fromMinute, fromSecond),
            new DateTimeStruct(toDay, toMonth, toYear, toHour, toMinute, toSecond))
    {
    }

    /// <summary>
    /// With an end of 23:59:59, a moment half a second later is already outside. If the ends are
    /// swapped, no moment is inside.
    /// </summary>
    public bool CheckIsInSpan(System.DateTime dateTime) =>
        dateTime >= fromDateTime.ToDateTime() && dateTime <= toDateTime.ToDateTime();

    public override string ToString() => $"{fromDateTime} - {toDateTime}";
}
