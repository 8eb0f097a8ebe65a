using System.Globalization;

namespace Quorrel.Game;

/// <summary>How dates are spelt in save files and preferences, whatever the player's locale.</summary>
public static class StoredDates
{
    public const string DateFormat = "yyyy-MM-dd";
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    public static string Write(DateTime value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    public static DateTime Read(string? text, string format, DateTime defaultValue) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var value)
            ? value
            : defaultValue;
}
