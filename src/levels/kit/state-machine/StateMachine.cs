using Brantle.Predicates;

namespace Brantle.StateMachines;

/// <summary>
/// States are told apart by class: the first object of each stands for all. Add the transitions, then set the start state.
/// </summary>
public sealed class StateMachine
{
    private readonly Dictionary<Type, StateNode> _nodeDict = [];
    private readonly List<ITransition> _anyTransitions = [];
    private StateNode? _currentNode;

    public IState CurrentState => CurrentNode.State;

    private StateNode CurrentNode => _currentNode ?? throw new InvalidOperationException("No start state has been set.");

    /// <summary>Enters a state without leaving the one before.</summary>
    /// <exception cref="KeyNotFoundException">No transition names its class.</exception>
    public void SetState(IState state)
    {
        _currentNode = _nodeDict[state.GetType()];
        CurrentState.Enter();
    }

    public void AddTransition(IState from, IState to, IPredicate condition) =>
        GetOrAddNode(from).Transitions.Add(new Transition(GetOrAddNode(to).State, condition));

    /// <summary>It is tried from every state, ahead of that state's own.</summary>
    public void AddAnyTransition(IState to, IPredicate condition) =>
        _anyTransitions.Add(new Transition(GetOrAddNode(to).State, condition));

    /// <summary>Follows at most one transition, and then updates the current state.</summary>
    public void Update()
    {
        if (GetTransition() is { } transition)
            ChangeState(transition.To);
        CurrentState.Update();
    }

    public void FixedUpdate() => CurrentState.FixedUpdate();

    private static bool IsDue(ITransition transition) => transition.Condition.Evaluate();

    private ITransition? GetTransition() => _anyTransitions.Find(IsDue) ?? CurrentNode.Transitions.Find(IsDue);

    private void ChangeState(IState state)
    {
        if (state == CurrentState)
            return;

        CurrentState.Exit();
        state.Enter();
        _currentNode = _nodeDict[state.GetType()];
    }

    private StateNode GetOrAddNode(IState state) =>
        _nodeDict.TryGetValue(state.GetType(), out var node) ? node : _nodeDict[state.GetType()] = new(state);

    private sealed record StateNode(IState State)
    {
        public List<ITransition> Transitions { get; } = [];
    }
}
