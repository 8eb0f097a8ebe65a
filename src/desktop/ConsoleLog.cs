namespace Quorrel.Desktop;

/// <summary>Prints warnings and errors, and for a tester everything else too.</summary>
internal sealed class ConsoleLog(bool isVerbose)
{
    private string? lastTrouble;

    public void Print(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
        {
            if (isVerbose)
                Console.WriteLine(entry);
        }
        else if (Interlocked.Exchange(ref lastTrouble, entry.Message) != entry.Message)
        {
            // A hook that throws does so in every frame; once is enough to read.
            Console.Error.WriteLine($"{entry.Level}: {entry}");
        }
    }
}
