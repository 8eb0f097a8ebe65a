using Kelvane;

namespace Quorrel.Game;

/// <summary>Raises an event after a delay. Triggering it again meanwhile starts the delay afresh.</summary>
public class DelayEventTrigger : Component
{
    public bool triggerOnEnable;
    public float delayTime;
    public Callbacks _onEventTrigger = [];

    private STimer? timer;

    public void Trigger()
    {
        timer ??= TimerManager.Ins.PopSTimer();
        if (delayTime > 0)
            timer.Start(delayTime, _onEventTrigger.Invoke);
        else
            _onEventTrigger.Invoke();
    }

    protected override void OnEnabled()
    {
        if (triggerOnEnable)
            Trigger();
    }
}
