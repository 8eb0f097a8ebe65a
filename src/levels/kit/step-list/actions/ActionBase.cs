namespace Marrowin;

/// <summary>
/// A small scripted effect on a scene object. It belongs to a step by its <see cref="stepType"/>, and brings things in
/// as the step starts or takes them out as it finishes, by its <see cref="state"/>.
/// </summary>
public abstract class ActionBase : Component
{
    public State state { get; set; }

    /// <summary>Raised when the action ends.</summary>
    public Callbacks doneEvent { get; } = [];

    /// <summary>The object's activation while the action waits, and after <see cref="Back"/>.</summary>
    public bool startActive = true;

    /// <summary>The object's activation once the action has ended.</summary>
    public bool doneActive = true;

    public float delay;
    public StepType stepType { get; set; }
    public Sound? clip;

    public enum State { MoveIn, MoveOut, None }

    public virtual void Active() { }

    public virtual void OnStop() { }

    public virtual void OnDone()
    {
        Node.Active = doneActive;
        doneEvent.Invoke();
    }

    public virtual void Setup() { }

    public virtual void Back() => Node.Active = startActive;

    public void PlayFx()
    {
        if (clip is not null)
            SoundControl.Ins?.PlayFX(clip, false);
    }
}
