/*
 * Runs the pet through its graph of states. SetUp hands each reachable state the jobs that leave
 * it, and has to run before Enter, which starts the first state; from there each finished job
 * comes back through OnStateDone, which either enters the next state or reports the whole pet
 * done.
 */
namespace Vantosh.Levels.PetSpa;

/// <summary>The pet being groomed, and the graph of its states: each job done moves it on, until the finish state.</summary>
public class PetToSpa : Component
{
    public required PetSpaState initState;
    public required PetSpaState finishState;
    public required PetSpaStateTransitionAbstract[] _transitions;
    public EmojiControl? _emojiControl;
    public Skeleton? _skeletonAnimation;

    private PetSpaState? _currentState;
    private Action<PetToSpa>? _onDone;

    public Callbacks<PetSpaState> onChangeState { get; } = [];

    public EmojiControl? EmojiControl => _emojiControl;

    public Skeleton? SkeletonAnimation => _skeletonAnimation;

    public PetSpaState? CurrentState => _currentState;

    public void SetUp()
    {
        foreach (var transition in _transitions)
            transition.SetUp(this);

        // Breadth first, so that every reachable state is given its list once, cycles included.
        var queued = new HashSet<PetSpaState> { initState };
        var queue = new Queue<PetSpaState>([initState]);
        while (queue.TryDequeue(out var state))
        {
            List<PetSpaStateTransitionAbstract> valid = [.. _transitions.Where(transition => transition.From == state)];
            foreach (var transition in valid)
            {
                // Add returns false for a state already seen, which is what ends the walk on a
                // cycle.
                if (queued.Add(transition.To))
                    queue.Enqueue(transition.To);
            }
            state.SetUp(valid);
        }

        _currentState = initState;
    }

    public void Enter(Action<PetToSpa> onDone)
    {
        _onDone = onDone;
        ChangeState(initState);
    }

    /// <summary>
    /// Only enters: the state being left has switched its own jobs off before OnStateDone runs.
    /// Listeners hear of the change after the new jobs are active.
    /// </summary>
    public void ChangeState(PetSpaState state)
    {
        _currentState = state;
        state.Enter(OnStateDone);
        onChangeState.Invoke(state);
    }

    private void OnStateDone(PetSpaState next)
    {
        // The finish state is not entered, so CurrentState stays on the last worked state and
        // onChangeState does not fire.
        if (next == finishState)
            _onDone?.Invoke(this);
        else
            ChangeState(next);
    }
}
