namespace Marrowin;

/// <summary>
/// One step of a step-list level. It shows itself after its start delay and runs the scene actions marked with its
/// <see cref="stepType"/>: those that move in as it starts, those that move out as it finishes.
/// </summary>
public abstract class LevelStepBase : Component
{
    /// <summary>The hint shown while the step runs.</summary>
    public Sprite? Hint { get; set; }

    /// <summary>The step runs as a copy of its template, so that a retry can start it afresh.</summary>
    public bool IsHaveRetry { get; set; }

    /// <summary>Real seconds between the start request and the step's activation.</summary>
    public float delayStartAction;

    public StepType stepType;

    public StepData[]? stepStart;
    public StepData[]? stepFinish;

    private Tween? starting;

    public virtual void OnStart()
    {
        starting?.Kill();
        starting = Tween.After(this, delayStartAction, () =>
        {
            Node.Active = true;
            foreach (var data in StartList)
                data.Active();
        });
    }

    public virtual void OnLose() { }

    public virtual void OnFinish(Action? continuation)
    {
        LevelControl.Ins!.BlockControl(1);
        foreach (var data in FinishList)
            data.Active();
        continuation?.Invoke();
    }

    public abstract bool IsDone();

    public virtual void AddTrash(IItemMoving item) { }

    public virtual void RemoveTrash(IItemMoving item) { }

    public virtual void NextHint() { }

    private StepData[] StartList => stepStart ??= FindStart();

    private StepData[] FinishList => stepFinish ??= FindFinish();

    /// <summary>The moving and animating actions of this step that bring things in, soonest first.</summary>
    public StepData[] FindStart() => Find(ActionBase.State.MoveIn);

    public StepData[] FindFinish() => Find(ActionBase.State.MoveOut);

    private StepData[] Find(ActionBase.State state)
    {
        List<StepData> found = [];
        foreach (var action in SceneActions())
        {
            if (action.stepType == StepType.None)
                Log.Warning($"{action.Node.Name} stepType is None {action.Node.Top.Name}");
            else if (action is ActionAnim or ActionMove && action.state == state && action.stepType == stepType)
                found.Add(new(action, action.delay));
        }
        return [.. found.OrderBy(data => data.delay)];
    }

    // Every action of the scene, the hidden included, but those inside the objects of other steps: a copy of a step owns
    // the copies of its template's actions.
    private IEnumerable<ActionBase> SceneActions() =>
        Node.Top.Tree().SelectMany(node => node.All<ActionBase>())
            .Where(action => action.Node.FindAbove<LevelStepBase>() is not { } owner || owner == this);

    /// <summary>Puts each stored delay back on its action.</summary>
    public void SavedDelayTime()
    {
        foreach (var data in StartList.Concat(FinishList))
            data.item.delay = data.delay;
    }

    /// <summary>Returns what the start actions brought in to how it stood before.</summary>
    public void ResetStart()
    {
        foreach (var data in StartList)
            data.item.Back();
    }

    public sealed record StepData(ActionBase item, float delay)
    {
        public void Active() => item.Active();
    }
}
