using System.Net;

namespace Quorrel.Game;

public static partial class MGUtils
{
    private static readonly Lazy<HttpClient> Http = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(30) });

    /// <summary>There is no editor; a run with the tester tools on stands for it.</summary>
    public static bool isOnEditor => Device.IsTester;

    /// <summary>Titles the console of a run that has no window.</summary>
    public static void SetWindowTitle(string title)
    {
        if (Device.Platform is HeadlessPlatform && !Console.IsOutputRedirected)
            Console.Title = title;
    }

    /// <summary>A routine that fetches a text and hands it over, or null after any failure.</summary>
    public static IEnumerator DownloadText(string address, Action<string?>? onFinish)
    {
        var download = Task.Run(() => Http.Value.GetStringAsync(address));
        while (!download.IsCompleted)
            yield return null;

        var text = download.IsCompletedSuccessfully ? download.Result : null;
        var error = download.Exception?.InnerException;
        if (text is not null)
            Log.Info($"DownloadText success: {text}");
        else if (error is HttpRequestException { StatusCode: HttpStatusCode.NotFound })
            Log.Warning($"DownloadText 404: {address}");
        else
            Log.Error($"DownloadText Error: {error?.Message ?? "Request timeout"}");
        onFinish?.Invoke(text);
    }
}
