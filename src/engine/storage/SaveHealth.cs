using System.Collections.Concurrent;

namespace Quorrel.Engine;

/// <summary>Gathers, from any thread, each kind of <see cref="SaveNotice"/> once a run, for the game to show.</summary>
internal sealed class SaveHealth
{
    private readonly ConcurrentQueue<SaveNotice> notices = new();
    private int told;

    public void Report(SaveNotice notice)
    {
        var bit = 1 << (int)notice;
        if ((Interlocked.Or(ref told, bit) & bit) == 0)
            notices.Enqueue(notice);
    }

    public SaveNotice? Take() => notices.TryDequeue(out var notice) ? notice : null;
}
