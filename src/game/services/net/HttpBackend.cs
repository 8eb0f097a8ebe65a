/*
 * Posts each command's JSON to one fixed path on the given host.
 */
namespace ZorvClientExample.ZorvServer;

public sealed class HttpBackend(Uri host) : IBackend
{
    public Task<string> Send(string body, CancellationToken abort) => Web.PostJson(new Uri(host, "/zorv/api/res"), body, abort);
}
