namespace Quorrel.Engine;

/// <summary>
/// Waits for <c>await</c>. They resume on the main thread, outlast their host's deactivation,
/// and never resume once it is destroyed, so nothing awaited outlives its scene.
/// </summary>
public static class Awaiting
{
    public static Task Delay(this Component host, float seconds) => host.After(Wait.Seconds(seconds));
    public static Task RealDelay(this Component host, float seconds) => host.After(Wait.RealTime(seconds));
    public static Task NextFrame(this Component host) => host.After(Wait.Frame);
    public static Task Until(this Component host, Func<bool> condition) => host.After(Wait.Until(condition));

    /// <summary>Awaits anything that a routine could yield.</summary>
    public static Task After(this Component host, object wait)
    {
        var done = new TaskCompletionSource();
        World.Get<RoutineRunner>().Start(host, Steps(), survivesDeactivation: true);
        return done.Task;

        IEnumerator Steps()
        {
            yield return wait;
            done.SetResult();
        }
    }
}
