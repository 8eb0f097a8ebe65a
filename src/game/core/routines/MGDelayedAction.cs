namespace Quorrel.Game;

/// <summary>Raises its callbacks after a delay in game time. Several raises can be pending at once.</summary>
public sealed class MGDelayedAction : Component
{
    public float delay = 1;
    public Callbacks action = [];
    public bool invokeOnEnable = true;

    /// <summary>With no delay, the callbacks run inside this call.</summary>
    public void InvokeAction() => this.WaitToDo(action.Invoke, delay);

    protected override void OnEnabled()
    {
        if (invokeOnEnable)
            InvokeAction();
    }
}
