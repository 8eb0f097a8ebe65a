/*
 * Converts between DateTime and whole Unix seconds, dropping fractions, so 12.9 seconds after the
 * epoch becomes 12; parsing gives back a UTC time.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>Whole seconds since 1970 UTC, by the engine's clock.</summary>
public static class DateTimeHelper
{
    public static long ToUnixTimestamp(DateTime value) => (long)(value.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    public static long UnixTimestamp() => ToUnixTimestamp(WallClock.UtcNow);

    public static DateTime ParseUnixTimestampNormal(long timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);
}
