namespace ZorvClientExample.ZorvServer;

/// <summary>Answers the backend's JSON commands. A failed exchange is a faulted task.</summary>
public interface IBackend
{
    Task<string> Send(string body, CancellationToken abort);
}
