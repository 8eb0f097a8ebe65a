/*
 * Serves both tracking interfaces by turning each call into one log line through Write, which
 * drops it unless the device is a tester's.
 */
namespace Quorrel.Game;

/// <summary>Tracking on a desktop: written to the log for a tester, and otherwise sent nowhere.</summary>
public sealed class LoggedTracking : IAnalytics, IAttribution
{
    /// <summary>
    /// Answers before it returns, so a caller's callback runs inside its own call.
    /// </summary>
    public void CheckDependencies(Action<string?> done) => done(null);

    public void LogEvent(string name, params (string Name, object Value)[] parameters) => Write("Analytics", name, parameters);

    public void SetUserProperty(string name, string value) => Write("Analytics", "property", [(name, value)]);

    public void Start(string appToken) => Write("Attribution", "start", [("app", appToken)]);

    public void SendEvent(string name, params (string Name, string Value)[] values) => Write("Attribution", name, values);

    public void SendAdRevenue(string network, string currency, double revenue, params (string Name, string Value)[] values) =>
        Write("Attribution", FormattableString.Invariant($"revenue {network} {revenue} {currency}"), values);

    /// <summary>
    /// Generic so that both text and object values fit. An event "x" with a level of 3 gives
    /// "Analytics: x level=3".
    /// </summary>
    private static void Write<T>(string service, string what, (string Name, T Value)[] values)
    {
        if (!Device.IsTester)
            return;
        // The invariant culture keeps a decimal point in numbers whatever the system's language.
        var pairs = values.Select(pair => FormattableString.Invariant($" {pair.Name}={pair.Value}"));
        Log.Info($"{service}: {what}{string.Concat(pairs)}");
    }
}
