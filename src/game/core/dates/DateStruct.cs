/*
 * Keeps day, month and year as given, without checking them. Only the conversion to
 * System.DateTime validates, so 31 April can be stored and compared but throws there. The
 * operators all rest on CompareTo.
 */
namespace Utilities.DateTime;

/// <summary>A calendar day, without a time zone.</summary>
public readonly record struct DateStruct(int day, int month, int year) : IComparable<DateStruct>
{
    public System.DateTime ToDateTime() => new(year, month, day);

    /// <summary>A moment of this day: ratio 0 is 00:00:00 and ratio 1 is 23:59:59.</summary>
    public System.DateTime ToDateTime(float timeRatio)
    {
        // Ratio 0.5 gives 11:29:29, since 11.5 and 29.5 are cut down. A ratio outside 0 to 1 can
        // throw.
        var minute = (int)(timeRatio * 59);
        return new(year, month, day, (int)(timeRatio * 23), minute, minute);
    }

    /// <summary>
    /// The year must come first, then month and day, for the tuple to sort by calendar.
    /// </summary>
    public int CompareTo(DateStruct other) => (year, month, day).CompareTo((other.year, other.month, other.day));

    public override string ToString() => $"{year}/{month}/{day}";

    public static bool operator <(DateStruct a, DateStruct b) => a.CompareTo(b) < 0;
    public static bool operator >(DateStruct a, DateStruct b) => a.CompareTo(b) > 0;
    public static bool operator <=(DateStruct a, DateStruct b) => a.CompareTo(b) <= 0;
    public static bool operator >=(DateStruct a, DateStruct b) => a.CompareTo(b) >= 0;
}
