/*
 * Collects log messages while enabled and shows the latest ones each frame. Record fills the queue
 * whenever something is logged, and OnFrame trims and joins it.
 */
using System.Collections.Concurrent;

namespace Quorrel.Game;

/// <summary>Shows the log's last lines in the label on its node, for testers.</summary>
public sealed class LogTail : Component
{
    private const int Lines = 6;
    private const int Columns = 90;

    /// <summary>
    /// Concurrent, so that a message logged on another thread can be added while OnFrame reads.
    /// </summary>
    private readonly ConcurrentQueue<string> lines = [];

    protected override void OnEnabled() => Log.Written += Record;

    protected override void OnDisabled() => Log.Written -= Record;

    protected override void OnFrame()
    {
        while (lines.Count > Lines)
            lines.TryDequeue(out _);
        Node.Get<Label>().Text = string.Join('\n', lines);
    }

    /// <summary>
    /// Line breaks become spaces, so one message takes one line.
    /// </summary>
    private void Record(LogEntry entry) => lines.Enqueue(string.Concat(entry.Message.ReplaceLineEndings(" ").Take(Columns)));
}
