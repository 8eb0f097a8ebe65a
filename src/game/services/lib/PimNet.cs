namespace Quorrel.Game;

public static class PimNet
{
    public static bool isConnected() => OutsideServices.Current.Settings.OnlineProbe is null || Device.IsReachable;

    /// <inheritdoc cref="NetworkUtil.GetInternetStatus"/>
    public static Task<bool> GetInternetStatus() => NetworkUtil.GetInternetStatus();

    /// <summary>The time according to the probe's server, or else false and this machine's.</summary>
    public static async Task<(bool Succeeded, DateTime Time)> GetUTCTime()
    {
        var fallback = WallClock.UtcNow;
        return OutsideServices.Current.Settings.OnlineProbe is { } address && await NetworkUtil.Probe(address) is (true, { } date)
            ? (true, date.UtcDateTime)
            : (false, fallback);
    }
}
