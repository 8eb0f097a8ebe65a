namespace Vantosh.Levels.PetSpa;

/// <summary>One state of the pet; its jobs are all on offer at once, and the first one done decides the next state.</summary>
public class PetSpaState : Component
{
    public string stateName = "";

    private List<PetSpaStateTransitionAbstract> _validTransitions = [];
    private Action<PetSpaState>? _onDone;

    public IReadOnlyList<PetSpaStateTransitionAbstract> ValidTransitions => _validTransitions;

    public void SetUp(List<PetSpaStateTransitionAbstract> validTransitions) => _validTransitions = validTransitions;

    public PetSpaStateTransitionAbstract? GetTransition(ToolPetSpaAbstract tool) =>
        _validTransitions.FirstOrDefault(transition => transition.Tool == tool);

    public void Enter(Action<PetSpaState> onDone)
    {
        _onDone = onDone;
        foreach (var transition in _validTransitions)
            transition.Activate(OnTransitionDone);
    }

    private void OnTransitionDone(PetSpaStateTransitionAbstract transition)
    {
        foreach (var valid in _validTransitions)
            valid.Deactivate();
        _onDone?.Invoke(transition.To);
    }
}
