/*
 * Compares two moments by calendar date, ignoring time of day and Kind.
 */
namespace Utilities.DateTime;

public static class DateTimeExtension
{
    public static bool IsSameDay(this System.DateTime date1, System.DateTime date2) => date1.Date == date2.Date;
}
