namespace Brantle.Timers;

public static class TimerEngine
{
    private static readonly LoopSystem _timerSystem = new(typeof(TimerManager), TimerManager.UpdateTimers);

    /// <summary>Makes the timers advance without any scene object. A second call changes nothing.</summary>
    public static void Initialize()
    {
        var loop = World.Get<FrameLoop>().Root;
        PlayerLoopUtils.RemoveSystem(loop, _timerSystem);
        if (!PlayerLoopUtils.TryInsertSystem<FrameLoop.UpdatePhase>(loop, _timerSystem, 0))
            Log.Warning("Brantle Timers not initialized, unable to register TimerManager into the Update loop");
        PlayerLoopUtils.PrintPlayerLoop(loop);
    }
}
