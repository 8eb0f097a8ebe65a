using System.Collections.Concurrent;

namespace Quorrel.Engine;

/// <summary>Brings <c>await</c> continuations back to the start of a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // What these calls post in turn waits for the next frame.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            try
            {
                work.Call(work.State);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
