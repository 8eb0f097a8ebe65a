namespace Quorrel.Game;

/// <summary>HTTP, started off the main thread so that it goes on whether or not frames do. Callers poll the tasks.</summary>
internal static class Web
{
    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = 4 << 20 };

    public static Task<string> Get(Uri address, CancellationToken abort) =>
        Task.Run(() => Client.GetStringAsync(address, abort), abort);

    /// <summary>Fails on an answer longer than the limit.</summary>
    public static async Task<byte[]> GetBytes(Uri address, int limit)
    {
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(limit);
        return await response.Content.ReadAsByteArrayAsync();
    }

    public static Task<string> PostJson(Uri address, string body, CancellationToken abort) => Task.Run(async () =>
    {
        using var content = new StringContent(body);
        content.Headers.ContentType = new("application/json");
        using var response = await Client.PostAsync(address, content, abort);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(abort);
    }, abort);

    /// <summary>Fetches a page's headers and answers with its "Date", if that parses.</summary>
    public static Task<DateTimeOffset?> GetDate(Uri address, CancellationToken abort) => Task.Run(async () =>
    {
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, abort);
        return response.EnsureSuccessStatusCode().Headers.Date;
    }, abort);
}
