namespace Quorrel.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}\n{Exception}";
}

/// <summary>The one log. It keeps nothing: the window prints it and tests collect it. Safe on any thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));
    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));
    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception error, object? source = null) =>
        Written?.Invoke(new(LogLevel.Error, source is null ? error.Message : $"{source}: {error.Message}", error));
}
