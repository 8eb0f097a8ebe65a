namespace Quorrel.Engine;

/// <summary>
/// The states and transitions of an <see cref="Animator"/>. Each clip given is a state of the same name, and the first state is
/// where it starts. Transitions are tried in the order they were added; a null <c>from</c> is any state.
/// A trigger that no transition names leads to the state that has its name.
/// </summary>
public sealed class StateGraph : IShared
{
    public const float DefaultMix = 0.12f;

    public StateGraph(params IEnumerable<Clip> clips) =>
        States = [.. clips.Select(clip => new AnimatorState(clip.Name, clip, 1))];

    internal List<AnimatorState> States { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a state whose name or speed is not its clip's.</summary>
    public StateGraph State(string name, Clip clip, float speed = 1)
    {
        States.Add(new AnimatorState(name, clip, speed));
        return this;
    }

    /// <summary>Goes when the trigger is set, and uses it up.</summary>
    public StateGraph On(
        string trigger, string to, string? from = null, Func<Animator, bool>? when = null, float mix = DefaultMix) =>
        Add(from, to, trigger, when, atEnd: false, mix);

    /// <summary>Goes as soon as a condition on the parameters holds.</summary>
    public StateGraph When(Func<Animator, bool> condition, string to, string? from = null, float mix = DefaultMix) =>
        Add(from, to, null, condition, atEnd: false, mix);

    /// <summary>Goes when the clip, or one loop of it, has ended.</summary>
    public StateGraph Then(string from, string to, Func<Animator, bool>? when = null, float mix = DefaultMix) =>
        Add(from, to, null, when, atEnd: true, mix);

    /// <summary>Tells a behaviour when a state is entered and left. All animators of this graph share the behaviour.</summary>
    public StateGraph Attach(string state, StateBehaviour behaviour)
    {
        Require(state).Behaviours.Add(behaviour);
        return this;
    }

    internal bool NamesTrigger(string trigger)
    {
        foreach (var transition in Transitions)
        {
            if (transition.Trigger == trigger)
                return true;
        }

        return false;
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private StateGraph Add(string? from, string to, string? trigger, Func<Animator, bool>? when, bool atEnd, float mix)
    {
        Transitions.Add(new Transition(from is null ? null : Require(from), Require(to), trigger, when, atEnd, mix));
        return this;
    }

    private AnimatorState Require(string name) => Find(name) ?? throw new ArgumentException($"There is no state \"{name}\".");

    internal sealed record Transition(
        AnimatorState? From, AnimatorState To, string? Trigger, Func<Animator, bool>? When, bool AtEnd, float Mix);
}
