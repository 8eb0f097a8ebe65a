namespace Quorrel.Engine;

/// <summary>
/// Walks a <see cref="StateGraph"/>, playing each state's clip on the nodes below or, if its node has a <see cref="Skeleton"/>,
/// on that skeleton's track 0. Deactivating the node takes it back to the first state; parameters stay, triggers are dropped.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<string> triggers = [];
    private PoseMixer? mixer;
    private Skeleton? skeleton;
    private ClipRun? run;
    private AnimatorState? state;

    public required StateGraph Graph { get; set; }

    /// <inheritdoc cref="ClipPlayer.Sheet"/>
    public SpriteSheet? Sheet { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>With a skeleton, the skeleton's own setting holds instead.</summary>
    public bool RealTime { get; set; }

    /// <summary>The named events of the states' clips.</summary>
    public Callbacks<string> Event { get; } = [];

    public Callbacks<AnimatorState> StateEntered { get; } = [];

    public Callbacks<AnimatorState> StateLeft { get; } = [];

    public AnimatorState State => state ?? Graph.States[0];

    /// <summary>Time in the state, in clip lengths.</summary>
    public float Progress => run?.Progress ?? 0;

    private PoseMixer Mixer =>
        mixer ??= (skeleton = Node.Find<Skeleton>())?.Mixer ?? new PoseMixer(Node, name => Sheet?[name] ?? Art.Get(name));

    public bool IsIn(string stateName) => State.Name == stateName;

    public bool HasState(string stateName) => Graph.Find(stateName) is not null;

    /// <summary>Whether the name is a trigger that the graph answers, or a parameter that has been set.</summary>
    public bool HasParameter(string name) => parameters.ContainsKey(name) || Graph.NamesTrigger(name) || HasState(name);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
            triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void Set(string name, float value) => parameters[name] = value;

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    /// <summary>A parameter's value; 0 until it is set.</summary>
    public float Number(string name) => parameters.GetValueOrDefault(name);

    public bool Flag(string name) => Number(name) != 0;

    /// <summary>
    /// Enters a state now, at a share of its clip, cutting to it or cross-fading over <paramref name="mix"/> seconds.
    /// </summary>
    public void Play(string stateName, float mix = 0, float progress = 0)
    {
        if (Graph.Find(stateName) is { } next)
            Enter(next, mix, progress);
        else
            Log.Error($"{this} has no state \"{stateName}\".");
    }

    void IAnimated.Animate()
    {
        if (state is null)
            Enter(State, 0);
        TakeTransition();
        run?.Speed = State.Speed * Speed;
        if (skeleton is null)
            Mixer.Advance(AnimationRunner.Delta(RealTime), 1);
    }

    protected override void OnEnabled() => World.Get<AnimationRunner>().Add(this);

    protected override void OnDisabled()
    {
        World.Get<AnimationRunner>().Remove(this);
        run?.Speed = 0;
        if (Node.IsActiveInScene)
            return;

        mixer?.Clear(0, keepPose: false);
        triggers.Clear();
        (state, run) = (null, null);
    }

    private void TakeTransition()
    {
        foreach (var transition in Graph.Transitions)
        {
            if (!IsOpen(transition))
                continue;
            if (transition.Trigger is { } used)
                triggers.Remove(used);
            Enter(transition.To, transition.Mix);
            return;
        }

        foreach (var trigger in triggers)
        {
            if (Graph.NamesTrigger(trigger) || Graph.Find(trigger) is not { } namesake)
                continue;
            triggers.Remove(trigger);
            Enter(namesake, StateGraph.DefaultMix);
            return;
        }
    }

    private bool IsOpen(StateGraph.Transition transition)
    {
        // From any state, only a trigger re-enters the state it is in: a condition would do so every frame.
        var starts = transition.From is null
            ? transition.Trigger is not null || transition.To != state
            : transition.From == state;
        return starts
            && (transition.Trigger is null || triggers.Contains(transition.Trigger))
            && (!transition.AtEnd || IsAtEnd())
            && (transition.When?.Invoke(this) ?? true);
    }

    private bool IsAtEnd() => run is { IsComplete: true } && (!run.Loop || run.HasJustLooped);

    private void Enter(AnimatorState next, float mix, float progress = 0)
    {
        var left = state;
        state = next;
        run = Mixer.Set(next.Clip, 0, next.Clip.Loops, mix);
        run.Speed = next.Speed * Speed;
        run.Event += Event.Invoke;
        run.Progress = progress;
        if (progress > 0)
            run.Reported = run.Time;
        Mixer.Pose();

        if (left is not null)
        {
            left.Behaviours.ForEach(behaviour => behaviour.OnExit(this, left));
            StateLeft.Invoke(left);
        }

        next.Behaviours.ForEach(behaviour => behaviour.OnEnter(this, next));
        StateEntered.Invoke(next);
    }
}
