namespace Kelvane;

/// <summary>A reusable countdown of seconds, frames or physics steps. Take one from <see cref="TimerManager.PopSTimer"/>.</summary>
public sealed class STimer : ITransient
{
    public float TimeScale = 1;

    private IReadOnlyList<STimerData>? sTimerData;
    private float maxTime;
    private int eventIndex;
    private int timeFrame;
    private int timeFixedFrame;
    private int code = -1;
    private bool isLoop;
    private float loopTime;
    private bool isStartFrame;

    internal STimer(TimerManager service)
    {
        service.TimerUpdate += CounterUpdate;
        service.TimerFixedUpdate += CounterFixedUpdate;
        service.TimerLateUpdate += () => isStartFrame = false;
    }

    public enum EVENT_TYPE { FRAME_UPDATE, FRAME_FIXED_UPDATE }

    /// <summary>Whether a sequence's times count from its start, or each from the one before.</summary>
    public enum CAL_TYPE { SEQUENCE, ADD }

    /// <summary>At the end of the countdown. Stopping clears it.</summary>
    public event Action? CallBack;

    /// <summary>In each frame, or each physics step, while it runs.</summary>
    public event Action? FrameUpdate, FrameFixedUpdate;

    /// <summary>At the end of the countdown, before <see cref="CallBack"/>, with the code that it was started with.</summary>
    public event Action<int>? TimeOut;

    public float TimeRemaining { get; private set; }
    public bool IsStart { get; private set; }
    public bool IsUnscaleTime { get; set; }

    private float Delta => (IsUnscaleTime ? GameTime.RealDelta : GameTime.Delta) * TimeScale;

    /// <summary>Counts seconds. With none to count, it ends inside the call.</summary>
    public void Start(float time)
    {
        isStartFrame = true;
        if (time <= 0)
        {
            EndNow();
            return;
        }
        IsStart = true;
        // This frame's step may still be to come.
        TimeRemaining = time + Delta;
    }

    public void Start(float time, int code)
    {
        this.code = code;
        Start(time);
    }

    public void Start(float time, Action? action, bool isLoop = false)
    {
        (CallBack, loopTime, this.isLoop) = (action, time, isLoop);
        Start(time);
    }

    /// <summary>Counts frames or physics steps. With none to count, it ends inside the call.</summary>
    public void Start(int frame, EVENT_TYPE type)
    {
        isStartFrame = true;
        if (frame < 1)
        {
            EndNow();
            return;
        }
        IsStart = true;
        if (type == EVENT_TYPE.FRAME_UPDATE)
        {
            timeFrame = frame + 1;
            FrameUpdate?.Invoke();
        }
        else
        {
            timeFixedFrame = frame;
            FrameFixedUpdate?.Invoke();
        }
    }

    public void Start(int frame, int code, EVENT_TYPE type)
    {
        this.code = code;
        Start(frame, type);
    }

    public void Start(int frame, Action? action, EVENT_TYPE type)
    {
        CallBack = action;
        Start(frame, type);
    }

    public void Start(IEnumerable<float> times, IEnumerable<Action?> events, Action? callBack, CAL_TYPE type = CAL_TYPE.SEQUENCE)
    {
        var sum = 0f;
        Start([.. times.Zip(events, (time, action) => new STimerData(type == CAL_TYPE.ADD ? sum += time : time, action))], callBack);
    }

    /// <summary>Runs entries in the order given. A sequence of no length runs them all at once, and never calls back.</summary>
    public void Start(IReadOnlyList<STimerData> sTimerData, Action? callBack)
    {
        (this.sTimerData, CallBack, IsStart, eventIndex) = (sTimerData, callBack, false, 0);
        maxTime = sTimerData.Count > 0 ? sTimerData[^1].Time : 0;
        if (maxTime > 0)
        {
            Start(maxTime);
            return;
        }
        Stop();
        foreach (var entry in sTimerData)
            entry.Action?.Invoke();
    }

    public void Stop()
    {
        IsStart = isLoop = false;
        (sTimerData, CallBack) = (null, null);
        (TimeRemaining, timeFrame, timeFixedFrame) = (0, 0, 0);
    }

    public void TriggerEvent()
    {
        TimeOut?.Invoke(code);
        CallBack?.Invoke();
    }

    public void ClearEvent(EVENT_TYPE type)
    {
        if (type == EVENT_TYPE.FRAME_UPDATE)
            FrameUpdate = null;
        else
            FrameFixedUpdate = null;
    }

    /// <summary>Drops the listeners of its last user.</summary>
    internal void Forget() => (FrameUpdate, FrameFixedUpdate, TimeOut) = (null, null, null);

    private void CounterUpdate()
    {
        if (!IsStart)
            return;
        if (TimeRemaining > 0)
            CountSeconds();
        if (timeFrame > 0 && --timeFrame == 0)
            EndNow();
        if (!isStartFrame)
            FrameUpdate?.Invoke();
    }

    private void CounterFixedUpdate()
    {
        if (!IsStart)
            return;
        if (timeFixedFrame > 0 && --timeFixedFrame == 0)
            EndNow();
        if (!isStartFrame)
            FrameFixedUpdate?.Invoke();
    }

    private void CountSeconds()
    {
        TimeRemaining -= Delta;
        while (eventIndex < sTimerData?.Count && sTimerData[eventIndex].Time <= maxTime - TimeRemaining)
            sTimerData[eventIndex++].Action?.Invoke();
        if (TimeRemaining > 0)
            return;
        TriggerEvent();
        if (isLoop)
            TimeRemaining = loopTime;
        else
            Stop();
    }

    private void EndNow()
    {
        TriggerEvent();
        Stop();
    }
}
