namespace Orvick;

/// <summary>A level that polls the action of its current step in every frame in which the player may act.</summary>
public abstract class PellinLevelMultiStepBase<T> : PellinLevelBase<T> where T : PellinLevelMultiStepBase<T>
{
    public List<Action?> stepActions = [];

    public int stepIndex { get; protected set; }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsAllowInteract && stepIndex < stepActions.Count)
            stepActions[stepIndex]?.Invoke();
    }
}
