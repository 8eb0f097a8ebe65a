namespace Utilities;

/// <summary>
/// One call schedules one action. It is dropped when the returned routine is stopped, the host destroyed or its node
/// deactivated. Where there is nothing to wait for, the action runs inside the call.
/// </summary>
public static class DelayedCalls
{
    /// <summary>Runs the action at the end of this very frame.</summary>
    public static Routine WaitOneFrame(this Component host, Action? action) => host.StartRoutine(After(Wait.EndOfFrame, action));

    public static Routine WaitFrames(this Component host, Action? action, int numFrames) =>
        host.StartRoutine(After(Wait.Frames(numFrames), action));

    /// <summary>Waits in game time.</summary>
    public static Routine? WaitToDo(this Component host, Action? action, float waitDuration) =>
        waitDuration > 0 ? host.StartRoutine(After(Wait.Seconds(waitDuration), action)) : Now(action);

    /// <summary>Waits in real time.</summary>
    public static Routine? WaitToDoUnscaled(this Component host, Action? action, float waitDuration) =>
        waitDuration > 0 ? host.StartRoutine(After(Wait.RealTime(waitDuration), action)) : Now(action);

    public static Routine? WaitToDoUntil(this Component host, Action? action, Func<bool> predicate) =>
        predicate() ? Now(action) : host.StartRoutine(After(Wait.Until(predicate), action));

    private static Routine? Now(Action? action)
    {
        action?.Invoke();
        return null;
    }

    private static IEnumerator After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
