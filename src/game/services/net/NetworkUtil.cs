namespace Quorrel.Game;

public static class NetworkUtil
{
    /// <summary>
    /// Whether the device is online, answered within about a second. With no probe address set the game needs no
    /// network, and the answer is true at once.
    /// </summary>
    public static async Task<bool> GetInternetStatus() =>
        OutsideServices.Current.Settings.OnlineProbe is not { } address || (await Probe(address)).Answered;

    /// <summary>Asks a page for its headers, and gives up after a second of real time.</summary>
    internal static async Task<(bool Answered, DateTimeOffset? Date)> Probe(Uri address)
    {
        const int looks = 10;
        const float secondsBetweenLooks = 0.1f;

        using var abort = new CancellationTokenSource();
        var request = Web.GetDate(address, abort.Token);
        for (var look = 0; look < looks; look++)
        {
            if (request.IsCompleted)
                return request.IsCompletedSuccessfully ? (true, request.Result) : (false, null);
            await PimEvent.Host.RealDelay(secondsBetweenLooks);
        }

        abort.Cancel();
        return (false, null);
    }
}
