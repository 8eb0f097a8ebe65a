namespace Vantosh.Levels.PetSpa;

/// <summary>One job of the pet's graph: active while its from-state is the pet's, and reporting once its goal is met.</summary>
public abstract class PetSpaStateTransitionAbstract : Component
{
    public required PetSpaState _from;
    public required PetSpaState _to;
    public ToolPetSpaAbstract? _tool;
    public float _petAnimSpeed = 1;

    protected PetToSpa _pet = null!;

    private Action<PetSpaStateTransitionAbstract>? _onDone;

    public bool IsActivated { get; set; }

    public PetSpaState From => _from;

    public PetSpaState To => _to;

    public ToolPetSpaAbstract? Tool => _tool;

    public abstract bool IsDone { get; }

    public void SetUp(PetToSpa pet)
    {
        _pet = pet;
        IsActivated = false;
        OnSetUp();
    }

    public void Activate(Action<PetSpaStateTransitionAbstract> onDone)
    {
        _onDone = onDone;
        _tool?.MarkToolValid();
        SetPetAnimSpeed(_petAnimSpeed);
        IsActivated = true;
        OnActivate();
    }

    public void Deactivate()
    {
        _tool?.MarkToolInvalid();
        SetPetAnimSpeed(1);
        IsActivated = false;
        // A job that lost its turn to another must not report later from a state the pet has left.
        StopAllRoutines();
        OnDeactivate();
    }

    /// <summary>Reports the job done; a job that is not active has nothing to report.</summary>
    public void TriggerEventDone()
    {
        if (IsActivated)
            _onDone?.Invoke(this);
    }

    protected virtual void OnSetUp() { }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Shows the positive emoji on the pet.</summary>
    protected void ShowPositive() => _pet.EmojiControl?.ShowPositive();

    /// <summary>Waits while the tool is held, then reports done.</summary>
    protected IEnumerator WaitReleaseThenDone(ToolPetSpaAbstract tool)
    {
        while (tool.IsUsing)
            yield return null;
        TriggerEventDone();
    }

    private void SetPetAnimSpeed(float speed)
    {
        if (_pet.SkeletonAnimation is { } skeleton)
            skeleton.TimeScale = speed;
    }
}
