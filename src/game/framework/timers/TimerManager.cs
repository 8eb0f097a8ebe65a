namespace Kelvane;

/// <summary>The scene's pool of <see cref="STimer"/>s, and the waits that are built on them.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    public const int INIT_STIMER = 50;

    private readonly Queue<STimer> sTimers = [];
    private readonly List<STimer> inUseSTimers = [];
    private readonly List<STimerData> scaleTimeSTimerDatas = [];
    private readonly List<STimerData> unScaleTimeSTimerDatas = [];

    public enum LOOP_TYPE { UPDATE, FIXED_UPDATE }

    public event Action? TimerUpdate, TimerFixedUpdate, TimerLateUpdate;

    /// <summary>A timer that is the caller's until it is pushed back, if ever.</summary>
    public STimer PopSTimer()
    {
        if (sTimers.Count == 0)
            AddSTimerToPool();
        var timer = sTimers.Dequeue();
        timer.Forget();
        inUseSTimers.Add(timer);
        return timer;
    }

    /// <summary>Takes a timer back without stopping it.</summary>
    public void PushSTimer(STimer? timer, bool checkDuplicated = true)
    {
        if (timer is null || (checkDuplicated && sTimers.Contains(timer)))
            return;
        (timer.IsUnscaleTime, timer.TimeScale) = (false, 1);
        sTimers.Enqueue(timer);
        inUseSTimers.Remove(timer);
    }

    public void StopTimer(ref STimer? timer)
    {
        timer?.Stop();
        PushSTimer(timer);
        timer = null;
    }

    /// <summary>Stops and takes back every timer in use.</summary>
    public void RecallAllSData()
    {
        foreach (var timer in inUseSTimers.ToArray())
        {
            timer.Stop();
            PushSTimer(timer);
        }
    }

    /// <summary>The wait starts at the end of this frame, on one timer with the frame's other waits.</summary>
    public void WaitForTime(float time, Action? action, bool isUnscaleTime = false) =>
        (isUnscaleTime ? unScaleTimeSTimerDatas : scaleTimeSTimerDatas).Add(new(time, action));

    /// <param name="times">Seconds from now, rising.</param>
    public STimer WaitForTime(IEnumerable<float> times, IEnumerable<Action?> events)
    {
        var timer = PopSTimer();
        timer.Start(times, events, () => PushSTimer(timer));
        return timer;
    }

    public void WaitForFrame(int frame, Action? action) => Count(PopSTimer(), frame, STimer.EVENT_TYPE.FRAME_UPDATE, action);

    public void WaitForFixedFrame(int frame, Action? action) => Count(PopSTimer(), frame, STimer.EVENT_TYPE.FRAME_FIXED_UPDATE, action);

    /// <summary>Runs an action <paramref name="num"/> times, once after each period.</summary>
    public void TriggerLoopAction(Action? action, float time, int num, bool isUnscaleTime = false)
    {
        if (action is null || num <= 0)
            return;
        var timer = PopSTimer();
        timer.IsUnscaleTime = isUnscaleTime;
        timer.Start(time, () =>
        {
            if (--num == 0)
                StopTimer(ref timer);
            action();
        }, isLoop: true);
    }

    /// <summary>Runs an action now, and then in each of so many frames or physics steps.</summary>
    public void TriggerLoopAction(Action action, int frame, LOOP_TYPE type)
    {
        var timer = PopSTimer();
        if (type == LOOP_TYPE.UPDATE)
            timer.FrameUpdate += action;
        else
            timer.FrameFixedUpdate += action;
        Count(timer, frame, (STimer.EVENT_TYPE)type, null);
    }

    protected override void OnFrame() => TimerUpdate?.Invoke();

    protected override void OnPhysicsStep() => TimerFixedUpdate?.Invoke();

    protected override void OnLateFrame()
    {
        StartWaitForTime(scaleTimeSTimerDatas, isUnscaleTime: false);
        StartWaitForTime(unScaleTimeSTimerDatas, isUnscaleTime: true);
        TimerLateUpdate?.Invoke();
    }

    private void AddSTimerToPool()
    {
        for (var i = 0; i < INIT_STIMER; i++)
            sTimers.Enqueue(new STimer(this));
    }

    private void Count(STimer timer, int frames, STimer.EVENT_TYPE type, Action? then) => timer.Start(frames, () =>
    {
        then?.Invoke();
        PushSTimer(timer);
    }, type);

    private void StartWaitForTime(List<STimerData> pending, bool isUnscaleTime)
    {
        if (pending.Count == 0)
            return;
        var timer = PopSTimer();
        timer.IsUnscaleTime = isUnscaleTime;
        STimerData[] sequence = [.. pending.Order(STimerData.Comparer), new(pending.Max(wait => wait.Time), () => PushSTimer(timer))];
        pending.Clear();
        timer.Start(sequence, null);
    }
}
