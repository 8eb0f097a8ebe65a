/*
 * Runs an action once a delay has passed, counted in frames, physics steps or late frames as the
 * timer's type says. AddTimer files a TimerAction in one of three lists of a single component,
 * made on first need, and each engine callback counts down its own list.
 */
namespace Fennick;

public enum TimerType { Update, FixedUpdate, LateUpdate }

public sealed class TimerAction : ITransient
{
    public TimerType type;

    /// <summary>Game seconds left.</summary>
    public float time;

    public Action? action;
}

/// <summary>Countdowns that end with their scene. Of those that expire together, the newest fires first.</summary>
public sealed class XarTimer : Component
{
    /// <summary>
    /// Indexed by the number of the TimerType, so each member needs its list here.
    /// </summary>
    private readonly List<TimerAction>[] _timerActionsLists = [[], [], []];
    private readonly List<TimerAction> counting = [];

    public static XarTimer Instance => Slot.Value = Slot.Value.OrNull() ?? new Node("Xar_Timer").Add<XarTimer>();

    private static InstanceSlot<XarTimer> Slot => World.Get<InstanceSlot<XarTimer>>();

    public static TimerAction AddTimer(TimerType type, float time, Action? action)
    {
        var timer = new TimerAction { type = type, time = time, action = action };
        Instance.GetList(type).Add(timer);
        return timer;
    }

    public static void RemoveTimer(TimerAction? timerAction, bool isInvoke = false)
    {
        if (timerAction is null)
            return;
        if (isInvoke)
            timerAction.action?.Invoke();
        // Goes through the slot rather than Instance, so that removing a timer does not create the
        // component.
        Slot.Value?.GetList(timerAction.type).Remove(timerAction);
    }

    public List<TimerAction> GetList(TimerType type) => _timerActionsLists[(int)type];

    protected override void OnFrame() => CountDown(GetList(TimerType.Update));

    protected override void OnPhysicsStep() => CountDown(GetList(TimerType.FixedUpdate));

    protected override void OnLateFrame() => CountDown(GetList(TimerType.LateUpdate));

    private void CountDown(List<TimerAction> timers)
    {
        // An action may add and remove timers.
        counting.Clear();
        // A timer added by an action is not in this copy, so it starts to count on the next pass.
        counting.AddRange(timers);
        counting.Reverse();
        foreach (var timer in counting)
        {
            timer.time -= GameTime.Delta;
            // Remove fails for a timer that an earlier action took out during this pass, which
            // keeps it from firing. Removal also comes before the action, so the action may add
            // the same timer again.
            if (timer.time <= 0 && timers.Remove(timer))
                timer.action?.Invoke();
        }
    }
}
