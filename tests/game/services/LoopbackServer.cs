/*
 * Serves HTTP on a free local port for the tests of the backend. The constructor finds the port
 * and starts a background loop, which takes one request at a time, records it and sends what the
 * given function returns. Disposing of the server ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorrel.Game.Tests;

/// <summary>A web server on this machine. It answers with a body, an HTTP status number, or null for silence.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer(Func<string, object?> answer)
    {
        // Port 0 lets the system choose a free port. The probe must be closed before the listener
        // below can take that port over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = new Uri($"http://{probe.LocalEndpoint}/");
        }

        listener.Prefixes.Add(Address.AbsoluteUri);
        listener.Start();
        Task.Run(() => Serve(answer));
    }

    public Uri Address { get; }

    /// <summary>Each as its method, path and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>
    /// Makes the pending wait for a request fail, which is the only way out of the endless loop in
    /// Serve.
    /// </summary>
    public void Dispose() => listener.Abort();

    private async Task Serve(Func<string, object?> answer)
    {
        while (true)
        {
            var context = await listener.GetContextAsync();
            var body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
            var request = $"{context.Request.HttpMethod} {context.Request.RawUrl} {body}";
            // Recorded before the answer is sent, so a client that has its answer can count on
            // finding its request here.
            Requests.Enqueue(request);
            // Null matches no case: the response stays open and the client keeps waiting, while
            // the loop goes on to the next request.
            switch (answer(request))
            {
                case string text:
                    context.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
                    break;
                case int status:
                    context.Response.StatusCode = status;
                    context.Response.Close();
                    break;
            }
        }
    }
}
