/*
 * Holds the time, running flag and start and stop events that concrete timers share, while Tick
 * and IsFinished are left to them. CurrentTime is 0 until Start or Reset loads it.
 */
namespace Brantle.Timers;

/// <summary>It advances only while it runs and its owner has registered it with the <see cref="TimerManager"/>.</summary>
public abstract class Timer(float initialTime) : IDisposable
{
    private float _initialTime = initialTime;
    private bool _disposed;

    public float CurrentTime { get; protected set; }
    public bool IsRunning { get; private set; }
    public Callbacks TimerStarted { get; } = [];
    public Callbacks TimerStopped { get; } = [];
    public float Progress => _initialTime > 0 ? Maths.Clamp01(CurrentTime / _initialTime) : 0;

    public abstract void Tick(float deltaTime);
    public abstract bool IsFinished();

    /// <summary>Reloads the time, even while it runs.</summary>
    public void Start()
    {
        CurrentTime = _initialTime;
        // A restart only reloads the time; TimerStarted is not raised again.
        if (IsRunning)
            return;

        IsRunning = true;
        TimerStarted.Invoke();
    }

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        TimerStopped.Invoke();
    }

    /// <summary>
    /// Pausing keeps CurrentTime and raises no event; Stop does nothing until Resume.
    /// </summary>
    public void Pause() => IsRunning = false;
    public void Resume() => IsRunning = true;
    public virtual void Reset() => CurrentTime = _initialTime;

    public virtual void Reset(float newTime)
    {
        // The new time also serves later Starts and Progress.
        _initialTime = newTime;
        Reset();
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        // Deregisters once, however often Dispose is called.
        if (disposing && !_disposed)
            TimerManager.DeregisterTimer(this);
        _disposed = true;
    }
}
