/*
 * Answers a text download from a local socket with a chosen status, then steps the world until the
 * callback has run and checks its value and the log level.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorrel.Game.Tests;

public sealed class DownloadTests
{
    [Theory]
    [InlineData(200, "soup", LogLevel.Info)]
    [InlineData(404, null, LogLevel.Warning)]
    [InlineData(500, null, LogLevel.Error)]
    public void EveryOutcomeIsLoggedAndReachesTheCallback(int status, string? expected, LogLevel level)
    {
        using var world = new TestWorld();
        if (level == LogLevel.Error)
            world.ExpectError("DownloadText Error");
        // Port 0 lets the system pick a free one.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        List<string?> results = [];

        MGCoroutineHost.StartCor(MGUtils.DownloadText($"http://{server.LocalEndpoint}/menu", results.Add));
        Assert.True(SpinWait.SpinUntil(server.Pending, 20_000));
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        // The body is the same for the three rows, so a null result comes from the status alone.
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: 4\r\n\r\nsoup"));
        // A short real pause per frame gives the network time, as simulated seconds can pass much
        // faster.
        world.Stepped += () => Thread.Sleep(1);
        world.RunUntil(() => results.Count > 0, seconds: 300);

        Assert.Equal([expected], results);
        Assert.Equal(level, world.Logged.Single(entry => entry.Message.StartsWith("DownloadText")).Level);
    }
}
