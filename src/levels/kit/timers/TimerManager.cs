namespace Brantle.Timers;

/// <summary>Ticks the registered timers once a frame, after <see cref="TimerEngine.Initialize"/>.</summary>
public sealed class TimerManager
{
    private readonly List<Timer> _timerList = [];
    private int next;

    private static TimerManager Current => World.Get<TimerManager>();

    public static void RegisterTimer(Timer timer) => Current._timerList.Add(timer);
    public static void Clear() => Current._timerList.Clear();

    public static void DeregisterTimer(Timer timer)
    {
        var index = Current._timerList.IndexOf(timer);
        if (index < 0)
            return;

        Current._timerList.RemoveAt(index);
        // A timer that goes from inside a tick must not cost the one behind it a frame.
        if (index < Current.next)
            Current.next--;
    }

    public static void UpdateTimers()
    {
        var manager = Current;
        manager.next = 0;
        while (manager.next < manager._timerList.Count)
            manager._timerList[manager.next++].Tick(GameTime.Delta);
    }
}
