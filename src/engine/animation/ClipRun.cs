namespace Quorrel.Engine;

/// <summary>One playing of a clip on a track.</summary>
public sealed class ClipRun : IWaitable, ITransient
{
    internal const float Tolerance = 1e-4f;

    internal ClipRun(Clip clip, int track, bool loop, float mix) => (Clip, Track, Loop, Mix) = (clip, track, loop, mix);

    /// <summary>At the end of the clip, and of each loop.</summary>
    public event Action<ClipRun>? Completed;

    /// <summary>The clip's named events.</summary>
    public event Action<string>? Event;

    public Clip Clip { get; }

    public string Name => Clip.Name;

    public float Duration => Clip.Duration;

    public int Track { get; }

    public bool Loop { get; set; }

    /// <summary>Seconds played, over all loops. Set it to scrub; events passed going forwards are raised.</summary>
    public float Time { get; set; }

    /// <summary><see cref="Time"/> in clip lengths: 1 at the first end, and growing with each loop.</summary>
    public float Progress
    {
        get => Duration > 0 ? Time / Duration : 1;
        set => Time = value * Duration;
    }

    /// <summary>A factor on this run's clock; negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How much it covers the tracks below, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Seconds over which it takes over from what played before.</summary>
    public float Mix { get; set; }

    /// <summary>It has reached its end at least once.</summary>
    public bool IsComplete => Time >= Duration - Tolerance;

    /// <summary>The time within the clip that is shown. A one-shot holds its last pose.</summary>
    public float ClipTime => Loop && Duration > 0 ? Maths.Wrap(Time, Duration) : IsComplete ? Duration : Math.Max(0, Time);

    /// <summary>Complete, replaced or cleared: what a routine that yields the run waits for.</summary>
    public bool IsDone => IsComplete || IsDropped;

    internal bool IsDropped { get; private set; }
    internal ClipRun? Previous { get; set; }
    internal ClipRun? Next { get; set; }
    internal float Age { get; set; }
    internal bool HasJustLooped { get; set; }

    /// <summary>For a queued run, the time of the one before at which it takes over.</summary>
    internal float StartsAt { get; set; }

    /// <summary>The time up to which events were raised, or none before the first frame.</summary>
    internal float? Reported { get; set; }

    internal bool HasShownItsEnd => Reported >= Duration && Previous is null;

    internal ClipBinding Binding { get; init; } = null!;

    public ClipRun OnComplete(Action callback)
    {
        Completed += _ => callback();
        return this;
    }

    /// <summary>Marks this one and its queue as never to play on.</summary>
    internal void Drop(ClipRun? except = null)
    {
        for (var run = this; run is not null && run != except; run = run.Next)
            run.IsDropped = true;
    }

    internal void RaiseEvent(string name) => Event?.Invoke(name);

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
