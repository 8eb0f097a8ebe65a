namespace Orvick;

/// <summary>A countdown in game time, which its owner advances once a frame with <see cref="Execute"/>.</summary>
public sealed class CounterTime
{
    private Action? doneAction;
    private float time;

    public bool IsRunning => time > 0;

    /// <summary>Replaces any running countdown. One of no length never ends.</summary>
    public void Start(Action? doneAction, float time) => (this.doneAction, this.time) = (doneAction, time);

    public void Execute()
    {
        if (IsRunning && (time -= GameTime.Delta) <= 0)
            Exit();
    }

    /// <summary>Runs the action now; the countdown goes on.</summary>
    public void Exit() => doneAction?.Invoke();

    public void Cancel() => Start(null, -1);
}
