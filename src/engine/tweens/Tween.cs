using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>
/// A change over time. It plays from the frame it is made in, reads its start value when it starts (after any delay),
/// survives the deactivation of its owner and dies with it. <see cref="TweenSettings"/> has the chained settings.
/// </summary>
public abstract partial class Tween : IWaitable, ITransient
{
    // Frame times do not add up exactly; without this half a second would sometimes take 31 frames.
    private protected const double Tolerance = 1e-5;

    private double clock;
    private int loop;
    private bool prepared;
    private bool started;
    private bool killed;
    private bool backwards;

    private protected Tween(Entity owner, float duration, Ease? ease = null)
    {
        var runner = World.Get<TweenRunner>();
        Owner = owner;
        Duration = Math.Max(0, duration);
        Pace = ease ?? runner.DefaultEase;
        runner.Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The length of all loops, without the delay; infinite for an endless tween.</summary>
    public float TotalDuration => LoopCount < 0 ? float.PositiveInfinity : Duration * LoopCount;

    /// <summary>Seconds played, over all loops and without the delay.</summary>
    public float Elapsed => (float)Math.Clamp(clock - StartDelay, 0, TotalDuration);

    /// <summary>A factor on this tween's clock.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>False once it is killed, its owner is gone, or it has completed without being reusable.</summary>
    public bool IsActive => !killed && Owner.IsAlive();

    public bool IsPlaying => IsActive && !IsPaused && (backwards || !IsComplete);

    public bool IsPaused { get; internal set; }

    public bool IsComplete { get; private set; }

    /// <summary>Completed or killed: what a routine that yields the tween waits for.</summary>
    public bool IsDone => IsComplete || !IsActive;

    internal Entity Owner { get; }
    internal Ease Pace { get; set; }
    internal Curve? PaceCurve { get; set; }
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal float StartDelay { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsReusable { get; set; }
    internal bool IsNested { get; set; }
    internal bool DurationIsSpeed { get; set; }
    internal string? Label { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Looped { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>How far the tween travels, for one that is timed by speed. Valid after <see cref="Prepare"/>.</summary>
    private protected virtual float Distance => 0;

    /// <summary>Whether a progress past 1 means anything. If not, incremental loops restart.</summary>
    private protected virtual bool CanIncrement => true;

    /// <summary>Stops for good where it stands, without completing. Harmless on a tween that has ended.</summary>
    public void Kill()
    {
        if (killed)
            return;

        killed = true;
        if (Owner.IsAlive())
            Killed?.Invoke();
    }

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween has no end, and plays on.</summary>
    public void Complete()
    {
        // A tween timed by speed does not know its length until it has started.
        if (float.IsFinite(TotalDuration))
            Seek(float.MaxValue);
    }

    public void Pause() => IsPaused = true;

    /// <summary>Plays forwards from where it stands.</summary>
    public void Play() => (IsPaused, backwards) = (false, false);

    /// <summary>Plays back to the start, and pauses there.</summary>
    public void PlayBackwards() => (IsPaused, backwards) = (false, true);

    /// <summary>Puts the start value back, and pauses.</summary>
    public void Rewind()
    {
        Show(-1);
        clock = 0;
        IsPaused = true;
    }

    /// <summary>Plays again, from the start value that it read the first time.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to a time, counted over all loops and without the delay.</summary>
    public void Seek(float time)
    {
        clock = (double)StartDelay + time;
        Show(time);
    }

    /// <summary>Resumes once the tween has completed or been killed; never, if it dies with its owner.</summary>
    public TaskAwaiter GetAwaiter() => World.Get<TweenRunner>().WhenDone(this).GetAwaiter();

    internal void Advance(float seconds)
    {
        var step = seconds * TimeScale;
        if (!IsPlaying || (step == 0 && Duration + StartDelay > 0))
            return;

        clock = backwards ? Math.Min(clock, StartDelay + TotalDuration) - step : clock + step;
        if (backwards && clock <= StartDelay + Tolerance)
            Rewind();
        else
            Show(clock - StartDelay);
    }

    /// <summary>
    /// Brings the target to its state at a time; a negative time is "not begun". Any callback may kill the tween.
    /// </summary>
    internal void Show(double time)
    {
        var begun = time >= -Tolerance;
        var atEnd = prepared && time >= TotalDuration - Tolerance;
        if (!IsActive || (!begun && !started) || (atEnd && IsComplete))
            return;

        IsComplete = false;
        if (!begun)
        {
            (started, loop) = (false, 0);
            Reset();
            return;
        }

        if (!started)
        {
            started = true;
            Started?.Invoke();
            if (!IsActive)
                return;
            EnsurePrepared();
            atEnd = time >= TotalDuration - Tolerance;
        }

        ShowLoops(Math.Max(0, time), atEnd);
        if (IsActive)
            Updated?.Invoke();
        if (atEnd && IsActive && started && !IsComplete)
            Finish();
    }

    /// <summary>Reads the start value. Runs once.</summary>
    private protected virtual void Prepare()
    {
    }

    /// <summary>Writes the state at an eased progress, which passes 1 in overshoots and incremental loops.</summary>
    private protected abstract void Apply(float progress);

    /// <summary>Goes back to before the start, with no callbacks.</summary>
    private protected virtual void Reset() => Apply(0);

    /// <summary>Shows a tween whose single loop never ends, and so has no progress.</summary>
    private protected virtual void ShowEndless(double time)
    {
    }

    private void EnsurePrepared()
    {
        if (prepared)
            return;

        prepared = true;
        Prepare();
        if (DurationIsSpeed)
            Duration = Duration > 0 ? Distance / Duration : 0;
    }

    private void ShowLoops(double time, bool atEnd)
    {
        if (float.IsInfinity(Duration))
        {
            ShowEndless(time);
            return;
        }

        var turns = Duration > 0 ? time / Duration : 1;
        var target = atEnd ? LoopCount - 1 : Duration > 0 ? (int)turns : 0;
        while (loop < target && IsActive && started)
        {
            ShowLeg(1);
            loop++;
            if (IsActive)
                Looped?.Invoke();
            if (IsActive && LoopMode != LoopMode.Yoyo)
                Reset();
        }

        loop = started ? target : 0;
        if (IsActive && started)
            ShowLeg(atEnd ? 1 : turns - target);
    }

    private void ShowLeg(double share)
    {
        var phase = (float)(LoopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - share : share);
        var progress = PaceCurve?.At(phase) ?? Pace.Evaluate(phase, Overshoot);
        Apply(LoopMode == LoopMode.Incremental && CanIncrement ? progress + loop : progress);
    }

    private void Finish()
    {
        IsComplete = true;
        Looped?.Invoke();
        if (!IsActive)
            return;

        Completed?.Invoke();
        // The callback may have restarted it.
        if (IsComplete && !IsReusable && !IsNested)
            Kill();
    }
}
