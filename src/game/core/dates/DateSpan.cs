namespace Utilities.DateTime;

/// <summary>A window of whole days, from 00:00:00 of the first to 23:59:59 of the last.</summary>
public readonly record struct DateSpan(DateStruct fromDate, DateStruct toDate)
{
    public DateSpan(int fromDay, int fromMonth, int fromYear, int toDay, int toMonth, int toYear)
        : this(new DateStruct(fromDay, fromMonth, fromYear), new DateStruct(toDay, toMonth, toYear))
    {
    }

    /// <summary>
    /// The calendar month around a moment. An event held every month counts down to a date a player can believe, and
    /// opens again, with the same id and progress, on the next month's first day.
    /// </summary>
    public static DateSpan MonthOf(System.DateTime moment) =>
        new(1, moment.Month, moment.Year, System.DateTime.DaysInMonth(moment.Year, moment.Month), moment.Month, moment.Year);

    private System.DateTime End => toDate.ToDateTime(1);

    public bool CheckIsInSpan(System.DateTime dateTime) => dateTime >= fromDate.ToDateTime() && dateTime <= End;

    public bool CheckIsPassed(System.DateTime dateTime) => dateTime > End;

    /// <summary>Negative once the window is over.</summary>
    public TimeSpan GetTimeLeft(System.DateTime dateTime) => End - dateTime;

    public TimeSpan CalculateTimeSpan() => End - fromDate.ToDateTime();

    public override string ToString() => $"{fromDate} - {toDate}";
}
