namespace Quorrel.Game;

/// <summary>An analytics service. Parameter values are text, whole numbers or decimals.</summary>
public interface IAnalytics
{
    /// <summary>Answers on the main thread with null once the service can be used, or else with its status.</summary>
    void CheckDependencies(Action<string?> done);

    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void SetUserProperty(string name, string value);
}
