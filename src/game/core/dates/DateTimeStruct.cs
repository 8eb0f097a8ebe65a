/*
 * Stores a time of day, alone or joined to a day, as plain numbers that are validated only when
 * converted to System.DateTime.
 */
namespace Utilities.DateTime;

public readonly record struct TimeStruct(int hour, int minute, int second)
{
    /// <summary>
    /// Numbers are not padded: five past nine reads 9:5:0.
    /// </summary>
    public override string ToString() => $"{hour}:{minute}:{second}";
}

/// <summary>A calendar day and a time of day, without a time zone.</summary>
public readonly record struct DateTimeStruct(DateStruct date, TimeStruct time)
{
    public DateTimeStruct(int day, int month, int year, int hour, int minute, int second)
        : this(new DateStruct(day, month, year), new TimeStruct(hour, minute, second))
    {
    }

    /// <summary>
    /// Throws if any part is out of range, such as hour 24 or second 60.
    /// </summary>
    public System.DateTime ToDateTime() => new(date.year, date.month, date.day, time.hour, time.minute, time.second);

    public override string ToString() => $"{date} {time}";
}
