/*
 * Turns any mix of values into one line and sends it to the engine log, the coloured log or the
 * console. The logging methods differ only in target and in whether values are joined as text or
 * as JSON; both ways first pass through Report, which lets an exception take over the message. The
 * profiler pair shares one Profile held by the World, so a start must come before its report, and
 * a second start overwrites the first.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Quorrel.Game;

/// <summary>Traces for chasing a fault. The compiler drops every call unless DEBUG_CUSTOM is defined for the caller.</summary>
public static class DebugCustom
{
    private const string Symbol = "DEBUG_CUSTOM";

    /// <summary>
    /// The serializer skips public fields by default, which would leave types made of fields empty
    /// in the trace.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static bool IsLogConsole => false;

    public static bool IsLogBug => true;

    /// <summary>
    /// When the call is dropped its arguments are not evaluated either, so they must not have side
    /// effects that the game needs.
    /// </summary>
    [Conditional(Symbol)]
    public static void Log(params object?[] values) => Engine.Log.Info(PrepareString(values));

    [Conditional(Symbol)]
    public static void LogWarning(params object?[] values) => Engine.Log.Warning(PrepareString(values));

    [Conditional(Symbol)]
    public static void LogError(params object?[] values) => Engine.Log.Error(PrepareString(values));

    [Conditional(Symbol)]
    public static void LogColor(params object?[] values) => MGDebug.LogColor("FFAE00", PrepareString(values));

    [Conditional(Symbol)]
    public static void LogJson(params object?[] values) => Engine.Log.Info(PrepareStringJson(values));

    [Conditional(Symbol)]
    public static void LogColorJson(params object?[] values) => MGDebug.LogColor("FFAE00", PrepareStringJson(values));

    [Conditional(Symbol)]
    public static void LogErrorJson(params object?[] values) => Engine.Log.Error(PrepareStringJson(values));

    [Conditional(Symbol)]
    public static void LogConsole(params object?[] values) => Console.WriteLine(PrepareString(values));

    [Conditional(Symbol)]
    public static void LogErrorConsole(params object?[] values) => Console.Error.WriteLine(PrepareString(values));

    [Conditional(Symbol)]
    public static void StartProfilerFunction()
    {
        var profile = World.Get<Profile>();
        // The forced collection comes before the timestamp, so that its own cost is not counted in
        // the measured time.
        profile.cachedGCBytes = GC.GetTotalMemory(forceFullCollection: true);
        profile.cachedTime = Stopwatch.GetTimestamp();
    }

    /// <summary>Reports the time and memory used since <see cref="StartProfilerFunction"/>.</summary>
    [Conditional(Symbol)]
    public static void LogProfilerFunction(string funcName)
    {
        var profile = World.Get<Profile>();
        var elapsed = Stopwatch.GetElapsedTime(profile.cachedTime);
        // No collection is forced here, so garbage made since the start counts as used. The figure
        // can be negative if a collection ran in between.
        var bytes = GC.GetTotalMemory(forceFullCollection: false) - profile.cachedGCBytes;
        Engine.Log.Info($"{funcName}: {elapsed.TotalMilliseconds:F2} ms, {bytes} bytes");
    }

    /// <summary>Joins the values with "__". An exception among them is logged, and its message is returned instead.</summary>
    public static string PrepareString(params object?[] values) => Report(values) ?? string.Join("__", values);

    /// <inheritdoc cref="PrepareString"/>
    public static string PrepareStringJson(params object?[] values) =>
        Report(values) ?? string.Join("__", values.Select(value => JsonSerializer.Serialize(value, WithFields)));

    /// <summary>
    /// Returns null when no value is an exception, which sends the callers on to their normal
    /// joining. Otherwise the first exception wins and the other values are left out of the
    /// message.
    /// </summary>
    private static string? Report(object?[] values)
    {
        if (values.OfType<Exception>().FirstOrDefault() is not { } error)
            return null;
        Engine.Log.Exception(error);
        return error.Message;
    }

    private sealed class Profile
    {
        public long cachedTime;
        public long cachedGCBytes;
    }
}
