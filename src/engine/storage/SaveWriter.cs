namespace Quorrel.Engine;

/// <summary>
/// Writes saves handed over during play on a thread of its own, so that a frame never waits for the disk. They are written
/// one at a time in the order they came, and anything else done to saved files waits for them first, so that an older
/// snapshot can never land over a newer one.
/// </summary>
internal static class SaveWriter
{
    private static readonly object Gate = new();
    private static readonly Queue<Action> Queued = [];
    private static Thread? worker;

    // Queued or being written.
    private static int unfinished;

    public static void Add(Action write)
    {
        lock (Gate)
        {
            Queued.Enqueue(write);
            unfinished++;
            worker ??= StartWorker();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Returns once everything handed over so far is written, or has failed.</summary>
    public static void WaitForPending()
    {
        if (Thread.CurrentThread == worker)
            return;
        lock (Gate)
        {
            while (unfinished > 0)
                Monitor.Wait(Gate);
        }
    }

    private static Thread StartWorker()
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "Save writer" };
        thread.Start();
        return thread;
    }

    private static void Work()
    {
        while (true)
        {
            Action write;
            lock (Gate)
            {
                while (Queued.Count == 0)
                    Monitor.Wait(Gate);
                write = Queued.Dequeue();
            }

            try
            {
                write();
            }
            catch (Exception error)
            {
                Log.Exception(error, nameof(SaveWriter));
            }

            lock (Gate)
            {
                unfinished--;
                Monitor.PulseAll(Gate);
            }
        }
    }
}
