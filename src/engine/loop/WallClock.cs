namespace Quorrel.Engine;

/// <summary>The calendar. It is the machine's, unless pinned: then it starts from that date and follows the frames.</summary>
public static class WallClock
{
    private static DateTimeOffset? origin;

    public static DateTime Now => DateTime.SpecifyKind(Instant.DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Instant.UtcDateTime;

    public static DateTimeOffset Instant => origin?.AddSeconds(GameTime.RealExact) ?? TimeProvider.System.GetLocalNow();

    public static void Pin(DateTimeOffset? date) => origin = date?.AddSeconds(-GameTime.RealExact);
}
